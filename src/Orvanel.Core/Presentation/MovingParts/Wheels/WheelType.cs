namespace Orvanel.Core.Presentation;

/// <summary>A wheel or axle that its vehicle turns.</summary>
public sealed class WheelType : Component
{
    public SceneObject? wheel;

    /// <summary>An animated wheel set turns this wheel instead when the scenery is shown in detail.</summary>
    public bool isAvailable;

    /// <summary>Turns about its forward axis instead of its right one.</summary>
    public bool z;

    protected override void Start()
    {
        if (isAvailable && WheelSec.IsWanted) Destroy();
        else wheel = Object;
    }
}
