using Orvanel.Templates.Scenery;
using Orvanel.Templates.Screens;
using static Orvanel.Templates.Screens.Kit;

namespace Orvanel.Templates.Scenes;

/// <summary>The menu scene: every page at once, the bars that they share, and the landscape behind the main menu.</summary>
public static class MenuScene
{
    public static void Register()
    {
        SceneDirector.Register(DynamicLoad.MenuScene, Build);
        TemplateLibrary.Register("LoadingPrefab", LoadingScreen.Build);
        Notices.Register();
    }

    static void Build()
    {
        var menus = new UIManager
        {
            sel = Theme.Chosen,
            unSel = Theme.Paper,
            grey = Theme.Grey,
            black = Theme.Ink,
            dustypink = Theme.DustyPink,
            hudGreen = Theme.Good,
            optionsScreenController = SettingsPage.Build(),
        };
        var mainMenu = MainMenuPage.Build();
        menus.MenuScreens =
        [
            mainMenu, CareerPage.Build(), DrivePages.Build(), ShopPage.Build(), null!, menus.optionsScreenController,
            CommunityPage.Build(),
        ];

        // The bottom bar lies under the pages, so that a page can put a button of its own on it.
        var root = Layer("Menus", MenuBars.Bottom(menus)).Holding(menus.MenuScreens);
        root.Holding(MenuBars.Wallets(menus)).Holding(MenuBars.Question(menus), ShopPage.FloatingOffer());
        root.Add(menus);
        root.Add<MenuController>();
        root.Add<PaintAhead>();
        MenuBackdrop.Build(mainMenu.Object.FindChild(MainMenuPage.CurtainName)!.Get<Image>());
    }
}
