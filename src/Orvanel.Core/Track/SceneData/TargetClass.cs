namespace Orvanel.Core.Track;

/// <summary>Marks a place in a route's scenery as the target of a camera view.</summary>
public sealed class TargetClass : Component
{
    public CameraCategory category;
    public CameraPermitType angle;
    public Transform? position;

    protected override void Start() => position = Transform;
}
