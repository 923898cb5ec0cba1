/*
 * Turns the choices of the earlier pages into a consist, a timetable and the set-up of a run.
 * Opening the page resets the headings, draws the formation and builds a card for each entry of
 * cities, which DriveRouteController has to fill beforehand. A change of car count or heading
 * redraws the formation from Setup, while a stop toggle recomputes times along the cards. The play
 * button writes the stops into Setup and opens the gameplay scene.
 */
using System.Globalization;

namespace Orvanel.Core.Menus;

/// <summary>The last Drive page: the consist, the timetable, and the button that hands the run over to the game.</summary>
public sealed class DriveConfirmationController : DrivePage
{
    public const int FewestCars = 3, MostCars = 9;
    const int GoodsCars = 7;

    public List<DriverConformationCard> stopRoutesButton = [];
    public SceneObject stopGridContent = null!;
    public DriverConformationCard sampleStopCard = null!;
    public int no_Of_Stops;

    /// <summary>The journey's stations in travel order, as the destination page found them.</summary>
    public List<CityClass> cities = [];

    /// <summary>
    /// The dwell drawn for each station, at the same index as its entry in cities and its card in
    /// stopRoutesButton.
    /// </summary>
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
        Setup.number_of_cars = Coach.coachType == CoachType.Goods ? GoodsCars : Setup.driveCars;
        minus.Bind(() => No_Of_CoachesData(-1));
        plus.Bind(() => No_Of_CoachesData(+1));
        Menus.ShowNext(false);
        coachCountGO.SetActive(true);
        // The flags and toggles are reset before No_Of_CoachesData(0), because that call draws the
        // formation from them.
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
        // Select has to follow ClearData, since it writes the stops into the same set-up, and has
        // to precede the history calls, which read the station list it makes.
        Setup.ClearData();
        Select();
        MainController.playerHistory.MostUsedStation(Setup.stationid);
        MainController.playerHistory.MostUsedTrain(Setup.engine_id);
        MainController.dynamicLoad.OpenScene(DynamicLoad.GameplayScene);
        onClose();
    }

    public void Redirect(DriveSubScreenNames subScreenRedirect) => MoveTo(subScreenRedirect);

    /// <summary>
    /// A step that would leave the range is dropped: at 9 cars, +1 gives 10 and the count stays 9.
    /// A count of 0 changes nothing and only refreshes the text and the formation.
    /// </summary>
    public void No_Of_CoachesData(int count)
    {
        var cars = Setup.number_of_cars + count;
        if (cars is >= FewestCars and <= MostCars) Setup.number_of_cars = cars;
        Setup.driveCars = Setup.number_of_cars;
        No_of_Coach.Value = Setup.number_of_cars.ToString(CultureInfo.InvariantCulture);
        TrainFormation();
    }

    public void HeadingData(bool singleHeadingValue)
    {
        if (singleHeadingValue) Setup.is_OnlyEngine = singleHeading.toggle.IsOn;
        else Setup.is_DoubleEngine = doubleHeading.toggle.IsOn;
        // Hiding the counter leaves number_of_cars alone, so the same cars return when the toggle
        // goes off. With both toggles on, the formation is two locomotives and no cars.
        coachCountGO.SetActive(!Setup.is_OnlyEngine);
        TrainFormation();
    }

    public void TrainFormation()
    {
        formationCards.DestroyAll();
        var locomotive = Catalogue.GetAssetFromID(Setup.engine_id)!.Object.Get<EngineClass>();
        for (var i = 0; i < (Setup.is_DoubleEngine ? 2 : 1); i++)
            AddToFormation(EngineFormationSample, locomotive.sideProfile);
        for (var i = 0; i < (Setup.is_OnlyEngine ? 0 : Setup.number_of_cars); i++)
            AddToFormation(CoachFormationSample, Coach.sideProfile);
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
        // Times are chained: each card starts from the departure of the card before it, so the sum
        // begins at 0 and the cards must be computed in travel order.
        previousDepatureTime = 0;
        foreach (var (i, station) in cities.Index())
        {
            var card = stopRoutesButton.AddCopy(sampleStopCard, stopGridContent);
            Timetable.NameStop(card, station);
            if (card.selection.Object.ActiveSelf)
            {
                no_Of_Stops++;
                card.selection.Changed += _ => RouteToggleSelection(i, station);
            }

            waitingTime.Add(Timetable.DrawDwell());
            // timerData may be shorter than cities, hence the test; the dwell is still kept in
            // waitingTime, so the indices stay aligned.
            if (i < Setup.timerData.Count) Setup.timerData[i].WaitingTime = waitingTime[i];
            Arraival_Depature_Time(i, card);
        }
    }

    public void Arraival_Depature_Time(int i, DriverConformationCard trainTemp) =>
        previousDepatureTime = Timetable.TimeStop(i, trainTemp, cities[i], previousDepatureTime);

    public void RouteToggleSelection(int index, CityClass temp)
    {
        // Despite its name, isSkipped is true when the train stops here; Select keeps the stations
        // that have it set.
        temp.isSkipped = stopRoutesButton[index].selection.IsOn;
        previousDepatureTime = 0;
        Catalogue.TraverseTimeTravelCity();
        foreach (var (i, card) in stopRoutesButton.SkipLast(1).Index())
        {
            // The dwell drawn earlier is used again, so switching a stop off and on does not give
            // it a new waiting time.
            if (card.selection.IsOn && i < Setup.timerData.Count) Setup.timerData[i].WaitingTime = waitingTime[i];
            Arraival_Depature_Time(i, card);
        }
    }

    /// <summary>Writes the list of stops, and the route on which the first hop runs.</summary>
    public void Select()
    {
        // At least two stops are needed, because the first two are indexed below.
        var stops = cities.FindAll(station => !station.IsJunctionNode && station.isSkipped);
        Setup.stationid = stops.ConvertAll(station => station.stationid);
        // Takes the last route of the first stop that the second also lies on: with routes 1, 4
        // and 4, 6 that is route 4. If they share none, the route already set stays.
        Setup.route_id = stops[0].route_id.LastOrDefault(stops[1].route_id.Contains, Setup.route_id);
        Setup.number_of_stations = stops.Count - 1;
    }

    /// <summary>The row is shared out by the vehicles' lengths, so that all of them are shown to one scale.</summary>
    void AddToFormation(Image sample, Picture? profile)
    {
        var vehicle = formationCards.AddCopy(sample, FormationLayout.Object);
        var rect = vehicle.Get<UiRect>();
        vehicle.Picture = profile;
        // The cast keeps the fraction of the width-to-height ratio. A 300 by 100 profile grows by
        // 3, and in a row 40 high its limit is 120, so a short consist is not stretched to fill
        // the row.
        rect.Grow = profile == null ? 1 : (float)profile.Width / profile.Height;
        rect.GrowthLimit = rect.Grow * FormationLayout.Get<UiRect>().Height;
    }

    void OfferHeading(HeadingSampleCard option, bool isSingle)
    {
        option.Object.SetActive(Permits.Owns(option.permitid));
        // Listeners go first, so that switching the toggle off here does not call a handler left
        // from an earlier opening.
        option.toggle.ClearListeners();
        option.toggle.IsOn = false;
        option.toggle.Changed += _ => HeadingData(isSingle);
    }
}
