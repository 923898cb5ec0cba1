namespace Orvanel.Core.Presentation;

/// <summary>The thing that a cab item switches. For a light, it sits on the object that shines.</summary>
public sealed class CabComponent : Component
{
    public SceneObject?[] _lightbeamObj = [];

    protected override void Start()
    {
        foreach (var beam in _lightbeamObj)
        {
            if (beam.Exists() && Game.inputController._lightBeam is { } material) beam.Get<MeshRenderer>().Material = material;
        }
    }

    public void Enable(CabObject item) => Switch(item, on: true);

    public void Disable(CabObject item) => Switch(item, on: false);

    void Switch(CabObject item, bool on)
    {
        if (item._itemCategory is CabObject.itemCategory.cabLight or CabObject.itemCategory.headLight) Object.SetActive(on);
    }
}
