using Kind = Orvanel.Core.Presentation.CameraPermitType;

namespace Orvanel.Playtest;

/// <summary>
/// Every view that a stop offers at every station, at the start of a journey and on arrival, running either way along the
/// line, as a new player sees it in miles per hour.
/// </summary>
static class StationLeg
{
    /// <summary>Long enough for every station camera to have found the train.</summary>
    const float Settled = 1;

    public static void Visit(Tour tour)
    {
        Career(tour);
        for (var station = 1; station <= ShippedLine.LastStation; station++)
        {
            foreach (var neighbour in (int[])[station - 1, station + 1])
            {
                if (neighbour < 1 || neighbour > ShippedLine.LastStation) continue;
                using (var leaving = HeadlessGame.AtFirstStation(new Journey(station, neighbour) { Miles = true }, tour.Setup))
                {
                    ShowStop(tour, leaving, $"station-{station:00}-leaving-{Way(station, neighbour)}");
                }

                // Beyond the station where there is a line beyond it, so that the stop offers its views.
                var beyond = Math.Clamp(2 * station - neighbour, 1, ShippedLine.LastStation);
                foreach (var (name, stop) in Stops)
                {
                    using var arriving = HeadlessGame.AtFirstStation(new Journey(neighbour, beyond) { Miles = true }, tour.Setup);
                    stop(arriving);
                    ShowStop(tour, arriving, $"station-{station:00}-arriving-{Way(neighbour, station)}{name}");
                }
            }
        }
    }

    /// <summary>A driver may stop anywhere within 30 m of the mark: these are near either end of that.</summary>
    const float Short = 24, Over = 28;

    static readonly (string Name, Action<HeadlessGame> Stop)[] Stops =
    [
        ("", game => game.DriveToNextStop()),
        ("-short", game => StopAt(game, Short, () => game.Dashboard.ToStation < Short)),
        ("-over", game => StopAt(game, -Over, () => game.Dashboard is { ToStation: < 3, Speed: > 0 })),
    ];

    static void StopAt(HeadlessGame game, float shortOfMark, Func<bool> takeOver)
    {
        var stops = StationStopController.stationStoppedCount;
        game.DriveUntil(takeOver);
        if (shortOfMark < 0)
        {
            // Braking from a crawl takes a metre or two.
            game.DragThrottleTo(0.1f);
            game.RunUntil(() => game.Driver.rangeOvershot || Vector3.Distance(Game.player.Transform.Position,
                Game.target_station.Transform.Position) > -shortOfMark - PlayerTrainManager.speed / 4);
        }

        game.DragThrottleTo(0);
        game.RunUntil(() => StationStopController.stationStoppedCount > stops);
    }

    /// <summary>The scenarios that a new player's career offers first, at their first station and their first stop.</summary>
    static void Career(Tour tour)
    {
        int count;
        using (var menu = HeadlessGame.AtMainMenu(tour.Setup))
        {
            menu.OpenCareerMap();
            count = menu.Scenarios.Count;
        }

        for (var scenario = 0; scenario < count; scenario++)
        {
            using var game = HeadlessGame.AtMainMenu(tour.Setup);
            game.OpenCareerMap();
            var stations = game.Scenarios[scenario].stationIDs;
            game.BeginScenario(scenario);
            ShowStop(tour, game, $"station-career-{scenario}-{stations[0]:00}");
            game.DriveToNextStop();
            ShowStop(tour, game, $"station-career-{scenario}-{stations[1]:00}");
        }
    }

    static string Way(int from, int to) => to > from ? "up" : "down";

    static void ShowStop(Tour tour, HeadlessGame game, string name)
    {
        game.RunFor(Settled);

        // At the journey's end the panel has gone, and the platform's own view stays.
        var kinds = game.CanTap("Angle_btn0") ? game.ViewsOffered.Distinct().ToList() : [game.Cameras.currentallAngle];
        foreach (var kind in kinds)
        {
            if (kind != game.Cameras.currentallAngle) game.ChooseView(kind);
            game.RunFor(Settled);
            tour.Shoot($"{name}-{kind}".ToLowerInvariant());
        }
    }
}
