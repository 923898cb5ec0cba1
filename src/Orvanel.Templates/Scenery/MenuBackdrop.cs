using Orvanel.Templates.Catalogue;
using Orvanel.Templates.Routes;

namespace Orvanel.Templates.Scenery;

/// <summary>
/// The scene behind the main menu: a train on the coast line in the afternoon sun, seen from a camera that sways a little.
/// </summary>
public sealed class MenuBackdrop : Component
{
    const float From = 4900, To = 5600, LocomotiveAt = 5250, Track = 2.5f;
    const int Coaches = 4;
    const float SwayPeriod = 50, SwayReach = 2.5f;

    /// <summary>Real seconds: how long the curtain takes to lift, and the longest that the scene is held back.</summary>
    const float LiftSeconds = 0.4f, LongestHold = 2;

    public Camera camera = null!;
    public Vector3 eye;
    public Vector3 aim;
    public Image curtain = null!;
    float? heldSince, liftedSince;

    public static SceneObject Build(Image curtain)
    {
        var files = PackageFiles.FromFolder(Path.Combine(Folders.Shipped, "routes", "route_coast"));
        var line = Alignment.Read(files);
        var plan = new TrackPlan { Tracks = { new(-Track, 0, line.Length), new(Track, 0, line.Length) } };

        var root = new SceneObject("Menu backdrop");
        root.Add(new Sky { Hour = 15.6f, NoonHeading = 100, CloudCover = 0.36f });
        new RouteScenery(files, line, plan).AddStretch(root, From, To);
        AddTrain(root, line);
        root.Add(new MenuBackdrop
        {
            camera = new SceneObject("Camera", root).Add(new Camera { IsMain = true, FieldOfView = 42 }),
            eye = line.Point(LocomotiveAt - 24, 15.5f, 3.3f),
            aim = line.Point(LocomotiveAt - 5, 0, 3.4f),
            curtain = curtain,
        });
        return root;
    }

    /// <summary>Every other page covers the whole window, so there is no need to draw the scene under it.</summary>
    protected override void LateUpdate()
    {
        camera.DrawsScene =
            MenuController.ui_manager.Exists() && MenuController.ui_manager._currentScreenNames == ScreenNames.mainmenu;
        camera.Transform.Position = eye + Vector3.UnitX * SwayReach * MathF.Sin(Time.Now * MathF.Tau / SwayPeriod);
        camera.Transform.LookAt(aim);
        Unveil();
    }

    /// <summary>
    /// The land, the bogies and the bodies reach the graphics card over several pictures. The scene is held back until
    /// all of it is there, and then the curtain lifts, so that nothing is seen to arrive. What is there already shows at once.
    /// </summary>
    void Unveil()
    {
        // Behind the loading screen the wait is not seen, and does not count.
        if (!camera.DrawsScene || GameContent.IsLoading)
        {
            (heldSince, liftedSince, camera.HoldsUntilWhole) = (null, null, true);
            curtain.Color = curtain.Color.WithAlpha(0);
            return;
        }

        if (camera is { HoldsUntilWhole: true, LacksContent: true })
        {
            heldSince ??= Time.RealNow;
            liftedSince = null;
            camera.HoldsUntilWhole = Time.RealNow - heldSince < LongestHold;
            curtain.Color = curtain.Color.WithAlpha(1);
            return;
        }

        if (heldSince is not null) (heldSince, liftedSince) = (null, Time.RealNow);
        var lifted = liftedSince is { } since ? Maths.Clamp01((Time.RealNow - since) / LiftSeconds) : 1;
        curtain.Color = curtain.Color.WithAlpha(1 - lifted);
    }

    static void AddTrain(SceneObject parent, Alignment line)
    {
        var locomotive = TemplateLibrary.Load(InfoBuilder.BuiltInPath("class_e4"))!.FindChild("EngineModel")!;
        var coach = TemplateLibrary.Load(InfoBuilder.BuiltInPath("regional_coaches"))!.GetInChildren<TrainLength>()!.Object;
        var front = LocomotiveAt - locomotive.Get<TrainLength>().length / 2;
        foreach (var model in Enumerable.Repeat(coach, Coaches).Prepend(locomotive))
        {
            var length = model.Get<TrainLength>().length;
            var vehicle = CopyLooks(model, parent);
            vehicle.Transform.Position = line.Point(front + length / 2, Track);
            vehicle.Transform.EulerAngles = new Vector3(0, line.Heading(front + length / 2), 0);
            front += length;
        }
    }

    /// <summary>A copy that only shows: a vehicle's other components expect to be part of a run.</summary>
    static SceneObject CopyLooks(SceneObject model, SceneObject parent)
    {
        var copy = model.Instantiate(parent);
        copy.FindChild("pantograph")?.Get<Animator>().Show(1);
        foreach (var component in copy.AllInChildren<Component>(includeInactive: true))
        {
            if (component is not MeshRenderer) component.DestroyNow();
        }

        return copy;
    }
}
