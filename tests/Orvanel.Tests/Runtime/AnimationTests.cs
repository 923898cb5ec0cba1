/*
 * Plays a clip on a copy of an animated object and compares the arm's height, whether it still
 * plays, and the untouched original.
 */
namespace Orvanel.Tests.Runtime;

public sealed class AnimationTests : IDisposable
{
    readonly HeadlessGame game = HeadlessGame.InScene();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The clip lasts 2 seconds and lifts the arm by 10. From 2 at speed -2, a quarter second leads
    /// to 1.5, which is 0.75 of the clip and a height of 7.5. The loop wraps 2.5 seconds to 0.5 and
    /// so gives 2.5, while the others stop at whichever end they reach.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 1, 0.5f, 2.5f, true)]
    [InlineData(false, 0, 1, 3, 10, false)]
    [InlineData(false, 2, -2, 0.25f, 7.5f, true)]
    [InlineData(false, 2, -2, 3, 0, false)]
    [InlineData(true, 0, 1, 2.5f, 2.5f, true)]
    public void A_clip_poses_the_parts_of_its_own_copy_in_game_time_and_holds_its_last_pose(
        bool loops, float from, float speed, float seconds, float height, bool playsOn)
    {
        var rise = new AnimationTrack("frame/arm", (arm, progress) => arm.LocalPosition = Vector3.UnitY * 10 * progress);
        var original = new SceneObject();
        var originalArm = new SceneObject("arm", new SceneObject("frame", original));
        original.Add<Animator>().AddClip(new AnimationClip("idle", 1))
            .AddClip(new AnimationClip("rise", 2, rise) { Loops = loops });
        var animator = original.Instantiate().Get<Animator>();

        (animator["rise"].Time, animator["rise"].Speed) = (from, speed);
        animator.Play("rise");
        game.RunFor(seconds);
        // Another second at scale zero must change neither the pose nor the playing state.
        Time.Scale = 0;
        game.RunFor(1);

        Assert.Equal(height, animator.Object.FindChild("frame/arm")!.Transform.LocalPosition.Y, 0.01f);
        Assert.Equal(playsOn, animator.IsPlaying);
        // The speed was set on the copy, so the original must still have 1 and its arm must not
        // have moved.
        Assert.Equal((Vector3.Zero, 1), (originalArm.Transform.LocalPosition, original.Get<Animator>()["rise"].Speed));
    }
}
