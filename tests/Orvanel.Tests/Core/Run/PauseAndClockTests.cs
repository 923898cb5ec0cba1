/*
 * Tests how the game clock runs, what a pause holds still and how the player gets out of it. Each
 * test starts a headless run, pauses it or lets it go on, then compares the clock, the train's
 * position, the sound or the controls on offer. The last one does this in the waiting view, which
 * hides the levers until the signal clears.
 */
namespace Orvanel.Tests.Core;

public sealed class PauseAndClockTests
{
    [Fact]
    public void The_clock_gains_a_hundredth_of_an_hour_every_three_seconds_and_wraps_at_midnight()
    {
        using var game = HeadlessGame.AtFirstStation(new Journey { Hour = 23.9f }.AsGoods());
        Assert.True(game.Shows("23 5"));

        // 62 seconds hold 20 full ticks of 0.01 h, and 23.9 + 0.2 wraps to 0.1. The tolerance
        // allows for one tick more or less.
        game.RunFor(62);
        Assert.Equal(0.1f, Game.gameData.time, tolerance: 0.015);
        Assert.True(game.Shows("00 0"));
    }

    [Fact]
    public void A_pause_freezes_and_silences_the_run_until_it_is_resumed()
    {
        using var game = HeadlessGame.AtFirstStation();
        game.DriveUntil(() => game.Dashboard.Speed > 20);
        game.Tap("Pause");
        game.Step();
        // Taken one step after the tap, so the pause is in force before the values are noted.
        var before = (Game.gameData.time, game.Driver.trainController.current_position);
        game.RunFor(10);

        Assert.Equal(before, (Game.gameData.time, game.Driver.trainController.current_position));
        Assert.Equal(0, AudioListener.Volume);
        Assert.Equal(["Resume", "Exit"], game.Controls.Select(control => control.Name));

        game.Back();
        game.RunFor(4);
        Assert.True(Game.gameData.time > before.time && game.CanTap("Throttle"));
        Assert.Equal(Game.masterVolume, AudioListener.Volume);
    }

    [Fact]
    public void Exit_goes_straight_to_the_menu_and_pays_nothing_even_after_the_finish_shortcut_while_paused()
    {
        using var game = HeadlessGame.AtFirstStation();
        var credits = Player.availableCredits;
        game.Tap("Pause");
        // The shortcut must have no effect here: the run still has to end as Quit with the credits
        // unchanged.
        game.Press(Key.Z);
        game.Tap("Exit");
        game.RunUntil(() => game.CanTap("Drive"), seconds: 5);

        Assert.Equal((MessageIds.Quit, credits, 1),
            (MainController.endResult, Player.availableCredits, Time.Scale));
    }

    [Fact]
    public void The_waiting_view_takes_the_levers_away_until_the_signal_clears_and_the_clock_outlasts_a_pause_in_it()
    {
        using var game = HeadlessGame.AtWaitingView();
        var view = game.Hub.renderController;
        Assert.True(game.Shows(view.dependantTrainsList[0].Get<AITrainManager>().trainRealName));

        game.Tap("Pause");
        game.Tap("Resume");
        // Resuming has to bring back the waiting view with the clock running, not the driving
        // controls.
        Assert.True(Game.gameTimeData.isTimer && view.container.Enabled);
        Assert.False(game.CanTap("Throttle") || game.CanTap("Cab handle") || game.Dashboard.IsShown);

        game.RunUntil(() => !view.isRenderCamActive, seconds: 600);
        game.RunUntil(() => game.Shows("Your route is clear"), seconds: 1);
        game.RunUntil(() => game.CanTap("Throttle") && game.Dashboard.IsShown, seconds: 10);
        Assert.DoesNotContain("Wait for Green Signal", game.Cards);
    }
}
