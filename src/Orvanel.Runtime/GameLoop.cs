using System.Reflection;

namespace Orvanel.Runtime;

/// <summary>Runs the game one fixed step at a time.</summary>
public static class GameLoop
{
    /// <summary>Forgets the game before, if there was one. The assemblies are those that hold the game's static state.</summary>
    public static void Reset(int seed, params Assembly[] assemblies)
    {
        StaticState.Reset([typeof(GameLoop).Assembly, .. assemblies]);
        Rng.Seed(seed);
    }

    public static void Step()
    {
        Time.Advance();
        InputQueue.Step();
        UiSystem.HandleInput();
        Lifecycle.RunStarts();

        Lifecycle.Update();
        Lifecycle.RunStarts();

        Scheduler.RunDue();
        Lifecycle.RunStarts();

        Animator.StepAll();
        Physics.StepTriggers();
        Lifecycle.RunStarts();

        Lifecycle.LateUpdate();
        Lifecycle.RunStarts();

        Lifecycle.RunDestruction();
        Lifecycle.RunStarts();

        SceneDirector.ChangeIfAsked();
        Lifecycle.RunStarts();

        AudioSource.StepAll();
    }
}
