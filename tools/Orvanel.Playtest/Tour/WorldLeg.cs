namespace Orvanel.Playtest;

/// <summary>
/// Every station, the open line between them, each weather, the hours of the day and both ends of the graphics levels.
/// </summary>
static class WorldLeg
{
    const float ApproachDistance = 330, OpenLineDistance = 1150;

    static readonly (string Name, float Hour)[] Hours = [("dawn", 6.3f), ("noon", 12), ("dusk", 18.6f), ("night", 23)];

    public static void Visit(Tour tour)
    {
        TheWholeLine(tour);
        foreach (var weather in Enum.GetValues<Weather>())
        {
            Leave(tour, $"weather-{weather}", new Journey(2, 3) { Weather = weather });
        }

        foreach (var (name, hour) in Hours) Leave(tour, $"hour-{name}", new Journey(3, 2) { Hour = hour });
        foreach (var level in (int[])[0, Quality.Highest])
        {
            Leave(tour, $"graphics-{level}", new Journey(6, 7) { Graphics = level, Hour = 15 });
        }
    }

    static void TheWholeLine(Tour tour)
    {
        for (var station = 1; station <= ShippedLine.LastStation; station++)
        {
            var next = station < ShippedLine.LastStation ? station + 1 : station - 1;
            using var game = HeadlessGame.AtFirstStation(new Journey(station, next), tour.Setup);
            tour.Shoot($"world-station-{station:00}");
            ShootPlatform(tour, game, station);
            if (next < station) return;

            game.DriveUntil(() => ToStation() < OpenLineDistance);
            ShowCategory(game, CameraCategory.Exterior);
            tour.Shoot($"world-line-{station:00}-{next:00}");
            ShowCategory(game, CameraCategory.Driver);
            game.DriveUntil(() => ToStation() < ApproachDistance);
            tour.Shoot($"world-arrival-{next:00}");
        }
    }

    /// <summary>Each station is also shown from one of its own cameras, taking them in turn.</summary>
    static void ShootPlatform(Tour tour, HeadlessGame game, int station)
    {
        game.OpenDoors();
        game.Tap($"Angle_btn{1 + station % 3}");
        game.RunFor(0.5f);
        tour.Shoot($"world-platform-{station:00}");
    }

    /// <summary>One picture on the platform, and one from the cab and one from outside on the open line.</summary>
    static void Leave(Tour tour, string name, Journey journey)
    {
        using var game = HeadlessGame.AtFirstStation(journey, tour.Setup);
        tour.Shoot($"world-{name.ToLowerInvariant()}-station");
        game.DriveUntil(() => ToStation() < 1.5f * OpenLineDistance);
        tour.Shoot($"world-{name.ToLowerInvariant()}-cab");
        ShowCategory(game, CameraCategory.Exterior);
        tour.Shoot($"world-{name.ToLowerInvariant()}-line");
    }

    static float ToStation() => Vector3.Distance(Game.player.Transform.Position, Game.target_station.Transform.Position);

    static void ShowCategory(HeadlessGame game, CameraCategory category)
    {
        game.ChooseCategory(category);
        game.RunFor(1);
    }
}
