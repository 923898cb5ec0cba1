namespace Orvanel.Core.Track;

/// <summary>How far a station's platforms run on past the points where trains stop, on the parent of its platform points.</summary>
public sealed class PlatformReach : Component
{
    public float beyondStop;
}
