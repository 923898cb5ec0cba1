namespace Orvanel.Core.Menus;

/// <summary>One station on offer as an origin or a destination.</summary>
public sealed class DriveRouteCard : Component
{
    /// <summary>The position in <see cref="countryImages"/> of the picture of a station that cannot be used.</summary>
    public const int UnusablePicture = 2;

    public Button station = null!;
    public Text stationName = null!;
    public Image country = null!;

    /// <summary>Entry c - 1 is the picture of region c.</summary>
    public Picture[] countryImages = [];
}
