namespace Orvanel.Core.Menus;

/// <summary>A row of buttons of which each opens the top-level page with its index.</summary>
public sealed class TopBarController : Component
{
    public Button[] buttons = [];

    protected override void Start() => CardList.BindEach(buttons, ButtonClicked);

    /// <summary>The other pages stay active: Back only enables the canvas of the page that it returns to.</summary>
    public void ButtonClicked(int j) => MenuController.ui_manager.ShowScreen((ScreenNames)j);
}
