namespace Orvanel.Templates.Routes;

/// <summary>A route's track.json. Every distance is measured along the route's <see cref="Alignment"/>.</summary>
public sealed class TrackDescription
{
    public const string FileName = "track.json";

    /// <summary>A limit of 0 or below, or none that a train can reach, would make a run that never ends.</summary>
    public const int LowestLimit = 10;
    public const int HighestLimit = 400;

    static readonly Ranges Limits = new()
    {
        Numbers = (-1000, Alignment.LongestRoute + 1000),
        NumbersOf =
        {
            ["limit"] = (LowestLimit, HighestLimit),
            ["below"] = (LowestLimit, HighestLimit),
            ["above"] = (LowestLimit, HighestLimit),
            ["offset"] = (-100, 100),
            ["id"] = (1, 9999),
            ["station"] = (1, 9999),
            ["number"] = (0, 99),
        },
        ListsOf = { ["stations"] = 16 },
    };

    /// <summary>A double line with standard stations, which stands for all the tracks and connections it is made of.</summary>
    public DoubleLine? Line { get; init; }

    /// <summary>Main tracks that are described item by item.</summary>
    public List<MainTrackDescription> Tracks { get; init; } = [];
    public List<ConnectionDescription> Connections { get; init; } = [];

    public static TrackDescription Read(PackageFiles files, Alignment alignment)
    {
        var description = files.Read<TrackDescription>(FileName, ranges: Limits);
        description.Line?.AddTo(description, alignment);
        return description;
    }

    public MainTrackDescription Track(string name) =>
        Tracks.Find(track => track.Name == name) ?? throw new InvalidDataException($"There is no track named {name}.");

    /// <summary>Where everything lies, for the scenery to draw.</summary>
    public TrackPlan ToPlan()
    {
        var plan = new TrackPlan();
        foreach (var track in Tracks)
        {
            float offset = track.Offset;
            plan.Tracks.Add(new PlannedTrack(offset, track.RailsFrom, track.RailsTo));
            plan.Buffers.Add(new PlannedBuffer(track.From, offset, Direction.backward));
            plan.Buffers.Add(new PlannedBuffer(track.To, offset, Direction.forward));
            plan.Signals.AddRange(track.Signals.Select(at => new PlannedSignal(at, offset)));
            plan.Boards.AddRange(track.Boards.Select(board => new PlannedBoard(board.At, offset, board.Below, board.Above)));
            plan.Platforms.AddRange(track.Platforms.Select(p => new PlannedPlatform(p.Station, p.Number, offset, p.From, p.To)));
        }
        plan.Connections.AddRange(Connections.Select(CourseOf));
        return plan;
    }

    public PlannedConnection CourseOf(ConnectionDescription connection) =>
        new(connection.From, Track(connection.FromTrack).Offset, connection.To, Track(connection.ToTrack).Offset);
}

/// <summary>A main track between its two buffer stops, <paramref name="From"/> being the lower distance.</summary>
public sealed record MainTrackDescription(string Name, float Offset, float From, float To)
{
    /// <summary>The rails run on behind a buffer stop, since a train only notices what it has passed.</summary>
    const float Overrun = 4;

    /// <summary>The track's own positions count down as the distance along the route grows.</summary>
    public bool Reversed { get; init; }
    public List<float> Signals { get; init; } = [];
    public List<BoardDescription> Boards { get; init; } = [];
    public List<PlatformDescription> Platforms { get; init; } = [];

    public float RailsFrom => From - Overrun;
    public float RailsTo => To + Overrun;

    /// <summary>The direction, on this track, of a train that runs towards greater distances.</summary>
    public Direction Up => Reversed ? Direction.backward : Direction.forward;
}

/// <summary>A speed board, with the limits in km/h below and above its distance.</summary>
public sealed record BoardDescription(float At, int Below, int Above);

/// <summary>A platform between its two stopping points. Its side is that seen from a train running up the route.</summary>
public sealed record PlatformDescription(int Station, int Number, float From, float To, PlatFormPosition Side)
{
    /// <summary>Which trains may stop here when running up the route.</summary>
    public PlatformType Up { get; init; } = PlatformType.both;
    public PlatformType Down { get; init; } = PlatformType.both;
}

/// <summary>A connecting track, <paramref name="From"/> being the lower distance.</summary>
public sealed record ConnectionDescription(string FromTrack, float From, string ToTrack, float To);
