/*
 * Plays the sounds of one train, the player's or a traffic train's; user is null for the latter.
 * Init must come first: it finds the train's components, takes over the engine's sound object and
 * sets TrainSoundstart to 1, without which OnEnable, OnDisable and LateUpdate do nothing. From
 * then on LateUpdate turns speed, throttle and braking into volume and pitch every frame, while a
 * routine picks the two cars nearest to the camera about every 0.3 seconds. The horn is sounded
 * from outside through soundHorn or AIsoundHorn.
 */
namespace Orvanel.Core.Presentation;

/// <summary>A train's engine, horn, brakes and air release, and the choice of the two cars whose rolling is heard.</summary>
public sealed partial class TrainSoundManager : Component
{
    /// <summary>The spline speed at which <see cref="speed"/> is 1: 200 km/h.</summary>
    const float FullSpeed = TrainController.SplineSpeedFactor * 200;
    /// <summary>
    /// The lever reading that LateUpdate takes as no braking at all. The comparison is exact, so
    /// 0.02 still counts as braking.
    /// </summary>
    const float ReleasedBrake = 0.01f;
    /// <summary>
    /// In the unit of speed, so 0.01 is 2 km/h. At or below it the brakes are silent, however hard
    /// they are applied.
    /// </summary>
    const float Rolling = 0.01f;
    const float BrakeVolume = 0.25f;
    const float ThrottlePitch = 0.6f;

    /// <summary>In km/h divided by 200, whichever way the train runs.</summary>
    public float speed;
    public float throttle;
    public float braking;
    public bool isMute;
    public AudioSource? engine;
    public AudioSource? hornSound;
    public AudioSource brake_sound = null!;
    public AudioSource hissingSound = null!;
    public EngineSoundInfo? engineSoundInfo;
    public TrainController trainController = null!;
    public TrainPathFinder trainpathfinder = null!;
    public List<SceneObject> compartments = [];
    /// <summary>
    /// Runs parallel to compartments: Init sizes it to that list, so a change in the number of cars
    /// needs a new array too.
    /// </summary>
    public float[] distance = [];
    public PlayerTrainManager? user;
    public int TrainSoundstart;
    /// <summary>
    /// Whether the player's train was already standing in the previous frame, not whether the hiss
    /// is playing.
    /// </summary>
    public bool ishissing;
    public bool isEngine;

    /// <summary>
    /// Needs a user, so callers must first rule out a traffic train.
    /// </summary>
    bool PlayerStands => user!.state == PlayerState.stopping;

    public void Init()
    {
        var head = Object.Parent!.Get<PhysicalPosition>().reference[0];
        // An engine without this child leaves engineSoundInfo null, and engine and hornSound are
        // then not taken over, which is why later code checks them for null.
        engineSoundInfo = head.FindChild("EnginePower(Clone)/EngineSoundObject")?.Get<EngineSoundInfo>();
        trainController = head.Get<TrainController>();
        trainpathfinder = head.Get<TrainPathFinder>();
        user = head.TryGet<PlayerTrainManager>();

        isEngine = user is not null && Game.gameData.is_OnlyEngine;
        // The first entry of the pattern is skipped, so compartments[0] is the train's second
        // vehicle. A player's engine running alone keeps the list empty.
        if (!isEngine) compartments = [.. head.Get<TrainData>().TrainPattern.Skip(1).Select(car => car.Object)];
        distance = new float[compartments.Count];
        TakeOverEngineSounds();

        TrainSoundstart = 1;
        if (isEngine || !IsRunning) return;
        StartRoutine(FindingConnectingTrack());
        StartRoutine(refreshSoundManagers());
    }

    public IEnumerator refreshSoundManagers()
    {
        yield return Wait.Seconds(0.2f);
        while (true)
        {
            findNearbyObject();
            yield return Wait.Seconds(0.3f);
        }
    }

    /// <summary>Lets only the two cars nearest to the camera be heard.</summary>
    public void findNearbyObject()
    {
        if (Camera.Main is not { } camera) return;
        int nearest = -1, second = -1;
        for (var i = 0; i < compartments.Count; i++)
        {
            distance[i] = Vector3.Distance(camera.Transform.Position, compartments[i].Transform.Position);
            // The old nearest car moves down to second place. With distances 30, 10 and 20, car 0
            // leads first, car 1 then pushes it to second, and car 2 takes second from it, leaving
            // cars 1 and 2.
            if (nearest < 0 || distance[i] < distance[nearest]) (nearest, second) = (i, nearest);
            else if (second < 0 || distance[i] < distance[second]) second = i;
        }

        for (var i = 0; i < compartments.Count; i++)
        {
            if (CarSound(i) is not { } sound) continue;
            if (i == nearest || i == second)
            {
                sound.Object.SetActive(true);
                sound.IsMute = false;
            }
            else if (IsRunning && sound.Object.ActiveSelf)
            {
                StartRoutine(turnOffSound(i));
            }
        }
    }

    public IEnumerator turnOffSound(int i)
    {
        if (CarSound(i) is not { } sound) yield break;
        // findNearbyObject clears this again if the car comes near within the second, and that is
        // how the check after the wait knows to leave the object active.
        sound.IsMute = true;
        yield return Wait.Seconds(1);

        // A car that has become one of the nearest again in the meantime would drop out for a moment.
        if (sound.IsMute) sound.Object.SetActive(false);
    }

    public void soundHorn()
    {
        if (hornSound is null) return;
        var cameras = Game.inputController.cameraController;
        var category = (CameraCategory)cameras.currentCategory;
        // For a passenger a horn that is already sounding plays on; in the other views a new call
        // goes through to Play.
        if (category == CameraCategory.Passenger && hornSound.IsPlaying) return;

        var leansOut = cameras.currentallAngle
            is CameraPermitType.Front or CameraPermitType.Pantograph or CameraPermitType.EngineSide or CameraPermitType.Reverse;
        // Passengers, and a driver who is not leaning out, get volume 0.5 at normal pitch. Other
        // views get 0.9 at pitch 0.8.
        SoundAdjusment(category == CameraCategory.Passenger || (category == CameraCategory.Driver && !leansOut));
        hornSound.Play();
    }

    public void stopHorn() => hornSound?.Stop();

    public void AIsoundHorn()
    {
        if (!IsRunning || hornSound is null) return;
        hornSound.Volume = 1;
        hornSound.Play();
    }

    public void SoundAdjusment(bool isInterior)
    {
        if (hornSound is not null) (hornSound.Volume, hornSound.Pitch) = isInterior ? (0.5f, 1f) : (0.9f, 0.8f);
    }

    public static float getPercent(float value, float min, float max) => CompartmentSoundManager.getPercent(value, min, max);

    public static float getValue(float percent, float min, float max) => CompartmentSoundManager.getValue(percent, min, max);

    /// <summary>A traffic train that comes back into earshot takes up its watch for points again.</summary>
    protected override void OnEnable()
    {
        // At the first enabling TrainSoundstart is still 0 and trainpathfinder unset, so Init
        // starts this routine itself.
        if (TrainSoundstart == 1 && !isEngine) StartRoutine(FindingConnectingTrack());
    }

    protected override void OnDisable()
    {
        // Removing a handler that is not attached does nothing, so an engine running alone needs
        // no case of its own.
        if (TrainSoundstart == 1) trainpathfinder.trackItemCrossed -= ConnectingTrackSound;
    }

    /// <summary>Late, so that the automatic brake has had its say on the brake lever.</summary>
    protected override void LateUpdate()
    {
        if (TrainSoundstart != 1) return;
        // At 50 km/h this gives 0.25.
        speed = MathF.Abs(trainController.current_speed) / FullSpeed;
        // Only the player's train follows the cab's levers; a traffic train's driver gives it its own braking.
        if (user is not null && Game.inputController.drivingControls is { } levers && levers.Exists())
        {
            throttle = levers.accCounterTranslation;
            braking = levers.brakeCounterTranslation == ReleasedBrake ? 0 : levers.brakeCounterTranslation;
        }

        // While muted, volumes and pitch keep their last values; the points and the air release
        // are still handled below.
        if (!isMute) FollowLevers();
        if (PointsAreHeard) soundFade();
        if (user is null) return;

        ReleaseAirOncePerStand();
        AudioListener.IsEnclosed = CameraViews.IsInside(Game.inputController.cameraController.currentallAngle);
    }

    void TakeOverEngineSounds()
    {
        if (engineSoundInfo is null) return;
        engineSoundInfo.Object.SetParent(Object, keepWorldPlace: false);
        engineSoundInfo.Transform.LocalPosition = Vector3.Zero;
        engine = engineSoundInfo.engineClip;
        hornSound = engineSoundInfo.hornClip;
        // This volume holds only until the horn is sounded, since soundHorn and AIsoundHorn each
        // set their own.
        if (hornSound is not null) (hornSound.Volume, hornSound.LinearRollOff, hornSound.MaxDistance) = (0.4f, true, 100);
    }

    void FollowLevers()
    {
        // Full braking on the move gives 0.25. This comes before the check for a user because
        // traffic trains brake audibly too.
        brake_sound.Volume = speed > Rolling ? braking * BrakeVolume : 0;
        if (user is null || engine is null) return;
        engine.Volume = PlayerStands ? 0 : 1;
        // With a min_pitch of 0.8, a pitch_factor of 1 and half throttle, the pitch is 0.8 + 0.5 *
        // 1 * 0.6 = 1.1. A standing engine is silent and keeps its last pitch.
        if (!PlayerStands) engine.Pitch = engineSoundInfo!.min_pitch + throttle * engineSoundInfo.pitch_factor * ThrottlePitch;
    }

    void ReleaseAirOncePerStand()
    {
        // True only in the frame in which the stand begins, because ishissing is set below for the
        // frames after it. Moving off clears it for the next stand.
        if (PlayerStands && !ishissing && !hissingSound.IsPlaying)
        {
            hissingSound.Volume = 0.5f;
            hissingSound.Play();
        }

        ishissing = PlayerStands;
    }

    CompartmentSoundManager? CarSound(int i) => compartments[i].Get<SoundData>().CompartmentSound;
}
