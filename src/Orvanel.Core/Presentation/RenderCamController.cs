/*
 * Opens a canvas of cards for the blocking trains while the player is held at a red signal.
 * RenderCamNoPathRoutine and SignalRendercamConditionRoutine poll for that situation and call
 * RenderCamSignalFunc, which starts DependentTrainDisplayRoutine unless one is running. That
 * routine collects the trains, opens and refreshes the cards, and closes the view when MustWaitAt
 * fails. Cards are borrowed from trainwaitCard; allCards and dependantTrainsList are matched by
 * index, so they must be emptied together. Inititalize must run before the view is used.
 */
namespace Orvanel.Core.Presentation;

/// <summary>The waiting view: while the player stands at a red signal, it shows the trains that must pass first.</summary>
public sealed class RenderCamController : Component
{
    const float PollInterval = 0.5f;
    const float OpeningDelay = 1;
    const float SignalRange = 200;
    const int FarthestShown = 5000;

    public Canvas container = null!;
    public List<SceneObject> dependantTrainsList = [];
    public bool isRenderCamActive;

    /// <summary>The running pass over the cards' distances.</summary>
    public Routine? distance;

    /// <summary>The cards in use, in the order of <see cref="dependantTrainsList"/>.</summary>
    public List<TrainWaitCardData> allCards = [];
    public TrainWaitCardData[] trainwaitCard = [];

    /// <summary>
    /// Number of the newest watch; an older RenderCamNoPathRoutine sees that its own number no
    /// longer matches and ends.
    /// </summary>
    int latestWatch;
    /// <summary>
    /// Set for as long as a display routine runs, which keeps a second one from starting.
    /// </summary>
    TrackItem? awaitedSignal;

    public event Action<bool>? renderCamEvent;

    static InputController Hub => Game.inputController;

    static PlayerTrainManager Player => Game.playerTrainManager;

    static TrainPathFinder PlayerPath => Player.trainController.pathFinder;

    static bool PlayerStands => Player.trainController.current_speed == 0;

    public void Inititalize()
    {
        foreach (var card in trainwaitCard) card.Object.SetActive(false);
        container = Object.Get<Canvas>();
        container.Enabled = false;
        dependantTrainsList = [];
        isRenderCamActive = false;
        Hub.pauseMenuManager.pauseEvent += PauseEventFired;
    }

    public void RenderCamNoPathFunc(TrainPathFinder pathFinder) => StartRoutine(RenderCamNoPathRoutine(pathFinder));

    public void SignalRendercamConditionFunc(TrainPathFinder pathFinder, TrackItem signal) =>
        StartRoutine(SignalRendercamConditionRoutine(pathFinder, signal));

    /// <summary>Watches the next signal from a stop onwards, until the next stop starts a watch of its own.</summary>
    public IEnumerator RenderCamNoPathRoutine(TrainPathFinder pathFinder)
    {
        int watch = ++latestWatch;
        while (!pathFinder.isPossibilitiesFound) yield return null;

        while (watch == latestWatch)
        {
            if (NextSignal() is { } signal && IsRed(signal))
            {
                if (PlayerPath.dependantTrain.Exists())
                {
                    if (PlayerStands) RenderCamSignalFunc(pathFinder, signal);
                }
                else if (PlayerPath.selected_path is not null)
                {
                    // With a path but no blocking train, this watch ends and hands the signal to a
                    // routine that lasts only while dependantTrain exists.
                    yield return null;
                    SignalRendercamConditionFunc(PlayerPath, signal);
                    yield break;
                }
            }
            yield return Wait.Seconds(PollInterval);
        }
    }

    /// <summary>Waits for the player to draw up at a red signal, for as long as another train is the reason for it.</summary>
    public IEnumerator SignalRendercamConditionRoutine(TrainPathFinder _pathFinder, TrackItem _signal)
    {
        while (PlayerPath.dependantTrain.Exists())
        {
            if (Player.dist_to_trackitem[(int)TrackItemType.Signal] <= SignalRange && PlayerStands)
            {
                // The signal that began this watch may lie behind by now, where it stays red for good.
                RenderCamSignalFunc(_pathFinder, NextSignal() ?? _signal);
                yield break;
            }
            yield return Wait.Seconds(PollInterval);
        }
    }

    public void RenderCamSignalFunc(TrainPathFinder pathFinder, TrackItem signal)
    {
        if (awaitedSignal is null && IsRed(signal) && PlayerPath.dependantTrain.Exists())
            StartRoutine(DependentTrainDisplayRoutine(signal));
    }

    public IEnumerator DependentTrainDisplayRoutine(TrackItem signal)
    {
        awaitedSignal = signal;
        while (true)
        {
            while (!Hub.doorScript.DoorTaskHandled) yield return null;
            // Added to the wait at the end of the loop, this makes each round last at least about
            // 1.5 seconds.
            yield return Wait.Seconds(OpeningDelay);

            // Must come before the test, which fails on an empty list.
            StoreDependentTrain();
            if (!MustWaitAt(signal)) break;
            AddCards();
            yield return Wait.Seconds(PollInterval);
        }
        awaitedSignal = null;
        TrainWaitOff();
        // TrainWaitOff returns early if the view was never opened, yet a train may already have
        // been stored, so the list is emptied here too.
        dependantTrainsList.Clear();
    }

    public void StoreDependentTrain()
    {
        var train = PlayerPath.dependantTrain;
        // Trains stay listed until the view closes: if A clears the way and B becomes the blocker,
        // both are kept.
        if (train.Exists() && !dependantTrainsList.Contains(train.Object)) dependantTrainsList.Add(train.Object);
    }

    public void AddCards()
    {
        // At most one train is stored per round, so the newest entry is the one that lacks a card.
        // When all cards are in use, further trains go without.
        if (allCards.Count < dependantTrainsList.Count && Array.Find(trainwaitCard, card => !card.isUsed) is { } free)
            Fill(free, dependantTrainsList[^1]);

        if (!isRenderCamActive) SetOpen(true);
        // A pass sets distance back to null when it is done, so a new one starts only after the
        // last has ended.
        distance ??= StartRoutine(SetActiveCard());
    }

    public IEnumerator SetActiveCard()
    {
        for (int i = 0; i < allCards.Count; i++)
        {
            int left = dependantTrainsList[i].Exists() ? DistanceToPlatform(dependantTrainsList[i]) : FarthestShown;
            // 4999 is still shown; 5000 or more, or a train that is gone, hides the card. It stays
            // in allCards so that the indexes go on matching.
            if (left < FarthestShown) allCards[i].distance.Value = left.ToString();
            else allCards[i].Object.SetActive(false);
        }
        yield return Wait.Seconds(PollInterval);
        distance = null;
    }

    public void TrainWaitOff()
    {
        if (!isRenderCamActive) return;
        SetOpen(false);
        ObjectDestory();
        // Left alone, the old pass would wake after its wait and clear distance, which could by
        // then belong to a newer pass.
        StopRoutine(distance);
        distance = null;
    }

    public void ObjectDestory()
    {
        foreach (var card in allCards)
        {
            card.Object.SetActive(false);
            card.isUsed = false;
        }
        dependantTrainsList.Clear();
        allCards.Clear();
    }

    /// <summary>
    /// Pausing leaves isRenderCamActive untouched, so the canvas comes back afterwards only if the
    /// view is still open.
    /// </summary>
    public void PauseEventFired(bool isPause) => container.Enabled = !isPause && isRenderCamActive;

    void SetOpen(bool open)
    {
        container.Enabled = open;
        isRenderCamActive = open;
        renderCamEvent?.Invoke(open);
    }

    /// <summary>The view takes the levers away, so it is never up while the train moves, nor once the journey is over.</summary>
    bool MustWaitAt(TrackItem signal) =>
        dependantTrainsList.Count > 0 && IsRed(signal) && PlayerStands
        && Player.playerPathStatus is not (PlayerPathStatus.station_missed or PlayerPathStatus.signal_missed)
        && Player.stationStopController.state != TrainStoppage.LastStation;

    void Fill(TrainWaitCardData card, SceneObject train)
    {
        var driver = train.Get<AITrainManager>();
        var catalogue = MainController.allAssetManager;
        card.isUsed = true;
        card.train.Value = LocalizationManager.Translate(driver.trainRealName).ToUpperInvariant();
        card.station.Value = catalogue.GetCityClassFromID(train.Get<TrainController>().target_station)?.Object.Name
            .ToUpperInvariant() ?? "";
        card.trainImage.Picture = catalogue.GetAssetFromID(driver.trainId)?.ThumbnailImage;
        card.distance.Value = DistanceToPlatform(train).ToString();
        card.RenderData = train;
        card.Object.SetActive(true);
        allCards.Add(card);
    }

    /// <summary>
    /// Asks the path finder while a path is selected, otherwise takes the signal held in
    /// track_item. The result may be null, and callers allow for that.
    /// </summary>
    static TrackItem? NextSignal() => PlayerPath.selected_path is not null
        ? PlayerPath.getNextSignalItem()
        : Player.trainController.track_item[(int)TrackItemType.Signal];

    static bool IsRed(TrackItem signal) => signal.Object.Get<SignalController>().actualState == SignalState.Red;

    /// <summary>
    /// The cast drops the fraction, so 249.9 reads 249.
    /// </summary>
    static int DistanceToPlatform(SceneObject train) =>
        (int)train.Get<AITrainManager>().dist_to_trackitem[(int)TrackItemType.station];
}
