using System.Globalization;

namespace Orvanel.Core.Menus;

/// <summary>The pictures of the Next button, by their position in <see cref="UIManager.nextButtonSprites"/>.</summary>
public enum NextAction { Next = 0, Buy = 1, Get = 2 }

/// <summary>Switches the top-level pages of the menu scene and holds the bars that they share.</summary>
public sealed class UIManager : Component
{
    /// <summary>Set once the menus have been prepared for the first time since the launch.</summary>
    public static bool isFirst;

    /// <summary>The pages in <see cref="ScreenNames"/> order; the reserved position holds null.</summary>
    public List<ScreenType> MenuScreens = [];

    public ScreenType? currentScreen, previousScreen;

    /// <summary>While a page opens, the previous name is still that of the page that was left.</summary>
    public ScreenNames _currentScreenNames, _previousScreenNames;

    public SceneObject creditBarVertical = null!, creditBarHorizontal = null!;
    public SceneObject bottomBar = null!;
    public Button nextB = null!, backB = null!;
    public Text bottomBarText = null!;
    public Image nextButtonImage = null!;
    public Picture[] nextButtonSprites = [];
    public Text[] creditText = [], driverLevelText = [], gemText = [];
    public OptionsScreenController optionsScreenController = null!;
    public Color sel, unSel, grey, black, dustypink, hudGreen;

    /// <summary>The shared yes/no question. A page that shows it sets its text and binds both buttons first.</summary>
    public SceneObject extitContainer = null!;
    public Text exitcontainerText = null!;
    public Button exitYes = null!, exitNo = null!;

    MessageDialog? saveNotice;

    protected override void Start()
    {
        // The first visit is prepared by the app root, once it has made the services that the pages need.
        if (isFirst) StartRoutine(Init());
    }

    public IEnumerator Init()
    {
        foreach (var page in MenuScreens) page?.Object.Get<Canvas>().Enabled = false;
        yield return null;
        yield return null;

        nextB.Bind(onNextButtonPressed);
        backB.Bind(onBackButtonPresssed);
        bottomBar.SetActive(false);

        MainController.optionData.DeSerializeOptionData();
        // The launch has loaded the profile already; since then it has been counted in memory, and saved at every point.
        Show(creditText, MainController.playerdata.availableCredits);
        Show(driverLevelText, MainController.playerdata.driverLevel);
        Show(gemText, MainController.playerdata.availableGems);
        optionsScreenController.Gameplay.Init();
        optionsScreenController.Graphics.Initialize();

        ShowScreen(MainController.lastPlayedCareer ? ScreenNames.career : ScreenNames.mainmenu);
        isFirst = true;
    }

    protected override void Update()
    {
        // A save file that was set aside or left alone is told as soon as a page is up, with where the file is.
        if (currentScreen == null || saveNotice.Exists()) return;
        var troubles = SaveTextFile.TakeTroubles();
        if (troubles.Count == 0) return;
        saveNotice = MessageDialog.Show(
            LocalizationManager.Get("MS_SavesTitle"), NoticeOf(troubles), LocalizationManager.Translate("Okay"));
    }

    static string NoticeOf(IEnumerable<SaveTrouble> troubles) => string.Join("\n\n", troubles.Select(trouble =>
        trouble.IsUnwritten ? LocalizationManager.Get("MS_SaveFailed") : string.Format(
            CultureInfo.InvariantCulture,
            LocalizationManager.Get(
                trouble.KeptAs is not null ? "MS_SaveSetAside"
                : (trouble.IsFolder ? "MS_SaveFolder" : "MS_SaveHeld")
                    + (SaveTextFile.IsProgress(trouble.FileName) ? "Progress" : "")),
            LocalizationManager.Get("MS_SaveOf" + trouble.FileName),
            trouble.KeptAs ?? trouble.Path)));

    public void ShowScreen(ScreenNames name)
    {
        creditBarVertical.SetActive(false);
        creditBarHorizontal.SetActive(false);
        var page = MenuScreens[(int)name];
        _currentScreenNames = name;
        if (currentScreen != null)
        {
            previousScreen = currentScreen;
            previousScreen.onClose();
            previousScreen.Object.Get<Canvas>().Enabled = false;
        }

        currentScreen = page;
        page.Object.Get<Canvas>().Enabled = true;
        page.onOpen();
        _previousScreenNames = _currentScreenNames;
    }

    public void onBackButtonPresssed() => currentScreen?.onBackButtonPressed();

    public void onNextButtonPressed() => currentScreen?.onNextButtonPressed();

    /// <summary>Shows the bottom bar with a page's title, and the credit bar that goes with it.</summary>
    public void ShowBars(string titleKey, bool withNext)
    {
        bottomBarText.Value = LocalizationManager.Get(titleKey);
        ShowNext(withNext);
        bottomBar.SetActive(true);
        creditBarVertical.SetActive(true);
    }

    public void ShowNext(bool shown) => nextB.Object.Parent!.SetActive(shown);

    public void SetNextAction(NextAction action) => nextButtonImage.Picture = nextButtonSprites[(int)action];

    /// <summary>Tints a row of buttons of which one is chosen.</summary>
    public void Highlight(IEnumerable<Button> buttons, int chosen)
    {
        foreach (var (index, button) in buttons.Index()) button.Image.Color = index == chosen ? sel : unSel;
    }

    static void Show(Text[] labels, int value)
    {
        foreach (var label in labels) label.Value = value.ToString(CultureInfo.InvariantCulture);
    }
}
