namespace Orvanel.Core.Menus;

/// <summary>The button that starts a run, and the label that says what pressing it does.</summary>
public sealed class CareerNextButtonData : Component
{
    public Button play = null!;
    public Text status = null!;
}
