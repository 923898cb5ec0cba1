namespace Orvanel.Core.Menus;

/// <summary>The controls of one gameplay row: toggles, or else buttons of which one is chosen.</summary>
public sealed class GamePlayToggle_Button
{
    public List<Toggle> GamePlayToggle = [];
    public List<Button> GamePlayButtons = [];
}
