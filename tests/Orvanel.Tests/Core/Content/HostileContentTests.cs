/*
 * Builds packages from the shipped JSON with one value changed at a time and checks that the game
 * refuses them. Each row of the table names an asset, a file in it, a path to a field, the new
 * value and the text expected in the log. Changed makes the altered copy, and Build zips it, opens
 * it through Package.Inspect and reports whether its template could be loaded. The unchanged
 * assets are built first, so a later refusal can be laid to the changed value alone.
 */
using System.Text.Json.Nodes;
using Orvanel.Packer;

namespace Orvanel.Tests.Core;

/// <summary>Packages that are small and well formed, but whose numbers and lists the game could not play with.</summary>
public sealed class HostileContentTests : IDisposable
{
    readonly HeadlessGame game = HeadlessGame.InScene();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_package_with_a_number_or_list_out_of_range_is_refused_whole_and_the_log_names_the_field()
    {
        // One real car, kept as JSON text, is repeated 3000 times further down. The cars are then
        // valid one by one, and only their number can cause the refusal.
        var car = JsonNode.Parse(Text("vehicles/express_coaches.json"))!["cars"]![0]!.ToJsonString();
        (string Asset, string File, string Path, string Value, string Logged)[] packages =
        [
            // The alignment is stepped every two metres: a billion would fill the memory.
            ("route_pass", "alignment.json", "length", "1e9", "alignment.json of route_pass: length is 1000000000;"),
            ("route_pass", "alignment.json", "curves/0/by", "1e30", "curves[0].by is 1E+30;"),
            ("route_pass", "track.json", "line/stations/0/limit", "0", "line.stations[0].limit is 0;"),
            ("route_pass", "track.json", "line/sections/1/limit", "-5", "line.sections[1].limit is -5;"),
            ("route_pass", "scenery.json", "landmarks/0/offset", "1e12", "landmarks[0].offset is 1000000000000;"),
            ("class_f7", "vehicle.json", "power/topSpeed", $"{int.MaxValue}", $"power.topSpeed is {int.MaxValue};"),
            ("class_f7", "vehicle.json", "power/maxPower", $"{int.MaxValue}", $"power.maxPower is {int.MaxValue};"),
            ("class_f7", "vehicle.json", "power/curve", "[[0, 0], [1, 0]]", "some power at every speed"),
            ("class_f7", "vehicle.json", "body/fittings/0/points/0", "[0, 1, 1e9]", "body.fittings[0].points[0][2] is"),
            ("class_f7", "vehicle.json", "body/bogies/wheelRadius", "1e-30", "body.bogies.wheelRadius is 1E-30;"),
            ("express_coaches", "vehicle.json", "body/bogies/wheelRadius", "3", "body.bogies.wheelRadius is 3;"),
            ("express_coaches", "vehicle.json", "cars", $"[{string.Join(",", Enumerable.Repeat(car, 3000))}]",
                "cars has 3000 entries"),
            ("engineinfo", "info.json", "entries/0/topSpeed", $"{int.MaxValue}", $"entries[0].topSpeed is {int.MaxValue};"),
            ("engineinfo", "info.json", "entries/1/megabytes", "1e20", "entries[1].megabytes is 1E+20;"),
            ("routeinfo", "info.json", "stations/1/minutes", "-3", "stations[1].minutes is -3;"),
        ];

        // Without this control an asset that fails for some other reason would pass for a refused
        // one. Distinct keeps an asset with several rows from being built again for each.
        foreach (var asset in packages.Select(package => package.Asset).Distinct())
            Assert.True(Build(asset, files => files), $"The shipped {asset} must build.");

        foreach (var (asset, file, path, value, logged) in packages)
        {
            // The log grows through the whole test, so its length is noted before the build and
            // only the lines after it are searched. A refusal logged for an earlier row can't
            // satisfy this one.
            var lines = game.LogLines.Count;
            Assert.False(Build(asset, files => Changed(files, file, path, value)), path);
            Assert.Contains(game.LogLines[lines..], line => line.StartsWith($"The package {asset} is refused") && line.Contains(logged));
        }
    }

    /// <summary>Through what a download and a run use: a package opened from bytes, and its template built.</summary>
    static bool Build(string asset, Func<Dictionary<string, string>, Dictionary<string, string>> change)
    {
        // The kind and the file names must fit the asset: a route is a whole folder of files,
        // while a vehicle or info package is one JSON file stored under the fixed name that the
        // rows refer to.
        var (kind, files) = asset switch
        {
            "route_pass" => ("route", Folder("routes/route_pass")),
            "engineinfo" or "routeinfo" => ("info", new() { ["info.json"] = Text($"catalogue/{asset}.json") }),
            _ => ("vehicle", new Dictionary<string, string> { ["vehicle.json"] = Text($"vehicles/{asset}.json") }),
        };
        var package = Package.Inspect(MirrorPacker.Zip(asset, kind, change(files).Select(file => (file.Key, file.Value))))!;
        // The answer is taken before the release, which also drops the loaded objects so that
        // nothing of this package stays for the next row. A null template is what counts as a
        // refusal.
        var isBuilt = package.LoadAsset(asset) is not null;
        package.Release(withLoadedObjects: true);
        return isBuilt;
    }

    static Dictionary<string, string> Changed(Dictionary<string, string> files, string file, string path, string value)
    {
        var json = JsonNode.Parse(files[file])!;
        var steps = path.Split('/');
        // Walks every step but the last, taking a number as a list index and anything else as a
        // field name. For "curves/0/by" it ends at the first curve, where "by" is then set; for
        // "body/fittings/0/points/0" it ends at the list of points, whose first element is
        // replaced. The steps before the last must exist in the JSON.
        var parent = steps[..^1].Aggregate(json, (node, step) => int.TryParse(step, out var index) ? node[index]! : node[step]!);
        if (parent is JsonArray list) list[int.Parse(steps[^1])] = JsonNode.Parse(value);
        else parent[steps[^1]] = JsonNode.Parse(value);
        // The change goes into a new dictionary, so the files passed in keep their shipped text.
        return new(files) { [file] = json.ToJsonString() };
    }

    static string Text(string path) => File.ReadAllText(Path.Combine(Folders.Shipped, path));

    /// <summary>
    /// Keyed by bare file name, which is how the rows and the zip name the files; subfolders are
    /// not read.
    /// </summary>
    static Dictionary<string, string> Folder(string path) =>
        Directory.GetFiles(Path.Combine(Folders.Shipped, path)).ToDictionary(file => Path.GetFileName(file), File.ReadAllText);
}
