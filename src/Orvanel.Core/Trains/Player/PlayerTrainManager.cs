namespace Orvanel.Core.Trains;

public enum PlayerState
{
    running,
    stopping,
}

public enum GameState
{
    playing,
    gameover,
    neutral,
}

public enum PlayerPathStatus
{
    no_path,
    in_path,
    station_missed,
    signal_missed,
}

/// <summary>The player's train: turns the levers into speed, feeds the readouts and enforces the rules of the line.</summary>
public sealed partial class PlayerTrainManager : Component
{
    public const float MilesPerKilometre = 0.6214f;

    /// <summary>
    /// A speed as the driver reads it: the nearest whole number in the unit shown. Speeds and limits alike go through here,
    /// so that a train at or under a board never reads above it, and a figure above the limit's is always above the board.
    /// </summary>
    public static int InShownUnit(float kilometresPerHour, float unitFactor) =>
        Maths.RoundToInt(kilometresPerHour * unitFactor);

    /// <summary>The share of its speed that a train loses each second.</summary>
    public const float Drag = 0.02f;

    /// <summary>The km/h that a full brake takes off each second.</summary>
    public const float FullBrake = 4;

    const int CeilingBeforeStart = 200;
    const float ClosedThrottle = 0.01f;
    const float LeastUnbrakedGain = 0.1f;
    const float ShortfallForFullBrake = 2.2f;

    public static int rounding;
    public static int middle_compartment;

    /// <summary>1 when the driver works the brake lever, 0 with automatic braking.</summary>
    public static int Accelsimple;
    public static int maxspeed;

    /// <summary>In km/h and never negative; the head knows the direction.</summary>
    public static float speed;

    /// <summary>The held pointer is at the screen's border, among the controls, and must not turn the camera.</summary>
    public static bool isOutPos;
    public static int speedData;

    public PlayerState state = PlayerState.stopping;
    public StationStopController stationStopController = null!;
    public TrainSoundManager soundManager = null!;
    public TrainController trainController = null!;
    public GameState gameState;
    public PlayerPathStatus playerPathStatus;
    public EnginePowerCalculation? powerCalculator;
    public bool stoppedAtSignal = true;
    public bool StationChangeActivitiesCheck = true;
    public float temp_speed;
    public float speed_dt;
    public bool instantiated;
    public float speed_unitRange = 1;
    public float braking;

    List<CompartmentData> vehicles = [];

    static InputController Hub => Game.inputController;

    static void ResetStatics() => maxspeed = CeilingBeforeStart;

    protected override void Start() => StartRoutine(StartUp());

    protected override void OnDestroy() => Unsubscribe();

    IEnumerator StartUp()
    {
        isOutPos = false;
        speed = 0;
        rounding = 0;
        stationStopController = Object.Add<StationStopController>();
        _ = new SceneObject("ScoreManager", Object);
        ApplyOptions();
        gameState = GameState.playing;
        trainController = Get<TrainController>();
        trainController.isPlayer = true;
        vehicles = Get<TrainData>().TrainPattern;
        while (vehicles.Count == 0 || trainController.pathFinder is null) yield return null;

        StartSounds();
        middle_compartment = (Game.compartment_count + 1) / 2;
        DropStoredItems();
        Array.Fill(isShowing, true);
        trainController.pathFinder.pathFoundEvent += pathFoundEventFired;
        trainController.pathFinder.trackItemCrossed += onTrackItemCrossed;
        trainController.pathFinder.trackItemCrossedInPath += onTrackItemCrossedInPath;
        StartRoutine(Hub.renderController.RenderCamNoPathRoutine(trainController.pathFinder));
        RetakingTrainPosition(trainController.Item);
        train_length = Realigning_pos.Sum();
        powerCalculator = Object.GetInChildren<EnginePowerCalculation>();

        // The first stop is announced once, so everything that listens for it has to be up.
        while (!Hub.IsReady) yield return null;

        StartRoutine(stationStopController.StationChangeActivities(true));
        StartRoutine(SpeedLimitCheck());
        maxspeed = powerCalculator?.top_speed ?? CeilingBeforeStart;
        StartRoutine(ReassigningPositionLoop());
        StartRoutine(ReverseBufferCheckCoroutine());
        yield return null;

        instantiated = true;
    }

    void ApplyOptions()
    {
        Accelsimple = MainController.optionData.AutomaticBraking ? 0 : 1;
        speed_unitRange = MainController.optionData.UsesMiles ? MilesPerKilometre : 1;
        var unit = MainController.optionData.UsesMiles
            ? LocalizationManager.Translate("MPH")
            : LocalizationManager.Translate("KMPH");
        // Only speeds change unit: every distance is in metres.
        foreach (var slot in (ReadOnlySpan<TextTypes>)[TextTypes.speedLimit, TextTypes.trainSpeed])
        {
            if (Readout(slot).unit is { } label) label.Value = unit;
        }
    }

    void StartSounds()
    {
        soundManager = vehicles[0].Get<SoundData>().TrainSound!;
        soundManager.Init();
        if (Game.gameData.is_OnlyEngine) return;

        foreach (var car in vehicles.Skip(Game.gameData.is_DoubleEngine ? 2 : 1))
        {
            car.Get<SoundData>().CompartmentSound?.Init();
        }
    }

    void Unsubscribe()
    {
        if (trainController?.pathFinder is not { } finder) return;

        finder.pathFoundEvent -= pathFoundEventFired;
        finder.trackItemCrossed -= onTrackItemCrossed;
        finder.trackItemCrossedInPath -= onTrackItemCrossedInPath;
    }

    protected override void Update()
    {
        if (Pointer.IsHeld) isOutPos = IsAtBorder(Pointer.Position);
        var motion = speed > 0 ? PlayerState.running : PlayerState.stopping;
        if (motion != state)
        {
            state = motion;
            SpeedChangeFunc(state == PlayerState.stopping);
        }

        if (instantiated) ApplySpeeds();
        trainController.MyUpdate(true);
        if (StationChangeActivitiesCheck && Hub.IsReady) CheckForTrackItems();
        WheelRotationUpdate();
    }

    static bool IsAtBorder(Vector2 point)
    {
        int width = Screen.Width, height = Screen.Height;
        return point.X > width - width / 4 || point.X < width / 10 || point.Y < height / 8 || point.Y > height - height / 8;
    }

    public void ApplySpeeds()
    {
        var levers = Hub.drivingControls;
        if (speed <= maxspeed && powerCalculator.Exists() && levers.Exists())
        {
            temp_speed = speed;
            speed = powerCalculator.calculateSpeed(speed, levers.accCounterTranslation);
            speed_dt = speed - temp_speed;
        }

        temp_speed = speed;
        speed = decelaration(speed);
        speed_dt += speed - temp_speed;

        if (levers.Exists() && Time.Delta > 0)
        {
            if (Accelsimple == 0) levers.brakeCounterTranslation = simpleAccelation(speed_dt);
            speed -= levers.brakeCounterTranslation * FullBrake * Time.Delta;
        }

        speed = IsHeldByBuffer() ? 0 : Math.Clamp(speed, 0, maxspeed);
        trainController.current_speed = speed * trainController.direction.Sign() * TrainController.SplineSpeedFactor;
        shownSpeed = InShownUnit(speed, speed_unitRange);
        ShowNumber(TextTypes.trainSpeed, shownSpeed);
        if (speed == 0) return;

        Hub.helpController.CryForHelp(HelpType.Speed);
        MainController.playerHistory.driverSpeed(speed);
    }

    /// <summary>The automatic brake: full with the throttle closed, otherwise as much as the train fails to gain.</summary>
    public float simpleAccelation(float speed_dt)
    {
        braking = 0;
        if (Hub.drivingControls.accCounterTranslation <= ClosedThrottle) return 1;

        braking = AutomaticBrake(speed_dt / Time.Delta);
        return braking;
    }

    /// <summary>
    /// The brake that the train would be given at this throttle setting and its present speed, as the physics gives it: the
    /// brake lever's, or with automatic braking what <see cref="simpleAccelation"/> would make of the gain. The lever is
    /// marked by it, so that its marks say what each part of its travel does.
    /// </summary>
    public float BrakeAt(float throttle)
    {
        if (Accelsimple == 1) return Hub.drivingControls.brakeCounterTranslation;
        if (throttle <= ClosedThrottle) return 1;

        var gain = speed <= maxspeed && powerCalculator.Exists() ? powerCalculator.GainAt(speed, throttle) : 0;
        return AutomaticBrake(gain - Drag * (speed + Time.Delta * gain));
    }

    /// <summary>The highest throttle setting that is still given a full brake, and the lowest that is given none.</summary>
    public (float FullBrakeTo, float NoBrakeFrom) BrakeReach() =>
        Accelsimple == 1 ? (0, 0) : (HighestThrottleBrakedOver(0.9999f), HighestThrottleBrakedOver(0));

    /// <summary>The brake falls as the throttle opens, so the setting where it stops being over a share is found by halving.</summary>
    float HighestThrottleBrakedOver(float share)
    {
        if (BrakeAt(ClosedThrottle) <= share) return ClosedThrottle;
        if (BrakeAt(1) > share) return 1;

        var (low, high) = (ClosedThrottle, 1f);
        for (var step = 0; step < 14; step++)
        {
            var middle = (low + high) / 2;
            if (BrakeAt(middle) > share) low = middle;
            else high = middle;
        }
        return (low + high) / 2;
    }

    /// <summary>None while the train gains enough; in proportion to its shortfall, and in full 2.2 km/h a second short.</summary>
    static float AutomaticBrake(float gainPerSecond) =>
        Maths.Clamp01((LeastUnbrakedGain - gainPerSecond) / ShortfallForFullBrake);

    public float decelaration(float speed) => speed * (1 - Drag * Time.Delta);

    /// <summary>An arcade rule without power curve or drag, whose brake is three times as strong as its throttle.</summary>
    public void DovrelAccelaration() =>
        speed += Time.Delta * (Hub.drivingControls.accCounterTranslation - 3 * Hub.drivingControls.brakeCounterTranslation) * 60;

    /// <summary>Called with true when the train has just come to rest, and with false when it has just moved off.</summary>
    public void SpeedChangeFunc(bool state)
    {
        if (state) Hub.drivingControls.FwdRevBtnFunc(true, 1);
        Hub.cabController.fwd_rev_CabObj_btn.Object.SetActive(state && !trainController.checkIfConnectingSpline());
        if (!state || stoppedAtSignal || playerPathStatus != PlayerPathStatus.in_path) return;
        if (!Readout(TextTypes.upcomingSignal).container.ActiveSelf || stored_state != (int)SignalState.Red) return;
        if (IsStopBeforeSignal()) return;

        Hub.messageSystem.messageQueue(MessageIds.WaitForGreen);
        stoppedAtSignal = true;
    }

    /// <summary>
    /// Whether the next stop comes before the signal ahead. A red beyond the platform clears only once the train has stopped
    /// there, so a driver at rest short of the platform must draw up to it, not wait.
    /// </summary>
    bool IsStopBeforeSignal() =>
        stored_track_item[(int)TrackItemType.station] is not null
        && dist_to_trackitem[(int)TrackItemType.station] > 0
        && dist_to_trackitem[(int)TrackItemType.station] < dist_to_trackitem[(int)TrackItemType.Signal];

    public void WheelRotationUpdate()
    {
        foreach (var vehicle in vehicles)
        {
            if (vehicle.wheelData is { } wheels) wheels.speed = speed;
        }
    }

    public void WheelRotationDirection(int direction)
    {
        foreach (var vehicle in vehicles)
        {
            if (vehicle.wheelData is { } wheels) wheels.direction = direction;
        }
    }

    /// <summary>Carries the run over to the next route, behind the loading screen.</summary>
    public IEnumerator SceneReload()
    {
        MainController.dynamicLoad.Initialize();
        MainController.dynamicLoad.loadingDescription.Value = LocalizationManager.Get("QLN_ChangingRoute");
        Unsubscribe();
        MainController.assetBundleDownload.removeFromMemory();
        yield return Wait.Seconds(2);

        Memory.Reclaim();
        yield return Wait.Seconds(2);

        MainController.dynamicLoad.OpenScene(DynamicLoad.GameplayScene);
    }
}
