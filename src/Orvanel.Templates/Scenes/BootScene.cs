using Orvanel.Templates.Screens;
using static Orvanel.Templates.Screens.Kit;

namespace Orvanel.Templates.Scenes;

/// <summary>The first scene: the app root with what start-up looks for, and the overlays that last as long as the app.</summary>
public static class BootScene
{
    public static void Register()
    {
        SceneDirector.Register(DynamicLoad.BootScene, Build);
        TemplateLibrary.Register("Assets/AdObject", HouseAds.BuildAdObject);
    }

    static void Build()
    {
        new SceneObject("LocalizationManager").Add<LocalizationManager>();
        var root = new SceneObject("MainController");
        root.Add<MainController>();

        // On the app root, because its update check goes on after this scene has been left.
        root.Add<MenuInstantiator>();

        Overlay("mainCanvas", DynamicLoad.SortingOrder);
        LanguagePicker.Build();

        var screens = new SceneObject("ServiceScreens", root).Add(new ServiceScreens
        {
            adCard = HouseAds.BuildCard(),
            leaderboards = LeaderboardPanel.Build(),
            downloads = DownloadPanel.Build(),
        });
        screens.Holding(screens.adCard, screens.leaderboards, screens.downloads);
    }
}
