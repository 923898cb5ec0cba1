namespace Orvanel.Core.Menus;

/// <summary>The controls of one graphics row: toggles, or else buttons of which one is chosen.</summary>
public sealed class GraphicsToggle_Button
{
    public List<Toggle> GraphicsToggle = [];
    public List<Button> GraphicsButtons = [];

    /// <summary>The switch reads the other way round from the saved field, which says that something is switched off.</summary>
    public bool ShowsOpposite;
}
