/*
 * Advances the playing clip of each enabled animator and poses the object's parts from it. Play
 * picks a state, StepAll moves its time on by its speed and hands the progress to the clip's
 * tracks, and a clip that doesn't loop stops itself at its end. ResetStatics must run before an
 * animator is enabled, because it makes the set that OnEnable joins.
 */
namespace Orvanel.Runtime.Animation;

/// <summary>Plays one clip at a time on its object and the parts below it.</summary>
public sealed class Animator : Component
{
    static ActiveSet<Animator> running = null!;

    readonly List<AnimationState> states = [];
    AnimationState? playing;

    public bool IsPlaying => playing is not null;

    public AnimationState this[string clipName]
    {
        get
        {
            // Of two clips with the same name, the first added is found.
            foreach (var state in states)
            {
                if (state.Clip.Name == clipName) return state;
            }

            throw new KeyNotFoundException($"{Object.Path} has no clip \"{clipName}\".");
        }
    }

    public Animator AddClip(AnimationClip clip)
    {
        states.Add(new AnimationState(clip));
        return this;
    }

    /// <summary>Plays the clip, by default the first, from its state's time.</summary>
    public void Play(string? clipName = null) => playing = clipName is null ? states[0] : this[clipName];

    public void Stop()
    {
        playing?.Time = 0;
        playing = null;
    }

    /// <summary>Shows the first clip's pose at a progress from 0 to 1, without playing.</summary>
    public void Show(float progress) => Pose(states[0].Clip, progress);

    internal static void StepAll()
    {
        foreach (var animator in running.Items)
        {
            if (animator.playing is { } state) animator.Step(state);
        }
    }

    protected override void OnEnable() => running.Add(this);

    protected override void OnDisable() => running.Remove(this);

    void Step(AnimationState state)
    {
        var clip = state.Clip;
        state.Time += state.Speed * Time.Delta;
        if (clip.Loops) state.Time = Maths.Repeat(state.Time, clip.Length);
        Pose(clip, Maths.Clamp01(state.Time / clip.Length));
        // Comes after the pose because Stop sets the time to 0: at 2.1 s of a 2 s clip the parts
        // are posed at 1 and stay there. Backwards, a clip ends at 0, so it needs a later time set
        // before it starts.
        if (!clip.Loops && (state.Speed < 0 ? state.Time <= 0 : state.Time >= clip.Length)) Stop();
    }

    void Pose(AnimationClip clip, float progress)
    {
        foreach (var track in clip.Tracks)
        {
            var part = track.Path.Length == 0 ? Object : Object.FindChild(track.Path);
            if (part is not null) track.Pose(part.Transform, progress);
        }
    }

    static void ResetStatics() => running = new();
}
