namespace Orvanel.Templates.Catalogue;

/// <summary>One file of data/catalogue: the entries of one content type.</summary>
record InfoDescription<TEntry> where TEntry : EntryDescription
{
    public required TEntry[] Entries { get; init; }
}

/// <summary>What every entry says. The build fills in the server link and the size when it packs the mirror.</summary>
record EntryDescription
{
    public required int Id { get; init; }

    /// <summary>The English name, which is also its text key.</summary>
    public required string Name { get; init; }

    public required string Asset { get; init; }
    public required int Permit { get; init; }
    public bool BuiltIn { get; init; }
    public int Version { get; init; } = 1;
    public int SupportedVersion { get; init; } = 1;
    public string ServerLink { get; init; } = "";

    /// <summary>The folder of the stored package, where that is not the type's own.</summary>
    public string? LocalLink { get; init; }

    public float Megabytes { get; init; }

    /// <summary>The shipped vehicle whose picture stands for an entry that the server has added.</summary>
    public string? LooksLike { get; init; }

    /// <summary>The terms of <see cref="Permit"/>, for a locomotive or car set that the shipped permits do not know.</summary>
    public PermitTerms? NewPermit { get; init; }
}

sealed record PermitTerms(int Level, int Gems, string Description);

sealed record EngineEntry : EntryDescription
{
    public required JobType Job { get; init; }
    public required EngineType Traction { get; init; }
    public required int TopSpeed { get; init; }
}

sealed record CoachEntry : EntryDescription
{
    public required CoachType Kind { get; init; }
    public PayloadPermitType[] Payloads { get; init; } = [];
}

sealed record PayloadEntry : EntryDescription
{
    public required PayloadPermitType Kind { get; init; }
}

/// <summary>A weather, or else a span of start hours.</summary>
sealed record ConditionEntry : EntryDescription
{
    public required DrivingPermitType Kind { get; init; }
    public Weather? Weather { get; init; }
    public float From { get; init; }
    public float To { get; init; }
}

/// <summary>The routes in the order of their route ids, and the stations in their order along the line.</summary>
sealed record RouteInfoDescription : InfoDescription<EntryDescription>
{
    public required StationEntry[] Stations { get; init; }
}

/// <summary>The distance and the timetabled minutes are those of the hop from the station before.</summary>
sealed record StationEntry(int Id, string Name, int Permit, int[] Routes, float Distance = 0, float Minutes = 0);

/// <summary>
/// The id and version of each type's info package. A renewed package gets a new id as well as a higher version.
/// </summary>
sealed record GameInfoDescription(InfoPackageEntry[] Packages);

sealed record InfoPackageEntry(AssetBundleType Type, int Id, int Version);
