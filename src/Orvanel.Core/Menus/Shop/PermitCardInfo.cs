namespace Orvanel.Core.Menus;

/// <summary>A requirement, with a mark that says whether the player meets it.</summary>
public sealed class PermitCardInfo : Component
{
    public Text value = null!;
    public Image tick = null!;
}
