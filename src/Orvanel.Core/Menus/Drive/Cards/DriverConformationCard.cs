namespace Orvanel.Core.Menus;

/// <summary>One station of a timetable.</summary>
public sealed class DriverConformationCard : Component
{
    public const string NoTime = "---";

    public Text stationName = null!;

    /// <summary>Says "Origin" or "Destination"; a station between them shows its toggle instead.</summary>
    public Text Info = null!;

    /// <summary>On when the train stops here.</summary>
    public Toggle selection = null!;

    public Text arrivalTime = null!, depatureTime = null!;
}
