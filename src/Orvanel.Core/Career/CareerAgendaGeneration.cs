namespace Orvanel.Core.Career;

/// <summary>Picks the objectives of a scenario, the kinds that the player has been given least often first.</summary>
public sealed class CareerAgendaGeneration
{
    const int FewestPicks = 3;
    const int LevelForMorePicks = 5;

    /// <summary>The objectives that can still be picked for the scenario in hand.</summary>
    public List<Agenda> _agendadata = [];
    public AgendaController agendaController = null!;

    public List<Agenda> AgendaCreation(SimulationData scenario)
    {
        var engine = MainController.allAssetManager.GetAssetFromID(scenario.trainID)!.Object.Get<EngineClass>();
        _agendadata = [.. agendaController.agendas.Where(agenda => Suits(agenda, engine.jobType) && CanFail(agenda, engine))];

        var mayHaveMore = MainController.playerdata.driverLevel >= LevelForMorePicks && _agendadata.Count > FewestPicks;
        var picks = mayHaveMore ? Rng.Range(FewestPicks, _agendadata.Count) : FewestPicks;
        for (var pick = 0; pick < picks && _agendadata.Count > 0; pick++) PickNext(scenario);

        // A grade is given once at every stop after the origin, so a higher target could never be met.
        foreach (var objective in scenario.activeAgendas.Where(IsGraded))
        {
            objective.numbericalTarget = Math.Min(objective.numbericalTarget, scenario.stationIDs.Count - 1);
        }
        return scenario.activeAgendas;
    }

    /// <summary>Sets a target that depends on the length of the journey.</summary>
    public void AgendaSimulationData(Agenda agenda, SimulationData scenario)
    {
        if (IsGraded(agenda) || agenda.agendaName == AgendaType.StationStop) agenda.ThresholdAssignment(scenario);
    }

    /// <summary>
    /// Whether a stop can still meet the objective at the driver's level: the grades grow harder with his rank, and a senior
    /// driver is never set a grade that no stop can earn.
    /// </summary>
    public static bool CanBeMet(Agenda agenda) =>
        !IsGraded(agenda) || ScoreController.CanReach(agenda._agendaCategoryScoreType, MainController.playerdata.driverLevel);

    static bool Suits(Agenda agenda, JobType job) =>
        (agenda._permitId == 0 || MainController.permitController.Owns(agenda._permitId))
        && (agenda.agendaAvalibility == job || agenda.agendaAvalibility == JobType.Mixed)
        && CanBeMet(agenda);

    /// <summary>
    /// A locomotive never runs faster than its top speed, so a ceiling above it is a reward for nothing. One at the top
    /// speed can still be missed, since the objective asks to keep below it.
    /// </summary>
    static bool CanFail(Agenda agenda, EngineClass engine) =>
        agenda.agendaName != AgendaType.PayloadSpeed || agenda.numbericalTarget <= engine.maxspeed;

    static bool IsGraded(Agenda agenda) => agenda.agendaName is AgendaType.Accuracy or AgendaType.Timeliness;

    static string UseCountKey(Agenda agenda) => $"Agenda{agenda.agendaName}";

    static int UseCount(Agenda agenda) => Preferences.GetInt(UseCountKey(agenda));

    void PickNext(SimulationData scenario)
    {
        var candidate = ExchangeOrder.Sort(_agendadata, UseCount)[0];
        Preferences.SetInt(UseCountKey(candidate), UseCount(candidate) + 1);

        // Each scenario has its own copy, or the next one's target would overwrite this one's.
        var objective = candidate.Copy();
        AgendaSimulationData(objective, scenario);
        if (IsGraded(objective))
        {
            AddGraded(objective, scenario);
            return;
        }
        scenario.activeAgendas.Add(objective);
        if (candidate._agendaMultiple == Repeatable.no) _agendadata.Remove(candidate);
    }

    /// <summary>
    /// A short journey soon exhausts a kind; on a longer one a second pick raises the first one's target. The same grade
    /// picked again on a short journey raises its own target too, since a list that asks the same thing twice reads as a
    /// mistake and its two halves are met by the same stops.
    /// </summary>
    void AddGraded(Agenda objective, SimulationData scenario)
    {
        var earlier = scenario.activeAgendas.FindAll(other => other.agendaName == objective.agendaName);
        var same = earlier.Find(other => other._agendaCategoryScoreType == objective._agendaCategoryScoreType);
        var isShort = earlier.Count + 1 >= scenario.stationIDs.Count - 1;
        if (isShort) _agendadata.RemoveAll(candidate => candidate.agendaName == objective.agendaName);

        if ((isShort ? same : earlier.FirstOrDefault()) is { } first)
        {
            first.numbericalTarget += objective.numbericalTarget;
            return;
        }
        scenario.activeAgendas.Add(objective);
    }
}
