namespace Orvanel.Core.Run;

/// <summary>Colours, flashes, shows and hides the head-up readouts. The train and the clock write the values.</summary>
public sealed class TextController : Component
{
    const float FlashInterval = 0.4f;

    public Canvas container = null!;

    /// <summary>Indexed by <see cref="TextTypes"/>.</summary>
    public TextData[] text = [];
    public SceneObject SignalLight = null!;

    /// <summary>Where the lamp sits in its housing, indexed by <see cref="SignalState"/>.</summary>
    public Vector3[] SignalLightPos = [new(-0.9f, 24, 0), new(-0.9f, 0, 0), new(-0.9f, -28, 0)];
    public Color gameUIgrey, gameUIgreen, gameUIred, gameUIwhite, gameUIblack;
    public Routine? stationNameBlink;

    Color? limitFigureColour;

    /// <summary>The head has run past the stop mark, so the station's count is a distance to back up.</summary>
    public bool isMarkBehind;

    const string AheadWords = "HUD_NextStop";
    const string BehindWords = "HUD_PastMark";
    static readonly Color BehindTag = new(0.96f, 0.72f, 0);

    public TextData this[TextTypes slot] => text[(int)slot];

    static bool IsHighDifficulty => MainController.optionData.Difficulty == GamePlayDifficulty.High;

    static InputController Hub => Game.inputController;

    SceneObject StationTag => this[TextTypes.upcomingStation].Object.FindChild("bg")!;

    public void Initialize()
    {
        container = Object.Get<Canvas>();
        container.Enabled = false;

        Hub.pauseMenuManager.pauseEvent += PauseEventFired;
        Hub.renderController.renderCamEvent += RenderCamEventFired;
        Hub.endController.climaxEvent += RenderCamEventFired;
        Game.playerTrainManager.stationStopController.StationStopEvent += StationStopEventFired;

        this[TextTypes.upcomingStation].value.Color = gameUIgrey;
        this[TextTypes.trainSpeed].value.Color = gameUIgrey;
        if (!IsHighDifficulty) return;
        this[TextTypes.upcomingSignal].container.SetActive(false);
        this[TextTypes.upcomingSwitch].container.SetActive(false);
    }

    /// <summary>Shows or hides a readout, except at the highest difficulty, where the driver must read the line.</summary>
    public void SetContainerStatus(TextTypes slot, bool show)
    {
        if (!IsHighDifficulty) this[slot].container.SetActive(show);
    }

    public void SetIconStatus(TextTypes slot, bool show) => this[slot].icon?.Object.SetActive(show);

    public void setSignalActive(bool active)
    {
        SetContainerStatus(TextTypes.upcomingSignal, active);
        Game.playerTrainManager.stoppedAtSignal = !active;
    }

    public void refreshSignalLights()
    {
        var train = Game.playerTrainManager;
        var signal = train.stored_track_item[(int)TrackItemType.Signal];
        if (!signal.Exists()) return;

        var aspect = signal.Object.Get<SignalController>().actualState;
        SignalLight.Transform.LocalPosition = SignalLightPos[(int)aspect];
        SignalLight.Get<Image>().Color = aspect switch
        {
            SignalState.Red => Color.Red,
            SignalState.Yellow => Color.Yellow,
            _ => Color.Green,
        };
        if (aspect == SignalState.Red)
            Hub.renderController.SignalRendercamConditionFunc(train.trainController.pathFinder, signal);
    }

    public void OverSpeedingRed(bool red) => this[TextTypes.trainSpeed].value.Color = red ? gameUIred : gameUIgrey;

    /// <summary>The station readout is green while the train is inside the stopping range.</summary>
    public void DistToStationGreen(bool green)
    {
        if (green) Hub.helpController.CryForHelp(HelpType.StationStop);
        var distance = this[TextTypes.upcomingStation].value;
        var wanted = green ? gameUIgreen : gameUIgrey;
        if (distance.Color == wanted) return;

        distance.Color = wanted;
        if (!green) StationTag.SetActive(true);
        PaintStationTag();
    }

    /// <summary>
    /// Past the mark the count goes up again, so the tag over the station's name says that the mark is behind, and stays lit
    /// to be read.
    /// </summary>
    public void MarkBehind(bool behind)
    {
        if (isMarkBehind == behind) return;

        isMarkBehind = behind;
        var words = StationTag.FindChild("Label")!.Get<LocalizedText>();
        words.key = behind ? BehindWords : AheadWords;
        words.Refresh();
        if (behind) StationTag.SetActive(true);
        PaintStationTag();
        if (this[TextTypes.upcomingStation].icon is not { } pin) return;
        pin.Object.SetActive(!behind);
        pin.Object.Parent!.FindChild("Behind")?.SetActive(behind);
    }

    void PaintStationTag()
    {
        var tag = StationTag;
        var isGreen = this[TextTypes.upcomingStation].value.Color == gameUIgreen;
        tag.Get<Image>().Color = isMarkBehind ? BehindTag : gameUIgreen;
        tag.FindChild("Label")!.Get<Text>().Color = isMarkBehind || isGreen ? gameUIblack : gameUIwhite;
    }

    /// <summary>
    /// A new limit is announced by its figure blinking red twice. The sign itself stays up: the limit in force must be
    /// readable at every moment that it applies, the more so just after a board.
    /// </summary>
    public IEnumerator SpeedLimitLabelFlash()
    {
        var figure = this[TextTypes.speedLimit].value;
        limitFigureColour ??= figure.Color;
        for (int flash = 0; flash < 2; flash++)
        {
            figure.Color = gameUIred;
            yield return Wait.Seconds(FlashInterval);
            figure.Color = limitFigureColour.Value;
            yield return Wait.Seconds(FlashInterval);
        }
        yield return null;
        SetContainerStatus(TextTypes.speedLimit, true);
    }

    public IEnumerator DistToStationFlashOnce() => FlashTwice(TextTypes.upcomingStation);

    public IEnumerator StationNameIndication()
    {
        var tag = StationTag;
        while (true)
        {
            tag.SetActive(isMarkBehind);
            yield return Wait.Seconds(FlashInterval);
            tag.SetActive(true);
            yield return Wait.Seconds(FlashInterval);
        }
    }

    public void buttonDown(int slot) => text[slot].titleCard?.SetActive(true);

    public void buttonUp(int slot) => text[slot].titleCard?.SetActive(false);

    public void StationStopEventFired(bool isStopped)
    {
        if (!Hub.renderController.isRenderCamActive) container.Enabled = !isStopped;
        this[TextTypes.time].container.SetActive(true);
    }

    public void PauseEventFired(bool isPause)
    {
        if (isPause || !Hub.renderController.isRenderCamActive) ShowReadouts(!isPause);
        Game.gameTimeData.TimeController(isStopped: isPause, isRender: false, isPause: true);
    }

    public void RenderCamEventFired(bool isActive) => ShowReadouts(!isActive);

    void ShowReadouts(bool shown)
    {
        container.Enabled = shown;
        this[TextTypes.time].container.SetActive(shown);
    }

    IEnumerator FlashTwice(TextTypes slot)
    {
        for (int flash = 0; flash < 2; flash++)
        {
            SetContainerStatus(slot, false);
            yield return Wait.Seconds(FlashInterval);
            SetContainerStatus(slot, true);
            yield return Wait.Seconds(FlashInterval);
        }
    }
}
