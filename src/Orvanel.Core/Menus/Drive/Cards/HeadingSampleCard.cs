namespace Orvanel.Core.Menus;

/// <summary>A heading option of the confirmation page, offered once its permit is bought.</summary>
public sealed class HeadingSampleCard : Component
{
    public Toggle toggle = null!;
    public int permitid;
}
