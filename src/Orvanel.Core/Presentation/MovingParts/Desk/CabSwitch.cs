namespace Orvanel.Core.Presentation;

/// <summary>A switch on the driver's desk, thrown along with its button on the cab panel.</summary>
public sealed class CabSwitch : Component
{
    public CabObject item = null!;
    public SwitchData poses = new();

    /// <summary>The tell-tale that is lit while the item is on.</summary>
    public SceneObject lamp = null!;

    protected override void Update()
    {
        var isOn = item._status == CabObject.status.on;
        if (isOn == lamp.ActiveSelf) return;
        lamp.SetActive(isOn);
        Transform.LocalEulerAngles = isOn ? poses.onAngle : poses.offAngle;
    }
}
