/*
 * Fixes the category at Loco through the base constructor; enginetype then separates engines from
 * coaches.
 */
namespace Orvanel.Core.Permits;

public enum Engine_type { engine = 0, coach = 1 }

public enum LocoPermitType
{
    Electric = 0, HighSpeed = 1, Cargo = 2, Passenger = 3, GermanICE3 = 4, GermanDB146Red = 5, GermanDB294 = 6,
    OpenWagon = 7, OpenHopper = 8, CoilWagon = 9, FlatWagon = 10, CarTransporter = 11, Diesel = 12,
}

/// <summary>Unlocks a locomotive or a set of coaches or wagons.</summary>
public sealed class LocoPermit() : Permit(PermitCategory.Loco)
{
    public LocoPermitType type;
    /// <summary>
    /// Starts as an empty array, not null, so a permit without payloads can still be enumerated.
    /// </summary>
    public PayloadPermitType[] payloadType = [];
    public Engine_type enginetype;
}
