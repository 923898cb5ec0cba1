using System.Globalization;

namespace Orvanel.Core.Menus;

/// <summary>The last Drive page: the consist, the timetable, and the button that hands the run over to the game.</summary>
public sealed class DriveConfirmationController : DrivePage
{
    const int FewestCars = 3, MostCars = 9, GoodsCars = 7;

    /// <summary>A dwell value stands for a third as many minutes.</summary>
    const float DwellPerMinute = 3;
    const float MinutesPerHour = 60;

    public List<DriverConformationCard> stopRoutesButton = [];
    public SceneObject stopGridContent = null!;
    public DriverConformationCard sampleStopCard = null!;
    public int no_Of_Stops;

    /// <summary>The journey's stations in travel order, as the destination page found them.</summary>
    public List<CityClass> cities = [];

    public int[] waitingTimeData = [24, 30, 36];
    public List<float> waitingTime = [];
    public CareerNextButtonData begin = null!;
    public RowLayout FormationLayout = null!;
    public Image EngineFormationSample = null!, CoachFormationSample = null!;
    public List<Image> formationCards = [];
    public Text No_of_Coach = null!;
    public Button minus = null!, plus = null!;
    public SceneObject coachCountGO = null!;
    public HeadingSampleCard singleHeading = null!, doubleHeading = null!;

    /// <summary>Hours from the start to the departure of the card computed last.</summary>
    public float previousDepatureTime;

    static CoachClass Coach => Catalogue.GetAssetFromID(Setup.coach_id)!.Object.Get<CoachClass>();

    public override void onOpen()
    {
        if (Coach.coachType == CoachType.Goods) Setup.number_of_cars = GoodsCars;
        minus.Bind(() => No_Of_CoachesData(-1));
        plus.Bind(() => No_Of_CoachesData(+1));
        Menus.ShowNext(false);
        coachCountGO.SetActive(true);
        Setup.is_OnlyEngine = Setup.is_DoubleEngine = false;
        OfferHeading(singleHeading, true);
        OfferHeading(doubleHeading, false);
        No_Of_CoachesData(0);
        begin.play.Bind(onNextButtonPressed);
        Init();
    }

    public override void onClose() => Menus.ShowNext(true);

    public override void onBackButtonPressed()
    {
        onClose();
        MoveTo(DriveSubScreenNames.time);
    }

    /// <summary>Begins the run, which costs nothing.</summary>
    public override void onNextButtonPressed()
    {
        MainController.gameplayed++;
        Setup.ClearData();
        Select();
        MainController.playerHistory.MostUsedStation(Setup.stationid);
        MainController.playerHistory.MostUsedTrain(Setup.engine_id);
        MainController.dynamicLoad.OpenScene(DynamicLoad.GameplayScene);
        onClose();
    }

    public void Redirect(DriveSubScreenNames subScreenRedirect) => MoveTo(subScreenRedirect);

    public void No_Of_CoachesData(int count)
    {
        var cars = Setup.number_of_cars + count;
        if (cars is >= FewestCars and <= MostCars) Setup.number_of_cars = cars;
        No_of_Coach.Value = Setup.number_of_cars.ToString(CultureInfo.InvariantCulture);
        TrainFormation();
    }

    public void HeadingData(bool singleHeadingValue)
    {
        if (singleHeadingValue) Setup.is_OnlyEngine = singleHeading.toggle.IsOn;
        else Setup.is_DoubleEngine = doubleHeading.toggle.IsOn;
        coachCountGO.SetActive(!Setup.is_OnlyEngine);
        TrainFormation();
    }

    public void TrainFormation()
    {
        formationCards.DestroyAll();
        var locomotive = Catalogue.GetAssetFromID(Setup.engine_id)!.Object.Get<EngineClass>();
        for (var i = 0; i < (Setup.is_DoubleEngine ? 2 : 1); i++)
            formationCards.AddCopy(EngineFormationSample, FormationLayout.Object).Picture = locomotive.sideProfile;
        for (var i = 0; i < (Setup.is_OnlyEngine ? 0 : Setup.number_of_cars); i++)
            formationCards.AddCopy(CoachFormationSample, FormationLayout.Object).Picture = Coach.sideProfile;
    }

    public void Init()
    {
        Catalogue.TraverseTimeTravelCity();
        StationStops();
    }

    public void StationStops()
    {
        stopRoutesButton.DestroyAll();
        waitingTime.Clear();
        no_Of_Stops = 0;
        previousDepatureTime = 0;
        foreach (var (i, station) in cities.Index())
        {
            var card = stopRoutesButton.AddCopy(sampleStopCard, stopGridContent);
            var isEnd = station.stationid == Setup.starting_station || station.stationid == Setup.ending_station;
            card.stationName.Value = LocalizationManager.Get(station.Object.Name);
            card.Info.Value = LocalizationManager.Translate(i == 0 ? "Origin" : "Destination");
            card.Info.Object.SetActive(isEnd);
            card.selection.Object.SetActive(!isEnd);
            card.selection.Interactable = false;
            station.isSkipped = isEnd || card.selection.IsOn;
            if (!isEnd)
            {
                no_Of_Stops++;
                card.selection.Changed += _ => RouteToggleSelection(i, station);
            }

            waitingTime.Add(waitingTimeData[Rng.Range(0, waitingTimeData.Length)]);
            if (i < Setup.timerData.Count) Setup.timerData[i].WaitingTime = waitingTime[i];
            Arraival_Depature_Time(i, card);
        }
    }

    /// <summary>A station's dwell counts in its own departure and once more in the run to the next, which leaves some slack.</summary>
    public void Arraival_Depature_Time(int i, DriverConformationCard trainTemp)
    {
        trainTemp.arrivalTime.Value = trainTemp.depatureTime.Value = DriverConformationCard.NoTime;
        if (i >= Setup.timerData.Count) return;

        var row = Setup.timerData[i];
        var previousDwell = i > 0 ? Setup.timerData[i - 1].WaitingTime : 0;
        var arrival = previousDepatureTime + (previousDwell / DwellPerMinute + row.timerData) / MinutesPerHour;
        previousDepatureTime = arrival + row.WaitingTime / DwellPerMinute / MinutesPerHour;
        row.arrivalData = Setup.time + arrival;
        row.depatureData = Setup.time + previousDepatureTime;

        if (!trainTemp.selection.IsOn) return;
        if (cities[i].stationid != Setup.starting_station) trainTemp.arrivalTime.Value = TimeData.Format(row.arrivalData);
        if (cities[i].stationid != Setup.ending_station) trainTemp.depatureTime.Value = TimeData.Format(row.depatureData);
    }

    public void RouteToggleSelection(int index, CityClass temp)
    {
        temp.isSkipped = stopRoutesButton[index].selection.IsOn;
        previousDepatureTime = 0;
        Catalogue.TraverseTimeTravelCity();
        foreach (var (i, card) in stopRoutesButton.SkipLast(1).Index())
        {
            if (card.selection.IsOn && i < Setup.timerData.Count) Setup.timerData[i].WaitingTime = waitingTime[i];
            Arraival_Depature_Time(i, card);
        }
    }

    /// <summary>Writes the list of stops, and the route on which the first hop runs.</summary>
    public void Select()
    {
        var stops = cities.FindAll(station => station.stationid != -1 && station.isSkipped);
        Setup.stationid = stops.ConvertAll(station => station.stationid);
        Setup.route_id = stops[0].route_id.LastOrDefault(stops[1].route_id.Contains, Setup.route_id);
        Setup.number_of_stations = stops.Count - 1;
    }

    void OfferHeading(HeadingSampleCard option, bool isSingle)
    {
        option.Object.SetActive(Permits.Owns(option.permitid));
        option.toggle.ClearListeners();
        option.toggle.IsOn = false;
        option.toggle.Changed += _ => HeadingData(isSingle);
    }
}
