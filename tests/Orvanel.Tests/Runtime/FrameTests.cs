/*
 * Pins down the order of work within a frame and the lives of components, routines, scenes and
 * input. Probes and the Note routine write to one journal, so the order of its entries is the
 * order in which things happened. Tests set up objects, step the headless game and compare the
 * journal, clearing it where only later frames matter.
 */
namespace Orvanel.Tests.Runtime;

public sealed class FrameTests : IDisposable
{
    readonly HeadlessGame game = HeadlessGame.InScene();
    readonly List<string> journal = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_frame_runs_its_phases_in_order_and_starts_newcomers_within_it()
    {
        SceneDirector.Register(7, () => journal.Add("scene changes"));
        var first = new SceneObject().Add(new Probe("a", journal)
        {
            OnUpdate = () =>
            {
                // Born during the update phase, b still wakes and starts in this frame but gets no
                // update. Destroying it takes effect only at the end, so it has its late update
                // first, and its routine writes nothing.
                var second = new SceneObject().Add(new Probe("b", journal));
                // Both objects survive the scene change, so "b ends" can come only from Destroy
                // and a has no such entry.
                second.Object.KeepAcrossScenes();
                second.Destroy();
                second.StartRoutine(Note("b's routine", Wait.Frame));
                SceneDirector.Load(7);
            },
        });
        first.Object.KeepAcrossScenes();
        first.StartRoutine(Note("routine", Wait.Frame));
        var swing = new AnimationTrack("", (_, _) => journal.Add("animation"));
        first.Object.Add<Animator>().AddClip(new AnimationClip("swing", 1, swing)).Play();

        game.Step();

        Assert.Equal(
            [
                "a wakes", "a starts", "a updates", "b wakes", "b starts", "routine", "animation", "a late", "b late", "b ends",
                "scene changes",
            ],
            journal);
    }

    [Fact]
    public void Only_running_components_update_in_creation_order_although_an_inactive_object_starts_late()
    {
        var sleeper = new SceneObject();
        // The component is added while its object is inactive, so it does not wake until the
        // object is activated.
        sleeper.SetActive(false);
        sleeper.Add(new Probe("a", journal));
        var second = new SceneObject().Add(new Probe("b", journal));
        game.Step();
        Assert.DoesNotContain("a wakes", journal);

        journal.Clear();
        sleeper.SetActive(true);
        game.Step();
        // Although b woke a frame earlier, a goes first because it was created first.
        Assert.Equal(["a wakes", "a starts", "a updates", "b updates", "a late", "b late"], journal);

        journal.Clear();
        sleeper.SetActive(false);
        second.Enabled = false;
        game.Step();
        Assert.Empty(journal);
    }

    [Fact]
    public void Routines_wake_in_the_order_they_slept_and_game_time_stands_still_at_scale_zero()
    {
        var owner = new SceneObject().Add<Idle>();
        owner.StartRoutine(Note("twice", Wait.Seconds(0.5f), Wait.Seconds(0.5f)));
        owner.StartRoutine(Note("once", Wait.Seconds(1)));
        owner.StartRoutine(Note("next frame", Wait.Frame));
        Time.Scale = 0;
        // A wait for a frame counts frames and ends, while waits in seconds count game time, which
        // does not move.
        game.RunFor(3);
        Assert.Equal(["next frame"], journal);

        Time.Scale = 1;
        // There are 60 steps to a second, so after 59 neither sleeper has had its full second.
        game.Step(59);
        Assert.Single(journal);
        game.Step();
        // Both are due on the same step. The one that slept once lay down at the start, the other
        // began its second sleep half a second later, so it wakes after.
        Assert.Equal(["next frame", "once", "twice"], journal);
    }

    [Fact]
    public void A_routine_ends_with_its_component_its_objects_activity_or_its_own_exception()
    {
        game.ExpectError("derailed");
        var owners = Enumerable.Range(0, 3).Select(_ => new SceneObject().Add<Idle>()).ToArray();
        foreach (var (index, owner) in owners.Index()) owner.StartRoutine(Note($"{index}", Wait.Seconds(1)));
        var failing = owners[2].StartRoutine(Fail());

        owners[0].Destroy();
        owners[1].Object.SetActive(false);
        // Activating the object again does not bring back the routine that its inactivity ended.
        owners[1].Object.SetActive(true);
        // Disabling only the component leaves its routine running, and the exception of the
        // failing routine beside it does not end it either, so "2" is written.
        owners[2].Enabled = false;
        game.RunFor(2);

        Assert.Equal(["2"], journal);
        Assert.True(failing.IsDone);
        Assert.Contains(game.LogLines, line => line.Contains("derailed"));

        static IEnumerator Fail()
        {
            yield return null;
            throw new InvalidOperationException("derailed");
        }
    }

    [Fact]
    public void A_scene_change_leaves_only_survivors_and_the_dead_stay_readable()
    {
        var root = new SceneObject("root");
        root.KeepAcrossScenes();
        // Only the root is marked to be kept; its child survives with it.
        var adopted = new SceneObject("adopted", root);
        var doomed = new SceneObject("doomed", new SceneObject()).Add(new Idle { Number = 4 });
        SceneDirector.Register(7, () => { });

        SceneDirector.Load(7);
        // Load only asks for the change, which happens within the next step, so the old scene
        // still exists here.
        Assert.True(doomed.Exists());
        game.Step();

        Assert.Same(adopted, SceneObject.Find("adopted"));
        Assert.Null(SceneObject.Find("doomed"));
        Assert.False(doomed.Exists() || doomed.Object.Exists());
        // Destroyed objects answer false to Exists, yet their references and fields can still be
        // read.
        Assert.Equal(4, doomed.Object.Get<Idle>().Number);
    }

    [Fact]
    public void A_press_and_release_within_one_picture_reach_the_game_as_two_steps()
    {
        InputQueue.Press(new Vector2(5, 5));
        InputQueue.Release(new Vector2(5, 5));

        // Each step takes one of the two queued events. Taken together, the press could pass
        // without the game ever seeing the pointer held.
        game.Step();
        Assert.Equal((true, true, false), (Pointer.WentDown, Pointer.IsHeld, Pointer.WentUp));
        game.Step();
        Assert.Equal((false, false, true), (Pointer.WentDown, Pointer.IsHeld, Pointer.WentUp));
    }

    [Fact]
    public void A_step_with_idle_objects_and_waiting_routines_allocates_nothing()
    {
        for (var i = 0; i < 5000; i++)
        {
            var idle = new SceneObject().Add<Idle>();
            if (i < 500) idle.StartRoutine(Doze(0.1f * (1 + i % 5)));
        }

        // The first two seconds let buffers grow and code be compiled, so that only steady running
        // is measured. Routines doze 0.1 to 0.5 seconds, so each wakes several times while it is
        // measured.
        game.RunFor(2);
        var before = GC.GetAllocatedBytesForCurrentThread();
        game.RunFor(2);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        static IEnumerator Doze(float seconds)
        {
            while (true) yield return Wait.Seconds(seconds);
        }
    }

    /// <summary>
    /// The entry is written only after the last wait has passed, so a routine that is ended early
    /// leaves no trace.
    /// </summary>
    IEnumerator Note(string entry, params Wait?[] waits)
    {
        foreach (var wait in waits) yield return wait;
        journal.Add(entry);
    }

    sealed class Idle : Component
    {
        /// <summary>
        /// Lets a test recognise the component's state after its object is destroyed.
        /// </summary>
        public int Number;
    }
}
