using Orvanel.Templates.Catalogue;
using Orvanel.Templates.Permits;
using Orvanel.Templates.RollingStock;
using Orvanel.Templates.Scenery;
using Orvanel.Templates.Scenes;
using Orvanel.Templates.Screens;
using Orvanel.Templates.Sounds;
using Orvanel.Templates.Workshop;

namespace Orvanel.Templates;

/// <summary>Launches the game, the same way in a window and headless.</summary>
public static class GameContent
{
    /// <summary>While the loading screen hides the scene, the program may stall to get things ready.</summary>
    public static bool IsLoading => MainController.dynamicLoad.Exists() && MainController.dynamicLoad.IsShowing;

    /// <summary>Starts from nothing: forgets any earlier game of this process and readies the templates and scenes.</summary>
    public static void Install(PlatformSetup platform, int seed, Action<LogLevel, string> log)
    {
        GameLoop.Reset(seed, typeof(MainController).Assembly, typeof(GameContent).Assembly);
        Log.Written += log;
        Platform.Install(platform);
        Register();
    }

    static void Register()
    {
        BootScene.Register();
        CatalogueTemplates.Register();
        MenuScene.Register();
        WorkshopScene.Register();
        VehicleSounds.Register();
        RollingStockContent.Register();
        RunScreen.Register();
        PermitCatalogue.Register();
        DebriefingScene.Register();
        GameplayScene.Register();
        WeatherTemplate.Register();
    }
}
