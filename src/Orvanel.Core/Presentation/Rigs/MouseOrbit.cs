/*
 * Adds each frame's drag to two angles, holds them within their limits, and places the transform
 * Distance back from the target along its own line of sight. The angles carry over between frames,
 * with x as heading and y as pitch. Without a live target nothing moves.
 */
namespace Orvanel.Core.Presentation;

/// <summary>Circles a target as the player drags.</summary>
public sealed class MouseOrbit : Component
{
    /// <summary>Drags right of the screen's width divided by this belong to the levers.</summary>
    const float LeverBorder = 1.2f;

    public Transform? Target;
    public float Distance = 10;
    public float xSpeed = 80;
    public float ySpeed = 40;
    public float yMinLimit;
    public float yMaxLimit = 80;
    public float xMinLimit = -30;
    public float xMaxLimit = 30;
    public float x, y;

    public static float ClampAngle(float angle, float min, float max) => CamRotate.ClampAngle(angle, min, max);

    protected override void Start()
    {
        x = Transform.EulerAngles.X + 45;
        y = Transform.EulerAngles.Y + 30;
    }

    protected override void LateUpdate() => cameraMove();

    public void cameraMove()
    {
        if (Target is null || !Target.Object.Exists()) return;
        // On a screen 1200 pixels wide, drags count only left of pixel 1000.
        var drag = Pointer.Position.X < Screen.Width / LeverBorder ? CamRotate.Drag(xSpeed, ySpeed) : Vector2.Zero;
        x = ClampAngle(x + drag.X, xMinLimit, xMaxLimit);
        y = ClampAngle(y + drag.Y, yMinLimit, yMaxLimit);
        Transform.EulerAngles = new Vector3(y, x, 0);
        // Forward follows from the angles just set, so the turn has to come first.
        Transform.Position = Target.Position - Transform.Forward * Distance;
    }
}
