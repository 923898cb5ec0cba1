namespace Orvanel.Core.Run;

/// <summary>Shows the run's messages on cards, first come first shown, and the next timetable task on the banner.</summary>
public sealed class MessageSystem : Component
{
    const int MostCardsUp = 3;
    const int ShortestLargePhrase = 36;
    const float PaddingAtStop = -100;
    const float PaddingUnderWay = 20;
    const float TickSeconds = 1;
    const float IconDrainPerSecond = 0.6f;
    const float BannerPause = 0.3f;

    /// <summary>How often the banner looks whether its task still reads true as the clock runs.</summary>
    const float TaskCheckSeconds = 0.5f;

    /// <summary>The message table, indexed by <see cref="MessageIds"/>.</summary>
    public Message[] kind = [];
    public MessageCard[] cardSmall = [];
    public MessageCard[] cardLarge = [];
    public SceneObject ScrollContent = null!;
    public Canvas container = null!;
    public List<MessageCard> activeCards = [];
    public List<int> queue = [];

    /// <summary>Indexed by <see cref="categories"/>.</summary>
    public Picture[] categorySymbols = [];

    /// <summary>Indexed by <see cref="color"/>.</summary>
    public Color[] colors = [];

    public SceneObject taskContainer = null!;
    public Color newTaskColor;
    public SceneObject completedTick = null!;
    public Text taskCurrent = null!;
    public Image taskIcon = null!;

    Routine? banner;
    Color taskColor;
    string stationReached = "";

    // Counts the withdrawals of each message, so that a card still on its way up learns it has been withdrawn.
    int[] withdrawals = [];

    static StationStopController Stop => Game.playerTrainManager.stationStopController;

    /// <summary>The banner's words are drawn in the colour of a new task for a moment, and then in their own.</summary>
    protected override void Awake() => taskColor = taskCurrent.Color;

    public void init()
    {
        foreach (var card in cardSmall.Concat(cardLarge)) card.Object.SetActive(false);
        container = Object.Get<Canvas>();
        completedTick.SetActive(false);

        var hub = Game.inputController;
        hub.pauseMenuManager.pauseEvent += PauseEventFired;
        hub.renderController.renderCamEvent += RenderCamEventFired;
        Stop.StationStopEvent += StationStopEventFired;

        kind = MessageTable.Build();
        withdrawals = new int[kind.Length];
        colors =
        [
            Color.FromBytes(255, 207, 0), Color.FromBytes(208, 16, 3), Color.FromBytes(3, 240, 72), Color.FromBytes(50, 83, 159),
            Color.FromBytes(182, 90, 84), Color.FromBytes(73, 73, 73), Color.FromBytes(0, 152, 1), Color.FromBytes(202, 93, 22),
            Color.White, Color.FromBytes(76, 161, 178),
        ];
        queue.Clear();
    }

    protected override void Update()
    {
        for (int i = activeCards.Count - 1; i >= 0; i--)
        {
            if (!StillHolds(activeCards[i].message!)) TakeDown(activeCards[i]);
        }

        if (queue.Count == 0 || activeCards.Count >= MostCardsUp) return;
        int id = queue[0];
        queue.RemoveAt(0);
        if (StillHolds(kind[id])) showMessage(id);
    }

    static bool StillHolds(Message message) => message.holdsWhile is not { } holds || holds();

    public void messageQueue(int id)
    {
        // Once a run is ending, its reason is all there is to say, and nothing may cover it.
        var end = Game.inputController.endController;
        if (end.EndGameState == EndGameState.Stopping && id != end.announcement) return;
        foreach (var card in activeCards)
        {
            if (card.message!.phrase == kind[id].phrase) return;
        }
        queue.Add(id);
    }

    public void messageDequeue(int id) => hideMessage(id);

    public void hideMessage(int id)
    {
        // A withdrawn message is no longer true ("Open the doors" once they are open), so a request still waiting goes too.
        withdrawals[id]++;
        queue.RemoveAll(waiting => waiting == id);
        for (int i = activeCards.Count - 1; i >= 0; i--)
        {
            if (activeCards[i].message == kind[id]) TakeDown(activeCards[i]);
        }
    }

    public void showMessage(int id)
    {
        if (MainController.optionData.Difficulty != GamePlayDifficulty.Low && kind[id].content == content.skip) return;
        StartRoutine(displayMessageRoutine(id));
    }

    public IEnumerator displayMessageRoutine(int id)
    {
        var message = kind[id];
        int withdrawn = withdrawals[id];
        var card = Array.Find(message.phrase.Length < ShortestLargePhrase ? cardSmall : cardLarge, free => !free.isused);
        if (card is null) yield break;
        card.isused = true;
        yield return null;
        if (withdrawals[id] != withdrawn || !StillHolds(message))
        {
            card.isused = false;
            yield break;
        }

        card.messageText.Value = "";
        card.message = message;
        card.messageSymbol.Picture = categorySymbols[(int)message.category];
        card.messageSymbol.Color = colors[(int)message.color];
        card.isAvailable = true;
        yield return null;
        if (withdrawals[id] != withdrawn || !StillHolds(message))
        {
            TakeDown(card);
            yield break;
        }

        activeCards.Add(card);
        card.Object.SiblingIndex = 0;
        card.Transform.LocalScale = Vector3.One;
        card.messageSymbol.Transform.LocalPosition = Vector3.Zero;
        card.Object.SetActive(true);

        // The words go on in the frame the card first shows, or it is drawn blank for a frame, its symbol at the edge.
        var timer = card.Object.Add<MessageDestruct>();
        timer.cardPlacement = timer.StartRoutine(timer.CardPlacement(id, message));
    }

    /// <summary>Hides a card and gives it back to its pool.</summary>
    public void TakeDown(MessageCard card)
    {
        card.isAvailable = false;
        card.isused = false;
        card.Object.TryGet<MessageDestruct>()?.Destroy();
        card.Object.SetActive(false);
        activeCards.Remove(card);
    }

    /// <summary>Clears the screen of cards, and forgets those still waiting for one or on their way up.</summary>
    public void TakeDownAll()
    {
        queue.Clear();
        for (int id = 0; id < withdrawals.Length; id++) withdrawals[id]++;
        while (activeCards.Count > 0) TakeDown(activeCards[^1]);
    }

    public string CardText(int id, Message message) => id switch
    {
        MessageIds.Reached => $"{Localized(message.key)} {stationReached}",
        MessageIds.Approaching => $"{Localized(message.key)} {TargetStationName()}",
        _ => LocalizationManager.Translate(message.phrase),
    };

    public void TaskCompletedCount() => Game.gameData.taskCompletedCount++;

    /// <summary>Puts the next arrival, or the coming departure, on the task banner.</summary>
    public void AgendaTaskController(bool isArrival)
    {
        Game.gameTimeData.isArrival = isArrival;
        bool leavingOrigin = !isArrival && Stop.state == TrainStoppage.FirstStation;
        int index = leavingOrigin ? Game.next_station_index - 1 : Game.next_station_index;
        var row = Game.gameData.timerData[index];
        string station = StationName(Game.gameData.stationid[index]);

        StopBanner();
        banner = StartRoutine(AnnounceTask(() => TaskText(isArrival, station, row)));
    }

    /// <summary>
    /// The task in words. A train that is still at its station after the departure time has no time left to keep, so it
    /// is told to leave now rather than at a time that is past.
    /// </summary>
    static string TaskText(bool isArrival, string station, TimerData row)
    {
        if (isArrival)
            return $"{Localized("QLN_Reach the next station")} {station} {Localized("QLN_by")} {TimeData.Format(row.arrivalData)}";
        var when = IsPast(row.depatureData)
            ? Localized("QLN_now")
            : $"{Localized("QLN_at")} {TimeData.Format(row.depatureData)}";
        return $"{Localized("QLN_Leave current station")} {station} {when}";
    }

    /// <summary>Whether the clock shows a later minute than the time, in the half day that follows it.</summary>
    static bool IsPast(float hours)
    {
        const int MinutesPerDay = 24 * 60;
        int late = Minute(Game.gameData.time) - Minute(hours);
        return ((late % MinutesPerDay) + MinutesPerDay) % MinutesPerDay is > 0 and < MinutesPerDay / 2;

        static int Minute(float hours) => (int)Math.Round(hours * 60.0);
    }

    /// <summary>Hides the banner, together with any task that is still being announced.</summary>
    public void HideBanner()
    {
        StopBanner();
        taskContainer.SetActive(false);
    }

    public void PauseEventFired(bool isPause) => container.Enabled = !isPause;

    public void RenderCamEventFired(bool isActive)
    {
        if (isActive)
        {
            messageQueue(MessageIds.WaitForGreen);
            messageQueue(MessageIds.TrainsEnRoute);
            return;
        }
        hideMessage(MessageIds.WaitForGreen);
        hideMessage(MessageIds.TrainsEnRoute);
        messageQueue(MessageIds.RouteClear);
    }

    public void StationStopEventFired(bool isStopped)
    {
        // A goods train is given its next target at once, before its arrival card comes up.
        if (isStopped) stationReached = TargetStationName();
        var grid = ScrollContent.Get<Layout>();
        grid.Padding = grid.Padding with { Bottom = isStopped ? PaddingAtStop : PaddingUnderWay };
    }

    /// <summary>
    /// The task shows from the first moment, so that the banner never stands empty or names a task that is done. The tick
    /// marks the last one done, and while the ring drains the words keep the colour of a new task.
    /// </summary>
    IEnumerator AnnounceTask(Func<string> task)
    {
        taskContainer.SetActive(true);
        taskCurrent.Value = task();
        taskCurrent.Color = newTaskColor;
        taskIcon.FillAmount = 1;
        if (Stop.state != TrainStoppage.FirstStation)
        {
            completedTick.SetActive(true);
            yield return Wait.Seconds(TickSeconds);
            completedTick.SetActive(false);
        }

        yield return DrainIconTo(0);
        yield return Wait.Seconds(BannerPause);
        taskCurrent.Color = taskColor;

        while (true)
        {
            var now = task();
            if (now != taskCurrent.Value) taskCurrent.Value = now;
            yield return Wait.Seconds(TaskCheckSeconds);
        }
    }

    IEnumerator DrainIconTo(float fill)
    {
        while (taskIcon.FillAmount > fill)
        {
            taskIcon.FillAmount = Math.Max(taskIcon.FillAmount - Time.Delta * IconDrainPerSecond, fill);
            yield return null;
        }
    }

    void StopBanner()
    {
        StopRoutine(banner);
        completedTick.SetActive(false);
    }

    static string TargetStationName() => StationName(Game.playerTrainManager.trainController.target_station);

    static string StationName(int id) => RunContent.Station(id).Name;

    static string Localized(string key) => LocalizationManager.Get(key);
}
