namespace Orvanel.Core.Menus;

public enum CareerSubScreenNames { map = 0, profile = 1, conformation = 2 }

/// <summary>The career page: a side bar, and the map, the driver profile or the confirmation of a scenario.</summary>
public sealed class CareerScreenController : ScreenType
{
    const int FirstShopButton = 2;

    /// <summary>The shop is sending the player to the profile.</summary>
    public static bool fromPermit;

    /// <summary>The side bar's buttons: map, profile, permit shop.</summary>
    public List<Button> careerCategoryButtons = [];
    public List<ScreenType> SubMenuScreens = [];
    public CareerLevelGeneration CareerLevelGeneration = null!;
    public CareerGeneration careerGeneration = null!;
    public ScreenType currentSubScreen = null!;
    public ScreenType? previousSubScreen;

    /// <summary>The scenario selected on the map.</summary>
    public SimulationData? currentScenario;
    public AgendaController agendaController = null!;
    public CareerSubScreenNames currentCareerSubMenu;

    /// <summary>The drawn map behind the map page.</summary>
    public SceneObject containerMap_Con = null!;

    /// <summary>The side bar. It slides away with the map when a scenario is being confirmed.</summary>
    public SceneObject sideSelection = null!;
    public SceneObject container = null!;

    CareerMapScreenController Map => (CareerMapScreenController)SubMenuScreens[(int)CareerSubScreenNames.map];

    /// <summary>A title of two words, in the order that the language puts them.</summary>
    public static string Title(string qualifierKey, string nounKey) => string.Format(
        LocalizationManager.Get("QLN_TwoWordTitle"), LocalizationManager.Get(qualifierKey), LocalizationManager.Get(nounKey));

    protected override void Update()
    {
        if (BackKeyPressedOn(ScreenNames.career)) onBackButtonPressed();
    }

    public override void onOpen()
    {
        Menus.extitContainer.SetActive(false);
        Menus.bottomBar.SetActive(true);
        Menus.creditBarVertical.SetActive(true);
        careerGeneration.GenerateLevels();
        CardList.BindEach(careerCategoryButtons, ButtonClicked);

        // The map must open afresh even when it was the last page on show.
        foreach (var page in SubMenuScreens) page.Object.SetActive(false);
        currentSubScreen = SubMenuScreens[(int)CareerSubScreenNames.profile];
        ButtonClicked((int)CareerSubScreenNames.map);
        if (fromPermit) ButtonClicked((int)CareerSubScreenNames.profile);
        fromPermit = false;

        Menus.exitcontainerText.Value = LocalizationManager.Get("QLN_Quit");
        Menus.exitNo.Bind(() => AskConfirmation(0));
        Menus.exitYes.Bind(() => AskConfirmation(1));
        MainController.dynamicLoad.CloseLoadingScreen();
    }

    public override void onBackButtonPressed()
    {
        if (currentCareerSubMenu == CareerSubScreenNames.map) Menus.extitContainer.SetActive(true);
        else ButtonClicked((int)CareerSubScreenNames.map);
        MainController.playerdata.SerializedPlayerData();
    }

    public override void onNextButtonPressed() => Map.OnNextClicked();

    public void ButtonClicked(int i)
    {
        if (i >= FirstShopButton) OpenShop();
        else ShowSubScreen(i);
        if (i > 0) containerMap_Con.SetActive(false);
        ChangeButtonColor(i);
    }

    public void ChangeButtonColor(int j) => Menus.Highlight(careerCategoryButtons, j);

    public void ShowSubScreen(int n)
    {
        currentCareerSubMenu = (CareerSubScreenNames)n;
        previousSubScreen = currentSubScreen;
        if (currentSubScreen == SubMenuScreens[n]) return;

        currentSubScreen.onClose();
        currentSubScreen.Object.SetActive(false);
        currentSubScreen = SubMenuScreens[n];
        currentSubScreen.Object.SetActive(true);
        currentSubScreen.onOpen();
    }

    /// <summary>Takes the answer to the quit question: 1 leaves for the main menu.</summary>
    public void AskConfirmation(int answer)
    {
        Menus.extitContainer.SetActive(false);
        if (answer != 1) return;
        sideSelection.SetActive(false);
        Menus.ShowScreen(ScreenNames.mainmenu);
    }

    /// <summary>Hangs the side bar on the left edge of a panel.</summary>
    public void MoveSideBarTo(SceneObject panel)
    {
        sideSelection.SetParent(panel, keepWorldPlace: false);
        sideSelection.SetActive(true);
    }

    void OpenShop()
    {
        PermitScreenController.previousScreenValue = PermitScreenController.FromCareerTab;
        Menus.ShowScreen(ScreenNames.permit);
    }
}
