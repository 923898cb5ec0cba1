namespace Orvanel.Core.Career;

/// <summary>Keeps the list of career scenarios full and replaces those the player has completed.</summary>
public sealed class CareerGeneration : Component
{
    public const int LoneEnginePermit = 212;
    public const int DoubleHeadingPermit = 213;

    const string ResetKey = "SimulationDataRemoved";
    const float LevelsPerScenario = 2.5f;
    const int FewestScenarios = 3;
    const int MostScenarios = 7;

    public CareerScreenController CareerScreenController = null!;
    public CareerAgendaGeneration careerAgendaGeneration = new();

    /// <summary>Whether the last pass made any scenario.</summary>
    public bool isGenerate;

    static CareerSimulationData Scenarios => MainController.simulationData;

    CareerLevelGeneration Chooser => CareerScreenController.CareerLevelGeneration;

    public void GenerateLevels()
    {
        isGenerate = false;
        ResetOnce();
        CareerScreenController = (CareerScreenController)MenuController.ui_manager.MenuScreens[(int)ScreenNames.career];
        CareerScreenController.agendaController.Init();
        careerAgendaGeneration.agendaController = CareerScreenController.agendaController;

        Chooser.CheckaVailability();
        while (Scenarios.simulations.Count < availableRouteValue() && NextScenario() is { } scenario)
        {
            Scenarios.simulations.Add(scenario);
        }
        ReplaceCompleted();

        // A scenario made before the driver's last rise in rank keeps only what he can still achieve.
        foreach (var scenario in Scenarios.simulations)
            scenario.activeAgendas.RemoveAll(agenda => !CareerAgendaGeneration.CanBeMet(agenda));

        // The choices have changed the permits' novelty.
        if (isGenerate) MainController.permitController.PermitSerialize();
    }

    /// <summary>The number of scenarios that the driver level allows.</summary>
    public int availableRouteValue() =>
        Math.Clamp((int)(MainController.playerdata.driverLevel / LevelsPerScenario), FewestScenarios, MostScenarios);

    /// <summary>Fills a scenario that starts at the first candidate station; false when no journey starts there.</summary>
    public bool CreateNewLevelGeneration(SimulationData scenario)
    {
        scenario.trainID = Chooser.EngineSelectionAutoMatic();
        scenario.coachID = Chooser.CoachSelectionAutoMatic();
        scenario.stationIDs = Chooser.RouteSelectionAutoMatic();
        if (scenario.stationIDs.Count < 2) return false;

        scenario.routeID = Chooser.FetchRouteIdFromFromRoute(scenario.stationIDs);
        scenario.weather = Chooser.WeatherData();
        scenario.time = Chooser.TimeData();
        var span = MainController.allAssetManager.GetAssetFromID(scenario.time)!.Object.Get<ConditionClass>();
        scenario.time_Data = Rng.Range(span._startingRange, span._endRange);
        careerAgendaGeneration.AgendaCreation(scenario);
        scenario.no_of_Level = ++Scenarios.simulationCountOverAll;
        scenario.isonlyEngine = Chooser.IsOnlyEngine_doubleEngine(LoneEnginePermit);
        scenario.isdoubleEngine = Chooser.IsOnlyEngine_doubleEngine(DoubleHeadingPermit);
        scenario.payloadId = Chooser.PayloadSelection(scenario.trainID, scenario.coachID);
        scenario.number_of_cars = Chooser.CarCount();
        return true;
    }

    /// <summary>Whether an open scenario waits for a permit that the player has yet to buy.</summary>
    public bool PermitAvailability() => Scenarios.simulations.Exists(scenario =>
        !scenario.IsSucess && scenario.permitId >= 0 && !MainController.permitController.Owns(scenario.permitId));

    /// <summary>The scenario types that the list lacks, or all of them when it lacks none.</summary>
    public List<SimulationType> getPreferredSimulationType()
    {
        var all = Enum.GetValues<SimulationType>().ToList();
        var lacking = all.FindAll(type => !Scenarios.simulations.Exists(scenario => scenario.type == type));
        return lacking.Count > 0 ? lacking : all;
    }

    static void ResetOnce()
    {
        if (Preferences.GetInt(ResetKey) != 0) return;
        Scenarios.simulationCountOverAll -= Scenarios.simulations.Count;
        Scenarios.simulations.Clear();
        Preferences.SetInt(ResetKey, 1);
    }

    void ReplaceCompleted()
    {
        var list = Scenarios.simulations;
        int index;
        while ((index = list.FindIndex(scenario => scenario.IsSucess)) >= 0)
        {
            var completed = list[index];
            completed.activeAgendas.Clear();
            completed.IsSucess = false;
            completed.permitId = -1;
            list.RemoveAt(index);

            Chooser.PossibilityRoute(isNewLevelGeneration: true);
            if (NextScenario() is { } replacement) list.Insert(index, replacement);
        }
    }

    /// <summary>A scenario from the first candidate station that has a journey; null when none can be made.</summary>
    SimulationData? NextScenario()
    {
        while (Chooser.fromRoutes.Count > 0 && Chooser.HasTrainAndConditions())
        {
            isGenerate = true;
            var scenario = new SimulationData();
            if (CreateNewLevelGeneration(scenario)) return scenario;
        }
        return null;
    }
}
