namespace Orvanel.Core.Presentation;

/// <summary>
/// Draws a vehicle's wheels, doors and fittings as parts of their own only while the camera is near; from farther away one
/// plainer mesh stands for them all. The parts stay active, so doors go on working wherever the camera is.
/// </summary>
public sealed class VehicleDetail : Component
{
    public float nearRange;
    public List<MeshRenderer> nearParts = [];
    public MeshRenderer distantModel = null!;

    protected override void LateUpdate()
    {
        if (Camera.Main is not { } camera) return;
        var overGround = (camera.Transform.Position - Transform.Position) with { Y = 0 };
        var isNear = overGround.LengthSquared() < nearRange * nearRange;
        if (isNear == distantModel.Enabled) Show(isNear);
    }

    public void Show(bool isNear)
    {
        distantModel.Enabled = !isNear;
        foreach (var part in nearParts)
            if (part.Exists()) part.Enabled = isNear;
    }
}
