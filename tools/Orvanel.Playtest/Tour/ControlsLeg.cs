/*
 * Photographs the controls and readouts that need a particular moment: a lever held half way, a
 * train just beyond its mark, two trains side by side. Each method starts its own game, brings
 * that moment about with pointer input or by waiting on a condition, and then shoots. The menu
 * cards and the stop mark are done once per language, the levers once per brake mode, and the
 * numbers once.
 */
using Kind = Orvanel.Core.Presentation.CameraPermitType;

namespace Orvanel.Playtest;

/// <summary>What a driver takes hold of and reads: the levers, the count past the stop mark, and the numbers on the line.</summary>
static class ControlsLeg
{
    public static void Visit(Tour tour)
    {
        Levers(tour);
        foreach (var language in new[] { "en", "id" })
        {
            MenuCards(tour, language);
            PastTheMark(tour, language);
        }

        Numbers(tour);
    }

    static void Levers(Tour tour)
    {
        foreach (var (name, journey) in new[] { ("manual", new Journey { ManualBrake = true }), ("auto", new Journey()) })
        {
            using var game = HeadlessGame.AtFirstStation(journey, tour.Setup);
            game.GetReadyToLeave();
            game.ChooseView(Kind.Driver);
            game.RunFor(0.5f);
            tour.Shoot($"levers-{name}-at-rest");

            // Held half way, with the pointer still on the grip.
            var grip = game.Levers.accelerator.FindChild("Grip")!;
            // The centre is read before the press and again at the release, because the grip has
            // moved in between.
            var from = HeadlessGame.CentreOf(grip);
            InputQueue.Press(from);
            game.Step();
            // Turns lever travel into screen distance: half of FullTravel, times the screen's
            // width over the lever's factor. With a travel of 100, a width of 1200 and a factor of
            // 600, the pointer moves 0.5 * 100 * 1200 / 600 = 100.
            InputQueue.Move(from + new Vector2(0, 0.5f * LeverPanelBase.FullTravel * Screen.Width / game.Levers.accLeverFactor));
            game.Step(3);
            tour.Shoot($"levers-{name}-in-hand");
            InputQueue.Release(HeadlessGame.CentreOf(grip));
            game.Step(2);
            if (journey.ManualBrake) game.DragBrakeTo(0.3f);
            game.RunFor(2);
            tour.Shoot($"levers-{name}-dragged");
        }
    }

    /// <summary>The cards under the main menu, the first of them turned to its back.</summary>
    static void MenuCards(Tour tour, string language)
    {
        using var game = HeadlessGame.AtMainMenu(tour.Setup);
        if (language == "id") game.Tap("Settings", "Language", "Bahasa Indonesia", "Confirm", "Back");
        // A toast still showing would be in the picture.
        game.RunUntil(() => Toast.Message == null);
        var cards = SceneObject.FindComponent<MainMenuScreenController>()!;
        game.RunUntil(() => cards.active);
        game.RunFor(1);
        tour.Shoot($"menu-card-turned-{language}");
    }

    static void PastTheMark(Tour tour, string language)
    {
        using var game = HeadlessGame.AtMainMenu(tour.Setup);
        if (language == "id") game.Tap("Settings", "Language", "Bahasa Indonesia", "Confirm", "Back");
        game.Begin(new Journey());
        // Stops waiting while the train still rolls, so that the light throttle below carries it
        // over the mark instead of starting it from rest.
        game.DriveUntil(() => game.Dashboard is { ToStation: < 3, Speed: > 0 });
        game.DragThrottleTo(0.1f);
        // The distance turns negative beyond the mark, so this waits until the train is more than
        // 9 past it. The later wait for rangeOvershot lets it roll on with the same throttle.
        game.RunUntil(() => game.Driver.dist_to_trackitem[(int)TrackItemType.station] < -9);
        tour.Shoot($"readout-past-mark-{language}");
        game.RunUntil(() => game.Driver.rangeOvershot);
        game.DragThrottleTo(0);
        game.RunUntil(() => PlayerTrainManager.speed == 0);
        tour.Shoot($"readout-overshot-{language}");
    }

    /// <summary>From beside the line, the player's locomotive and a traffic train's as they pass.</summary>
    static void Numbers(Tour tour)
    {
        const float Passing = 30;
        using var game = HeadlessGame.AtFirstStation(new Journey(1, 3) { Traffic = true }, tour.Setup);
        var own = Game.player.Transform;
        SceneObject? other = null;
        // The condition also stores what it finds: when the wait ends, `other` is the traffic
        // train that came within Passing. Exists is asked first, so the position of a train that
        // is gone is not read.
        game.DriveUntil(() => (other = Game.AITrains.Find(head =>
            head.Exists() && Vector3.Distance(head.Transform.Position, own.Position) < Passing)) is not null);

        var camera = Camera.Main!.Transform;
        var between = (own.Position + other!.Transform.Position) / 2;
        // The way the train points, from its first car to its locomotive, laid flat so that a
        // slope does not tilt it. With the car at (0, 0, 0) and the locomotive at (10, 1, 0) this
        // gives (1, 0, 0), which puts the camera at (23, 3.4, 0). The journey must have at least
        // one car.
        var ahead = Vector3.Normalize((own.Position - game.Driver.trainController.FirstCar!.Transform.Position) with { Y = 0 });
        camera.Position = own.Position + ahead * 13 + new Vector3(0, 2.4f, 0);
        camera.LookAt(between + new Vector3(0, 1.8f, 0));
        foreach (var detail in HeadlessGame.AllInScene<VehicleDetail>()) detail.Show(true);
        Console.WriteLine($"numbers: {string.Join(", ", HeadlessGame.AllInScene<RunningNumber>().Select(n => n.Shown))}");
        tour.Shoot("numbers-on-the-line");
    }
}
