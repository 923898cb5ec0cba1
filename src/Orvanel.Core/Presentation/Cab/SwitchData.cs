namespace Orvanel.Core.Presentation;

/// <summary>The two poses of a cab control, as local Euler angles and local positions.</summary>
public sealed class SwitchData
{
    public Vector3 onAngle;
    public Vector3 offAngle;
    public Vector3 onPos;
    public Vector3 offPos;
}
