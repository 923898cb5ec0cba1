/*
 * Builds the benches that put vehicles or track in the yard, and the template of the test train.
 * The workshop scene calls one bench method with the yard's camera; the method lays its track,
 * wires the component under trial, aims the camera where it needs to and returns the card of
 * controls. Vehicles come from the catalogue's packages by id and pass through Yard.Exhibit, which
 * leaves only their meshes and lengths. The catalogue and the permits must therefore be loaded
 * before a bench is opened.
 */
using Orvanel.Templates.Screens;
using static Orvanel.Templates.Screens.Kit;
using static Orvanel.Templates.Workshop.WorkshopScene;

namespace Orvanel.Templates.Workshop;

/// <summary>The workshop's benches that put something on a track.</summary>
static class YardBenches
{
    const int PassengerEngine = 11, GoodsEngine = 12, Coaches = 21;

    static readonly int[] TestPackages = [13, 14, 24];

    /// <summary>
    /// Read at each use, because start-up sets the catalogue; a field filled when this class is
    /// first touched could keep null.
    /// </summary>
    static AllAssetManager Catalogue => MainController.allAssetManager;

    /// <summary>The XML pipeline and its test screen.</summary>
    public static SceneObject Packages(Camera camera)
    {
        StraightTrack();
        var settings = MakerSettings.Current;
        // A web server named in the settings takes precedence; with an empty one the version list
        // is read from the content address.
        var manager = new SceneObject("AssetsManager").Add(new AssetsManager
        {
            online_XML_URL = settings.WebServer.Length > 0
                ? settings.WebAddress(AssetsManager.VersionListPath)
                : settings.ContentAddress(AssetsManager.VersionListPath),
        });
        var screen = new WrapperClass { assMan = manager, statusLabel = Caption().Tall(210) };
        screen.statusLabel.VerticalAlign = Align.Start;
        var buttons = Column(gap: 12);
        // Index numbers the packages from 0, so ids 13, 14 and 24 become assets 0, 1 and 2 on the
        // buttons.
        foreach (var (index, entry) in TestPackages.Select(id => Catalogue.GetAssetFromID(id)!).Index())
        {
            var link = Catalogue.serverLinks[0] + entry.server_link;
            manager.asset_bundles_temp.Add(
                manager.Object.Add(new AssetTypeMono { label = entry.asset_name, version = entry.version, link = link }));
            // The three button lists and asset_bundles_temp each grow by one in every pass, so one
            // index means the same package in all four. Keep them in step when adding a package.
            screen.fromWeb.Add(Tool($"Asset {index}from web"));
            screen.fromLocal.Add(Tool($"Asset {index}from local"));
            screen.delete.Add(Tool($"Delete Asset {index}"));
            buttons.Holding(
                Grid(columns: 3, gap: 12, cellHeight: 64, screen.fromWeb[^1], screen.fromLocal[^1], screen.delete[^1]));
        }
        // Made from the same entries that the buttons stand for, so it has to follow the loop that
        // adds them.
        manager.localXML = AssetsManager.Serialize(manager.asset_bundles_temp.Select(entry => entry.getValue()).ToArray());

        SceneObject? onShow = null;
        // The handler runs for each package that the screen places, and onShow carries the last
        // exhibit from one call to the next.
        screen.Placed += loaded =>
        {
            onShow?.Destroy();
            // A locomotive package holds its model under "EngineModel"; any other is taken for a
            // coach, whose model is the first child of "Coach".
            var model = loaded.FindChild("EngineModel") ?? loaded.FindChild("Coach")!.Child(0);
            // The exhibit is a copy of a part of the loaded object, so it must be made before that
            // object is destroyed on the next line.
            onShow = TemplateLibrary.Build(() => Yard.Exhibit(model)).Instantiate();
            loaded.DestroyNow();
        };
        camera.LookFrom(new Vector3(22, 6, -22), new Vector3(-2, 6.5f, -4));

        var fetch = Tool("Read the version list");
        fetch.Bind(() => manager.StartRoutine(manager.downloadWhatsRequired()));
        return Card(gap: 0, Columns(gap: 32, Column(gap: 12, fetch, buttons).Wide(900), screen.statusLabel.Wide(540)))
            .With(screen).Object;
    }

    public static SceneObject TestTrain(Camera camera)
    {
        // The spawner lays its vehicles along this spline, so the track has to exist before it.
        var track = Yard.Track("Curve", Bend());
        new SceneObject("Spawner").Add(new TrainSpawnning { Track = track, Position = 12 });
        camera.LookFrom(new Vector3(42, 16, -22), new Vector3(-2, 4, 32));
        return Note("Test spawner", "The vehicles of the test train, laid end to end by their own lengths.");
    }

    /// <summary>
    /// WorkshopScene registers this method as the builder of the test train's template. The result
    /// is "Engine_Test" with one child, "EngineModel", which holds the four vehicles in running
    /// order.
    /// </summary>
    public static SceneObject BuildTestTrain()
    {
        var template = new SceneObject("Engine_Test");
        var train = new SceneObject("EngineModel", template);
        var coach = Content(Coaches).FindChild("Coach")!.Child(0);
        // The same coach model stands twice in the list; Exhibit instantiates it each time, so the
        // train gets two separate coaches.
        foreach (var model in (SceneObject[])[EngineModel(PassengerEngine), coach, coach, EngineModel(GoodsEngine)])
        {
            var vehicle = Yard.Exhibit(model);
            // Added after Exhibit, which would have stripped it along with the other components.
            vehicle.Add<SplineController>();
            vehicle.SetParent(train);
        }
        return template;
    }

    public static SceneObject TrackLaying(Camera camera)
    {
        var source = Yard.Track("Source", Bend());
        // The result starts as the bend with each X set to -12, a straight line with the same ten
        // points. Point n of one track thus answers to point n of the other, and endPoint becomes
        // 10.
        var result = Yard.Track("Result", Bend().Select(point => point with { X = -12 }));
        var tool = new SceneObject("Placement").Add(new SplineItemPlacement
        {
            sourceSpline = source,
            resultSpline = result,
            temp = new SceneObject("Rider").Add(new SplineController { Spline = source }),
            ofset = -6,
            maxHeight = 4,
            startPoint = 0,
            endPoint = result.ControlPoints.Count,
        });
        camera.LookFrom(new Vector3(30, 18, -24), new Vector3(-4, 4, 30));
        return Note("Placement tool", "Lays the left track parallel to the curve, or gives it a ramp.")
            .Holding(Shaping("Lay parallel", tool.setObjects), Shaping("Make a ramp", tool.setHeight));

        // The rails are a mesh made once from the spline, so what the tool does to the result
        // track shows only after Redraw has refreshed the spline and built the mesh again.
        Button Shaping(string label, Action shape) => Tool(label).Set(button => button.Bind(() =>
        {
            shape();
            Yard.Redraw(result);
        }));
    }

    public static SceneObject Preview(Camera camera)
    {
        var track = StraightTrack();
        var showcase = new PreviewController { previewCam = camera, placementPos = [track.Transform] };
        showcase.preview = TemplateLibrary.Build(PreviewModel).Get<PreviewClass>();
        Component[] rigs = [new SmoothFollow(), new SmoothLookAt(), new CamRotate(), new MouseOrbit(), new DepthOfField()];
        // The rigs share the one camera and are added switched off, so that they do not all steer
        // it from the start.
        foreach (var rig in rigs) camera.Object.Add(rig).Enabled = false;

        // The assignments inside the call fill the controller's icon and name while the column
        // that shows them is being built.
        showcase.CanvasContainer =
            Column(gap: 12, showcase.permitIcon = Tile().Tall(280), showcase.permitName = Heading().Centred());
        return Note("Permit preview", "A title card, two slow zooms and an orbit.")
            .Holding(KeyTool("Play", Key.L), showcase.CanvasContainer).With(showcase).Object;
    }

    static SceneObject PreviewModel()
    {
        var model = Yard.Exhibit(EngineModel(PassengerEngine));
        // The model's origin lies at its middle and its front points to negative Z. For a length
        // of 20 the nose is at -10, and the cab view below stands at -11, just ahead of it.
        var nose = -model.Get<TrainLength>().length / 2;
        var cab = new SceneObject("Cab", model);
        cab.Transform.LocalPosition = new Vector3(0.8f, 2.6f, nose - 1);
        cab.Transform.LocalEulerAngles = new Vector3(0, -20, 0);

        // The orbit turns about this point's forward axis, so that axis stands upright.
        var roof = new SceneObject("Roof", model);
        roof.Transform.LocalPosition = new Vector3(0, 3.2f, nose);
        roof.Transform.LocalEulerAngles = new Vector3(-90, 0, 0);
        return model.Add(new PreviewClass
        {
            previewObject = model,
            cameraTargets = [cab, roof],
            perm = MainController.permitController.GetPermit(Catalogue.GetAssetFromID(PassengerEngine)!.PermitId)!,
        }).Object;
    }

    static SceneObject Note(string title, string text) =>
        Card(gap: 16, CardHeading().Saying(title), Caption().Saying(text)).Wide(480);

    /// <summary>
    /// Two points make a straight line of 160 units along Z, with the origin at its middle.
    /// </summary>
    static Spline StraightTrack() => Yard.Track("Siding", [new(0, 0, -80), new(0, 0, 80)]);

    /// <summary>
    /// X grows with the square of the step and Z evenly, so the curve tightens away from a straight
    /// start: step 0 gives (0, 0, -12) and step 9 gives (24.3, 0, 114).
    /// </summary>
    static IEnumerable<Vector3> Bend() =>
        Enumerable.Range(0, 10).Select(step => new Vector3(step * step * 0.3f, 0, step * 14 - 12));

    /// <summary>
    /// The id must be in the catalogue and its package must load from local_link; the callers go on
    /// to use the result without a check for null.
    /// </summary>
    static SceneObject Content(int id) => TemplateLibrary.Load(Catalogue.GetAssetFromID(id)!.local_link)!;

    static SceneObject EngineModel(int id) => Content(id).FindChild("EngineModel")!;
}
