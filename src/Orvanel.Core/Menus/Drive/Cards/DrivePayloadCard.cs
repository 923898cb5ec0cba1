namespace Orvanel.Core.Menus;

/// <summary>The picker that lists the payloads a vehicle can carry.</summary>
public sealed class DrivePayloadCard : Component
{
    public DrivePayloadSlip payloadSample = null!;
    public SceneObject Content = null!;
}
