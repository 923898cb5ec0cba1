/*
 * Runs the settings page, where a tap on a tab swaps the visible sub-page. Opening the page
 * prepares the sub-pages and then binds the tabs; a tap stores its index in the option data,
 * switches the page and serializes the data. The tabs, the sub-page list and the enum share one
 * order, since the same number indexes them all.
 */
namespace Orvanel.Core.Menus;

public enum OptionsSubScreenNames { Gameplay = 0, Store = 1, language = 2, Graphics = 3 }

/// <summary>The settings page: four sub-pages behind tabs.</summary>
public sealed class OptionsScreenController : ScreenType
{
    /// <summary>The sub-pages and their tabs, in <see cref="OptionsSubScreenNames"/> order.</summary>
    public List<ScreenType> SubMenuScreens = [];
    public List<Button> tabs = [];

    public ScreenType? currentSubScreen, previousSubScreen;

    public OptionsGamePlayScreenController Gameplay => Page<OptionsGamePlayScreenController>(OptionsSubScreenNames.Gameplay);
    public OptionsGraphicScreenController Graphics => Page<OptionsGraphicScreenController>(OptionsSubScreenNames.Graphics);

    protected override void Update()
    {
        if (BackKeyPressedOn(ScreenNames.setting)) onBackButtonPressed();
    }

    public override void onOpen()
    {
        Menus.ShowBars("SETTINGS", withNext: false);
        Gameplay.Init();
        Page<OptionsStoreScreenController>(OptionsSubScreenNames.Store).Initialize();
        Page<OptionsLanguageScreenController>(OptionsSubScreenNames.language).Initialize();
        Graphics.Initialize();
        CardList.BindEach(tabs, ButtonClicked);
    }

    public override void onBackButtonPressed() => Menus.ShowScreen(ScreenNames.mainmenu);

    public void ButtonClicked(int i)
    {
        MainController.optionData.OptionSubMenuSelection = i;
        ShowSubScreen((OptionsSubScreenNames)i);
        MainController.optionData.SerializedOptionsData();
    }

    public void ShowSubScreen(OptionsSubScreenNames name)
    {
        var page = SubMenuScreens[(int)name];
        // Both fields hold the open page after a switch, so a second tap on its tab stops here and
        // does not close and reopen it.
        if (page == previousSubScreen) return;

        currentSubScreen?.onClose();
        currentSubScreen?.Object.SetActive(false);
        currentSubScreen = previousSubScreen = page;
        page.Object.SetActive(true);
        page.onOpen();
        Menus.Highlight(tabs, (int)name);
    }

    /// <summary>
    /// The cast throws if the list holds another type at that position, so reordering the list
    /// means reordering the enum too.
    /// </summary>
    T Page<T>(OptionsSubScreenNames name) where T : ScreenType => (T)SubMenuScreens[(int)name];
}
