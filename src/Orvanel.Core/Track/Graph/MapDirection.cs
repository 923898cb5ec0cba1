namespace Orvanel.Core.Track;

/// <summary>The running direction in which a train leaves a station, and the one in which it reaches the next.</summary>
public struct MapDirection(Direction leave, Direction reach)
{
    public Direction leave_Direction = leave;
    public Direction reach_Direction = reach;

    public override readonly string ToString() => $"leaveDir: {leave_Direction}\t reachDir: {reach_Direction}";
}
