namespace Orvanel.Core.Presentation;

/// <summary>A vehicle's inside models and, in a cab, the instrument panel that can be lit.</summary>
public sealed class InteriorData : Component
{
    public SceneObject? interior;

    /// <summary>What is seen of the cab through its windows while the camera is elsewhere.</summary>
    public SceneObject? interior_low;
    public Material? InstruLight;
    public Picture? InstruTexture;
    public MeshRenderer? Instrumesh;

    protected override void Start()
    {
        if (!Instrumesh.Exists() || InstruTexture is null) return;
        InstruLight = new Material { Texture = InstruTexture, EmissionMap = InstruTexture, Indoors = true };
        Instrumesh.Material = InstruLight;
    }
}
