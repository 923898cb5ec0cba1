/*
 * Checks that nothing stands right in front of the camera in the views of a station. Lens.Crowding
 * gives the share of the picture taken up by things nearer than AtTheLens, and a share above
 * Covered marks a view as crowded. The tests over many views gather every crowded one before they
 * fail, so one run names them all. The remaining test stops a train short of the mark or beyond it
 * and judges the view that the game chooses.
 */
using Kind = Orvanel.Core.Presentation.CameraPermitType;

namespace Orvanel.Tests.Core;

public sealed class StationViewTests
{
    /// <summary>Nearer than this, a thing is not part of the view but in front of the lens.</summary>
    const float AtTheLens = 5;

    /// <summary>A lamp's post may cross the edge of a picture; more than this covers it.</summary>
    const float Covered = 0.03f;

    public static TheoryData<int> Stations => [.. Enumerable.Range(1, ShippedLine.LastStation)];

    [Theory]
    [MemberData(nameof(Stations))]
    public void Every_view_of_a_station_sees_past_its_lens_either_way_along_the_line(int station)
    {
        var crowded = new List<string>();
        // Tries the journey to either neighbour; at the two ends of the line only one of them
        // exists.
        foreach (var next in (int[])[station - 1, station + 1])
        {
            if (next >= 1 && next <= ShippedLine.LastStation) crowded.AddRange(CrowdedViews(new Journey(station, next)));
        }

        Assert.True(crowded.Count == 0, string.Join("\n", crowded));
    }

    /// <summary>A station's cameras turn to the train, so a short one or a long one has them look elsewhere.</summary>
    [Theory]
    [InlineData(3, 2, 0)]
    [InlineData(12, 11, 0)]
    [InlineData(3, 4, 9)]
    public void Every_view_of_a_station_is_as_clear_for_a_lone_locomotive_and_a_long_goods_train(int from, int to, int cars)
    {
        var crowded = CrowdedViews(new Journey(from, to).AsGoods() with { Cars = cars });

        Assert.True(crowded.Count == 0, string.Join("\n", crowded));
    }

    [Theory]
    [InlineData(1, 3, 28)]
    [InlineData(3, 1, 28)]
    [InlineData(1, 3, -26)]
    public void A_train_stopped_anywhere_in_the_range_is_seen_from_the_platform(int from, int to, float pastTheMark)
    {
        using var game = HeadlessGame.AtFirstStation(new Journey(from, to));
        var stops = StationStopController.stationStoppedCount;
        // To stop short, the brakes go on at that distance, here 26. To stop beyond the mark, the
        // train is first driven to within 3 of it and then creeps on.
        game.DriveUntil(() => game.Dashboard.ToStation < (pastTheMark < 0 ? -pastTheMark : 3));
        if (pastTheMark > 0)
        {
            game.DragThrottleTo(0.1f);
            // Closes the throttle early by a quarter of the speed, to leave room for stopping: at
            // a speed of 8 and a target of 28 that is at 26.
            game.RunUntil(() => Past() > pastTheMark - Speed / 4);
        }

        game.DragThrottleTo(0);
        // Compares with the count taken at the start, so a stop already counted then is not
        // mistaken for this one.
        Assert.True(game.TryRunUntil(() => StationStopController.stationStoppedCount > stops, 60), $"Ran on to {Past()} m.");
        game.RunFor(1);

        var stop = Game.target_station;
        // The direction from the locomotive to the player, made level, serves as forward, so the
        // camera's place along the platform can be measured in either direction of travel.
        var ahead = Vector3.Normalize((Game.player.Transform.Position - Locomotive.Transform.Position) with { Y = 0 });
        Assert.Equal(Kind.StationStop, game.Cameras.currentallAngle);
        Assert.InRange(Lens.Crowding(AtTheLens).Share, 0, Covered);
        Assert.InRange(Vector3.Dot(Camera.Main!.Transform.Position - stop.Transform.Position, ahead), -30,
            stop.Object.Parent!.Get<PlatformReach>().beyondStop);

        static float Past() => Vector3.Distance(Game.player.Transform.Position, Game.target_station.Transform.Position);
    }

    static List<string> CrowdedViews(Journey journey)
    {
        var crowded = new List<string>();
        using var game = HeadlessGame.AtFirstStation(journey);
        // The list is copied first, so that choosing a view in the loop cannot disturb the
        // enumeration.
        foreach (var kind in game.ViewsOffered.Distinct().ToList())
        {
            game.ChooseView(kind);
            var (share, what) = Lens.Crowding(AtTheLens);
            if (share > Covered) crowded.Add($"{journey.From} to {journey.To}, {kind}: {share:P0} {what}");
        }

        return crowded;
    }
}
