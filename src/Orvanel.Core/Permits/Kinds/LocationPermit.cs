namespace Orvanel.Core.Permits;

/// <summary>Unlocks a station.</summary>
public sealed class LocationPermit() : Permit(PermitCategory.Location)
{
    /// <summary>The station's id; 0 or less for a place that is not a station.</summary>
    public int cityId;
}
