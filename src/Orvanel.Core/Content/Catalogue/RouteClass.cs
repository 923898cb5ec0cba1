namespace Orvanel.Core.Content;

/// <summary>A route as the catalogue knows it. Its entry's package holds the track and the scenery.</summary>
public sealed class RouteClass : Component
{
    public string name = "";
}
