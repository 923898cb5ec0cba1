namespace Orvanel.Runtime.Animation;

/// <summary>How far, and how fast, an animator plays one of its clips.</summary>
public sealed class AnimationState(AnimationClip clip)
{
    public AnimationClip Clip { get; } = clip;

    /// <summary>Seconds into the clip. A clip that has ended or been stopped is back at 0, though its last pose stays.</summary>
    public float Time { get; set; }

    /// <summary>Negative plays backwards.</summary>
    public float Speed { get; set; } = 1;
}
