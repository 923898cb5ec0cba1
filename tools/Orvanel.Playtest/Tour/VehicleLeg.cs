/*
 * Photographs trains from the camera panel's views in three legs: goods trains and a night run,
 * the driver's approach to platforms, and every view offered for four different trains. Each train
 * gets a game of its own, usually driven up to cruising speed first. Show and ShowCar then choose
 * a view and take the picture, building its name from the train and the view or car. Views depend
 * on where the train is, so the order of driving and choosing matters.
 */
using Kind = Orvanel.Core.Presentation.CameraPermitType;

namespace Orvanel.Playtest;

/// <summary>Every vehicle and load from outside, every cab, and every view that the camera panel offers.</summary>
static class VehicleLeg
{
    /// <summary>
    /// Compared with PlayerTrainManager.speed; a train counts as under way once it is faster than
    /// this.
    /// </summary>
    const float Cruising = 45;
    /// <summary>
    /// How close the train must come to a signal's camera before the picture is taken.
    /// </summary>
    const float Nearby = 25;

    /// <summary>
    /// The names go into the picture names. Each journey takes the goods defaults and changes only
    /// the fields given, so the first shows those defaults as they are.
    /// </summary>
    static readonly (string Name, Journey Journey)[] GoodsTrains =
    [
        ("d2-logs", new Journey().AsGoods()),
        ("f7-containers", new Journey().AsGoods() with { Engine = 13, Payload = 32 }),
        ("d2-pipes", new Journey().AsGoods() with { Payload = 33, DoubleHeaded = true }),
        ("f7-coal", new Journey().AsGoods() with { Engine = 13, Coach = 24, Payload = 34 }),
        ("d2-oil", new Journey().AsGoods() with { Coach = 25, Payload = 35 }),
    ];

    public static void VisitVehicles(Tour tour)
    {
        foreach (var (name, journey) in GoodsTrains)
        {
            using var game = UnderWay(tour, journey);
            foreach (var kind in new[] { Kind.Driver, Kind.CargoTop, Kind.Dynamic, Kind.Side })
                Show(tour, game, name, kind);
            // The double-headed train shows car 2 and the others car 1, so the pipes give
            // vehicle-d2-pipes-car2 and the coal vehicle-f7-coal-car1.
            ShowCar(tour, game, name, journey.DoubleHeaded ? 2 : 1);
        }

        using var night = UnderWay(tour, new Journey { Hour = 23, Weather = Weather.Rain });
        // The unlit pictures come first, because the taps that follow change the cab for the rest
        // of this game.
        foreach (var kind in new[] { Kind.Driver, Kind.Cabin }) Show(tour, night, "night-unlit", kind);
        foreach (var item in new[] { "Headlight", "Dials", "Wipers" }) night.TapCabItem(item);
        Show(tour, night, "night", Kind.Driver);
        // The cab light waits until the driver's view has been taken, so that picture shows the
        // dials and headlight without it.
        night.TapCabItem("CabLight");
        foreach (var kind in new[] { Kind.Cabin, Kind.Seated, Kind.Side, Kind.Dynamic }) Show(tour, night, "night", kind);
        ShowCar(tour, night, "night", 1);
    }

    /// <summary>The driver's seat on the way into a platform, running either way along the line, and backing up to the
    /// stop mark after overshooting it.</summary>
    public static void VisitApproaches(Tour tour)
    {
        (string Name, Journey Journey)[] approaches =
        [
            ("e4-up", new Journey(1, 2)),
            ("e4-down", new Journey(2, 1)),
            ("d2-down", new Journey(3, 2).AsGoods()),
            ("lone-down", new Journey(2, 1) { Cars = 0 }),
            ("x1-from-terminus", new Journey(12, 11) { Engine = 14, Coach = 23 }),
        ];
        foreach (var (name, journey) in approaches)
        {
            using var game = UnderWay(tour, journey);
            game.ChooseView(Kind.Driver);
            // The distances must fall, since one run towards the platform serves all three and the
            // train does not go back.
            foreach (var distance in new[] { 400, 150, 40 })
            {
                game.DriveUntil(() => game.Dashboard.ToStation < distance);
                tour.Shoot($"approach-{name}-{distance}m");
            }
        }

        using var backing = HeadlessGame.AtFirstStation(new Journey(2, 1), tour.Setup);
        // The pattern does not match while the distance is unknown, and asks for a train still
        // moving within 3 m of the mark. A light throttle then carries it past until the game
        // calls it overshot.
        backing.DriveUntil(() => backing.Dashboard is { ToStation: < 3, Speed: > 0 });
        backing.DragThrottleTo(0.1f);
        backing.RunUntil(() => backing.Driver.rangeOvershot);
        backing.DragThrottleTo(0);
        // The reverser is not there to tap at once after an overshoot, so the throttle is closed
        // and the game run until it is.
        backing.RunUntil(() => backing.CanTap("Reverser"));
        backing.ChooseView(Kind.Driver);
        tour.Shoot("approach-overshot-driver");
        backing.Tap("Reverser");
        backing.DragThrottleTo(0.2f);
        backing.RunFor(4);
        tour.Shoot("approach-backing-driver");
        Show(tour, backing, "backing", Kind.Reverse);
    }

    public static void VisitViews(Tour tour)
    {
        ShowEveryView(tour, "e4-regional", new Journey());
        ShowEveryView(tour, "x1-express", new Journey(3, 1) { Engine = 14, Coach = 23, Hour = 15 });
        ShowEveryView(tour, "f7-hoppers", new Journey(2, 3) { Engine = 13, Coach = 24, Payload = 34, Cars = 5, Hour = 17 });
        ShowEveryView(tour, "d2-lone", new Journey(4, 3) { Engine = 12, Cars = 0, Hour = 8 });
    }

    static void ShowEveryView(Tour tour, string train, Journey journey)
    {
        using var game = HeadlessGame.AtFirstStation(journey, tour.Setup);
        // The views at the platform are taken before the train leaves, with the doors open if the
        // stop offers them.
        if (game.CanTap("Doors")) game.OpenDoors();
        ShowCategory(tour, game, train);
        GetUnderWay(game);
        // Station is left out by the upper bound, so this relies on the enum's order: a category
        // placed after Station would not be visited.
        for (var category = CameraCategory.Driver; category < CameraCategory.Station; category++)
        {
            // A lone locomotive has no one aboard to look out with.
            if (category == CameraCategory.Passenger && journey.Cars == 0) continue;
            game.ChooseCategory(category);
            ShowCategory(tour, game, train);
        }

        // Steps from the first car straight to the last: five cars give 1 and then 5, and a lone
        // locomotive gives none.
        for (var car = 1; car <= journey.Cars; car += journey.Cars - 1) ShowCar(tour, game, train, car);
    }

    static void ShowCategory(Tour tour, HeadlessGame game, string train)
    {
        foreach (var kind in game.ViewsOffered) Show(tour, game, train, kind);
    }

    /// <summary>
    /// The game is handed over still running, and the caller must dispose of it.
    /// </summary>
    static HeadlessGame UnderWay(Tour tour, Journey journey)
    {
        var game = HeadlessGame.AtFirstStation(journey, tour.Setup);
        GetUnderWay(game);
        return game;
    }

    static void GetUnderWay(HeadlessGame game) => game.DriveUntil(() => PlayerTrainManager.speed > Cruising);

    static void Show(Tour tour, HeadlessGame game, string train, Kind kind)
    {
        game.ChooseView(kind);
        // The signal camera stands by the line instead of riding along, so the train is driven on
        // until it is within 25 m of it. Other views can be taken at once.
        if (kind == Kind.Signal)
            game.DriveUntil(() => Vector3.Distance(Camera.Main!.Transform.Position, Game.player.Transform.Position) < Nearby);
        tour.Shoot($"view-{train}-{kind}".ToLowerInvariant());
    }

    static void ShowCar(Tour tour, HeadlessGame game, string train, int car)
    {
        // NextCar is tapped until the car is reached, and only the side view is used for this. It
        // moves forward only, so several cars of one train must be asked for in rising order.
        game.ChooseView(Kind.Side);
        while (game.Cameras.currentExterior < car) game.Tap("NextCar");
        tour.Shoot($"vehicle-{train}-car{car}");
    }
}
