using System.Runtime.CompilerServices;
using Orvanel.Playtest.Soak;

namespace Orvanel.Tests.Core;

/// <summary>
/// A player drives run after run in one sitting, and the soak plays launch after launch in one process: what a run leaves
/// behind adds up either way, so nothing of a run's scene may outlive the next run.
/// </summary>
public sealed class LetGoTests
{
    /// <summary>The player's train, a traffic train, the scene's root and a signal of the run that is open now.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static List<WeakReference> RunScene()
    {
        var signal = HeadlessGame.AllInScene<TrackItem>().First(item => item.trackItemType == TrackItemType.Signal);
        List<object> held = [Game.player, Game.GameScene, Game.playerTrainManager, signal, .. Game.AITrains];
        Assert.NotEmpty(Game.AITrains);
        return held.ConvertAll(thing => new WeakReference(thing));
    }

    static void AssertAllLetGo(List<WeakReference> held)
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.Empty(held.Where(reference => reference.IsAlive).Select(reference => reference.Target!.ToString()));
    }

    [Fact]
    public void A_second_run_of_a_sitting_holds_nothing_of_the_first()
    {
        using var game = HeadlessGame.AtFirstStation(new Journey { Traffic = true });
        game.DriveUntil(() => PlayerTrainManager.speed > 10);
        var first = RunScene();
        game.Tap("Pause");
        game.Tap("Exit");
        game.RunUntil(() => SceneDirector.Current == DynamicLoad.MenuScene && !MainController.dynamicLoad.IsShowing);

        game.Begin(new Journey(3, 4) { Traffic = true });
        game.DriveUntil(() => PlayerTrainManager.speed > 10);

        AssertAllLetGo(first);
    }

    [Fact]
    public void A_soak_run_keeps_its_findings_but_not_its_scene()
    {
        var first = SoakRun.Play(1, new Journey { Traffic = true }, seconds: 120);
        var scene = RunScene();

        var second = SoakRun.Play(2, new Journey(3, 4) { Traffic = true }, seconds: 60);

        AssertAllLetGo(scene);
        Assert.Equal([], first.Incidents.Concat(second.Incidents));
        Assert.NotEqual(0, first.MostTrains);
    }
}
