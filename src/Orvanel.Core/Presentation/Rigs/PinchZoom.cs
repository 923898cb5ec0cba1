namespace Orvanel.Core.Presentation;

/// <summary>Zooms a camera by the spread of two fingers.</summary>
public sealed class PinchZoom : Component
{
    const float Narrowest = 30;
    const float Widest = 60;

    public Camera mainCamera = null!;
    public float perspectiveZoomSpeed = 0.3f;

    /// <summary>Takes the distance between the fingers, in pixels, in the last frame and in this one.</summary>
    public void pinchZoom(float previousSpread, float spread)
    {
        var widened = mainCamera.FieldOfView + (previousSpread - spread) * perspectiveZoomSpeed;
        mainCamera.FieldOfView = Math.Clamp(widened, Narrowest, Widest);
    }
}
