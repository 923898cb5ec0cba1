namespace Orvanel.Runtime.Animation;

/// <summary>Poses one part of an animated object.</summary>
/// <param name="Path">The part, from the animator's object down; empty for that object itself.</param>
/// <param name="Pose">Is given the part and the clip's progress from 0 to 1.</param>
public sealed record AnimationTrack(string Path, Action<Transform, float> Pose) : ISharedAsset;
