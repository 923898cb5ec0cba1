/*
 * Shows the chosen career scenario before its run and, on BEGIN, charges the player and opens the
 * gameplay scene. onOpen needs career.currentScenario and the run's ids to be set; it fills the
 * summary cards, objectives and stops, then works out the price. The stop cards, waitingTime and
 * Run.StationList share one index, whereas Run.timerData has no rows for stations passed without
 * stopping, so each toggle times the whole journey again. BEGIN reaches StartRun directly or
 * through a rewarded video, and onClose empties the route data that other pages also use.
 */
namespace Orvanel.Core.Menus;

/// <summary>
/// TopPanelDetails casts a card's position to this type, so the values must keep step with
/// SelectionDetailsCards.
/// </summary>
public enum selectionCardTypes { engine = 0, coach = 1, payload = 2, origin = 3, destination = 4, weather = 5, time = 6 }

/// <summary>Sums up the selected scenario with its objectives, timetable, price and rewards, and starts the run.</summary>
public sealed class CareerConfirmationScreenController : ScreenType
{
    /// <summary>
    /// Comes to 18 for each objective.
    /// </summary>
    const float RewardPerObjective = 0.6f * 30;
    const int RewardPerStation = 5;
    const int NothingToShow = -1;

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

    /// <summary>The caption of the coach card, which counts the cars.</summary>
    public Text carCount = null!;
    public PermitCardInfo credit = null!;
    public Text minReward = null!;
    public Text minObjectiveReward = null!;

    /// <summary>The dwell drawn for each station, in seconds.</summary>
    public List<float> waitingTime = [];

    /// <summary>Hours from the start to the departure of the card computed last.</summary>
    public float previousDepatureTime;

    /// <summary>
    /// Set by StartRun and not cleared in this class, so one instance of the page starts one run.
    /// </summary>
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
        StartRoutine(NextPageButton());
        selectionDataCardDetails();
        ArrangeAgendas(scenario);
        Menus.ShowNext(false);
        StationListGeneration();
        MainController.lastPlayedCareer = true;
        begin.play.Bind(onNextButtonPressed);
        // Must come before LevelDetails, which prints this price, and StatusCheck, which compares
        // it with the player's credits.
        Run.PlayableCredits = MainController.playerDetails.playableCredits();
        LevelDetails(scenario);
        StatusCheck();
    }

    public override void onClose()
    {
        // Without this, a video that ends after the page has closed would still start the run.
        MainController.adObject.RewardEarned -= StartRunForVideo;
        Catalogue.CityList_Route.Clear();
        Run.timerData.Clear();
        Run.StationList.Clear();
    }

    public override void onBackButtonPressed() => onClose();

    /// <summary>BEGIN.</summary>
    public override void onNextButtonPressed()
    {
        // Decided from the credits and the video available at the press, not from the caption that
        // StatusCheck set in onOpen.
        if (!PaysWithVideo)
        {
            StartRun(paidByVideo: false);
            return;
        }
        // Removing first keeps a single subscription however often BEGIN is pressed; removing an
        // absent handler does nothing.
        MainController.adObject.RewardEarned -= StartRunForVideo;
        MainController.adObject.RewardEarned += StartRunForVideo;
        MainController.adObject.ShowRewardsAds();
    }

    /// <summary>Times the journey again after a stop has been switched on or off.</summary>
    public void RouteToggleSelection(int index, CityClass station)
    {
        // Despite its name, isSkipped is true where the train stops: TraverseTimeTravelCity adds
        // rows only for such stations after the origin.
        station.isSkipped = stopRoutesButton[index].selection.IsOn;
        TimeStops();
    }

    protected override void OnDestroy()
    {
        // Covers a page that is destroyed without onClose. The advertising object may be gone
        // first, hence the test.
        if (MainController.adObject.Exists()) MainController.adObject.RewardEarned -= StartRunForVideo;
    }

    /// <summary>A video watched to its end pays for the run in place of the credits the player lacks.</summary>
    void StartRunForVideo() => StartRun(paidByVideo: true);

    void StartRun(bool paidByVideo)
    {
        // The page stays for half a second under the loading screen, and the run is charged once.
        if (hasStarted) return;
        hasStarted = true;

        Game.gamemode = GameMode.career_mode;
        // The new run's careerData and creditsPaid are assigned after this, so clearing cannot
        // undo them. The ids, activeAgendas and PlayableCredits are still read below and have to
        // survive it.
        Run.ClearData();
        MainController.playerHistory.MostUsedTrain(Run.engine_id);
        MainController.playerHistory.MostUsedStation(Run.stationid);
        Run.careerData = career.currentScenario;
        foreach (var objective in Run.activeAgendas) objective.agendaStatus = AgendaStatus.incomplete;

        MainController.gameplayed++;
        // With a price of 50 and 30 credits available, a start without a video costs 30, so the
        // balance does not go below zero; a start by video costs nothing.
        Run.creditsPaid = paidByVideo ? 0 : Math.Min(Run.PlayableCredits, MainController.playerdata.availableCredits);
        MainController.playerDetails.ChargeForRun(Run.creditsPaid);
        MainController.dynamicLoad.OpenScene(DynamicLoad.GameplayScene);
    }

    IEnumerator NextPageButton() => Container.SlideTo(1);

    void selectionDataCardDetails()
    {
        for (var card = 0; card < SelectionDetailsCards.Count; card++) TopPanelDetails(card);
    }

    void TopPanelDetails(int card)
    {
        var trainPermit = Catalogue.GetAssetFromID(Run.engine_id)!.Get<EngineClass>().coach_Permit;
        // The flag tells CardDeactive whether the id names a locomotive or a permit. A coach
        // permit above 0 takes the locomotive's place on the engine card. A run with only an
        // engine, or a payloadId of 0, falls through to the last case, which hides the card.
        var (id, isEngine) = (selectionCardTypes)card switch
        {
            selectionCardTypes.engine => trainPermit > 0 ? (trainPermit, false) : (Run.engine_id, true),
            selectionCardTypes.coach when !Run.is_OnlyEngine => (Catalogue.GetAssetFromID(Run.coach_id)!.PermitId, false),
            selectionCardTypes.payload when !Run.is_OnlyEngine && Run.payloadId != 0 =>
                (Catalogue.GetAssetFromID(Run.payloadId)!.PermitId, false),
            selectionCardTypes.origin => (Catalogue.GetCityClassFromID(Run.starting_station)!.permitId, false),
            selectionCardTypes.destination => (Catalogue.GetCityClassFromID(Run.ending_station)!.permitId, false),
            selectionCardTypes.weather => (Run.weatherId, false),
            selectionCardTypes.time => (Run.timeId, false),
            _ => (NothingToShow, false),
        };
        CardDeactive(card, id, isEngine);
        if ((selectionCardTypes)card == selectionCardTypes.coach)
            carCount.Value = $"{Run.number_of_cars} {LocalizationManager.Get("QLN_Cars")}";
    }

    /// <summary>Shows a locomotive or a permit on a summary card, or hides the card.</summary>
    void CardDeactive(int card, int id, bool isEngine)
    {
        var summary = SelectionDetailsCards[card];
        summary.Object.SetActive(id != NothingToShow);
        // A permit id that GetPermit does not know leaves the card's earlier picture and text in
        // place.
        if (isEngine)
        {
            var entry = Catalogue.GetAssetFromID(id)!;
            summary.CountryImage.Picture = entry.ThumbnailImage;
            summary.cityName.Value = LocalizationManager.Translate(entry.Get<EngineClass>().nameValue);
        }
        else if (MainController.permitController.GetPermit(id) is { } permit)
        {
            summary.CountryImage.Picture = permit.icon;
            summary.cityName.Value = LocalizationManager.Get(permit.name);
        }
    }

    void ArrangeAgendas(SimulationData scenario)
    {
        ClearAgendas();
        foreach (var objective in scenario.activeAgendas)
        {
            var card = objectiveList.AddCopy(ObjectiveSample, ObjectiveLayout);
            card.Show(objective, career.agendaController.icon[objective.icon]);
            card.status.SetActive(false);
        }
    }

    void ClearAgendas() => objectiveList.DestroyAll();

    void StationListGeneration()
    {
        // Each id must be in the route graph; an unknown one gives null and fails on the next
        // line.
        var stations = Run.stationid.ConvertAll(id => Catalogue.GetCityClassFromID(id)!);
        foreach (var station in stations) station.isSkipped = true;
        Run.StationList = [.. stations];
        Catalogue.CityList_Route.Clear();
        // A scenario fixes its stations, so they are entered as the only way instead of being
        // found by a walk over the graph.
        Catalogue.CityList_Route.Add(new RouteInfoMenu { cities = stations });
        StationStops();
    }

    void StationStops()
    {
        stopRoutesButton.DestroyAll();
        waitingTime.Clear();
        foreach (var station in Run.StationList)
        {
            Timetable.NameStop(stopRoutesButton.AddCopy(sampleStopCard, stopGridContent), station);
            // Drawn here and not in TimeStops, so that a station keeps its dwell when stops are
            // switched on and off.
            waitingTime.Add(Timetable.DrawDwell());
        }
        TimeStops();
    }

    void TimeStops()
    {
        // Rebuilds the rows from the isSkipped flags before the cards read them. With hops of 5
        // and 7 and the middle station switched off, the last row holds 12.
        Catalogue.TraverseTimeTravelCity();
        previousDepatureTime = 0;
        // Runs in travel order, since each stop is timed from the departure that the one before
        // left in previousDepatureTime.
        foreach (var (index, card) in stopRoutesButton.Index()) Arraival_Depature_Time(index, card);
    }

    void Arraival_Depature_Time(int index, DriverConformationCard card)
    {
        card.arrivalTime.Value = card.depatureTime.Value = DriverConformationCard.NoTime;
        if (!card.selection.IsOn) return;

        // A station that the train runs through has a card but no row.
        var row = stopRoutesButton.Take(index).Count(earlier => earlier.selection.IsOn);
        // With four cards and the second off, cards 0, 2 and 3 use rows 0, 1 and 2. This holds
        // while the first card is on, because the origin has a row in any case.
        Run.timerData[row].WaitingTime = waitingTime[index];
        previousDepatureTime = Timetable.TimeStop(row, card, Run.StationList[index], previousDepatureTime);
    }

    void LevelDetails(SimulationData scenario)
    {
        var objectives = scenario.activeAgendas.Count;
        var forObjectives = PlayerDetails.CreditsPerObjective * objectives;
        credit.value.Value = $"{Run.PlayableCredits}";
        minObjectiveReward.Value = $"{forObjectives}";
        // With 3 objectives and 4 stations this is 54 + 20 plus forObjectives, shown without
        // decimals.
        minReward.Value = $"{RewardPerObjective * objectives + RewardPerStation * scenario.stationIDs.Count + forObjectives:0}";
    }

    void StatusCheck()
    {
        var shop = (PermitScreenController)Menus.MenuScreens[(int)ScreenNames.permit];
        // The cross appears only when credits are short and a video is available. Short credits
        // without a video still show the tick, as BEGIN then starts the run for what the player
        // has.
        credit.tick.Picture = shop.psController.buttonSymbol[PaysWithVideo ? CrossSymbol : TickSymbol];
        begin.status.Value = LocalizationManager.Get(PaysWithVideo ? "QLN_WatchAdToPlay" : "QLN_Begin").ToUpperInvariant();
    }
}
