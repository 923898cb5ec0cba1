/*
 * Checks the camera in headless games by comparing where the eye stands and looks with the train,
 * the view markers, the signals and the tunnel. Most tests open a game at the first station, get
 * ready to leave, choose a view by its kind and then drive on. Views of a stop are chosen while
 * the train stands there, before GetReadyToLeave, and views of the train after it. ShowEachView
 * and Reach hold the checks that apply to every view on offer, and NearestVehicle tells which
 * vehicle the eye is at.
 */
using Kind = Orvanel.Core.Presentation.CameraPermitType;

namespace Orvanel.Tests.Core;

public sealed class CameraTests
{
    static readonly Journey Express = new() { Engine = ClassX1, Coach = ExpressCoaches };

    /// <summary>
    /// Read afresh at each use, so it follows the main camera as it moves from one parent to
    /// another.
    /// </summary>
    static Transform Eye => Camera.Main!.Transform;

    [Fact]
    public void Passenger_goods_and_lone_trains_cycle_their_categories_and_between_them_show_every_kind_of_view()
    {
        (Journey Journey, string Cycle)[] trains =
        [
            (Express with { DoubleHeaded = true }, "Driver Passenger Exterior Environment Driver"),
            (new Journey().AsGoods(), "Driver Passenger Exterior Environment Driver"),
            (new Journey { Cars = 0 }, "Driver Exterior Environment Driver Exterior"),
        ];
        // Filled by all three trains together, since it is their union that has to cover every
        // kind.
        var shown = new HashSet<Kind>();
        foreach (var (journey, cycle) in trains)
        {
            using var game = HeadlessGame.AtFirstStation(journey);
            // This first call covers the views of the stop. The calls in the loop cover the
            // train's own categories, one at a time.
            ShowEachView(game, shown);
            game.GetReadyToLeave();
            foreach (var category in cycle.Split(' '))
            {
                // The first word is the category on leaving. Each cycle runs past its end to show
                // that it comes round: without cars there is no Passenger, so the fourth word is
                // Driver again.
                Assert.Equal(category, game.Cameras.category_text.Value);
                ShowEachView(game, shown);
                game.NextCameraCategory();
            }
        }

        // Both sides are in order of value. A kind added to the enum fails here until one of the
        // trains shows it.
        Assert.Equal(Enum.GetValues<Kind>(), shown.Order());
    }

    [Fact]
    public void A_category_opens_on_its_first_owned_view_or_else_on_its_first()
    {
        Kind[] locked = [Kind.Driver, Kind.Cabin, Kind.Seated, Kind.Standing, Kind.DoorPassage, Kind.Washroom];
        using var game = HeadlessGame.AtFirstStation(
            new Journey { Prepare = () => Journey.Lock([.. locked.Select(CameraViews.PermitId)]) });
        game.GetReadyToLeave();
        // Driver and Cabin are locked, so the category opens on the first view that is owned.
        Assert.Equal(Kind.ViewingArea, game.Cameras.currentallAngle);

        game.NextCameraCategory();
        game.ChooseView(Kind.Washroom);
        // Seated is locked too, but the category has to open on something and takes its first
        // view. Choosing the locked Washroom leaves the camera there and only names the permit.
        Assert.Equal(Kind.Seated, game.Cameras.currentallAngle);
        Assert.Equal("Washroom", game.Hub.permitAccesssControl.permitName.Value);
    }

    [Fact]
    public void An_exterior_view_steps_along_the_train_and_a_stop_borrows_the_camera_and_gives_it_back()
    {
        using var game = HeadlessGame.AtFirstStation(new Journey(1, 3) { Cars = 3 });
        game.ChooseView(Kind.Counter);
        game.GetReadyToLeave();
        game.ChooseView(Kind.Wheel);
        game.Tap("PreviousCar");
        Assert.Equal(0, NearestVehicle());
        // Five taps are more than the three steps from vehicle 0 to vehicle 3, so stepping has to
        // hold at the last one. Going round among four vehicles would end at 1.
        for (var taps = 0; taps < 5; taps++) game.Tap("NextCar");
        Assert.Equal(3, NearestVehicle());

        game.DriveToNextStop();
        // The stop opens on its own view, although Counter was chosen at the first station.
        Assert.Equal(Kind.StationStop, game.Cameras.currentallAngle);
        Assert.False(game.CanTap("Camera"));
        game.ChooseView(Kind.Counter);
        Assert.Equal(Kind.Counter, game.Cameras.currentallAngle);

        game.GetReadyToLeave();
        // Both the view and the vehicle from before the stop come back, and the Counter chosen
        // during it is dropped.
        Assert.Equal((Kind.Wheel, 3), (game.Cameras.currentallAngle, NearestVehicle()));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(7)]
    public void Every_view_of_a_stop_has_the_train_in_the_picture_however_short(int cars)
    {
        using var game = HeadlessGame.AtFirstStation(new Journey().AsGoods() with { Cars = cars });
        var vehicles = Game.player.Get<TrainData>().TrainPattern;
        var (front, rear) = (vehicles[0].Transform.Position, vehicles[^1].Transform.Position);
        Assert.All(game.ViewsOffered, kind =>
        {
            game.ChooseView(kind);
            // One of front, middle and rear in the picture is enough. With no cars the three
            // points draw together.
            Assert.True(new[] { front, (front + rear) / 2, rear }.Any(InPicture), $"{kind} misses the train.");
        });

        static bool InPicture(Vector3 point)
        {
            var camera = Camera.Main!;
            var seen = camera.Transform.InverseTransformPoint(point + Vector3.UnitY * 2);
            // HalfSize is half the picture at a depth of one, so it grows with depth: a half width
            // of 0.5 covers 10 to each side at a depth of 20. A point behind the eye has a
            // negative Z and fails.
            var half = camera.HalfSize * seen.Z;
            return seen.Z > 0 && MathF.Abs(seen.X) < half.X && MathF.Abs(seen.Y) < half.Y;
        }
    }

    [Fact]
    public void Dragging_looks_around_within_the_limits_of_the_view_but_not_from_the_screens_border()
    {
        using var game = HeadlessGame.AtFirstStation();
        game.GetReadyToLeave();
        game.ChooseView(Kind.Seated);
        var look = Camera.Main!.Get<CamRotate>();
        var (middle, border) = (Screen.Size / 2, Screen.Size * new Vector2(0.8f, 0.6f));

        // A drag that begins at 80% of the width and 60% of the height already counts as coming
        // from the border and turns nothing.
        game.Drag(border, border + new Vector2(60, 0));
        Assert.Equal(0, look.x);

        // The 50 pixels turn the look by 10 degrees, or 0.2 a pixel. At that rate the 200 pixels
        // across would make 40, but x stops at 30.
        game.Drag(middle, middle + new Vector2(200, 50));
        Assert.Equal(30, look.x);
        Assert.Equal(-10, look.y, 0.1f);

        game.ChooseView(Kind.Standing);
        game.Drag(middle, middle + new Vector2(100, 0));
        // Read from the eye itself, so the look has to reach the camera and not just the figures
        // in CamRotate.
        Assert.Equal(70, Eye.LocalEulerAngles.Y, 0.1f);
    }

    [Fact]
    public void The_cab_sways_only_under_way_and_only_in_a_cab_view()
    {
        using var game = HeadlessGame.AtFirstStation();
        game.GetReadyToLeave();
        game.RunFor(1);
        Assert.Equal(Vector3.Zero, Eye.LocalPosition);

        game.DriveUntil(() => Speed > 20);
        // The lower bound shows that the eye does move, the upper one that the sway stays slight.
        Assert.InRange(Eye.LocalPosition.Length(), 1e-5f, 0.007f);

        game.ChooseView(Kind.Seated);
        game.RunFor(1);
        // Exactly zero again: no part of the sway may be left over in the new view.
        Assert.Equal(Vector3.Zero, Eye.LocalPosition);
    }

    [Fact]
    public void The_signal_camera_goes_from_signal_to_signal_with_the_train_until_its_category_is_left()
    {
        using var game = HeadlessGame.AtFirstStation();
        game.GetReadyToLeave();
        game.ChooseView(Kind.Signal);
        // The eye hangs two levels below the signal it looks from, so its grandparent tells which
        // signal that is.
        var first = Eye.Parent!.Parent!.Object;
        Assert.Same(CameraController.prevSignal!.Object, first);

        game.DriveUntil(() => Eye.Parent!.Parent!.Object != first);
        var train = Game.player.Transform.Position;
        // The change comes about halfway: at that moment the old signal and the new eye are
        // equally far from the train, give or take 20.
        Assert.Equal(Vector3.Distance(first.Transform.Position, train), Vector3.Distance(Eye.Position, train), 20f);
        game.RunFor(1);
        // A dot product over 0.99 means that the eye points within about 8 degrees of the train.
        // It has had a second to turn there.
        Assert.True(Vector3.Dot(Eye.Forward, (Game.player.Transform.Position - Eye.Position).Normalized()) > 0.99f);

        // Trains keep left, so that is the side away from the other line.
        game.DriveUntil(() => Vector3.Distance(Eye.Position, Locomotive.Transform.Position) < 8);
        Assert.Equal(4, Locomotive.Transform.InverseTransformPoint(Eye.Position).X, 0.3f);

        game.NextCameraCategory();
        // Taken after the category is left. The signal must still be the same one at the next
        // stop.
        var left = CameraController.prevSignal;
        game.DriveToNextStop();
        Assert.Same(left, CameraController.prevSignal);
    }

    [Theory]
    [InlineData(2, 3)]
    [InlineData(3, 2)]
    public void The_signal_camera_keeps_the_train_in_sight_between_distant_signals_and_out_of_its_way(int from, int to)
    {
        using var game = HeadlessGame.AtFirstStation(new Journey(from, to));
        game.GetReadyToLeave();
        game.ChooseView(Kind.Signal);
        // Both start at the wrong extreme, so a run in which the train never passes the eye leaves
        // nearest huge and fails below.
        var (nearest, farthest) = (float.MaxValue, 0f);
        // The condition also does the measuring, each time it is asked. The reading at which the
        // stop takes the camera over is still counted.
        game.DriveUntil(() =>
        {
            var place = Locomotive.Transform.InverseTransformPoint(Eye.Position);
            farthest = MathF.Max(farthest, place.Length());
            // Sideways distance counts only while the eye is nearly level with the locomotive. It
            // keeps its sign, so an eye on the other side gives a negative figure and fails.
            if (MathF.Abs(place.Z) < 5) nearest = MathF.Min(nearest, place.X);
            return game.Cameras.currentCategory == (int)CameraCategory.Station;
        });
        Assert.InRange(farthest, 100, 250);
        Assert.InRange(nearest, 1.9f, 3);
    }

    [Theory]
    [InlineData(1, 2)]
    [InlineData(2, 1)]
    public void The_tracking_view_is_drawn_in_before_the_tunnel_and_let_out_after_it(int from, int to)
    {
        const float ClearOfWall = 3.2f;
        using var game = HeadlessGame.AtFirstStation(new Journey(from, to));
        game.GetReadyToLeave();
        game.ChooseView(Kind.Dynamic);
        var tunnel = SceneObject.FindComponent<BoundsController>()!.bounds.First(zone =>
            zone.boundState == boundState.tunnel).Get<BoxCollider>();

        // The eye must already be close to the train when it enters the tunnel, and still be close
        // when it comes out. Only then may it swing wide, within 15 seconds.
        game.DriveUntil(() => tunnel.Contains(Eye.Position));
        Assert.InRange(Aside(), 0, ClearOfWall);
        game.DriveUntil(() => !tunnel.Contains(Eye.Position));
        Assert.InRange(Aside(), 0, ClearOfWall);
        game.DriveUntil(() => Aside() > 6, seconds: 15);

        // Measured across the locomotive only, on either side, so height and distance along the
        // train play no part.
        static float Aside() => MathF.Abs(Locomotive.Transform.InverseTransformPoint(Eye.Position).X);
    }

    [Fact]
    public void The_showcase_zooms_on_each_target_of_its_model_in_turn_and_then_circles_the_second()
    {
        using var game = HeadlessGame.AtMainMenu();
        var model = new SceneObject("model");
        var showcase = model.Add(
            new PreviewClass { previewObject = model, perm = MainController.permitController.GetPermit(111)! });
        showcase.cameraTargets = [new SceneObject("first", model), new SceneObject("second", model)];
        var card = new SceneObject("card");
        var preview = new SceneObject("preview").Add(new PreviewController
        {
            CanvasContainer = card,
            permitIcon = card.Add<Image>(),
            permitName = new SceneObject("name", card).Add<Text>(),
            previewCam = TemplateLibrary.Instantiate("Assets/Main Camera").Get<Camera>(),
            placementPos = [model.Transform],
            preview = showcase,
        });
        game.Step();

        game.Press(Key.L);
        game.RunFor(7);
        // The name comes from the permit given to the showcase, and the target is the first in its
        // list.
        Assert.Equal(("Class E4", "first"), (preview.permitName.Value, preview.smoothFollow.target!.Object.Name));
        Assert.Equal(2, preview.smoothFollow.distance, 0.02f);

        game.RunFor(9);
        var eye = preview.previewCam.Transform;
        var before = eye.Position;
        game.Step(180);
        // The eye now hangs under the second target, in a copy of the model.
        Assert.Equal("model(Clone)/second", eye.Parent!.Object.Path);
        // A straight line between the two places, not the length of the arc.
        Assert.Equal(14, Vector3.Distance(before, eye.Position), 0.01f);
    }

    /// <summary>
    /// Each must leave the camera awake, near its marker, and with the inside of the train shown just when it is in there.
    /// </summary>
    static void ShowEachView(HeadlessGame game, HashSet<Kind> shown)
    {
        var cab = Locomotive.Get<InteriorData>();
        foreach (var marker in game.Cameras.TotalCameraAngle)
        {
            // The views must be owned, as a locked one would not become the current view.
            game.ChooseView(marker.angle);
            Assert.Equal(marker.angle, game.Cameras.currentallAngle);
            Assert.Equal(Reach(marker.angle), Vector3.Distance(Eye.Position, marker.Transform.Position), 0.02f);
            Assert.Equal(marker.State == ExteriorState.OFF, cab.interior!.IsActive);
            // The low interior gives way just for these three views.
            Assert.Equal(marker.angle is Kind.Driver or Kind.Cabin or Kind.ViewingArea, !cab.interior_low!.IsActive);
            // Compared as a whole list, so a second lit button fails as well as none.
            Assert.Equal([marker.angle], game.Cameras.AllAnglesButton.Where(IsLit).Select(button => button._type));
            shown.Add(marker.angle);
        }

        bool IsLit(AngleButton button) => button.button.Image.Color != game.Cameras.unselectedColor;
    }

    /// <summary>
    /// How far the eye stands from its marker in each view. A kind that is not listed is expected
    /// right on its marker.
    /// </summary>
    static float Reach(Kind kind) => kind switch
    {
        Kind.BirdEye => 45.28f,
        Kind.Dynamic => 12.41f,
        Kind.Pantograph => 2.04f,
        Kind.EngineSide => 1.08f,
        Kind.Reverse or Kind.Wheel or Kind.CargoTop => 1,
        Kind.Side => 0.2f,
        Kind.Front => 0.1f,
        _ => 0,
    };

    /// <summary>
    /// Counted from the front of the train, where 0 is the first vehicle. Of two equally near, the
    /// one further forward is given.
    /// </summary>
    static int NearestVehicle() => Game.player.Get<TrainData>().TrainPattern.Index()
        .MinBy(vehicle => Vector3.Distance(vehicle.Item.Transform.Position, Eye.Position)).Index;
}
