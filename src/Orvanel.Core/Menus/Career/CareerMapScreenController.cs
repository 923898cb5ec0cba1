/*
 * Builds a button for each scenario, draws the chosen journey on the map and decides what Next
 * will do with it. Opening runs BackPageButton, which slides the map back if needed, then
 * ArrangeScenarioButtons, which selects the saved scenario through ChangeScenario, the same path a
 * button press takes. SetScenario leaves its verdict in the static previousScreenValue and in
 * _permitId, and OnNextClicked reads both to choose between the confirmation page and the permit
 * shop. Button k must stand for scenario k, since one index serves both lists.
 */
namespace Orvanel.Core.Menus;

/// <summary>Lists the scenarios, traces the selected one on the map and hands it to the run's set-up record.</summary>
public sealed class CareerMapScreenController : ScreenType
{
    const string SelectionKey = "SetSenario";
    /// <summary>
    /// Comes to 7.8 line lengths a second, so a stretch fills in about 0.13 s; with the pause, four
    /// hops take nearly a second.
    /// </summary>
    const float HopsPerSecond = 0.13f * 60;
    const float PauseAtDot = 0.1f;

    public CareerScreenController career = null!;
    public SlidingPanel Container = null!;
    public SceneObject[] individualDetails = [];

    /// <summary>Entry i belongs to the station with id i + 1.</summary>
    public CareerMapDot[] mapPositions = [];
    public List<CareerButton> simulationButtons = [];
    public Text stopsValue = null!;
    public Text destinationText = null!;
    public Text originText = null!;
    public Text conditionText = null!;
    public Text trainNameText = null!;
    public Text timeText = null!;
    public CareerButton sampleScenarioButton = null!;
    public SceneObject scenarioParent = null!;
    public CareerNextButtonData careerNextButtonData = null!;

    /// <summary>0 while the map is in front, 1 once Next has left it.</summary>
    public int careerPage;

    /// <summary>The permit at which Next opens the shop; 0 or less when the scenario is ready to play.</summary>
    public int _permitId;
    public int perviousScenarioSelection = -1;

    Routine? arrageDots;

    static AllAssetManager Catalogue => MainController.allAssetManager;

    static PermitController Permits => MainController.permitController;

    static List<SimulationData> Scenarios => MainController.simulationData.simulations;

    public override void onOpen()
    {
        foreach (var dot in mapPositions) dot.Object.SetActive(false);
        foreach (var detail in individualDetails) detail.SetActive(false);
        careerPage = 0;
        // Without this reset ChangeScenario would return early when the saved scenario is the one
        // last shown, leaving the new buttons uncoloured, the map untraced and currentScenario
        // null.
        perviousScenarioSelection = -1;
        career.currentScenario = null;
        career.containerMap_Con.SetActive(true);
        career.MoveSideBarTo(career.container);
        Menus.bottomBarText.Value = CareerScreenController.Title("CAREER", "MAP");
        Menus.ShowNext(Scenarios.Count > 0);
        StartRoutine(BackPageButton());
    }

    public override void onClose() => destroyPreviousScenarioButtons();

    /// <summary>The bottom bar's Next goes to the career page, which calls <see cref="OnNextClicked"/>.</summary>
    public override void onNextButtonPressed() => Log.Info("nextpage pressed");

    public void OnNextClicked()
    {
        // While the map slides back no scenario is selected yet.
        if (careerPage != 0 || career.currentScenario is null) return;
        if (PermitScreenController.previousScreenValue == PermitScreenController.FromNowhere)
        {
            // As a child of the panel, the side bar leaves the window together with the map.
            career.MoveSideBarTo(Container.Object);
            career.ShowSubScreen((int)CareerSubScreenNames.conformation);
        }
        else
        {
            Permits.OpenPermitController(Permits.GetPermitCategory(_permitId), _permitId);
        }
        // Makes a second press do nothing until onOpen sets the page back to 0.
        careerPage = 1;
    }

    public IEnumerator BackPageButton()
    {
        // The side bar that onOpen has just shown is hidden while the map travels, and returns
        // once it is in place.
        if (!Container.IsAt(0))
        {
            career.sideSelection.SetActive(false);
            yield return Container.SlideTo(0);
        }
        career.sideSelection.SetActive(true);
        ArrangeScenarioButtons();
    }

    public void ArrangeScenarioButtons()
    {
        destroyPreviousScenarioButtons();
        for (var k = 0; k < Scenarios.Count; k++) AddButton(k);
        if (Scenarios.Count == 0) return;

        // The saved position is checked against the present number of scenarios. ChangeScenario
        // then sets perviousScenarioSelection, which the next line uses as an index, so the two
        // can't be swapped.
        ChangeScenario(CardList.SavedPosition(Preferences.GetInt(SelectionKey), Scenarios.Count));
        CardList.Reveal(simulationButtons[perviousScenarioSelection]);
        foreach (var detail in individualDetails) detail.SetActive(true);
    }

    public void destroyPreviousScenarioButtons() => simulationButtons.DestroyAll();

    public void ChangeScenario(int i)
    {
        if (i == perviousScenarioSelection) return;
        // A trace still running would go on marking dots and filling lines of the former journey
        // over the new one.
        StopRoutine(arrageDots);
        for (var k = 0; k < simulationButtons.Count; k++)
        {
            simulationButtons[k].simulationB.Image.Color = k == i ? Menus.dustypink : Menus.grey;
            simulationButtons[k].station.Color = k == i ? Menus.black : Menus.unSel;
        }

        var scenario = Scenarios[i];
        SetScenario(scenario);
        // Ids count from 1 and dots from 0: a journey from station 3 to station 6 runs from dot 2
        // to dot 5. The two ends alone steer the trace, which passes through the dots between
        // them.
        arrageDots = StartRoutine(arrangeMapDots(scenario.stationIDs[0] - 1, scenario.stationIDs[^1] - 1));
        Preferences.SetInt(SelectionKey, i);
        perviousScenarioSelection = i;
    }

    /// <summary>
    /// Needs at least one station id, and stations, train, weather and time that the catalogue
    /// knows, because the texts are looked up there without a fallback.
    /// </summary>
    public void SetScenario(SimulationData data)
    {
        originText.Value = StationName(data.stationIDs[0]).ToUpperInvariant();
        destinationText.Value = StationName(data.stationIDs[^1]).ToUpperInvariant();
        trainNameText.Value = ContentName(data.trainID).ToUpperInvariant();
        conditionText.Value = ContentName(data.weather).ToUpperInvariant();
        timeText.Value = ContentName(data.time).ToUpperInvariant();
        // The starting station is not counted: five ids show 4.
        stopsValue.Value = $"{data.stationIDs.Count - 1}";

        career.currentScenario = data;
        CareerHandOff.Write(data);

        // Buying comes before downloading. An unowned permit 7 gives BUY with _permitId 7; if it
        // is owned, or the id is 0, PermitToDownload decides: above 0 gives DOWNLOAD, otherwise
        // QLN_Begin.
        var mustBuy = data.permitId > 0 && !Permits.Owns(data.permitId);
        _permitId = mustBuy ? data.permitId : CareerHandOff.PermitToDownload(data);
        var (key, action) = mustBuy ? ("BUY", NextAction.Buy)
            : _permitId > 0 ? ("DOWNLOAD", NextAction.Get)
            : ("QLN_Begin", NextAction.Next);
        PermitScreenController.previousScreenValue =
            action == NextAction.Next ? PermitScreenController.FromNowhere : PermitScreenController.FromCareerMap;
        Menus.SetNextAction(action);
        careerNextButtonData.status.Value = LocalizationManager.Get(key).ToUpperInvariant();
    }

    /// <summary>Traces the journey from one dot to another, station by station.</summary>
    public IEnumerator arrangeMapDots(int start, int end)
    {
        foreach (var dot in mapPositions) dot.Clear(isBackward: start > end);
        yield return null;

        mapPositions[start].NameTag.SetActive(true);
        mapPositions[start].MarkOnJourney();
        mapPositions[start].ring.Object.SetActive(true);
        // Gives 1 or -1, or 0 when both ends are the same dot; the loop is then skipped and that
        // dot just keeps its tag and ring.
        var step = Math.Sign(end - start);
        for (var i = start; i != end; i += step)
        {
            var next = mapPositions[i + step];
            next.MarkOnJourney();
            var line = mapPositions[Math.Min(i, i + step)].line;
            while (line.FillAmount < 1)
            {
                // The cap lands the fill on exactly 1, even after a long frame.
                line.FillAmount = Math.Min(1, line.FillAmount + HopsPerSecond * Time.Delta);
                yield return null;
            }
            next.ring.Object.SetActive(true);
            yield return Wait.Seconds(PauseAtDot);
        }
        mapPositions[end].NameTag.SetActive(true);
    }

    static string StationName(int stationId) => LocalizationManager.Get(Catalogue.GetCityClassFromID(stationId)!.Object.Name);

    /// <summary>
    /// Train, weather and time share one route: the id finds an asset, the asset its permit, and
    /// the permit's name is the text key.
    /// </summary>
    static string ContentName(int contentId) =>
        LocalizationManager.Get(Permits.GetPermit(Catalogue.GetAssetFromID(contentId)!.PermitId)!.name);

    void AddButton(int index)
    {
        var scenario = Scenarios[index];
        var length = Catalogue.TraverseTimeTravelCity(scenario.stationIDs.ConvertAll(id => Catalogue.GetCityClassFromID(id)!));
        var button = simulationButtons.AddCopy(sampleScenarioButton, scenarioParent);
        button.Object.Name = $"{LocalizationManager.Get("Scenario")}{index}";
        button.data = scenario;
        button.trainIcon.Picture = Catalogue.GetAssetFromID(scenario.trainID)!.ThumbnailImage;
        button.price.Value = $"{MainController.playerDetails.playableCredits()}";
        button.distance.Value = LineDistance.Shown(length, "QLN_ScenarioDistance", "QLN_ScenarioDistanceMiles");
        button.levelNumber.Value = $"{scenario.no_of_Level}";
        button.station.Value = $"{StationName(scenario.stationIDs[0])}\n{StationName(scenario.stationIDs[^1])}";
        // The parameter gives each button its own number; a lambda over the caller's loop variable
        // would see that variable's final value.
        button.simulationB.Bind(() => ChangeScenario(index));
    }
}
