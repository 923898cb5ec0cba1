namespace Orvanel.Templates.Screens;

/// <summary>
/// Keeps a toast clear of the controls and of the titles: above the bottom bar of a menu page, and above the cab's switches
/// in a run.
/// </summary>
public sealed class ToastStrip : Component
{
    const float AboveCabSwitches = 132;

    protected override void LateUpdate()
    {
        var rect = Get<UiRect>();
        var height = SceneDirector.Current == DynamicLoad.GameplayScene ? AboveCabSwitches
            : IsBottomBarUp ? Theme.BottomBarHeight : 0;
        rect.AnchoredPosition = rect.AnchoredPosition with { Y = height };
    }

    /// <summary>The bar's title would show through a toast as it fades.</summary>
    static bool IsBottomBarUp =>
        MenuController.ui_manager.Exists() && MenuController.ui_manager.bottomBar.Exists()
        && MenuController.ui_manager.bottomBar.IsActive;
}
