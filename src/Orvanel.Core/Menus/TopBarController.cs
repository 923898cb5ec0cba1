namespace Orvanel.Core.Menus;

/// <summary>A row of buttons of which each opens the top-level page with its index.</summary>
public sealed class TopBarController : Component
{
    public Button[] buttons = [];

    protected override void Start() => CardList.BindEach(buttons, ButtonClicked);

    public void ButtonClicked(int j)
    {
        var menus = MenuController.ui_manager;

        // The chosen page has to stay active: showing it only enables its canvas.
        foreach (var (index, page) in menus.MenuScreens.Index()) page?.Object.SetActive(index == j);
        menus.ShowScreen((ScreenNames)j);
    }
}
