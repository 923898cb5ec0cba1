namespace Orvanel.Core.Menus;

/// <summary>The entry to the menu scene. On the first visit after a launch it starts the app's second stage.</summary>
public sealed class MenuController : Component
{
    /// <summary>The page switcher of the current visit: the one way in which the rest of the game reaches the menus.</summary>
    public static UIManager ui_manager = null!;

    public static MainController mainController = null!;

    protected override void Start() => StartRoutine(Enter());

    IEnumerator Enter()
    {
        ui_manager = Object.Get<UIManager>();
        if (mainController.Exists()) yield break;

        mainController = SceneObject.Find("MainController")!.Get<MainController>();
        yield return null;
        mainController.SecondStart();
    }
}
