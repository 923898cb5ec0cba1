namespace Orvanel.Core.Presentation;

/// <summary>
/// Holds a view marker out from the train where there is room, and draws it in before a tunnel wall, a girder, a platform, a
/// footbridge or a passing train would reach the camera.
/// </summary>
public sealed class CameraBoom : Component
{
    const float SwingSeconds = 2;

    /// <summary>How far ahead and behind the way must be clear: a swing's worth at top speed, and a little more.</summary>
    const float Lookout = 140;
    const float LookoutStep = 35;

    /// <summary>Two trains close on each other faster still.</summary>
    const float TrafficLookout = 180;

    /// <summary>A vehicle less than this far to the side is on the next track.</summary>
    const float NextTrackReach = 8;

    /// <summary>A vehicle farther than this from the middle of a station is in a loop, beyond the platforms.</summary>
    const float ThroughLinesReach = 5;

    public Vector3 outPosition, inPosition;
    public float outHeading, inHeading;

    /// <summary>The camera's <see cref="Camera.LensDrop"/> at full reach.</summary>
    public float outDrop;

    /// <summary>The kinds of zone that leave no room. A station's loops never leave any.</summary>
    public boundState[] avoids = [];
    public bool avoidsTraffic;

    BoundsController? zones;
    float drawnIn;

    bool IsInUse => Camera.Main?.TryGet<SmoothFollow>() is { Enabled: true } follow && follow.target == Transform;

    /// <summary>Takes up the right pose at once, for the first picture of the view.</summary>
    public void Cut() => Swing(1);

    protected override void Update()
    {
        if (IsInUse) Swing(Time.Delta / SwingSeconds);
    }

    void Swing(float most)
    {
        var vehicle = Transform.Parent!;
        drawnIn = Maths.MoveTowards(drawnIn, IsNearWall(vehicle) || (avoidsTraffic && IsTrainPassing(vehicle)) ? 1 : 0, most);
        var eased = Maths.SmoothStep(0, 1, drawnIn);
        Transform.LocalPosition = Vector3.Lerp(outPosition, inPosition, eased);
        Transform.LocalEulerAngles = new Vector3(0, Maths.LerpAngle(outHeading, inHeading, eased), 0);
        if (Camera.Main is { } camera) camera.LensDrop = outDrop * (1 - eased);
    }

    bool IsNearWall(Transform vehicle)
    {
        if (!zones.Exists()) zones = SceneObject.FindComponent<BoundsController>();
        foreach (var zone in zones?.bounds ?? [])
        {
            var isAvoided = Array.IndexOf(avoids, zone.boundState) >= 0;
            if (!isAvoided && zone.boundState != boundState.station) continue;
            var box = zone.Get<BoxCollider>();
            for (var along = -LookoutStep; along <= Lookout; along += LookoutStep)
            {
                var place = vehicle.TransformPoint(new Vector3(0, 3, -along));
                if (box.Contains(place) && (isAvoided || IsInLoop(zone, vehicle))) return true;
            }
        }

        return false;
    }

    static bool IsInLoop(Bound station, Transform vehicle) =>
        MathF.Abs(station.Transform.InverseTransformPoint(vehicle.Position).X) > ThroughLinesReach;

    bool IsTrainPassing(Transform vehicle)
    {
        foreach (var head in Game.AITrains)
        {
            if (!head.Exists()) continue;
            foreach (var other in head.Get<TrainData>().TrainPattern)
            {
                // Seen from either vehicle, because on a curve the line bends away from both.
                var place = vehicle.InverseTransformPoint(other.Transform.Position);
                if (MathF.Abs(place.Z) > TrafficLookout) continue;
                var facing = MathF.Sign(Vector3.Dot(vehicle.Forward, other.Transform.Forward));
                var aside = (place.X - facing * other.Transform.InverseTransformPoint(vehicle.Position).X) / 2;
                if (aside * MathF.Sign(outPosition.X) is > 1 and < NextTrackReach) return true;
            }
        }

        return false;
    }
}
