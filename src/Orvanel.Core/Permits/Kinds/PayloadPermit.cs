/*
 * Fixes the category at Payload through the base constructor, while type draws on the same enum as
 * LocoPermit's payloadType, so the two can be compared directly.
 */
namespace Orvanel.Core.Permits;

public enum PayloadPermitType
{
    Passenger = 0, Cargo = 1, WoodenLog = 2, ShippingContainer = 3, GasPipe = 4, SquarePipe = 5, WoodenSheet = 6, Cars = 7,
    Coal = 8, IronOre = 9, Ballast = 10, MetalBeams = 11, WaterPipe = 12, Oil = 13, Acid = 14, Water = 15, Hazardous = 16,
    Fragile = 17, Gas = 18, CoalHopper = 19,
}

/// <summary>Unlocks a load for goods wagons.</summary>
public sealed class PayloadPermit() : Permit(PermitCategory.Payload)
{
    public PayloadPermitType type;
}
