namespace Orvanel.Core.Presentation;

/// <summary>How the camera is held at a marker.</summary>
public abstract record ViewRig
{
    /// <summary>Trails the marker along its heading and looks at it.</summary>
    public sealed record Follow(float Distance, float Height) : ViewRig;

    /// <summary>Stands on the marker and pans with the player's train.</summary>
    public sealed record LookAtTrain : ViewRig;

    /// <summary>Stands on the marker; the player looks around within these angles.</summary>
    public sealed record Rotate(float Up, float Down, float Left, float Right) : ViewRig;
}
