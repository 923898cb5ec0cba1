namespace Orvanel.Core.Menus;

public enum selectionCardTypes { engine = 0, coach = 1, payload = 2, origin = 3, destination = 4, weather = 5, time = 6 }

/// <summary>Sums up the selected scenario with its objectives, timetable, price and rewards, and starts the run.</summary>
public sealed class CareerConfirmationScreenController : ScreenType
{
    const int GameplayScene = 2;
    const float RewardPerObjective = 0.6f * 30;
    const int RewardPerStation = 5;

    // Entries of PermitSquareController.buttonSymbol.
    const int TickSymbol = 5;
    const int CrossSymbol = 6;

    public CareerScreenController career = null!;
    public SlidingPanel Container = null!;
    public SceneObject ObjectiveLayout = null!;
    public ObjectiveClass ObjectiveSample = null!;
    public List<ObjectiveClass> objectiveList = [];
    public List<DriverConformationCard> stopRoutesButton = [];
    public SceneObject stopGridContent = null!;
    public DriverConformationCard sampleStopCard = null!;
    public CareerNextButtonData begin = null!;

    /// <summary>The summary cards in the order of <see cref="selectionCardTypes"/>.</summary>
    public List<DriveRoutePairCard> SelectionDetailsCards = [];
    public PermitCardInfo credit = null!;
    public Text minReward = null!;
    public Text minObjectiveReward = null!;

    bool hasStarted;

    static GameData Run => Game.gameData;

    static AllAssetManager Catalogue => MainController.allAssetManager;

    /// <summary>A player short of credits pays by watching a video, when there is one to watch.</summary>
    static bool PaysWithVideo =>
        MainController.playerdata.availableCredits < Run.PlayableCredits && MainController.adObject.HasRewardedVideo;

    public override void onOpen()
    {
        var scenario = career.currentScenario!;
        MainController.adObject.LoadRewardsAds();
        StartRoutine(Container.SlideTo(1));
        selectionDataCardDetails();
        ArrangeAgendas(scenario);
        Menus.ShowNext(false);
        StationListGeneration();
        MainController.lastPlayedCareer = true;
        begin.play.Bind(onNextButtonPressed);
        Run.PlayableCredits = MainController.playerDetails.playableCredits();
        LevelDetails(scenario);
        StatusCheck();
    }

    public override void onClose()
    {
        MainController.adObject.RewardEarned -= StartRun;
        Catalogue.CityList_Route.Clear();
        Run.timerData.Clear();
        Run.StationList.Clear();
    }

    public override void onBackButtonPressed() => onClose();

    /// <summary>BEGIN.</summary>
    public override void onNextButtonPressed()
    {
        if (!PaysWithVideo)
        {
            StartRun();
            return;
        }
        MainController.adObject.RewardEarned -= StartRun;
        MainController.adObject.RewardEarned += StartRun;
        MainController.adObject.ShowRewardsAds();
    }

    protected override void OnDestroy()
    {
        if (MainController.adObject.Exists()) MainController.adObject.RewardEarned -= StartRun;
    }

    void StartRun()
    {
        // The page stays for half a second under the loading screen, and the run is charged once.
        if (hasStarted) return;
        hasStarted = true;

        Game.gamemode = GameMode.career_mode;
        Run.ClearData();
        MainController.playerHistory.MostUsedTrain(Run.engine_id);
        MainController.playerHistory.MostUsedStation(Run.stationid);
        Run.careerData = career.currentScenario;
        foreach (var objective in Run.activeAgendas) objective.agendaStatus = AgendaStatus.incomplete;

        MainController.gameplayed++;
        MainController.playerDetails.CreditCountChanged(-Run.PlayableCredits, iscredits: true);
        MainController.dynamicLoad.OpenScene(GameplayScene);
    }

    void selectionDataCardDetails()
    {
        var entry = Catalogue.GetAssetFromID(Run.engine_id)!;
        ShowCard(selectionCardTypes.engine, entry.ThumbnailImage, entry.Get<EngineClass>().nameValue);
        ShowPermit(selectionCardTypes.coach, -1);
        ShowPermit(selectionCardTypes.payload, -1);
        ShowPermit(selectionCardTypes.origin, Catalogue.GetCityClassFromID(Run.starting_station)!.permitId);
        ShowPermit(selectionCardTypes.destination, Catalogue.GetCityClassFromID(Run.ending_station)!.permitId);
        ShowPermit(selectionCardTypes.weather, Run.weatherId);
        ShowPermit(selectionCardTypes.time, Run.timeId);
    }

    /// <summary>An id that no permit has hides the card.</summary>
    void ShowPermit(selectionCardTypes card, int permitId)
    {
        if (MainController.permitController.GetPermit(permitId) is { } permit)
        {
            ShowCard(card, permit.icon, LocalizationManager.Get(permit.name));
        }
        else
        {
            SelectionDetailsCards[(int)card].Object.SetActive(false);
        }
    }

    void ShowCard(selectionCardTypes type, Picture? picture, string caption)
    {
        var card = SelectionDetailsCards[(int)type];
        card.Object.SetActive(true);
        card.CountryImage.Picture = picture;
        card.cityName.Value = caption;
    }

    void ArrangeAgendas(SimulationData scenario)
    {
        objectiveList.DestroyAll();
        foreach (var objective in scenario.activeAgendas)
        {
            var card = objectiveList.AddCopy(ObjectiveSample, ObjectiveLayout);
            card.Show(objective, career.agendaController.icon[objective.icon]);
            card.status.SetActive(false);
        }
    }

    void StationListGeneration()
    {
        var stations = Run.stationid.ConvertAll(id => Catalogue.GetCityClassFromID(id)!);
        foreach (var station in stations) station.isSkipped = true;
        Run.StationList = [.. stations];
        Catalogue.CityList_Route.Clear();
        Catalogue.CityList_Route.Add(new RouteInfoMenu { cities = stations });
        Catalogue.TraverseTimeTravelCity();
        StationStops(stations);
    }

    void StationStops(List<CityClass> stations)
    {
        stopRoutesButton.DestroyAll();
        var departure = 0f;
        foreach (var (i, station) in stations.Index())
        {
            var card = stopRoutesButton.AddCopy(sampleStopCard, stopGridContent);
            Timetable.NameStop(card, station);
            if (i < Run.timerData.Count) Run.timerData[i].WaitingTime = Timetable.DrawDwell();
            departure = Timetable.TimeStop(i, card, station, departure);
        }
    }

    void LevelDetails(SimulationData scenario)
    {
        var objectives = scenario.activeAgendas.Count;
        var forObjectives = PlayerDetails.CreditsPerObjective * objectives;
        credit.value.Value = $"{Run.PlayableCredits}";
        minObjectiveReward.Value = $"{forObjectives}";
        minReward.Value = $"{RewardPerObjective * objectives + RewardPerStation * scenario.stationIDs.Count + forObjectives:0}";
    }

    void StatusCheck()
    {
        var shop = (PermitScreenController)Menus.MenuScreens[(int)ScreenNames.permit];
        credit.tick.Picture = shop.psController.buttonSymbol[PaysWithVideo ? CrossSymbol : TickSymbol];
        begin.status.Value = LocalizationManager.Get(PaysWithVideo ? "QLN_WatchAdToPlay" : "QLN_Begin").ToUpperInvariant();
    }
}
