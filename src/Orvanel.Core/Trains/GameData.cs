namespace Orvanel.Core.Trains;

public enum GameMode { playnow = 0, custom_mode = 1, express_mode = 2, career_mode = 3 }

/// <summary>The chosen run, handed from the menus to the gameplay scene and on to the debriefing with its results.</summary>
/// <remarks>One record lives for the whole app, so a choice keeps its value until a page changes it.</remarks>
public sealed class GameData : Component
{
    /// <summary>The start hour of the game clock; -1 while none is chosen.</summary>
    public float time = 8;

    /// <summary>The hour at which the journey began, which <see cref="time"/> forgets at a junction station.</summary>
    public float startHour = 8;

    /// <summary>The permit of the chosen span of the day.</summary>
    public int timeId;

    /// <summary>A <see cref="Weather"/> value; -1 while none is chosen.</summary>
    public int weather;

    /// <summary>The permit of the chosen weather.</summary>
    public int weatherId;

    public int coach_id;
    public int route_id;
    public int engine_id;

    /// <summary>0 means no payload.</summary>
    public int payloadId;

    public int permitid = -1;
    public int ending_station;
    public int number_of_cars = 4;

    /// <summary>
    /// The car count of the player's last Drive set-up. A career run brings a count of its own, which Drive must not take up.
    /// </summary>
    public int driveCars = 4;
    public int starting_station;
    public int stationStopped;

    /// <summary>The station that the train was making for when the run ended: the one it ran past, when it did.</summary>
    public int stationAtEnd;

    /// <summary>The number of legs of the journey.</summary>
    public int number_of_stations;

    /// <summary>What the chosen career run costs.</summary>
    public int PlayableCredits;

    /// <summary>
    /// What the player was charged for the career run: less than its price when his credits ran short, nothing when a
    /// video paid for it. A run that cannot start gives back this, and no more.
    /// </summary>
    public int creditsPaid;

    /// <summary>The origin card chosen on the Drive route page.</summary>
    public SceneObject? StartingStation;

    /// <summary>The destination card chosen on the Drive route page.</summary>
    public SceneObject? EndingStation;

    public bool is_OnlyEngine;
    public bool is_DoubleEngine;

    /// <summary>The stops in travel order, from the origin to the destination.</summary>
    public List<int> stationid = [];

    public List<int> usedPermitGameplay = [];
    public List<Agenda> activeAgendas = [];

    /// <summary>The timetable: one row for each of <see cref="stationid"/>.</summary>
    public List<TimerData> timerData = [];

    /// <summary>Every station of the journey in travel order, whether the train stops there or not.</summary>
    public List<CityClass> StationList = [];

    public List<CareerPermitData> NotPurchasedPermit = [];
    public SimulationData? careerData;
    public TimeCalculation? gameTiming;
    public int taskCompletedCount;
    public int agendaCompletedCount;

    /// <summary>The running scores, indexed by <see cref="ScoreType"/>.</summary>
    public List<float> ScoreData = [];

    /// <summary>The score records of the run, kept here so that they outlive the scene's reload at a junction station.</summary>
    public ScoreData[]? runScores;

    /// <summary>Clears the last run's counters and scores as a new run begins.</summary>
    public void ClearData()
    {
        usedPermitGameplay.Clear();
        taskCompletedCount = 0;
        agendaCompletedCount = 0;
        stationStopped = 0;
        startHour = time;
        runScores = null;
        ScoreData.Clear();
        ScoreData.AddRange(new float[Enum.GetValues<ScoreType>().Length]);
    }

    public void usedPermitGameplayGiven(int permit)
    {
        if (permit > 0 && !usedPermitGameplay.Contains(permit)) usedPermitGameplay.Add(permit);
    }
}
