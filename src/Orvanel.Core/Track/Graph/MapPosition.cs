namespace Orvanel.Core.Track;

/// <summary>A station's marker on the career map.</summary>
public sealed class MapPosition : Component
{
    public static SceneObject? MapPage;

    protected override void Start() => MapPage = SceneObject.Find("Map Page");
}
