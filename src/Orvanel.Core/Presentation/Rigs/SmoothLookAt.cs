namespace Orvanel.Core.Presentation;

/// <summary>Pans to keep a target in the middle of the picture.</summary>
public sealed class SmoothLookAt : Component
{
    public Transform? target;
    public float damping = 6;
    public bool smooth = true;

    /// <summary>Faces the target at once, for the first picture of a view.</summary>
    public void Cut() => Turn(1);

    protected override void LateUpdate() => Turn(smooth ? Maths.Clamp01(damping * Time.Delta) : 1);

    void Turn(float share)
    {
        if (target is null || !target.Object.Exists()) return;
        var before = Transform.Rotation;
        Transform.LookAt(target.Position);
        Transform.Rotation = Quaternion.Slerp(before, Transform.Rotation, share);
    }
}
