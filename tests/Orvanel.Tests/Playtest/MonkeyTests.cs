/*
 * Plays the game at random and audits its money, to show that neither meets a fault and that the
 * audit itself can object.
 */
namespace Orvanel.Tests.Playtest;

public sealed class MonkeyTests
{
    [Fact]
    public void Random_play_in_the_menus_and_in_runs_meets_no_error_no_dead_end_and_no_stray_money()
    {
        using var monkey = new Monkey(seed: 1);
        monkey.Play(steps: 1200);

        Assert.Empty(monkey.Faults);
        // A monkey that never left the menus could also end without faults, so it must have
        // stepped in a run too.
        Assert.Contains(DynamicLoad.GameplayScene, monkey.StepsByScene.Keys);
    }

    [Fact]
    public void The_ledger_accepts_a_purchase_and_objects_to_a_change_without_cause()
    {
        using var game = HeadlessGame.AtMainMenu();
        var ledger = new Ledger();
        var credits = Player.availableCredits;
        game.Stepped += () => Assert.Null(ledger.Audit());
        game.Tap("Permit shop", "Cab Light", "Unlock");
        Assert.True(Player.availableCredits < credits);

        // No purchase explains this credit, so the audit must now return an objection.
        Player.availableCredits++;
        Assert.NotNull(ledger.Audit());
    }
}
