namespace Orvanel.Core.Presentation;

/// <summary>Keeps a bogie on the rails, which curve away under a body that lies straight between its track points.</summary>
public sealed class Bogie : Component
{
    const float CloseUpRange = 4.4f;

    public MeshRenderer frame = null!;

    /// <summary>The springs and brake gear, drawn only for a camera right beside them.</summary>
    public MeshRenderer closeUp = null!;

    PhysicalPosition? vehicle;

    protected override void Start() => vehicle = Object.Parent?.Parent?.TryGet<PhysicalPosition>();

    protected override void LateUpdate()
    {
        closeUp.Enabled = frame.Enabled && Camera.Main is { } camera
            && Vector3.Distance(camera.Transform.Position, Transform.Position) < CloseUpRange;
        if (frame.Enabled && vehicle is not null) Steer(vehicle.reference[0].Transform, vehicle.reference[1].Transform);
    }

    /// <summary>The track between the two points is taken as the cubic that leaves each the way the rails do.</summary>
    void Steer(Transform front, Transform rear)
    {
        var chord = rear.ExactPosition - front.ExactPosition;
        var length = chord.Length();
        if (length < 1) return;

        var (atFront, atRear) = (Slope(front.Forward, chord), Slope(rear.Forward, chord));
        var t = 0.5f + Transform.LocalPosition.Z / length;
        var aside = length * t * (1 - t) * (atFront * (1 - t) - atRear * t);
        var slope = atFront * (1 - t) * (1 - 3 * t) + atRear * t * (3 * t - 2);
        Transform.LocalPosition = Transform.LocalPosition with { X = aside };
        Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Atan(slope));
    }

    static float Slope(Vector3 rails, Vector3 chord) =>
        Vector3.Dot(rails, Vector3.Cross(Vector3.UnitY, chord)) / Vector3.Dot(rails, chord);
}
