namespace Orvanel.Core.Menus;

public enum DriveSubScreenNames { train = 0, coach = 1, fromroute = 2, torooute = 3, weather = 4, time = 5, conformed = 6 }

/// <summary>The frame around the seven pages on which the player sets up a run of their own.</summary>
public sealed class DriveScreenController : ScreenType
{
    /// <summary>Card i sums up the choice made on the page before page i; card 0 is never shown.</summary>
    public List<DriveRoutePairCard> topPanelCards = [];

    /// <summary>The highlight behind the tab of the page on show.</summary>
    public SceneObject bgSlider = null!;

    public Text pageTitle = null!;
    public SceneObject topLayout = null!, layoutParent = null!;
    public List<Button> DriveCategoryButtons = [];

    /// <summary>One object serves both station pages, and one both condition pages.</summary>
    public List<ScreenType> SubMenuScreens = [];

    public ScreenType currentSubScreen = null!, previousSubScreen = null!;
    public DriveSubScreenNames driveSubScreenNames;

    /// <summary>The choice on show can be used. Otherwise Next opens the permit shop.</summary>
    public bool isAvailable;

    /// <summary>The last tab that moved the frame while the choice was available.</summary>
    public int previousValue;

    static GameData Setup => Game.gameData;

    protected override void Update()
    {
        if (BackKeyPressedOn(ScreenNames.drive)) onBackButtonPressed();
        if (Menus.currentScreen != this) return;

        for (var i = 0; i < DriveCategoryButtons.Count; i++)
            DriveCategoryButtons[i].Interactable = i == (int)driveSubScreenNames || TabLeadsTo(i);
    }

    public override void onOpen()
    {
        MainController.lastPlayedCareer = false;
        Game.gamemode = GameMode.custom_mode;
        MainController.driverData.DeSerializedDriverData();
        Menus.ShowBars("QLN_drive", withNext: true);
        ((CareerScreenController)Menus.MenuScreens[(int)ScreenNames.career]).sideSelection.SetActive(false);

        CardList.BindEach(DriveCategoryButtons, IsavailbleCat);
        foreach (var page in SubMenuScreens) page.Object.SetActive(false);
        currentSubScreen = SubMenuScreens[(int)DriveSubScreenNames.fromroute];

        if (Menus._previousScreenNames == ScreenNames.permit)
        {
            Redirect(PageAfterShop());
            return;
        }
        DriveRouteController.ResetGameData();
        ButtonClicked((int)DriveSubScreenNames.train);
    }

    public override void onNextButtonPressed()
    {
        MainController.driverData.SerializedDriverData();
        currentSubScreen.onNextButtonPressed();
    }

    public override void onBackButtonPressed()
    {
        MainController.driverData.SerializedDriverData();
        currentSubScreen.onClose();
        currentSubScreen.onBackButtonPressed();
    }

    /// <summary>Moves to a page if the choices that it builds on have been made.</summary>
    public void ButtonClicked(int i)
    {
        if (IsGateOpen(i)) Redirect(i);
    }

    public void Redirect(int i)
    {
        MainController.driverData.driveSelection.driveSelection = i;
        ShowSubScreen((DriveSubScreenNames)i);
        TopPanelDetails(i);
    }

    /// <summary>A tap on a tab.</summary>
    public void IsavailbleCat(int i)
    {
        if (!TabLeadsTo(i)) return;
        if (isAvailable) previousValue = i;
        Redirect(i);
    }

    public bool isavailable(int i) => isAvailable;

    public void ShowSubScreen(DriveSubScreenNames page)
    {
        driveSubScreenNames = page;
        pageTitle.Value = LocalizationManager.Get($"QLN_DrivePage_{page}");
        ButtonSelection((int)page);
        previousSubScreen = currentSubScreen;
        currentSubScreen = SubMenuScreens[(int)page];
        previousSubScreen.onClose();
        previousSubScreen.Object.SetActive(false);
        currentSubScreen.Object.SetActive(true);
        currentSubScreen.onOpen();
    }

    public void ButtonSelection(int k)
    {
        bgSlider.SetParent(DriveCategoryButtons[k].Object, keepWorldPlace: false);
        bgSlider.SiblingIndex = 0;
        DriveCategoryButtons.ForEach(ButtonUnSelection);
        ColorifyPreviousButtons(k);
    }

    public void ColorifyPreviousButtons(int j)
    {
        foreach (var tab in DriveCategoryButtons.Take(j)) tab.Image.Color = Menus.grey;
    }

    public void ButtonSelection(Button button) => button.Image.Color = Menus.sel;

    public void ButtonUnSelection(Button button) => button.Image.Color = Menus.unSel;

    public void TopPanelDetails(int i)
    {
        layoutParent.SetActive(i > 0);
        if (i > 0) CardDeactive(i, PermitChosenBefore((DriveSubScreenNames)i) ?? 0);
    }

    /// <summary>Makes card i the last of the summary and shows a permit on it.</summary>
    public void CardDeactive(int i, int id)
    {
        foreach (var later in topPanelCards.Skip(i)) later.Object.SetActive(false);
        if (MainController.permitController.GetPermit(id) is not { } permit) return;

        var card = topPanelCards[i];
        card.Object.SetActive(true);
        card.cityName.Value = LocalizationManager.Get(permit.name);
        card.CountryImage.Picture = permit.icon;
    }

    static int? PermitChosenBefore(DriveSubScreenNames page) => page switch
    {
        DriveSubScreenNames.coach => MainController.allAssetManager.GetAssetFromID(Setup.engine_id)?.PermitId,
        DriveSubScreenNames.fromroute => MainController.allAssetManager.GetAssetFromID(Setup.coach_id)?.PermitId,
        DriveSubScreenNames.torooute => MainController.allAssetManager.GetCityClassFromID(Setup.starting_station)?.permitId,
        DriveSubScreenNames.weather => MainController.allAssetManager.GetCityClassFromID(Setup.ending_station)?.permitId,
        DriveSubScreenNames.time => Setup.weatherId,
        _ => Setup.timeId,
    };

    static bool IsGateOpen(int page) => (DriveSubScreenNames)page switch
    {
        DriveSubScreenNames.train => true,
        DriveSubScreenNames.coach => Setup.engine_id > 0,
        DriveSubScreenNames.fromroute => Setup.coach_id > 0,
        DriveSubScreenNames.torooute => Setup.coach_id > 0 && (Setup.EndingStation.Exists() || Setup.StartingStation.Exists()),
        DriveSubScreenNames.weather => Setup.EndingStation.Exists(),
        DriveSubScreenNames.time => Setup.weather != DriveConditionController.NotChosen,
        DriveSubScreenNames.conformed => Setup.time != DriveConditionController.NotChosen,
        _ => false,
    };

    /// <summary>
    /// The page that was left for the shop, or an earlier one when a choice no longer holds: the shop also deletes packages,
    /// and a run must not start without its train or its route.
    /// </summary>
    int PageAfterShop()
    {
        var last = DriveSubScreenNames.conformed;
        var stations = (DriveRouteController)SubMenuScreens[(int)DriveSubScreenNames.fromroute];
        if (!stations.HasAllScenery) last = DriveSubScreenNames.fromroute;
        if (!Permit.IsContentPresent(Setup.coach_id)) last = DriveSubScreenNames.coach;
        if (Setup.payloadId != 0 && !Permit.IsContentPresent(Setup.payloadId)) last = DriveSubScreenNames.coach;
        if (!Permit.IsContentPresent(Setup.engine_id)) last = DriveSubScreenNames.train;

        var page = Math.Clamp(MainController.driverData.driveSelection.driveSelection, 0, (int)last);
        while (!IsGateOpen(page)) page--;
        return page;
    }

    /// <summary>A choice that cannot be used leaves only the way back, or a locked vehicle could be driven.</summary>
    bool TabLeadsTo(int i) =>
        IsGateOpen(i) && (isAvailable ? Math.Abs(previousValue - i) <= 1 : i < previousValue && i < (int)driveSubScreenNames);
}
