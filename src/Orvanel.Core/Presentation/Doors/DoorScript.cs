namespace Orvanel.Core.Presentation;

/// <summary>The door task of a passenger stop: open on the platform side, let people off and on, close before leaving.</summary>
public sealed class DoorScript : Component
{
    const float OpeningLimitSeconds = 6;
    const float ShareOfWaitPerBar = 0.25f;
    const float SettleSeconds = 0.1f;
    const float DoorSoundPitch = 0.3f;

    public List<DoorType> doors = [];
    public List<DoorType> leftDoors = [];
    public List<DoorType> rightDoors = [];
    public PlatFormPosition platFormPosition = PlatFormPosition.left;
    public List<DoorType> activeDoorSide = [];
    public DoorState MainDoorState = DoorState.close;
    public DoorControl doorControl = null!;

    /// <summary>The door task of the current stop is done, and the train may be made ready to leave.</summary>
    public bool DoorTaskHandled;

    /// <summary>What is left of the time to open the doors at this stop, in seconds of the driver's own time.</summary>
    public float openingSecondsLeft = OpeningLimitSeconds;
    public Color doorBandOpen, doorBandClose, doorBandActive;
    public Routine? waitAtStation;
    public bool passengerBoarding;

    /// <summary>Raised in every frame in which the train moves. Listeners take themselves off when called.</summary>
    public event Action? DoorOpen_CloseEvent;

    /// <summary>Goods trains and lone locomotives have no doors to work.</summary>
    public static bool RunHasDoorTask => !Game.gameData.is_OnlyEngine && RunContent.Coach.coachType == CoachType.Passenger;

    static InputController Hub => Game.inputController;

    static StationStopController Stop => Game.playerTrainManager.stationStopController;

    public void Initialize()
    {
        doorControl = Hub.cabController.door;
        doorControl.Object.SetActive(RunHasDoorTask);
        if (!RunHasDoorTask)
        {
            DoorTaskHandled = true;
            return;
        }

        doors = [.. Game.player.Get<TrainData>().TrainPattern.SelectMany(car => car.doorData?.doors ?? [])];
        rightDoors = doors.FindAll(door => door.doorSide == Side.right);
        leftDoors = doors.FindAll(door => door.doorSide != Side.right);

        doorControl.container.SetActive(false);
        doorControl.statusBox.SetActive(false);
        doorControl.DoorB.Clicked += DoorButtonPress;
        doorControl.Object.SetParent(Hub.commonCanvas.Object, keepWorldPlace: false);

        Stop.StationStopEvent += StationStopEventFired;
        Hub.pauseMenuManager.pauseEvent += PauseEventFired;
        Hub.renderController.renderCamEvent += RenderCamEventFired;
        Hub.endController.climaxEvent += RenderCamEventFired;
    }

    protected override void Update()
    {
        if (PlayerTrainManager.speed > 0) DoorOpen_CloseEvent?.Invoke();
    }

    public void StationStopEventFired(bool isStopped)
    {
        if (!isStopped) return;
        DoorTaskHandled = false;
        doorControl.container.SetActive(true);
        RefreshBand();
        doorControl.entrainProgress.FillAmount = 0;
        doorControl.detrainProgress.FillAmount = 1;
        doorControl.statusBox.SetActive(false);
        doorControl.DoorB.Interactable = true;
        Hub.helpController.CryForHelp(HelpType.Time);
        StartRoutine(DoorTask());
    }

    /// <summary>Opens closed doors and closes open ones, on a standing train only.</summary>
    public void DoorButtonPress()
    {
        if (Game.playerTrainManager.state != PlayerState.stopping || MainDoorState == DoorState.active) return;
        MoveDoors(opening: MainDoorState == DoorState.close);
    }

    /// <summary>The train has left with its doors open: they close by themselves, for one penalty.</summary>
    public void DoorAutomaticallyControl()
    {
        DoorOpen_CloseEvent -= DoorAutomaticallyControl;
        StartRoutine(CloseOnceOpen());
        Hub.scoreController.CalculatePenalty(PenaltyType.DoorUnclosed);
    }

    public void PauseEventFired(bool flag) => StepAside(flag || Hub.renderController.isRenderCamActive);

    public void RenderCamEventFired(bool flag) => StepAside(flag);

    /// <summary>The door button is on the screen and nothing lies over it.</summary>
    bool CanReachDoors => doorControl.container.IsActive && !Hub.pauseMenuManager.is_pause
        && Hub.helpController.helpDisplayed && !MainController.dynamicLoad.IsShowing;

    void StepAside(bool hidden) =>
        doorControl.container.SetActive(!hidden && !(DoorTaskHandled && MainDoorState == DoorState.close));

    void ChoosePlatformSide()
    {
        var platform = Stop.state == TrainStoppage.FirstStation ? Game.currentStation : Game.target_station;
        platFormPosition = platform!.Object.Get<PlatformController>().platformPosition;
        activeDoorSide = platFormPosition == PlatFormPosition.left ? leftDoors : rightDoors;
        foreach (var door in activeDoorSide) door.doorState = DoorState.close;
        HumanMovement.possibleTargets = [];
    }

    IEnumerator DoorTask()
    {
        // Doors that were opened short of the platform are still closing by themselves, perhaps on the other side.
        while (MainDoorState != DoorState.close) yield return null;
        ChoosePlatformSide();

        yield return EnforceOpeningLimit();
        while (MainDoorState != DoorState.open) yield return null;

        Hub.messageSystem.messageDequeue(MessageIds.OpenTheDoors);
        waitAtStation = StartRoutine(CountWaitingTime());
        if (Stop.state == TrainStoppage.LastStation || StationStopController.isjunction)
            yield return Wait.Seconds(SettleSeconds);
        else
            yield return WatchBoarding();

        DoorTaskHandled = true;
        Hub.messageSystem.TaskCompletedCount();
    }

    /// <summary>
    /// The limit counts only the time in which the driver can get at the door button: not behind the loading screen, nor
    /// under a tip, nor while the run is paused, whoever paused it. The band under the button and the seconds beside it show
    /// what is left of it, from the same count that charges the penalty, so that they can never disagree.
    /// </summary>
    IEnumerator EnforceOpeningLimit()
    {
        openingSecondsLeft = OpeningLimitSeconds;
        while (MainDoorState == DoorState.close)
        {
            if (CanReachDoors) openingSecondsLeft = Math.Max(openingSecondsLeft - Time.RealDelta, 0);
            doorControl.ShowTimeLeft(openingSecondsLeft, OpeningLimitSeconds);
            if (openingSecondsLeft <= 0)
            {
                Hub.scoreController.CalculatePenalty(PenaltyType.DoorUnopened);
                yield break;
            }
            yield return null;
        }
    }

    IEnumerator WatchBoarding()
    {
        while (passengerBoarding && MainDoorState != DoorState.close) yield return null;
        if (passengerBoarding)
        {
            Hub.scoreController.CalculatePenalty(PenaltyType.EarlyDeparture);
            StopRoutine(waitAtStation);
            passengerBoarding = false;
        }
        if (Game.playerTrainManager.playerPathStatus == PlayerPathStatus.no_path)
            Hub.messageSystem.messageDequeue(MessageIds.WaitForGreen);
    }

    IEnumerator CountWaitingTime()
    {
        bool boarding = Stop.state != TrainStoppage.LastStation;
        bool alighting = Stop.state != TrainStoppage.FirstStation && !StationStopController.isjunction;
        float seconds = Game.gameData.timerData[Game.next_station_index - 1].WaitingTime * ShareOfWaitPerBar;
        if (boarding) Hub.messageSystem.messageQueue(MessageIds.PassengersBoarding);
        passengerBoarding = true;
        doorControl.statusBox.SetActive(true);
        doorControl.ShowBars(alighting, boarding);

        if (alighting) yield return RunBar(doorControl.detrainProgress, from: 1, to: 0, seconds);
        if (boarding)
        {
            yield return RunBar(doorControl.entrainProgress, from: 0, to: 1, seconds);
            Hub.messageSystem.messageQueue(MessageIds.PassengersBoarded);
        }
        doorControl.ShowTick();
        passengerBoarding = false;
    }

    static IEnumerator RunBar(Image bar, float from, float to, float seconds)
    {
        for (float elapsed = 0; elapsed < seconds; elapsed += Time.Delta)
        {
            bar.FillAmount = Maths.Lerp(from, to, elapsed / seconds);
            yield return null;
        }
        bar.FillAmount = to;
    }

    IEnumerator CloseOnceOpen()
    {
        while (MainDoorState == DoorState.active) yield return null;
        if (MainDoorState == DoorState.open) MoveDoors(opening: false);
    }

    void MoveDoors(bool opening)
    {
        DoorOpen_CloseEvent -= DoorAutomaticallyControl;
        if (opening) DoorOpen_CloseEvent += DoorAutomaticallyControl;
        else doorControl.statusBox.SetActive(false);

        if (doorControl.doorSoundOpen is { } sound)
        {
            sound.Pitch = DoorSoundPitch;
            sound.Play();
        }
        MainDoorState = DoorState.active;
        doorControl.ShowDoors(opening, doorBandActive);
        doorControl.DoorB.Interactable = true;

        var target = opening ? DoorState.open : DoorState.close;
        foreach (var door in activeDoorSide) StartRoutine(MoveDoor(door, target));
        StartRoutine(AwaitAllDoors(target));
    }

    IEnumerator MoveDoor(DoorType door, DoorState target)
    {
        yield return DoorMotion.Of(door, opening: target == DoorState.open);
        door.doorState = target;
        if (door is { _doorTypes: DoorTypes.slide, doorCategory: Category.door }) doorControl.doorSoundOpen?.Stop();
    }

    IEnumerator AwaitAllDoors(DoorState target)
    {
        foreach (var door in activeDoorSide)
        {
            while (door.doorState != target) yield return null;
        }
        MainDoorState = target;
        RefreshBand();
        if (target == DoorState.open) yield break;

        doorControl.DoorB.Interactable = false;
        yield return Wait.Seconds(SettleSeconds);

        // A stop may have begun while the doors closed, and its task needs the button.
        if (DoorTaskHandled) doorControl.container.SetActive(false);
        else doorControl.DoorB.Interactable = true;
    }

    void RefreshBand()
    {
        if (MainDoorState == DoorState.open) doorControl.ShowDoors(open: true, doorBandOpen);
        if (MainDoorState == DoorState.close) doorControl.ShowDoors(open: false, doorBandClose);
    }
}
