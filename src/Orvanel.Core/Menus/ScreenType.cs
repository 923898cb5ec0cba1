namespace Orvanel.Core.Menus;

/// <summary>The top-level pages, by their position in <see cref="UIManager.MenuScreens"/>. Position 4 is reserved.</summary>
public enum ScreenNames { mainmenu = 0, career = 1, drive = 2, permit = 3, setting = 5, community = 6 }

/// <summary>The base of every menu page, sub-page and debriefing page.</summary>
public class ScreenType : Component
{
    /// <summary>The page switcher and the shared bars of this visit to the menus.</summary>
    protected static UIManager Menus => MenuController.ui_manager;

    public virtual void onClose() { }

    public virtual void onOpen() { }

    public virtual void onBackButtonPressed() { }

    public virtual void onNextButtonPressed() { }

    /// <summary>
    /// Takes the back key for the page on show, so that one press acts on one page. Behind the loading screen a run is already
    /// on its way, and going back would undo its set-up.
    /// </summary>
    protected static bool BackKeyPressedOn(ScreenNames page) =>
        Menus.Exists() && Menus.currentScreen != null && Menus._currentScreenNames == page
        && !MainController.dynamicLoad.IsShowing && Keys.TakeBack();
}
