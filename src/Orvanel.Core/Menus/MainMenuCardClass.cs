namespace Orvanel.Core.Menus;

/// <summary>One of the main menu's promotional cards.</summary>
public sealed class MainMenuCardClass : Component
{
    public Image bg = null!;
    public Image icon = null!;
    public Text text = null!;
}
