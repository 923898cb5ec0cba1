/*
 * Judges a whole catalogue and returns its faults as sentences; an empty result means that it may
 * be used. Faults first gathers the entries and permits of all the infos, then chains the tests of
 * single infos, the search for repeated content ids and the cross-checks between permits, entries
 * and stations. InfoFaults hands an info that carries a route graph on to LineFaults. Nothing is
 * stored, and the tests run as the caller enumerates the result; CatalogueUpdate.IsSound reads it
 * to the end and drops the update if it holds even one sentence.
 */
namespace Orvanel.Core.Content;

/// <summary>What the game relies on in a catalogue. The shipped one and any from the server are held to the same rules.</summary>
public static class CatalogueCheck
{
    /// <summary>One sentence for each broken rule; <paramref name="infos"/> is indexed by type.</summary>
    public static IEnumerable<string> Faults(SceneObject[] infos, IEnumerable<Permit> known)
    {
        var entries = infos.SelectMany(AllAssetManager.EntriesOf).ToList();
        // A permit can come in twice, once as known and once from the infos, which PermitFaults
        // accepts while both copies list the same content.
        var permits = known.Concat(AllAssetManager.PermitsOf(infos)).ToList();
        // Ids are counted over the types together: 7, 7 and 9 give one sentence, for 7.
        return AllAssetManager.InfoTypes.SelectMany(type => InfoFaults(infos[(int)type], type))
            .Concat(entries.CountBy(entry => entry.id).Where(id => id.Value > 1)
                .Select(id => $"Content id {id.Key} is not unique."))
            .Concat(PermitFaults(entries, infos[(int)AssetBundleType.route].TryGet<Routeinfo>(), permits));
    }

    static IEnumerable<string> InfoFaults(SceneObject info, AssetBundleType type)
    {
        var entries = AllAssetManager.EntriesOf(info).ToList();
        if (entries.Count == 0) yield return $"The {type} info has no entries.";
        foreach (var entry in entries)
        {
            if (entry.id <= 0) yield return $"{entry.asset_name} has no content id above 0.";
            if (entry.assetType != type) yield return $"{entry.asset_name} is not of the type {type}.";
            if (entry.FilePath is null) yield return $"{entry.asset_name} would be stored outside the packages folder.";
            if (entry.IsBuiltIn && type != AssetBundleType.condition && !TemplateLibrary.Has(entry.local_link))
                yield return $"{entry.asset_name} is not built into this program.";
            // DownloadInstance.LoadAsset appends this link to a server's address, so an empty one
            // would name no package.
            if (!entry.IsBuiltIn && entry.server_link.Length == 0) yield return $"{entry.asset_name} cannot be downloaded.";
            if (entry.assetType == AssetBundleType.engine && entry.Object.Get<EngineClass>().maxspeed <= 0)
                yield return $"{entry.asset_name} has no top speed.";
        }

        if (info.TryGet<Routeinfo>() is not { } graph) yield break;
        foreach (var fault in LineFaults(graph)) yield return fault;
    }

    /// <summary>The career map and the scenery window count on one line of stations, numbered in order from 1.</summary>
    static IEnumerable<string> LineFaults(Routeinfo graph)
    {
        var stations = graph.Nodes.ToList();
        foreach (var (index, station) in stations.Index())
        {
            if (station.stationid != index + 1) yield return $"{station.Name} should be station {index + 1}.";
            // Route ids are indexes into routeClass: with 4 routes, 0 to 3 are valid.
            if (station.route_id.Count == 0 || station.route_id.Any(route => route < 0 || route >= graph.routeClass.Length))
                yield return $"{station.Name} does not lie on known routes.";
            // The first station has none before it to be compared with.
            if (index == 0) continue;

            var previous = stations[index - 1];
            if (previous.Neighbour(forward: true) != station || station.Neighbour(forward: false) != previous)
                yield return $"{station.Name} is not joined to {previous.Name}.";
            if (!station.route_id.Intersect(previous.route_id).Any())
                yield return $"{station.Name} shares no route with {previous.Name}.";
            if (previous.next_cities.Concat(station.previous_cities).Any(hop => hop.timer <= 0 || hop.distance <= 0))
                yield return $"The hop to {station.Name} has no time or no length.";
        }
    }

    static IEnumerable<string> PermitFaults(List<AssetBundleClass> entries, Routeinfo? graph, List<Permit> permits)
    {
        // Copies are compared with the first, order included: [3, 5] twice passes, [3, 5] and [5,
        // 3] do not.
        foreach (var sameId in permits.GroupBy(permit => permit.permitId))
            if (sameId.Any(permit => !permit.assetBundleId.SequenceEqual(sameId.First().assetBundleId)))
                yield return $"Permit id {sameId.Key} is not unique.";

        foreach (var entry in entries.Where(entry => permits.All(permit => permit.permitId != entry.PermitId)))
            yield return $"{entry.asset_name} needs the unknown permit {entry.PermitId}.";

        foreach (var permit in permits)
            foreach (var id in permit.assetBundleId.Except(entries.Select(entry => entry.id)))
                yield return $"Permit {permit.permitId} lists the unknown content {id}.";

        var stations = (graph?.Nodes ?? []).Select(station => (Station: station.stationid, Permit: station.permitId)).ToHashSet();
        var stationPermits = permits.OfType<LocationPermit>().Where(permit => permit.cityId > 0);
        // Pairs found on both sides cancel out. If station 4 names permit 9 but permit 9 names
        // station 5, (4, 9) and (5, 9) both remain and give two sentences. A permit listed twice
        // counts once, as the other side is treated as a set.
        stations.SymmetricExceptWith(stationPermits.Select(permit => (permit.cityId, permit.permitId)));
        foreach (var (station, permit) in stations) yield return $"Station {station} and permit {permit} do not name each other.";
    }
}
