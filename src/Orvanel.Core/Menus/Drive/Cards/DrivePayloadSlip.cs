namespace Orvanel.Core.Menus;

/// <summary>One payload in the picker.</summary>
public sealed class DrivePayloadSlip : Component
{
    public Button button = null!;
    public Text name = null!;
    public Image icon = null!;
}
