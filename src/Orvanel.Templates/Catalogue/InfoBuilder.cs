/*
 * Turns a catalogue's info.json into a tree of scene objects. Build chooses the description type
 * by the package's asset name, and Read parses it under the strict options and the limits. For a
 * catalogue of entries, AddEntry gives each one a child object with an AssetBundleClass, the
 * record of the entry's own kind joins it there, and an info component on the root holds those
 * records as an array. Routes also get a chain of linked cities, and engines and coaches may get a
 * permit object. The game info has package records alone.
 */
using System.Text.Json;
using Orvanel.Templates.RollingStock;
using Orvanel.Templates.Screens;

namespace Orvanel.Templates.Catalogue;

/// <summary>Builds the catalogue's info objects, from the shipped files and from downloaded packages alike.</summary>
static class InfoBuilder
{
    public const string FileName = "info.json";
    public const string GameInfoName = "gameinfo_tamsk";

    const string InfoFolder = "info/";
    const int GameInfoId = 1000;

    /// <summary>A catalogue from the server must not be able to leave a hole where the game expects a value.</summary>
    static readonly JsonSerializerOptions Strict = new(PackageFiles.JsonOptions)
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    /// <summary>
    /// Takes the enum member's name as it is spelt, so payLoad gives payLoadinfo. The shipped file
    /// names and the choice in Build both rest on this, so renaming a member changes both.
    /// </summary>
    public static string InfoName(AssetBundleType type) => $"{type}info";

    /// <summary>
    /// Serves both as the path a built-in template is registered under and as the local_link of its
    /// entry, which keeps the two in step.
    /// </summary>
    public static string BuiltInPath(string asset) => $"Content/{asset}";

    /// <summary>Ids, versions and prices as far as the game's counters go; sizes, speeds, hours and hops as they can be played.</summary>
    static readonly Ranges Limits = new()
    {
        Numbers = (0, 999999),
        LongestText = 2000,
        NumbersOf =
        {
            ["megabytes"] = (0, 1024),
            ["topSpeed"] = (StockRules.SlowestTopSpeed, StockRules.FastestTopSpeed),
            ["level"] = (0, 100),
            ["gems"] = (0, 10000),
            ["from"] = (0, 24),
            ["to"] = (0, 24),
            ["distance"] = (0, Routes.Alignment.LongestRoute),
            ["minutes"] = (0, 600),
            ["routes"] = (0, 99),
        },
        ListsOf = { ["stations"] = 64, ["routes"] = 16, ["payloads"] = 16 },
    };

    public static T Read<T>(PackageFiles files) => files.Read<T>(FileName, Strict, Limits);

    public static SceneObject Build(PackageFiles files)
    {
        var info = new SceneObject(files.AssetName);
        // The asset name alone decides how the content is read; a name that matches none of the
        // six throws.
        if (files.AssetName == GameInfoName) AddInfoPackages(info, Read<GameInfoDescription>(files));
        else if (files.AssetName == InfoName(AssetBundleType.engine)) AddEngines(info, files);
        else if (files.AssetName == InfoName(AssetBundleType.condition)) AddConditions(info, files);
        else if (files.AssetName == InfoName(AssetBundleType.route)) AddRoutes(info, Read<RouteInfoDescription>(files));
        else if (files.AssetName == InfoName(AssetBundleType.payLoad)) AddPayloads(info, files);
        else if (files.AssetName == InfoName(AssetBundleType.coach)) AddCoaches(info, files);
        else throw new InvalidDataException($"{files.AssetName} is no part of the catalogue.");
        return info;
    }

    /// <summary>
    /// Made from constants, because the list inside the game info names the other packages and not
    /// itself.
    /// </summary>
    public static SceneObject GameInfoEntry() => InfoPackage(null, GameInfoName, GameInfoId, version: 1);

    static void AddInfoPackages(SceneObject gameInfo, GameInfoDescription description)
    {
        // Compares kinds, order and count in one go, so a missing, extra or swapped package is
        // refused before any child is made.
        if (!description.Packages.Select(package => package.Type).SequenceEqual(AllAssetManager.InfoTypes))
            throw new InvalidDataException("The game info must list the five info packages in order.");
        foreach (var package in description.Packages) InfoPackage(gameInfo, InfoName(package.Type), package.Id, package.Version);
    }

    /// <summary>
    /// The server link is the full name, info/engineinfo plus the package extension for engines,
    /// while the local link is only the folder.
    /// </summary>
    static SceneObject InfoPackage(SceneObject? parent, string name, int id, int version) =>
        new SceneObject(name, parent).Add(new AssetBundleClass
        {
            downloadState = DownloadState.not_downloaded,
            assetType = AssetBundleType.none,
            id = id,
            version = version,
            server_link = InfoFolder + name + Package.Extension,
            local_link = InfoFolder,
            asset_name = name,
        }).Object;

    static void AddEngines(SceneObject info, PackageFiles files) =>
        info.Add<EngineInfo>().engineClass =
            AddEntries<EngineEntry, EngineClass>(info, AssetBundleType.engine, files, entry => new()
            {
                nameValue = entry.Name,
                jobType = entry.Job,
                engineType = entry.Traction,
                maxspeed = entry.TopSpeed,
                sideProfile = SidePicture(entry),
            });

    /// <summary>
    /// Goes through AddCoach rather than AddEntries, because one coach may need two records on its
    /// object.
    /// </summary>
    static void AddCoaches(SceneObject info, PackageFiles files) =>
        info.Add<CoachInfo>().coachClass =
            [.. Read<InfoDescription<CoachEntry>>(files).Entries.Select(entry => AddCoach(info, entry))];

    static CoachClass AddCoach(SceneObject info, CoachEntry entry)
    {
        var added = AddEntry(info, AssetBundleType.coach, entry);

        // The Drive pages read payload kinds from a locomotive record, so a wagon that takes loads carries one.
        if (entry.Payloads.Length > 0) added.Add(new EngineClass { payloadPermitType = entry.Payloads });
        // Only this record is returned and so listed in CoachInfo; a locomotive record added above
        // is found through the shared object.
        return added.Add(new CoachClass { nameValue = entry.Name, coachType = entry.Kind, sideProfile = SidePicture(entry) });
    }

    static void AddPayloads(SceneObject info, PackageFiles files) =>
        info.Add<PayLoadInfo>().payLoadClass = AddEntries<PayloadEntry, PayLoadClass>(info, AssetBundleType.payLoad, files,
            entry => new() { payloadpermitId = entry.Kind });

    /// <summary>
    /// An entry without weather becomes a Time condition with conditionId 0. A weather whose number
    /// is 0 would have the same id, so conditionsType is what tells them apart. The range is copied
    /// in both cases.
    /// </summary>
    static void AddConditions(SceneObject info, PackageFiles files) =>
        info.Add<ConditionInfo>().conditionClass =
            AddEntries<ConditionEntry, ConditionClass>(info, AssetBundleType.condition, files, entry => new()
            {
                conditionsType = entry.Weather is null ? ConditionType.Time : ConditionType.Weather,
                conditions = entry.Kind,
                conditionId = (int)entry.Weather.GetValueOrDefault(),
                _startingRange = entry.From,
                _endRange = entry.To,
            });

    static void AddRoutes(SceneObject info, RouteInfoDescription description)
    {
        var graph = info.Add<Routeinfo>();
        graph.routeClass =
            [.. description.Entries.Select(entry =>
                AddEntry(info, AssetBundleType.route, entry).Add(new RouteClass { name = entry.Name }))];

        var cities = new SceneObject("cities", info);
        CityClass? previous = null;
        foreach (var station in description.Stations)
        {
            var city = new SceneObject(station.Name, cities).Add(new CityClass
            {
                stationid = station.Id,
                permitId = station.Permit,
                route_id = [.. station.Routes],
                countries = Countries.London,
            });
            graph.cities.Add(city.Object);
            // A station's minutes and distance describe the hop from the station listed before it.
            // For A, B, C with 10 minutes on B, A gets B as next and B gets A as previous, both at
            // 10; the figures on A are not used. The order of the list is therefore the order of
            // the line.
            if (previous is not null)
            {
                previous.next_cities.Add(new() { Cities = city, timer = station.Minutes, distance = station.Distance });
                city.previous_cities.Add(new() { Cities = previous, timer = station.Minutes, distance = station.Distance });
            }
            previous = city;
        }
    }

    /// <summary>
    /// Adds each entry's object and then the kind's own record to that same object. The spread runs
    /// the Select here, so the children exist on return and the array keeps the file's order.
    /// </summary>
    static TRecord[] AddEntries<TEntry, TRecord>(
        SceneObject info, AssetBundleType type, PackageFiles files, Func<TEntry, TRecord> record)
        where TEntry : EntryDescription where TRecord : Component =>
        [.. Read<InfoDescription<TEntry>>(files).Entries.Select(entry => AddEntry(info, type, entry).Add(record(entry)))];

    static SceneObject AddEntry(SceneObject info, AssetBundleType type, EntryDescription entry)
    {
        var added = new SceneObject(entry.Name, info);
        // State and local link go together: a built-in entry points at its registered template,
        // and any LocalLink it has is ignored. Another entry uses its LocalLink or, without one, a
        // folder named after its type, such as engine/.
        added.Add(new AssetBundleClass
        {
            downloadState = entry.BuiltIn ? DownloadState.built_in : DownloadState.not_downloaded,
            assetType = type,
            id = entry.Id,
            PermitId = entry.Permit,
            version = entry.Version,
            supported_bundle_version = entry.SupportedVersion,
            server_link = entry.ServerLink,
            local_link = entry.BuiltIn ? BuiltInPath(entry.Asset) : entry.LocalLink ?? $"{type}/",
            asset_name = entry.Asset,
            file_size = entry.Megabytes,
            ThumbnailImage = type is AssetBundleType.condition or AssetBundleType.route ? null : SidePicture(entry),
        });
        // The "or" belongs to the pattern, so this asks for an engine or a coach, and in either
        // case for permit terms. An entry without terms keeps its PermitId but gets no permit
        // object.
        if (type is AssetBundleType.engine or AssetBundleType.coach && entry.NewPermit is { } terms)
            AddPermit(added, type, entry, terms);
        return added;
    }

    /// <summary>
    /// The permit sits on a switched-off child with the same name as its entry, so a search by name
    /// can meet both. AddEntry calls this for engines and coaches only, which is why anything but
    /// an engine counts as a coach.
    /// </summary>
    static void AddPermit(SceneObject parent, AssetBundleType type, EntryDescription entry, PermitTerms terms) =>
        new SceneObject(entry.Name, parent).Add(new LocoPermit
        {
            permitId = entry.Permit,
            minimumDriverLevel = terms.Level,
            gems = terms.Gems,
            description = terms.Description,
            assetBundleId = [entry.Id],
            enginetype = type == AssetBundleType.engine ? Engine_type.engine : Engine_type.coach,
            icon = SidePicture(entry),
        }).Object.SetActive(false);

    /// <summary>Pictures are drawn from the shipped descriptions, which a vehicle that the server adds is not among.</summary>
    static Picture SidePicture(EntryDescription entry)
    {
        // LooksLike lets an entry borrow the picture of another vehicle. Payload entries come here
        // too, through AddEntry, and like any asset without a vehicle file they get the grey
        // train.
        var asset = entry.LooksLike ?? entry.Asset;
        var isShipped = File.Exists(Folders.Inside(Path.Combine(Folders.Shipped, "vehicles"), asset + ".json"));
        return isShipped ? VehiclePictures.Side(asset) : Icons.Named("train", Theme.Grey);
    }
}
