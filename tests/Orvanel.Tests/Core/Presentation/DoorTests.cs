/*
 * Plays station stops in a headless game to check the doors: the six seconds allowed for opening
 * them, the penalties for opening late, for closing on passengers and for leaving with them open,
 * and which side opens. Each test creates its own game, lets simulated time pass, and then reads
 * penalty points, cards and transforms. The geometry helpers at the end search the loaded scene
 * instead of taking a game, so a test must have created its game before it calls them.
 */
namespace Orvanel.Tests.Core;

public sealed class DoorTests
{
    /// <summary>Between a loop and its through line, with the island platform in the middle.</summary>
    const float AcrossAnIsland = 9.3f;

    [Fact]
    public void The_six_seconds_to_open_the_doors_start_when_the_loading_screen_closes()
    {
        using var game = HeadlessGame.AtFirstStation();
        game.RunFor(5.8f);
        Assert.Equal(0, game.PenaltyPoints);

        // Brings the total to 15.8 s, far enough past the limit to show that the 20 points are
        // charged once and do not mount up while the doors stay shut.
        game.RunFor(10);
        Assert.Equal(20, game.PenaltyPoints);
        Assert.Contains("Open the doors", game.Cards);

        game.OpenDoors();
        game.Step();
        Assert.DoesNotContain("Open the doors", game.Cards);
    }

    [Fact]
    public void Time_spent_buying_a_view_at_a_stop_does_not_count_towards_the_six_seconds()
    {
        // The permit for the platform view is locked before the run, so choosing that view leads
        // to an offer to buy it. The level and credits set below let the purchase go through.
        using var game = HeadlessGame.AtFirstStation(
            new Journey { Prepare = () => Journey.Lock(CameraViews.PermitId(CameraPermitType.Platform)) });
        (MainController.playerdata.driverLevel, MainController.playerdata.availableCredits) = (20, 1000);
        // Only the 2 s here and the 3.5 s after Resume count, 5.5 s in all, so nothing is charged
        // yet. The last 0.6 s brings the count to 6.1 s. If the 20 s after the purchase counted
        // too, the first assertion would already fail.
        game.RunFor(2);
        game.ChooseView(CameraPermitType.Platform);
        game.Tap("Buy permit");
        game.RunFor(20);
        game.Tap("Resume");
        game.RunFor(3.5f);
        Assert.Equal(0, game.PenaltyPoints);
        game.RunFor(0.6f);
        Assert.Equal(20, game.PenaltyPoints);
    }

    [Theory]
    [InlineData(0, 7)]
    [InlineData(0, 3)]
    [InlineData(2, 10)]
    [InlineData(4.5f, 2)]
    public void The_six_seconds_to_open_the_doors_stand_still_while_the_driver_pauses_and_the_band_shows_what_is_left(
        float before, float paused)
    {
        using var game = HeadlessGame.AtFirstStation();
        var band = game.Doors.doorControl.statusBand;
        var charged = new List<(float At, float Band)>();
        var start = Time.RealNow;
        // Checks at every step that the band is not empty while nothing is charged, and keeps the
        // time and fill of the first step with a penalty. Together they show that the band runs
        // out at the moment of the charge and not before.
        game.Stepped += () =>
        {
            if (game.PenaltyPoints > 0 && charged.Count == 0) charged.Add((Time.RealNow - start, band.FillAmount));
            if (game.PenaltyPoints == 0) Assert.True(band.FillAmount > 0, $"The band ran out at {Time.RealNow - start:0.00} s.");
        };
        game.RunFor(before);
        game.Tap("Pause");
        game.RunFor(paused);
        game.Tap("Resume");
        Assert.Equal(0, game.PenaltyPoints);
        // With 4.5 s gone the band stands at 1 - 4.5 / 6 = 0.25, and the figure rounds the
        // remaining 1.5 s up to "2 s".
        Assert.Equal(1 - (before / 6), band.FillAmount, 0.02f);
        Assert.Equal($"{Math.Ceiling(6 - before)} s", game.Doors.doorControl.timeLeftFigure!.Value);

        game.RunFor(6 - before + 0.2f);
        Assert.Equal(20, game.PenaltyPoints);
        // RealNow runs on through the pause, so the charge comes at 6 s plus the pause: 4.5 + 2 +
        // 1.5 = 8 s in the last case.
        Assert.Equal(before + paused + (6 - before), charged[0].At, 0.1f);
        Assert.Equal(0, charged[0].Band);
        Assert.False(game.Doors.doorControl.timeLeft!.IsActive);
    }

    [Fact]
    public void Closing_on_boarding_passengers_costs_one_penalty_and_ends_the_task()
    {
        using var game = HeadlessGame.AtFirstStation();
        game.OpenDoors();
        game.Tap("Doors");
        game.RunUntil(() => game.Doors.DoorTaskHandled, seconds: 3);
        // Runs well past the six seconds, so that a further charge for late opening would show up
        // in the total of 25.
        game.RunFor(10);

        Assert.Equal(25, game.PenaltyPoints);
        Assert.False(game.CanTap("Doors"));
    }

    [Fact]
    public void Leaving_while_the_doors_still_open_shuts_them_for_one_penalty()
    {
        using var game = HeadlessGame.AtFirstStation();
        game.GetReadyToLeave();
        game.DriveUntil(() => game.Doors.MainDoorState == DoorState.close);
        // The doors have closed after boarding by now, so this tap opens them again and the
        // throttle meets doors that are still open.
        game.TapCabItem("CabDoors");
        game.DragThrottleTo(0.4f);
        game.RunFor(5);

        Assert.Equal((DoorState.close, 20), (game.Doors.MainDoorState, game.PenaltyPoints));
    }

    [Theory]
    [InlineData(1, 3, RegionalCoaches)]
    [InlineData(12, 10, ExpressCoaches)]
    public void Doors_open_towards_the_platform_and_close_flush(int from, int to, int coach)
    {
        using var game = HeadlessGame.AtFirstStation(new Journey(from, to) { Coach = coach });
        // Local matrices do not change as the train moves, so these can be compared by index at
        // both stops.
        var shut = game.Doors.doors.ConvertAll(door => door.Transform.LocalMatrix);
        for (var stop = 0; stop < 2; stop++)
        {
            // On the second pass the train stands at its target, so the platform is taken from
            // there and not from the starting station.
            var towardsPlatform = TowardsPlatform((stop == 0 ? Game.currentStation : Game.target_station)!.Platform);
            game.OpenDoors();
            // Half of all doors must have moved, and the middle of each must lie more than 0.5
            // towards the platform from the player, which rules out the far side.
            var moved = game.Doors.doors.Where((door, i) => !IsNear(door.Transform.LocalMatrix, shut[i])).ToList();
            Assert.Equal(game.Doors.doors.Count / 2, moved.Count);
            Assert.All(moved,
                door => Assert.True(Vector3.Dot(MiddleOf(door) - Game.player.Transform.Position, towardsPlatform) > 0.5f));

            // The train has to shut its doors before it moves, so at the first sign of speed every
            // door must be back in its place.
            game.DriveUntil(() => Speed > 0);
            Assert.All(game.Doors.doors, (door, i) => Assert.True(IsNear(door.Transform.LocalMatrix, shut[i])));
            if (stop == 0) game.DriveToNextStop();
        }
        Assert.Equal(0, game.PenaltyPoints);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(6)]
    [InlineData(10)]
    public void Every_platform_point_names_the_side_on_which_its_platform_lies(int station)
    {
        using var game = HeadlessGame.AtFirstStation(new Journey(station, station + 1));
        Assert.NotEmpty(PlatformPoints());
        Assert.All(PlatformPoints(), point =>
        {
            // A platform has a point at either end. Single also fails the test if a point has no
            // partner or more than one.
            var otherEnd = PlatformPoints().Single(other =>
                other != point && (other.station_id, other.platform_id) == (point.station_id, point.platform_id));
            // Takes the way from the other end to this point as forward. With forward (0, 0, 100)
            // the cross product is (100, 0, 0), so +X is right when +Z is ahead.
            var right = Vector3.Cross(Vector3.UnitY, point.Transform.Position - otherEnd.Transform.Position);
            var side = Vector3.Dot(right, TowardsPlatform(point)) > 0 ? PlatFormPosition.right : PlatFormPosition.left;
            Assert.Equal(side, point.platformPosition);
        });
    }

    static List<PlatformController> PlatformPoints() => [.. HeadlessGame.AllInScene<PlatformController>()];

    /// <summary>
    /// Looks for the one point 8.8 to 9.8 away, which lies on the other side of the island, so the
    /// direction to it leads over the platform. Single throws if no point or several fit.
    /// </summary>
    static Vector3 TowardsPlatform(PlatformController point) => Vector3.Normalize(PlatformPoints()
        .Select(other => other.Transform.Position - point.Transform.Position)
        .Single(across => Math.Abs(across.Length() - AcrossAnIsland) < 0.5f));

    /// <summary>
    /// Uses the centre of the mesh, because a door's origin need not be in its middle.
    /// </summary>
    static Vector3 MiddleOf(DoorType door) => door.Transform.TransformPoint(door.Get<MeshRenderer>().Mesh.Data.Measure().Centre);

    /// <summary>
    /// Compares where both matrices take the point (1, 1, 1), so a door shifted by 0.002 already
    /// counts as moved.
    /// </summary>
    static bool IsNear(Matrix4x4 a, Matrix4x4 b) =>
        Vector3.Distance(Vector3.Transform(Vector3.One, a), Vector3.Transform(Vector3.One, b)) < 0.001f;
}
