namespace Orvanel.Core.Trains;

public enum AIState
{
    run = 0,
    station_stop = 1,
    signalStop = 2,
    ready_to_depart = 3,
    approachingStation = 4,
    approchingTrackchanger = 5,
    inTrackchanger = 6,
}

public delegate void StateChangedDelegate(AIState state);

/// <summary>
/// The driver of a traffic train. Where the train goes, and when it may leave, is for <see cref="AITrainAssistant"/>.
/// </summary>
public sealed partial class AITrainManager : Component
{
    const float SoundFullSpeed = 200;
    const float HornDelay = 5;
    const int FramesBetweenSpacings = 3;

    public AITrainAssistant aiTrainAssistant = null!;

    /// <summary>The name of the locomotive's class.</summary>
    public string trainRealName = "";

    /// <summary>In km/h.</summary>
    public float speed;
    public TrainController trainController = null!;
    public AIState state = AIState.station_stop;
    public int id;
    public int no_of_compartments;
    public int engineID;
    public int target_speed;

    /// <summary>The gaps between the train's track points as it was built, head first.</summary>
    public List<float> Realignning_pos = [];
    public TrainSoundManager? soundManager;

    /// <summary>The train is near the camera, so it is heard and seen.</summary>
    public bool soundActive;
    public string trainName = "";

    /// <summary>The platform point that the train last left.</summary>
    public TrackItem? currentStationItem;

    /// <summary>The locomotive's content id.</summary>
    public int trainId;

    /// <summary>In km/h per second.</summary>
    public float braking_factor;

    public event StateChangedDelegate? stateChangedEvent;

    TrackItem Head => trainController.Item;

    TrainPathFinder Finder => trainController.pathFinder;

    public IEnumerator Init()
    {
        soundActive = true;
        var vehicles = Object.Get<TrainData>().TrainPattern;
        while (vehicles.Count == 0 || vehicles[0].soundData == null) yield return null;

        soundManager = vehicles[0].soundData!.TrainSound;
        soundManager?.Init();
        foreach (var car in vehicles.Skip(1)) car.soundData?.CompartmentSound?.Init();

        trainController = Object.Get<TrainController>();
        RetakingAITrainPosition();
        StartRoutine(ReassingLoop());
    }

    protected override void Update()
    {
        if (trainController == null) return;
        try
        {
            CheckForTrackItems();
            float before = speed;
            ApplySpeeds();
            trainController.MyUpdate(soundActive);
            if (soundActive && soundManager != null)
            {
                soundManager.speed = speed / SoundFullSpeed;
                soundManager.braking = BrakeShare(before);
            }
        }
        catch (Exception exception)
        {
            FeatureManager.handleException(exception.ToString());
        }
    }

    /// <summary>
    /// How hard the train braked this step, as a share of a full brake lever, so that its brakes are heard as hard as they
    /// work.
    /// </summary>
    float BrakeShare(float before)
    {
        if (Time.Delta <= 0 || speed >= before) return 0;
        return Maths.Clamp01((before - speed) / Time.Delta / PlayerTrainManager.FullBrake);
    }

    public void ReadyToDepart() => ChangeState(AIState.run);

    void ChangeState(AIState next)
    {
        state = next;
        stateChangedEvent?.Invoke(next);
    }

    public void soundActiveFunc(bool active)
    {
        if (soundManager == null || active == soundActive) return;

        if (!active)
        {
            soundManager.StopAllRoutines();
            SetSoundsActive(soundManager, false);
        }
        else if (!soundManager.Object.IsActive)
        {
            SetSoundsActive(soundManager, true);
            soundManager.StartRoutine(soundManager.refreshSoundManagers());
        }

        if (active) StartRoutine(GreetWithHorn());
        soundActive = active;
    }

    static void SetSoundsActive(TrainSoundManager sound, bool active)
    {
        sound.Object.SetActive(active);
        foreach (var car in sound.compartments) car.Get<SoundData>().CompartmentSound?.Object.SetActive(active);
    }

    IEnumerator GreetWithHorn()
    {
        yield return Wait.Seconds(HornDelay);
        soundHorn();
    }

    public void soundHorn()
    {
        if (soundActive) soundManager?.AIsoundHorn();
    }

    void RetakingAITrainPosition() => Realignning_pos = trainController.MeasureGaps();

    /// <summary>Every crossing of a switch shifts a car a little. Positions only compare while all are on one track.</summary>
    IEnumerator ReassingLoop()
    {
        while (true)
        {
            for (int frame = 0; frame < FramesBetweenSpacings; frame++) yield return null;
            if (!trainController.checkIfConnectingSpline()) ReassigningPosition();
        }
    }

    void ReassigningPosition()
    {
        float position = trainController.mysplinewalkerdistance.Position;
        int gap = 0;
        for (var car = trainController.FirstCar; car != null; car = car.NextCar)
        {
            position -= Realignning_pos[gap++] * trainController.direction.Sign();
            car.current_position = car.mysplinewalkerdistance.Position = position;
        }
    }
}
