namespace Orvanel.Core.Track;

/// <summary>One piece of scenery, a template for each detail level. Every level up to the chosen one is made.</summary>
public sealed class TrackSetDetail
{
    public SceneObject[] details = [];
}
