/*
 * Checks the vehicle descriptions in the shipped folder and the models built from them. Some tests
 * build straight from the JSON files, one also breaking a description on purpose to see it
 * refused; others compare the files with the catalogue, run a full train past the camera or read
 * pixels of side pictures. A new file in the folder is picked up by the tests that list it, while
 * the cases written as attributes name their vehicles.
 */
using System.Text.Json.Nodes;
using Orvanel.Templates.RollingStock;

namespace Orvanel.Tests.Templates;

public sealed class RollingStockTests
{
    /// <summary>
    /// The upper limit for the triangles of all enabled parts of one train, seen from any one of
    /// the tried places.
    /// </summary>
    const int TriangleBudget = 40_000;

    /// <summary>The most speed, in km/h, that passengers take in one second without complaint.</summary>
    const float ComfortableGain = 4.5f;

    static string Folder => Path.Combine(Folders.Shipped, "vehicles");

    /// <summary>
    /// Each case gives a file, a slash-separated path into its JSON, the JSON text to put there and
    /// words that the refusal must contain. A string value therefore carries its own quotes.
    /// </summary>
    [Theory]
    [InlineData("class_e4", "body/length", "21", "at most 19")]
    [InlineData("class_e4", "cab/eye", "[0, 3, 7]", "towards -z")]
    [InlineData("class_e4", "body/hulls/0/rows/1", "[1.2, 1.7, 0, 0]", "loading gauge")]
    [InlineData("class_d2", "power/voice", """{ "diesel": true }""", "needs a voice")]
    [InlineData("class_d2", "palette/rust", "\"reddish\"", "\"rust\" must be a colour")]
    [InlineData("class_d2", "body/hulls/0/rows/1", "[1, 2]", "Expected 4 numbers")]
    [InlineData("regional_coaches", "body/side", "[]", "views of the Passenger category")]
    [InlineData("regional_coaches", "body/doors", "null", "needs doors")]
    [InlineData("flat_wagons", "cars", "[]", "at least one kind of car")]
    [InlineData("class_d2", "body/side/2/text", "\"D2 115\"", "end in the same number")]
    public void A_description_that_breaks_a_rule_is_refused_with_that_rule(string asset, string path, string value, string rule)
    {
        var description = JsonNode.Parse(File.ReadAllText(Path.Combine(Folder, asset + ".json")))!;
        var steps = path.Split('/');
        // Walks to the node that holds the last step. A step that reads as a number is an index,
        // so body/hulls/0/rows/1 ends at the rows array, where entry 1 is then replaced.
        var parent = steps[..^1].Aggregate(description, (node, step) =>
            int.TryParse(step, out var index) ? node[index]! : node[step]!);
        if (parent is JsonArray rows) rows[int.Parse(steps[^1])] = JsonNode.Parse(value);
        else parent[steps[^1]] = JsonNode.Parse(value);

        // The changed description is handed over in memory, and the shipped file stays as it was.
        var files = new PackageFiles(asset, new Dictionary<string, string> { ["vehicle.json"] = description.ToJsonString() });
        Assert.Contains(rule, Assert.Throws<InvalidDataException>(() => RollingStockBuilder.Build(files)).Message);
    }

    [Fact]
    public void Every_shipped_model_can_be_made_and_passes_the_platforms_and_the_wire()
    {
        using var game = HeadlessGame.InScene();
        foreach (var file in Directory.GetFiles(Folder))
        {
            var template = TemplateLibrary.Build(() => RollingStockBuilder.Build(PackageFiles.FromFile(file)));
            foreach (var part in template.AllInChildren<MeshRenderer>(includeInactive: true))
            {
                var vertices = part.Mesh.Data.Vertices;
                // Adding position and normal lets one check cover both, since a NaN or an infinity
                // in either makes the length of the sum not finite.
                Assert.True(vertices.Length > 0
                    && vertices.All(vertex => float.IsFinite((vertex.Position + vertex.Normal).Length())), part.Object.Path);
                // Only these two parts are held to the gauge, by the largest X and Y of the mesh.
                if (part.Name is "shell" or "distant")
                    Assert.True(part.Mesh.Data.Measure().Max is { X: < 1.55f, Y: < 4.7f }, part.Object.Path);
            }
        }
    }

    /// <summary>A software driver makes the smaller copies of a picture of any other size slowly the first time it meets one.</summary>
    [Fact]
    public void Every_running_number_is_lettered_on_a_picture_whose_sides_are_powers_of_two()
    {
        using var game = HeadlessGame.InScene();
        var pictures = Directory.GetFiles(Folder)
            .Select(file => TemplateLibrary.Build(() => RollingStockBuilder.Build(PackageFiles.FromFile(file))))
            .SelectMany(template => template.AllInChildren<RunningNumber>(includeInactive: true))
            .SelectMany(number => number.plates.Select(plate => plate.Material.Texture!))
            .ToList();

        // Assert.All passes on an empty list, so this makes sure that there are numbers to look
        // at.
        Assert.NotEmpty(pictures);
        Assert.All(pictures, picture =>
            Assert.True(BitOperations.IsPow2(picture.Width) && BitOperations.IsPow2(picture.Height), $"{picture.Width}×{picture.Height}"));
    }

    [Fact]
    public void Every_locomotive_is_what_the_catalogue_sells_it_as()
    {
        using var game = HeadlessGame.AtMainMenu();
        Assert.All(MainController.engineInfo.engineClass, entry =>
        {
            // The catalogue entry's asset name is also the name of the description file, which
            // ties what is sold to what is built.
            var file = Path.Combine(Folder, entry.Get<AssetBundleClass>().asset_name + ".json");
            var stock = StockDescription.Read(PackageFiles.FromFile(file));
            Assert.Equal(entry.maxspeed, stock.Power!.TopSpeed);
            Assert.Equal(entry.engineType == EngineType.diesel, stock.Power.Voice.Diesel);
            Assert.Equal(entry.engineType == EngineType.electric, stock.Body.Pantograph is not null);

            // It can reach the top speed that it is sold with, and half throttle never jolts the passengers.
            var power = stock.Power.MaxPower * EnginePowerCalculation.GainPerPower;
            var curve = new Curve([.. stock.Power.Curve.Select(key => (key.X, key.Y))]);
            // At the end of the curve, pull must still exceed drag at top speed, or the engine
            // would never get there.
            Assert.True(curve.Evaluate(1) * power > PlayerTrainManager.Drag * stock.Power.TopSpeed, entry.Object.Name);
            // The peak is halved for half throttle: a peak gain of 8 gives 4 and passes, while 9
            // gives 4.5 and fails, as the limit itself is excluded.
            Assert.True(stock.Power.Curve.Max(key => key.Y) * power / 2 < ComfortableGain, entry.Object.Name);
        });
    }

    [Theory]
    [InlineData(ClassE4, RegionalCoaches, 0)]
    [InlineData(ClassX1, ExpressCoaches, 0)]
    [InlineData(ClassF7, FlatWagons, Logs)]
    [InlineData(ClassF7, HopperWagons, Coal)]
    [InlineData(ClassF7, FlatWagons, Containers)]
    [InlineData(ClassF7, FlatWagons, Pipes)]
    [InlineData(ClassF7, TankWagons, Oil)]
    [InlineData(ClassD2, FlatWagons, Logs)]
    public void The_longest_train_keeps_within_its_triangles_from_anywhere_beside_it(int engine, int coach, int payload)
    {
        var journey = new Journey { Engine = engine, Coach = coach, Payload = payload, Cars = 9, DoubleHeaded = true };
        using var game = HeadlessGame.AtFirstStation(journey);
        var (train, camera) = (Game.player.Parent!, Camera.Main!);
        var most = 0;
        // Tries 80 places, 3 apart, beside the train. A step follows each move, so that the sum
        // counts the parts left enabled for that view, and the worst view is kept.
        for (var along = 0; along < 240; along += 3)
        {
            camera.Transform.Position = train.Child(0).Transform.TransformPoint(new(2, 1, along));
            game.Step();
            most = Math.Max(most,
                train.AllInChildren<MeshRenderer>().Where(part => part.Enabled).Sum(part => part.Mesh.Data.TriangleCount));
        }

        // The lower bound makes the test fail if the count misses much of the train, which an
        // upper bound alone would let through.
        Assert.InRange(most, TriangleBudget / 2, TriangleBudget);
    }

    [Fact]
    public void A_side_picture_shows_the_painted_model_of_content_that_has_not_been_downloaded()
    {
        using var game = HeadlessGame.InScene();
        var express = VehiclePictures.Side("class_x1");
        Assert.True(At(express, along: 0.7f, height: 1.5f) is { R: > 0.6f, G: < 0.3f, A: 1 }, "The red stripe.");
        // At this height the left end is clear and the right end solid, so a mirrored picture
        // would fail.
        Assert.Equal(0, At(express, along: 0.05f, height: 3.3f).A);
        Assert.Equal(1, At(express, along: 0.95f, height: 3.3f).A);
        // The same point is empty above a bare flat wagon and blue where containers stand.
        Assert.Equal(0, At(VehiclePictures.Side("flat_wagons"), along: 0.3f, height: 3.6f).A);
        Assert.True(At(VehiclePictures.Side("containers"), along: 0.3f, height: 3.6f) is { B: > 0.4f, R: < 0.4f, A: 1 },
            "The blue container.");

        static Color At(Picture picture, float along, float height)
        {
            // Heights count up from the bottom while rows count down from the top, and the full
            // picture stands for 5.7. A height of 1.5 thus falls about 74% of the way down.
            var (x, y) = ((int)(along * picture.Width), (int)((1 - height / 5.7f) * picture.Height));
            return Color.Unpack(BitConverter.ToUInt32(picture.Pixels, (y * picture.Width + x) * 4));
        }
    }
}
