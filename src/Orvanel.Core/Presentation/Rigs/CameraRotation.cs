namespace Orvanel.Core.Presentation;

/// <summary>Mouse look for a camera boom: the secondary button turns it and the wheel runs the camera in and out.</summary>
public sealed class CameraRotation : Component
{
    const float Farthest = -8.5f;
    const float Nearest = -2.5f;

    /// <summary>Mouse travel is counted in tens of pixels, and the wheel in tens of notches.</summary>
    const float AxisScale = 0.1f;

    public Vector3 v3;
    public Vector3 p3 = new(0, 0, -6);
    public float cameraZoon = 10;
    public float speed = 100;
    public bool zoom = true;

    public static Vector3 clamp(float x, float y, float z) => new(CamRotate.Wrap(x), CamRotate.Wrap(y), z);

    protected override void LateUpdate()
    {
        var turn = Pointer.IsSecondaryHeld ? Pointer.Delta * AxisScale * speed * Time.Delta : Vector2.Zero;
        v3 = clamp(v3.X - turn.Y, v3.Y + turn.X, v3.Z);
        Transform.LocalEulerAngles = v3;

        if (!zoom || !Camera.Main.Exists()) return;
        p3.Z = Math.Clamp(p3.Z + Pointer.Wheel * AxisScale * cameraZoon, Farthest, Nearest);
        Camera.Main.Transform.LocalPosition = p3;
    }
}
