/*
 * Passes the Feature category to the base constructor, so the controller's category queries find
 * these permits, while type tells which cab item one stands for.
 */
namespace Orvanel.Core.Permits;

public enum FeaturePermitType
{
    AdvancedBraking = 0, PassengerCamera = 1, Horn = 2, Cablight = 3, Headlight = 4, SignalCamera = 5, Wiper = 6,
    Speedometer = 7, Pantograph = 8, Reverser = 9, DoorControl = 10, Spotlight = 11, FoodTray = 12, Curtains = 13,
    WashroomAccess = 14, InstrLight = 15, EmergencyBraking = 16,
}

/// <summary>Unlocks an item of the cab.</summary>
public sealed class FeaturePermit() : Permit(PermitCategory.Feature)
{
    public FeaturePermitType type;
}
