/*
 * Drives first runs of a headless game to check when help tips show, what they hold up and where
 * the spotlight settles. Each test begins from FirstRun, a journey with tips on, then steps the
 * game and reads the help controller or the stored tip preferences. The three-run test needs the
 * two helpers at the end: one tells whether a tip is up, the other sets the player's progress
 * before each further run.
 */
using Orvanel.Templates;

namespace Orvanel.Tests.Core;

public sealed class HelpTipTests
{
    static readonly Journey FirstRun = new() { Tips = true };

    [Fact]
    public void The_door_tip_waits_without_costing_a_penalty_or_timetable_time_and_shows_only_once()
    {
        using var game = HeadlessGame.AtFirstStation(FirstRun);
        var shownAt = Game.gameData.time;
        game.RunFor(20);
        Assert.True(game.Shows("Open the doors as soon as you stop"));
        Assert.Equal(shownAt, Game.gameData.time);

        game.OpenDoors();
        Assert.False(game.Hub.helpController.container.Enabled);
        Assert.Equal(0, game.PenaltyPoints);
        game.RunFor(4);
        Assert.True(Game.gameData.time > shownAt);

        game.Tap("Pause");
        game.Tap("Exit");
        game.RunFor(2);
        game.Begin(FirstRun);
        game.RunFor(2);
        Assert.False(game.Hub.helpController.container.Enabled);
    }

    [Fact]
    public void The_first_three_runs_show_every_tip_that_a_clean_drive_can_meet_and_none_behind_the_loading_screen()
    {
        using var game = HeadlessGame.AtFirstStation(FirstRun);
        // Checked as the game steps, so a tip that flashes up during loading fails even if it is
        // gone later. Exists comes before IsTipUp so that a hub already gone is not read.
        game.Stepped += () => Assert.False(GameContent.IsLoading && game.Hub.Exists() && IsTipUp(game.Hub));
        for (var runs = 1; runs <= 3; runs++)
        {
            game.DriveToEnd();
            Assert.Equal(1, Time.Scale);
            if (runs < 3) game.Begin(FirstRun with { Prepare = () => AsCareerRunAfter(runs) });
        }

        // Whether the route takes a switch is up to the interlocking.
        var certain = Enum.GetValues<HelpType>().Except([HelpType.Switch]);
        // A stored 1 marks a tip still to be shown. Reverse keeps it because a clean drive never
        // sets back.
        Assert.Equal([HelpType.Reverse], certain.Where(tip => Preferences.GetInt($"HelpDisplayed{(int)tip}") == 1));
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1920, 1080)]
    public void The_spotlight_closes_in_with_its_frame_whole_on_the_screen_and_its_shade_on_whole_pixels(int width, int height)
    {
        using var game = HeadlessGame.AtFirstStation(FirstRun, new GameSetup { ScreenSize = (width, height) });
        var help = game.Hub.helpController;
        var spot = help.MaskImage.Object;
        var frame = spot.Children.Single(child => child != help.Masked.Object).Get<UiRect>();
        var screen = new Box(Vector2.Zero, new Vector2(width, height));
        var steps = 0;
        for (; !help.textContent.IsActive; steps++)
        {
            Assert.Equal(frame.ScreenRect, frame.ScreenRect.Intersect(screen));
            var hole = spot.Get<UiRect>().ScreenRect;
            Assert.All([hole.Min.X, hole.Min.Y, hole.Max.X, hole.Max.Y], edge => Assert.Equal(MathF.Round(edge), edge, 0.01f));
            game.Step();
        }

        // The lower bound also proves that the loop ran: had the text been active from the start,
        // the checks inside it would have passed unseen.
        Assert.InRange(steps, 10, 60);
        var doors = game.Doors.doorControl.DoorB.Get<UiRect>().ScreenRect;
        Assert.Equal(doors, doors.Intersect(spot.Get<UiRect>().ScreenRect));
    }

    static bool IsTipUp(InputController hub) => hub.IsReady && !hub.helpController.helpDisplayed;

    static void AsCareerRunAfter(int completedRuns)
    {
        Player.simulationCompleted = completedRuns;
        Journey.SetObjectives((ObjectiveSlots.Stops, 1));
        Game.gameData.careerData = new SimulationData();
    }
}
