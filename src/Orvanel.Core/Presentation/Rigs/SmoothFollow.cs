namespace Orvanel.Core.Presentation;

/// <summary>Trails a target at a distance and height, easing after its turns and climbs, and looks at it.</summary>
public sealed class SmoothFollow : Component
{
    public Transform? target;
    public float distance = 40;
    public float height = 15;
    public float heightDamping = 2;
    public float rotationDamping = 3;

    /// <summary>Goes straight to the resting place: easing in from the last view would swing through the train.</summary>
    public void Cut() => Follow(turn: 1, climb: 1);

    protected override void LateUpdate() => Follow(rotationDamping * Time.Delta, heightDamping * Time.Delta);

    void Follow(float turn, float climb)
    {
        if (target is null || !target.Object.Exists()) return;
        var aim = target.Position;
        var heading = Maths.LerpAngle(Transform.EulerAngles.Y, target.EulerAngles.Y, turn);
        var above = Maths.Lerp(Transform.Position.Y - aim.Y, height, climb);
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(heading));
        Transform.Position = aim + new Vector3(-sin * distance, above, -cos * distance);

        // From the angles, not from the two positions: kilometres down the line a centimetre between them is mostly rounding.
        Transform.EulerAngles = new Vector3(float.RadiansToDegrees(MathF.Atan2(above, distance)), heading, 0);
    }
}
