namespace Orvanel.Core.Content;

/// <summary>The saved route choice of the Drive pages: positions in the two station lists, and their regions.</summary>
public sealed class RouteSelection
{
    public int driveFromRoute;
    public int driveToRoute;
    public int countryFromRoute;
    public int countryToRoute;
}
