namespace Orvanel.Core.Menus;

/// <summary>A cell of the shop's grid, an entry of the dependency list, or an action button of the detail panel.</summary>
public sealed class PermitButtonData : Component
{
    public Permit permit = null!;
    public Button button = null!;
    public Image icon = null!;
    public Text name = null!;

    /// <summary>Only an action button has a value, and only a permit has a status.</summary>
    public Text value = null!;
    public Image status = null!;

    public void Show(Permit shown)
    {
        permit = shown;
        Object.Name = shown.name;
        icon.Picture = shown.icon;
        name.Value = LocalizationManager.Get(shown.name).ToUpperInvariant();
    }
}
