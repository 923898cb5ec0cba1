namespace Orvanel.Core.Track;

/// <summary>The sense of travel along a spline: forward is towards greater distances.</summary>
public enum Direction { backward = 0, forward = 1 }

public static class DirectionExtensions
{
    public static Direction Opposite(this Direction direction) =>
        direction == Direction.forward ? Direction.backward : Direction.forward;

    /// <summary>+1 forward, -1 backward: the sign of a step along the spline.</summary>
    public static int Sign(this Direction direction) => direction == Direction.forward ? 1 : -1;
}
