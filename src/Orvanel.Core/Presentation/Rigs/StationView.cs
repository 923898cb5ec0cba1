namespace Orvanel.Core.Presentation;

/// <summary>Moves a station's camera marker to whichever of its viewpoints is nearest to the player's locomotive.</summary>
public sealed class StationView : Component
{
    static readonly Wait Interval = Wait.Seconds(0.5f);

    /// <summary>Past this angle from the line of the view, a train stands out of the picture or at its very edge.</summary>
    const float OutOfFrame = 35;

    /// <summary>About the middle of a vehicle's side, above the rails.</summary>
    const float BodyHeight = 2;

    public Viewpoint[] viewpoints = [];

    protected override void Start() => StartRoutine(FollowTrain());

    IEnumerator FollowTrain()
    {
        while (true)
        {
            if (Game.player.Exists() && Game.player.Get<TrainData>().TrainPattern is [_, ..] vehicles)
            {
                MoveNear(Game.player.Transform.Position, vehicles);
            }
            yield return Interval;
        }
    }

    void MoveNear(Vector3 train, List<CompartmentData> vehicles)
    {
        var best = viewpoints[0];
        foreach (var viewpoint in viewpoints)
        {
            if (Vector3.DistanceSquared(viewpoint.Subject, train) < Vector3.DistanceSquared(best.Subject, train))
            {
                best = viewpoint;
            }
        }

        var (front, rear) = (End(vehicles[0], -1), End(vehicles[^1], 1));
        if (Frames(best, front, rear))
        {
            Transform.Position = best.Eye;
            Transform.LookAt(best.Aim);
            return;
        }

        Transform.Position = best.Turned;
        var farEnd = Flat(front - best.Turned).LengthSquared() > Flat(rear - best.Turned).LengthSquared() ? front : rear;
        Transform.LookAt(farEnd + Vector3.UnitY * BodyHeight);
    }

    /// <summary>
    /// The viewpoints are laid out for a train that reaches along the platform, past the camera. One of a locomotive or
    /// two would stand beside it or behind it, so the camera looks down the train's length the other way, from where it has
    /// room to.
    /// </summary>
    static bool Frames(Viewpoint view, Vector3 front, Vector3 rear)
    {
        var middle = Flat((front + rear) / 2 - view.Eye);
        var along = Flat(view.Aim - view.Eye);
        return Vector3.Dot(along, middle) > along.Length() * middle.Length() * MathF.Cos(OutOfFrame * Maths.DegToRad);
    }

    /// <summary>A vehicle faces towards −z: its front is the end at −1, its rear the end at +1.</summary>
    static Vector3 End(CompartmentData vehicle, int end) =>
        vehicle.Transform.TransformPoint(new Vector3(0, 0, end * vehicle.lengthData.length / 2));

    static Vector3 Flat(Vector3 v) => v with { Y = 0 };

    /// <summary>
    /// Where the camera stands and what it looks at, for a locomotive that has stopped at the subject, and where it stands
    /// to look back at a train too short to reach past it.
    /// </summary>
    public readonly record struct Viewpoint(Vector3 Subject, Vector3 Eye, Vector3 Aim, Vector3 Turned);
}
