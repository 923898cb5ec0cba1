namespace Orvanel.Runtime.Animation;

/// <summary>A named motion that lasts so many seconds at speed 1.</summary>
public sealed record AnimationClip(string Name, float Length, params AnimationTrack[] Tracks) : ISharedAsset
{
    public bool Loops { get; init; }
}
