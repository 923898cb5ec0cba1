namespace Orvanel.Core.Run;

public enum PenaltyType { Overspeed, StationMissed, SignalBroke, EarlyDeparture, DoorUnclosed, DoorUnopened, CrashedBuffer }

/// <summary>Keeps the four scores of a run: stopping accuracy, timeliness, penalties and riding comfort.</summary>
public sealed class ScoreController : Component
{
    const float FullScore = 100;
    const float PenaltyCap = 300;
    const float StoppingRange = 30;
    const int LevelsPerDesignation = 10;
    const int ThresholdRisePerDesignation = 5;

    /// <summary>Timeliness is measured in units of two game minutes.</summary>
    const float DelayUnitsPerHour = 30;
    const float OnTheDotScore = 12.5f;
    const float DelayThatScoresNothing = 2;

    /// <summary>The most that passengers put up with, in km/h gained or lost between two samples.</summary>
    const float ComfortableGain = 4.5f;
    const float ComfortableLoss = 5;
    const float ComfortInterval = 1;

    /// <summary>The highest scores that a stop earns Average, Good, Great and Perfect with, before the rank raises them.</summary>
    static ReadOnlySpan<int> BaseThresholds => [35, 55, 75, 100];

    public int[] BaseScoreDivision = [.. BaseThresholds];
    public int[] InflatedScoreDivision = [.. BaseThresholds];

    /// <summary>Indexed by <see cref="ScoreType"/>.</summary>
    public ScoreData[] scores = [];
    public float discomfortLevel;
    public float previousSpeed;

    static InputController Hub => Game.inputController;

    public void Initialize()
    {
        int rise = ThresholdRisePerDesignation * getDesignation();
        for (int grade = 0; grade < (int)ScoreLevel.Perfect; grade++)
            InflatedScoreDivision[grade] = BaseScoreDivision[grade] + rise;

        // The records belong to the run, not the scene: they carry on through the reload at a junction.
        scores = Game.gameData.runScores ??=
        [
            new ScoreData(ScoreType.accuracy, 0),
            new ScoreData(ScoreType.timeliness, 0),
            new ScoreData(ScoreType.penalty, 0),
            new ScoreData(ScoreType.comfort, FullScore),
        ];
        StartRoutine(SampleComfort());
    }

    /// <summary>The driver's rank, which makes the grades harder to reach. It is noted in the profile too.</summary>
    public int getDesignation()
    {
        var player = MainController.playerdata;
        player.designationValue = player.driverLevel / LevelsPerDesignation - 1;
        return player.designationValue;
    }

    /// <summary>
    /// Whether a stop can still earn the grade at this driver level. A grade needs a score above the threshold below it,
    /// and no stop scores more than full marks, so a rank whose threshold has reached full marks shuts the grade off.
    /// </summary>
    public static bool CanReach(ScoreLevel grade, int driverLevel)
    {
        if (grade is ScoreLevel.Average or ScoreLevel.Null) return true;
        int designation = driverLevel / LevelsPerDesignation - 1;
        int below = (int)grade - 1;
        return BaseThresholds[below] + ThresholdRisePerDesignation * designation < FullScore;
    }

    /// <summary>The <see cref="ScoreLevel"/> of one stop's score. A tie goes to the lower grade.</summary>
    public int GetScorePhrase(float score)
    {
        for (int grade = 0; grade < InflatedScoreDivision.Length; grade++)
        {
            if (score <= InflatedScoreDivision[grade]) return grade;
        }
        return (int)ScoreLevel.Null;
    }

    public void scoreHandling(ScoreType type)
    {
        var stop = Game.playerTrainManager.stationStopController;
        switch (type)
        {
            case ScoreType.accuracy:
                ScoreStop(type, AccuracyOf(stop.stoppingDistance), MessageIds.PoorAccuracy, MessageIds.AverageAccuracy,
                    AgendaType.Accuracy);
                break;
            case ScoreType.timeliness:
                float hoursLate = TimeData.HoursBetween(stop.timeDifference, Game.gameData.time);
                if (hoursLate <= 0) Hub.messageSystem.TaskCompletedCount();
                ScoreStop(type, TimelinessOf(hoursLate), MessageIds.PoorTimeliness, MessageIds.AverageTimeliness,
                    AgendaType.Timeliness);
                break;
            case ScoreType.penalty:
                Log.Info($"Penalty points: {scores[(int)type].collectiveScore}");
                break;
            case ScoreType.comfort:
                LowerComfort();
                break;
        }
    }

    public void CalculatePenalty(PenaltyType type)
    {
        // The score has been settled and paid on as the run ended: what the train meets while it is brought to a stand is
        // no longer the driver's doing.
        if (Hub.endController.EndGameState == EndGameState.Stopping) return;
        var (points, message) = Tariff(type);
        if (type == PenaltyType.DoorUnopened) Hub.helpController.CryForHelp(HelpType.Door);
        if (points > 0) Hub.messageSystem.messageQueue(message);

        var penalty = scores[(int)ScoreType.penalty];
        penalty.collectiveScore = Math.Min(penalty.collectiveScore + points, PenaltyCap);
        Game.gameData.ScoreData[(int)ScoreType.penalty] = penalty.collectiveScore * FullScore / PenaltyCap;
    }

    /// <summary>Full marks on the stop mark, falling to nothing at either end of the stopping range.</summary>
    public static float AccuracyOf(float stoppingDistance) =>
        NumberCeiling(FullScore - Math.Abs(stoppingDistance) / StoppingRange * FullScore);

    /// <summary>Ten minutes early earns full marks; four minutes late earns none.</summary>
    public static float TimelinessOf(float hoursLate)
    {
        float delay = hoursLate * DelayUnitsPerHour;
        return NumberCeiling(delay > 0
            ? OnTheDotScore * (1 - delay / DelayThatScoresNothing)
            : Remap(-delay, 1, 5, 30, FullScore));
    }

    public static float NumberCeiling(float score) => Math.Clamp(score, 0, FullScore);

    public static float Remap(float value, float from1, float to1, float from2, float to2) =>
        CommonFunctions.Remap(value, from1, to1, from2, to2);

    static (int Points, int Message) Tariff(PenaltyType type) => type switch
    {
        PenaltyType.Overspeed => (10, MessageIds.Overspeeding),
        PenaltyType.StationMissed => (50, MessageIds.StationMissed),
        PenaltyType.SignalBroke => (50, MessageIds.BrokeSignal),
        PenaltyType.EarlyDeparture => (25, MessageIds.DoorClosedWhileBoarding),
        PenaltyType.DoorUnclosed => (20, MessageIds.DepartedWithOpenDoors),
        PenaltyType.DoorUnopened => (20, MessageIds.OpenTheDoors),
        PenaltyType.CrashedBuffer => (20, MessageIds.CrashedBuffer),
        _ => (0, 0),
    };

    /// <summary>
    /// The four grades' messages are numbered upwards from <paramref name="averageMessage"/>. A stop that earns nothing is
    /// not called average: it is told so, and reaches no grade.
    /// </summary>
    void ScoreStop(ScoreType type, float value, int poorMessage, int averageMessage, AgendaType objective)
    {
        var score = scores[(int)type];
        score.currentScore = value;
        score.previousScore += value;
        score.collectiveScore = score.previousScore / StationStopController.stationStoppedCount;
        Game.gameData.ScoreData[(int)type] = score.collectiveScore;

        bool isPoor = value <= 0;
        int grade = GetScorePhrase(value);
        Hub.messageSystem.messageQueue(isPoor ? poorMessage : averageMessage + grade);
        for (int reached = 0; reached <= grade && !isPoor; reached++) score.scoreData[reached]++;
        Hub.taskController.CompletedTask(objective, 0);
    }

    IEnumerator SampleComfort()
    {
        while (true)
        {
            float change = PlayerTrainManager.speed - previousSpeed;
            if (previousSpeed != 0 && change is > ComfortableGain or < -ComfortableLoss)
            {
                discomfortLevel = change;
                if (Hub.endController.EndGameState != EndGameState.Stopping) LowerComfort();
            }
            previousSpeed = PlayerTrainManager.speed;
            yield return Wait.Seconds(ComfortInterval);
        }
    }

    void LowerComfort()
    {
        var comfort = scores[(int)ScoreType.comfort];
        float lowered = comfort.currentScore - Math.Abs(discomfortLevel);
        Game.gameData.ScoreData[(int)ScoreType.comfort] = lowered;
        comfort.currentScore = comfort.collectiveScore = Math.Max(lowered, 0);
        Hub.messageSystem.messageQueue(discomfortLevel > 0 ? MessageIds.HardAcceleration : MessageIds.SharpBraking);
    }
}
