/*
 * Plays the finished run back on the first debriefing page. The frame calls onOpen, which clears
 * the page and starts RevealPanels; that routine brings up the journey, the objectives of a career
 * run and the scores, one after another. RevealScores gives each circle its own CountUp routine,
 * so several count side by side, and sums the kinds of score into the frame's totalScore for the
 * last circle.
 */
namespace Orvanel.Core.Run;

/// <summary>The first debriefing page: the journey in a sentence, the objectives and the scores.</summary>
public sealed class DebriefingStage1 : ScreenType
{
    const int JourneyPanel = 0;
    const int ObjectivesPanel = 1;
    const int ScoresPanel = 2;
    const float PanelPause = 0.2f;
    const float RowPause = 0.1f;
    const float CirclePause = 0.3f;
    /// <summary>
    /// Added each frame, not each second, so the pace follows the frame rate: a score of 100 takes
    /// 20 frames.
    /// </summary>
    const float PointsPerFrame = 5;
    const int BestScore = 100;
    const int BestTotal = 300;

    public SceneObject[] stage1Objects = [];
    public Text journeyInfo = null!;

    /// <summary>Why a failed run was ended, under the journey; hidden after a run that was completed.</summary>
    public Text endReason = null!;
    public Image engineImage = null!;
    public Text totalTargets = null!;

    /// <summary>One circle for each kind of score, and the total last.</summary>
    public ScoreClass[] scores = [];

    /// <summary>The ring of each circle, which fills as it counts.</summary>
    public Image[] scoreRings = [];

    /// <summary>The objectives' share of the page, which the journey takes over in a Drive run.</summary>
    public SceneObject objectiveSpace = null!;
    public ObjectiveClass objectiveSample = null!;
    public SceneObject objectiveContentArea = null!;
    public bool agendaCardInstantiated;

    static DebriefingScreenController Frame => DebriefController.dbControl;

    public override void onOpen()
    {
        // RevealScores adds to this total, so it must start from zero each time the page opens.
        Frame.totalScore = 0;
        foreach (var circle in scores)
        {
            circle.scoreText.Value = "0";
            circle.scoreParent.SetActive(false);
        }
        foreach (var panel in stage1Objects) panel.SetActive(false);
        Frame.ShowWayOn(hasNextPage: true);
        StartRoutine(RevealPanels());
    }

    public override void onNextButtonPressed()
    {
        StartRoutine(Frame.NextPageButton(1));
        Frame.ShowSubScreen(DebriefingSubScreenNames.Stage2);
    }

    /// <summary>
    /// The id must belong to a known city, as a lookup that finds nothing throws here.
    /// </summary>
    static string StationName(int id) =>
        LocalizationManager.Get(MainController.allAssetManager.GetCityClassFromID(id)!.Object.Name);

    /// <summary>
    /// Both translated sentences share these placeholders, from {0} for the engine to {6} for the
    /// number of stations, so a change of order here must be made in both texts.
    /// </summary>
    static string JourneySentence(EngineClass engine)
    {
        var run = Game.gameData;
        return string.Format(
            LocalizationManager.Get(Frame.isover ? "QLN_JourneyFailed" : "QLN_JourneyCompleted"),
            LocalizationManager.Translate(engine.nameValue),
            StationName(run.starting_station),
            TimeData.Format(run.startHour),
            StationName(run.ending_station),
            TimeData.MinutesBetween(run.startHour, run.time),
            run.stationStopped,
            run.number_of_stations);
    }

    /// <summary>Why the run was ended, in the player's language; empty for a run that was completed.</summary>
    public static string ReasonSentence(int reason) => reason switch
    {
        MessageIds.SkippedStation => string.Format(LocalizationManager.Get("QLN_JourneyEndSkippedStop"),
            StationName(Game.gameData.stationAtEnd)),
        MessageIds.WanderedOffPath => LocalizationManager.Get("QLN_JourneyEndRedSignal"),
        MessageIds.BufferCrashEnd => LocalizationManager.Get("QLN_JourneyEndBuffer"),
        _ => "",
    };

    IEnumerator RevealPanels()
    {
        var isCareer = DebriefingScreenController.IsCareerRun;
        MainController.lastPlayedCareer = isCareer;
        objectiveSpace.SetActive(isCareer);

        var engine = MainController.allAssetManager.GetAssetFromID(Game.gameData.engine_id)!.Object.Get<EngineClass>();
        journeyInfo.Value = JourneySentence(engine);
        endReason.Value = ReasonSentence(MainController.endResult);
        // Reasons without a sentence of their own give an empty text too, so a failed run can also
        // end up without this line.
        endReason.Object.SetActive(endReason.Value.Length > 0);
        engineImage.Picture = engine.sideProfile;

        // Beside the objectives the card has no room for the picture as well as the reason, and the reason matters more.
        engineImage.Object.SetActive(!(isCareer && endReason.Object.ActiveSelf));
        stage1Objects[JourneyPanel].SetActive(true);
        yield return Wait.Seconds(PanelPause);

        if (isCareer)
        {
            stage1Objects[ObjectivesPanel].SetActive(true);
            yield return ListObjectives();
            yield return Wait.Seconds(PanelPause);
        }
        stage1Objects[ScoresPanel].SetActive(true);
        yield return RevealScores();
    }

    IEnumerator ListObjectives()
    {
        var objectives = Game.gameData.activeAgendas;
        var done = 0;
        totalTargets.Value = $"0/{objectives.Count}";
        objectiveContentArea.SetActive(true);
        foreach (var objective in objectives)
        {
            var row = objectiveSample.Object.Instantiate(objectiveContentArea).Get<ObjectiveClass>();
            row.Object.SetActive(true);
            row.Show(objective, Game.inputController.taskController.agendaIcon[objective.icon]);
            if (objective.agendaStatus == AgendaStatus.complete) totalTargets.Value = $"{++done}/{objectives.Count}";
            yield return Wait.Seconds(RowPause);
        }
        // The rows above count up by their own status; the run's own count has the last word.
        totalTargets.Value = $"{Game.gameData.agendaCompletedCount}/{objectives.Count}";
        agendaCardInstantiated = true;
    }

    IEnumerator RevealScores()
    {
        // The last circle is kept out of the loop for the total. The array must not be empty, or
        // the total's index would be -1.
        var totalCircle = scores.Length - 1;
        for (var i = 0; i < totalCircle; i++)
        {
            var value = Game.inputController.scoreController.scores[(int)scores[i].type].collectiveScore;
            // Each score loses its fraction before it is added, and a penalty is subtracted though
            // its circle counts upwards: 80.9 and 60.5 with a penalty of 20.7 give 80 + 60 - 20 =
            // 120.
            Frame.totalScore += scores[i].type == ScoreType.penalty ? -(int)value : (int)value;
            StartRoutine(CountUp(i, value, BestScore));
            yield return Wait.Seconds(CirclePause);
        }
        StartRoutine(CountUp(totalCircle, Frame.totalScore, BestTotal));
    }

    /// <summary>
    /// Counts in steps and lands exactly on the value: 12 shows as 5, 10, 12. The body runs at
    /// least once, so a zero or negative total appears at once.
    /// </summary>
    IEnumerator CountUp(int index, float value, int best)
    {
        var circle = scores[index];
        circle.scoreValue = value;
        circle.maxValue = best;
        circle.scoreParent.SetActive(true);
        var shown = 0f;
        do
        {
            shown = Math.Min(value, shown + PointsPerFrame);
            circle.scoreText.Value = $"{(int)shown}";
            // The ring stays within empty and full while the text does not: a total of 150 out of
            // 300 fills half, and -15 leaves it empty.
            scoreRings[index].FillAmount = Maths.Clamp01(shown / best);
            yield return null;
        }
        while (shown < value);
    }
}
