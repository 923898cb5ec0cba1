namespace Orvanel.Templates.Scenery;

/// <summary>Tells the sky how far the camera is into a tunnel, so that the daylight leaves the cab and the train.</summary>
public sealed class TunnelShade : Component
{
    const float Dusk = 24;

    /// <summary>A box between the portals, z along the line.</summary>
    public BoxCollider bore = null!;

    bool wasInside;

    protected override void LateUpdate()
    {
        if (Camera.Main is not { } camera || Sky.Current is not { } sky) return;
        var eye = camera.Transform.Position;
        var isInside = bore.Contains(eye);
        if (isInside)
        {
            sky.Shelter = Maths.SmoothStep(0, Dusk, bore.Size.Z / 2 - MathF.Abs(bore.Transform.InverseTransformPoint(eye).Z));
        }

        else if (wasInside) sky.Shelter = 0;
        wasInside = isInside;
    }
}
