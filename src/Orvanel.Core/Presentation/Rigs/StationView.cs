namespace Orvanel.Core.Presentation;

/// <summary>Moves a station's camera marker to whichever of its viewpoints is nearest to the player's locomotive.</summary>
public sealed class StationView : Component
{
    static readonly Wait Interval = Wait.Seconds(0.5f);

    public Viewpoint[] viewpoints = [];

    protected override void Start() => StartRoutine(FollowTrain());

    IEnumerator FollowTrain()
    {
        while (true)
        {
            if (Game.player.Exists()) MoveNear(Game.player.Transform.Position);
            yield return Interval;
        }
    }

    void MoveNear(Vector3 train)
    {
        var best = viewpoints[0];
        foreach (var viewpoint in viewpoints)
        {
            if (Vector3.DistanceSquared(viewpoint.Subject, train) < Vector3.DistanceSquared(best.Subject, train))
            {
                best = viewpoint;
            }
        }

        Transform.Position = best.Eye;
        Transform.LookAt(best.Aim);
    }

    /// <summary>Where the camera stands and what it looks at, for a locomotive that has stopped at the subject.</summary>
    public readonly record struct Viewpoint(Vector3 Subject, Vector3 Eye, Vector3 Aim);
}
