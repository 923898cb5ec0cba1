namespace Orvanel.Core.Presentation;

/// <summary>Lets the player look around from a marker by dragging, within the limits of the view.</summary>
public sealed class CamRotate : Component
{
    public float xSpeed = 40;
    public float ySpeed = 20;
    public float yMinLimit;
    public float yMaxLimit;
    public float xMinLimit;
    public float xMaxLimit;

    /// <summary>Where the player looks, in degrees right of and below the marker's axis; kept from view to view.</summary>
    public float x, y;

    public static float ClampAngle(float angle, float min, float max) => Math.Clamp(Wrap(angle), min, max);

    /// <summary>Takes one full turn off an angle that has gone round more than once.</summary>
    public static float Wrap(float angle) => angle switch
    {
        < -360 => angle + 360,
        > 360 => angle - 360,
        _ => angle,
    };

    /// <summary>This frame's drag in degrees. It goes by the fixed step, so that it works in a paused game too.</summary>
    public static Vector2 Drag(float xSpeed, float ySpeed) =>
        Pointer.IsHeld ? Pointer.Delta * new Vector2(xSpeed, -ySpeed) * 0.5f * Time.FixedStep : Vector2.Zero;

    protected override void Update()
    {
        // The screen's borders belong to the controls.
        var drag = PlayerTrainManager.isOutPos ? Vector2.Zero : Drag(xSpeed, ySpeed);
        x = ClampAngle(x + drag.X, xMinLimit, xMaxLimit);
        y = ClampAngle(y + drag.Y, yMinLimit, yMaxLimit);
        Transform.LocalEulerAngles = new Vector3(y, x, 0);
    }
}
