/*
 * Checks the parts that move on a train during headless runs: pantograph, wipers, wheels, bogies,
 * and the gauges and exhaust that follow the speed. The tests work the driver's controls, let time
 * pass and then read transforms and component state. Heights and rolling are measured against the
 * locomotive itself, so the results do not depend on where on the line it stands.
 */
namespace Orvanel.Tests.Core;

public sealed class MovingPartsTests
{
    [Fact]
    public void The_pantograph_rises_to_the_wire_before_the_start_and_ignores_its_switch_while_it_moves()
    {
        using var game = HeadlessGame.AtFirstStation();
        var pantograph = Locomotive.Get<PantographData>().panto;
        Assert.InRange(HeadHeight(), 4, 4.6f);

        game.GetReadyToLeave();
        game.RunUntil(() => pantograph._moving == PantoAnim.Moving.up, seconds: 4);
        Assert.Equal(5.6f, HeadHeight(), 0.03f);
        Assert.True(pantograph.spark!.IsPlaying);
        Assert.False(game.Hub.pantographStarting);

        // The first tap starts the pantograph down and the second comes while it is still moving.
        // Were the second obeyed, the pantograph would not end up down.
        game.TapCabItem("Pantograph");
        game.TapCabItem("Pantograph");
        game.RunFor(3.5f);
        Assert.Equal(PantoAnim.Moving.down, pantograph._moving);
        Assert.InRange(HeadHeight(), 4, 4.6f);
        Assert.False(pantograph.pantoAudio!.IsPlaying);

        float HeadHeight()
        {
            // Takes the highest point of the head's mesh into world space and then into the
            // locomotive's, which gives a height above the locomotive's origin whatever the slope
            // or place of the track.
            var head = pantograph.Object.FindChild("lower/upper/head")!;
            var top = head.Transform.TransformPoint(Vector3.UnitY * head.Get<MeshRenderer>().Mesh.Data.Measure().Max.Y);
            return Locomotive.Transform.InverseTransformPoint(top).Y;
        }
    }

    [Fact]
    public void A_pantograph_that_the_driver_raises_before_the_start_stays_up()
    {
        using var game = HeadlessGame.AtFirstStation();
        game.OpenDoors();
        game.Tap("Pause");
        game.Tap("Resume");
        // Raises the pantograph by hand first. Getting ready to leave normally raises it, and must
        // not turn that into a toggle that brings it down again.
        game.TapCabItem("Pantograph");

        game.GetReadyToLeave();
        game.RunFor(4);

        Assert.Equal(PantoAnim.Moving.up, Locomotive.Get<PantographData>().panto._moving);
    }

    [Fact]
    public void An_electric_goods_locomotive_runs_with_its_pantograph_up_before_and_after_a_junction()
    {
        using var game = HeadlessGame.AtFirstStation(new Journey(4, 6).AsGoods() with { Engine = ClassF7 });
        // The first entry of stationid changes from 4 to 5 on the way to 6, so the pantograph is
        // checked at speed on both legs.
        foreach (var origin in new[] { 4, 5 })
        {
            game.DriveUntil(() => Game.gameData.stationid[0] == origin && game.IsInRun && Speed > 40);
            Assert.Equal(PantoAnim.Moving.up, Locomotive.Get<PantographData>().panto._moving);
        }
    }

    [Fact]
    public void Wipers_switched_off_finish_their_sweep_and_park_in_silence()
    {
        using var game = HeadlessGame.AtFirstStation();
        game.GetReadyToLeave();
        var wiper = Locomotive.Get<WiperAnimData>()._wiperanim[0];
        game.TapCabItem("Wipers");
        game.RunFor(1.6f);
        game.Tap("Wipers");
        game.RunFor(0.5f);
        Assert.True(wiper.wiperSound!.IsPlaying);
        // W is the cosine of half the angle turned, so a value below 0.9 means the wiper is more
        // than about 52 degrees from its parked position, where W is 1. It is switched off in
        // mid-sweep.
        Assert.True(wiper.Transform.LocalRotation.W < 0.9f);

        game.Tap("Wipers");
        game.RunFor(1);
        Assert.False(wiper.anima.IsPlaying || wiper.wiperSound.IsPlaying);
        Assert.False(game.Hub.cabController.Item(CabObject.itemCategory.wiper).onMark!.ActiveSelf);
        Assert.Equal(1, wiper.Transform.LocalRotation.W, 0.001f);
    }

    [Theory]
    [InlineData(1, 2)]
    [InlineData(2, 1)]
    public void Wheels_roll_the_way_the_train_goes_and_exhaust_and_gauges_follow_its_speed(int from, int to)
    {
        using var game = HeadlessGame.AtFirstStation(new Journey(from, to).AsGoods());
        game.GetReadyToLeave();
        game.Tap("Reverser");
        game.DragThrottleTo(0.5f);
        game.RunUntil(() => Speed > 3);
        AssertRolling(game);
        game.DragThrottleTo(0);
        // The train must come to the point where the reverser can be used again before its
        // direction can change. Rolling is thus checked both ways.
        game.RunUntil(() => game.CanTap("Reverser"));
        game.Tap("Reverser");
        game.DragThrottleTo(1);
        game.RunUntil(() => Speed > 30);
        AssertRolling(game);

        var speed = Speed;
        // ToDictionary throws on a repeated key, so the locomotive may have only one gauge for
        // each reading.
        var gauges = Locomotive.AllInChildren<CabGauge>().ToDictionary(gauge => gauge.reading, gauge => gauge.scale.currentValue);
        Assert.Equal(speed, gauges[CabGauge.Reading.Speed], 1f);
        Assert.Equal(1, gauges[CabGauge.Reading.Power], 0.02f);
        // At a speed of 30 the expected smoke rate is 8 + 30 * 0.28 = 16.4.
        Assert.Equal(8 + speed * 0.28f, Locomotive.Get<SmokeMechanism>().smoke.Rate, 0.1f);
    }

    [Fact]
    public void The_bogies_stay_on_the_rails_through_the_points_of_a_loop_and_only_the_last_car_shows_red()
    {
        using var game = HeadlessGame.AtFirstStation(new Journey(1, 4) { Traffic = true });
        game.GetReadyToLeave();
        game.ChooseView(CameraPermitType.Wheel);
        Assert.Equal([false, false, false, false, true],
            Game.player.Parent!.AllInChildren<TailLamps>().Select(lamps => lamps.glow.Enabled));

        var bogie = Locomotive.GetInChildren<Bogie>()!.Transform;
        // A sideways shift of more than 0.2 means the bogie has left the middle of the body to
        // follow the curve of the points.
        game.DriveUntil(() => MathF.Abs(bogie.LocalPosition.X) > 0.2f);
        // Goes down from the bogie by its height above the vehicle's origin, to compare it with
        // the track at the level of the spline.
        var between = bogie.Position - bogie.Up * bogie.LocalPosition.Y;
        var track = Locomotive.Get<PhysicalPosition>().reference.Select(point => point.Get<SplineController>().Spline)
            .MinBy(spline => Vector3.Distance(spline.PointAt(spline.NearestDistance(between)), between))!;
        var along = track.NearestDistance(between);
        Assert.InRange(Vector3.Distance(track.PointAt(along), between), 0, 0.05f);
        // The bogie's right must be square to the track: 0.012 allows an error of about 0.7
        // degrees.
        Assert.InRange(Vector3.Dot(track.TangentAt(along), bogie.Right), -0.012f, 0.012f);
    }

    /// <summary>The top of a rolling wheel moves the same way as the vehicle.</summary>
    static void AssertRolling(HeadlessGame game)
    {
        // Remembers, in the axle's own space, which direction points up now. After three steps the
        // part of it along the line of travel is the sine of the angle rolled, so a wheel turning
        // backwards gives a negative value and fails.
        var (body, axle) = (Locomotive.Transform, Locomotive.Get<WheelData>().wheel[0].Transform);
        var (place, top) = (body.Position, axle.InverseTransformDirection(body.Up));
        game.Step(3);
        var lean = Vector3.Dot(axle.TransformDirection(top), (body.Position - place).Normalized());
        // The wheel turns 7.5 degrees a second for each unit of speed, 225 at a speed of 30. Asin
        // can only tell angles up to 90 degrees, so the steps must stay few.
        Assert.Equal(7.5f * Speed * 3 / Time.StepsPerSecond, MathF.Asin(lean) * Maths.RadToDeg, 0.2f);
    }
}
