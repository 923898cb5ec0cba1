namespace Orvanel.Core.Trains;

/// <summary>One station's scenery group that stands in the scene.</summary>
public sealed class RouteObject
{
    public SceneObject routeObjectData = null!;
    public int id;
}
