/*
 * Lists the run's objectives and marks them as they are met. A call to initialize builds one row
 * per active objective and subscribes to the pause, end, render camera and station stop events,
 * which show or hide the canvas. CompletedTask takes a kind and a value, for instance from
 * ScoreController after a scored stop. IsMet then decides, and the status, tick and counts are
 * brought up to date together.
 */
namespace Orvanel.Core.Run;

/// <summary>The objective panel of a career run, and the test of whether an objective is met.</summary>
public sealed class TaskController : Component
{
    public Canvas container = null!;
    public Button TaskButton = null!;

    /// <summary>The number of objectives still open.</summary>
    public Text agendaCount = null!;
    public SceneObject agendaLayout = null!;
    public SceneObject taskMenu = null!;
    public ObjectiveClass agendaSample = null!;

    /// <summary>One row for each of the run's objectives, in the same order.</summary>
    public List<ObjectiveClass> agendaCard = [];
    public List<Picture> agendaIcon = [];

    static InputController Hub => Game.inputController;

    static List<Agenda> Objectives => Game.gameData.activeAgendas;

    public void initialize()
    {
        container = Object.Get<Canvas>();
        TaskButton.ClearListeners();
        TaskButton.Clicked += ToggleTaskMenu;
        TaskButton.Object.SetActive(true);
        taskMenu.SetActive(false);
        BuildRows();

        Hub.pauseMenuManager.pauseEvent += PauseEventFired;
        Hub.endController.climaxEvent += PauseEventFired;
        Hub.renderController.renderCamEvent += RenderCamEventFired;
        Game.playerTrainManager.stationStopController.StationStopEvent += StationStopEventFired;

        container.Enabled = true;
        StartRoutine(IntroducePanel());
    }

    /// <summary>Tests the open objectives of one kind. Comfort, accuracy and timeliness read the scores instead.</summary>
    public void CompletedTask(AgendaType kind, int value)
    {
        // Row and objective share an index, so the active objectives must not be reordered or
        // shortened after BuildRows.
        for (int i = 0; i < agendaCard.Count; i++)
        {
            var agenda = Objectives[i];
            // Completed objectives are passed over, so each raises agendaCompletedCount once, and
            // a comfort objective stays met here even if the score falls later.
            if (agenda.agendaName != kind || agenda.agendaStatus == AgendaStatus.complete || !IsMet(agenda, value)) continue;
            agenda.agendaStatus = AgendaStatus.complete;
            agendaCard[i].status.SetActive(true);
            Game.gameData.agendaCompletedCount++;
        }
        ShowOpenCount();
    }

    public void ToggleTaskMenu() => taskMenu.SetActive(!taskMenu.ActiveSelf);

    /// <summary>
    /// Serves climaxEvent as well as pauseEvent. On false the panel returns only if the door task
    /// has been handled.
    /// </summary>
    public void PauseEventFired(bool isPaused)
    {
        if (isPaused) container.Enabled = false;
        else if (Hub.doorScript.DoorTaskHandled) container.Enabled = true;
    }

    public void StationStopEventFired(bool isStopped) => StepAside(isStopped);

    public void RenderCamEventFired(bool isActive) => StepAside(isActive);

    /// <summary>
    /// Hiding also closes the menu, and showing does not reopen it.
    /// </summary>
    void StepAside(bool hidden)
    {
        container.Enabled = !hidden;
        if (hidden) taskMenu.SetActive(false);
    }

    void BuildRows()
    {
        // Rows of an earlier call go first, since leftovers would shift the indices that
        // CompletedTask relies on.
        foreach (var old in agendaCard) old.Object.Destroy();
        agendaCard.Clear();
        foreach (var agenda in Objectives)
        {
            var row = agendaSample.Object.Instantiate(agendaLayout).Get<ObjectiveClass>();
            row.Object.SetActive(true);
            row.Show(agenda, agendaIcon[agenda.icon]);
            agendaCard.Add(row);
        }
        ShowOpenCount();
    }

    void ShowOpenCount() => agendaCount.Value = Objectives.Count(a => a.agendaStatus == AgendaStatus.incomplete).ToString();

    /// <summary>The panel is hidden until the first departure, so its tip waits for the train to get under way.</summary>
    IEnumerator IntroducePanel()
    {
        while (PlayerTrainManager.speed == 0 || !container.Enabled || !Hub.helpController.helpDisplayed) yield return null;
        Hub.helpController.CryForHelp(HelpType.Objective);
    }

    /// <summary>
    /// Grade counts are cumulative: ScoreStop adds a stop to its own grade and to those below, so
    /// two Perfect stops and one Good give a Good count of 3, which meets a target of 3. Speed must
    /// be strictly under its target. Comfort loses its fraction first, so 59.9 misses a target of
    /// 60.
    /// </summary>
    static bool IsMet(Agenda agenda, int value)
    {
        var scores = Hub.scoreController.scores;
        int grade = (int)agenda._agendaCategoryScoreType;
        return agenda.agendaName switch
        {
            AgendaType.PayloadSpeed => value < agenda.numbericalTarget,
            AgendaType.Comfort => (int)scores[(int)ScoreType.comfort].collectiveScore >= agenda.numbericalTarget,
            AgendaType.Accuracy => scores[(int)ScoreType.accuracy].scoreData[grade] >= agenda.numbericalTarget,
            AgendaType.Timeliness => scores[(int)ScoreType.timeliness].scoreData[grade] >= agenda.numbericalTarget,
            _ => value >= agenda.numbericalTarget,
        };
    }
}
