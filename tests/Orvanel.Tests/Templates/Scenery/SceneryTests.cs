/*
 * Checks the shipped routes and the scenery built from their files. One test compares the corners
 * of the route's meshes with points along the tracks, others check station names and loaded
 * station groups, and the last breaks a description by replacing text in it.
 */
using Orvanel.Templates.Routes;
using Orvanel.Templates.Scenery;

namespace Orvanel.Tests.Templates;

public sealed class SceneryTests
{
    [Theory]
    [InlineData("route_coast")]
    [InlineData("route_pass")]
    [InlineData("route_city")]
    public void Nothing_stands_in_the_way_of_a_train(string route)
    {
        // A corner is in the way within 1.5 sideways and between 0.25 and 5.5 above the rail. The
        // last 6 before each end of a path are left out.
        const float HalfWidth = 1.5f, Lowest = 0.25f, Highest = 5.5f, BufferRoom = 6;
        using var game = HeadlessGame.InScene();
        var files = Files(route);
        var line = Alignment.Read(files);
        var paths = new TrackBed(TrackDescription.Read(files, line).ToPlan()).Paths(0, line.Length);
        // Files a track point for every half unit under its own 2 by 2 cell and the eight around
        // it. As the reach of 1.5 is less than a cell, a corner then needs to look only in its own
        // cell.
        var track = paths
            .SelectMany(path => Sweeps.Pieces(path.From + BufferRoom, path.To - BufferRoom, 0.5f),
                (path, piece) => line.Point(piece.Near, path.OffsetAt(piece.Near)))
            .SelectMany(point => Enumerable.Range(0, 9),
                (point, i) => (Cell: Cell(point + new Vector3(i % 3 - 1, 0, i / 3 - 1) * 2), point))
            .ToLookup(entry => entry.Cell, entry => entry.point);
        var meshes = RouteBuilder.Build(files).AllInChildren<MeshRenderer>(includeInactive: true)
            .Where(renderer => renderer.Name is not ("Far" or "Skyline" or "Halo" or "Shade" or "Sleepers"))
            .Select(renderer => (renderer.Object.Path, renderer.Mesh, Placing: renderer.Transform.MatrixFrom(default))).ToList();

        // One corner for each mesh is enough to report, so the search of a mesh stops at its first
        // hit.
        Assert.Empty(meshes.AsParallel().SelectMany(item => Corners(item.Mesh, item.Placing).Where(IsInTheWay).Take(1)
            .Select(at => $"{item.Path} at {at}")));

        bool IsInTheWay(Vector3 corner) => track[Cell(corner)].Any(rail =>
            corner.Y - rail.Y is > Lowest and < Highest && float.Hypot(corner.X - rail.X, corner.Z - rail.Z) < HalfWidth);

        // Rounding down keeps cells equal in size across zero: -1 falls in cell -1 and 1 in cell
        // 0.
        static (int, int) Cell(Vector3 point) => (Maths.FloorToInt(point.X / 2), Maths.FloorToInt(point.Z / 2));
    }

    [Theory]
    [InlineData("route_coast")]
    [InlineData("route_pass")]
    [InlineData("route_city")]
    public void Every_name_board_reads_the_name_that_the_game_gives_its_station(string route)
    {
        using var game = HeadlessGame.AtMainMenu();
        var stations = Files(route).Read<SceneryDescription>(SceneryDescription.FileName).Stations;

        Assert.NotEmpty(stations);
        Assert.All(stations, station => Assert.Equal(Catalogue.GetCityClassFromID(station.Id)!.Name, station.Name));
    }

    [Fact]
    public void A_station_that_is_run_through_has_its_scenery_too()
    {
        using var game = HeadlessGame.AtFirstStation(new Journey(4, 1) { Passes = [3] });

        // Station 3 is passed without a stop and must still be among the loaded groups. They are
        // sorted since their order does not matter.
        Assert.Equal([2, 3, 4], Game.loadRouteAsstes.routeObject.Select(group => group.id).Order());
    }

    [Theory]
    [InlineData("scenery.json", "\"left\": \"harbour\"", "\"left\": \"jungle\"", "jungle")]
    [InlineData("scenery.json", "\"id\": 2,", "\"id\": 20,", "20")]
    [InlineData("scenery.json", "#83AA52", "green", "green")]
    [InlineData("alignment.json", "\"from\": 2060, \"to\": 2530", "\"from\": 2060, \"to\": 2900", "station 2")]
    public void A_broken_description_is_refused_with_the_reason(string file, string text, string brokenText, string reason)
    {
        using var game = HeadlessGame.InScene();
        var sound = Files("route_coast");
        var texts = new[] { "alignment.json", "track.json", "scenery.json" }.ToDictionary(name => name, sound.Text);
        // If the text to replace is no longer in the shipped file, the description stays sound,
        // nothing is thrown and the test fails.
        texts[file] = texts[file].Replace(text, brokenText);

        Assert.Contains(reason, Assert.Throws<InvalidDataException>(() => RouteBuilder.Build(new PackageFiles("broken", texts)))
            .Message);
    }

    static PackageFiles Files(string route) => PackageFiles.FromFolder(Path.Combine(Folders.Shipped, "routes", route));

    static IEnumerable<Vector3> Corners(Mesh mesh, Matrix4x4 placing)
    {
        var vertices = mesh.Data.Vertices;
        // The vertices are taken before the mesh is discarded; they are transformed only as the
        // caller asks for them.
        mesh.Discard();
        return vertices.Select(vertex => Vector3.Transform(vertex.Position, placing));
    }
}
