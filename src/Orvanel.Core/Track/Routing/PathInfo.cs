namespace Orvanel.Core.Track;

/// <summary>How a train travels over one entry of its route.</summary>
public sealed class PathInfo
{
    public Direction direction = Direction.forward;

    /// <summary>The head has passed the entry but the last car has not.</summary>
    public bool isCrossed;
}
