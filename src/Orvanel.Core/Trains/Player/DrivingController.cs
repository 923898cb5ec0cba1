/*
 * Turns the driver's drags and button presses into throttle, brake and direction, and passes them
 * on to the cab and the train. Init must run first, and once: it subscribes to the pause, camera,
 * end and station events, whose handlers decide through Show whether the panel is visible. Drags
 * arrive through MyUpdate of the base class, which calls shaftMovement, while code that sets the
 * counters itself must call autoShaftMovement for the change to reach the levers and the cab.
 */
namespace Orvanel.Core.Trains;

/// <summary>The lever panel of the player's locomotive, with the reverser and the emergency brake.</summary>
public sealed class DrivingController : LeverPanelBase
{
    public const float ThrottleSweep = -90;
    /// <summary>
    /// The brake turns from 55 degrees at counter 0 to 55 - 97 = -42 at full travel.
    /// </summary>
    public const float BrakeRestAngle = 55;
    public const float BrakeSweep = -97;

    const float LeastEmergencySpeed = 10;
    const float WidestPanelSize = 0.711f;

    /// <summary>
    /// Rows must stay in rising order of aspect, because the first row whose limit lies above the
    /// screen's aspect wins. An aspect of 1.6 gives 1.37, exactly 1.61 already gives 1.28, and 2.2
    /// or more falls through to WidestPanelSize.
    /// </summary>
    static readonly (float AspectBelow, float Size)[] PanelSizes =
    [
        (1.26f, 1.74f), (1.34f, 1.66f), (1.51f, 1.46f), (1.61f, 1.37f), (1.71f, 1.28f),
        (1.78f, 1.22f), (1.89f, 1.16f), (2.1f, 1.09f), (2.2f, 1.05f),
    ];

    public SceneObject accelerationHandle = null!;
    public SceneObject brakeHandle = null!;
    public Camera Camera_HUD = null!;
    public SceneObject fwd_img = null!;
    public SceneObject rev_img = null!;
    public bool isReverseImage;
    public SceneObject container = null!;
    public SceneObject meter = null!;
    public Text Status = null!;

    /// <summary>
    /// True from the start, so the panel stays hidden until a departure is reported.
    /// </summary>
    bool isAtStation = true;

    static InputController Hub => Game.inputController;

    static PlayerTrainManager Driver => Game.playerTrainManager;

    public void Init()
    {
        AspectRatioAssign();
        Show(false);
        Hub.pauseMenuManager.pauseEvent += PauseEventFired;
        Hub.renderController.renderCamEvent += RenderCamEventFired;
        Hub.endController.climaxEvent += RenderCamEventFired;
        Driver.stationStopController.StationStopEvent += StationStopEventFired;

        isReverseImage = false;
        accCounter = brakeCounter = accCounterTranslation = brakeCounterTranslation = 0;
        // The handlers added in this method are not removed again, so a second Init would throw
        // the reverser twice for one click.
        Hub.cabController.fwd_rev_CabObj_btn.Clicked += () => FwdRevBtnFunc(false, 0);
        FwdRevBtnFunc(true, 1);
        brakeHandle.SetActive(PlayerTrainManager.Accelsimple == 1);
        autoShaftMovement();

        Object.SetParent(Game.GameScene);
        Transform.LocalPosition = Vector3.Zero;
        Transform.LocalEulerAngles = Vector3.Zero;
        Transform.LocalScale = Vector3.One;
    }

    public void AspectRatioAssign()
    {
        var row = Array.FindIndex(PanelSizes, size => Screen.Aspect < size.AspectBelow);
        Camera_HUD.OrthographicSize = row < 0 ? WidestPanelSize : PanelSizes[row].Size;
    }

    public override void shaftMovement()
    {
        TranslateCounters();
        // Only a lever in hand is redrawn and sent to the cab. MyUpdate lets go after this call,
        // so the last movement before the release still counts.
        if (inputFlag) DrawThrottle();
        if (binputFlag) DrawBrake();
    }

    /// <summary>Draws both levers after something other than the driver has moved them.</summary>
    public void autoShaftMovement()
    {
        try
        {
            TranslateCounters();
            DrawThrottle();
            DrawBrake();
        }
        catch (Exception exception)
        {
            FeatureManager.handleException(exception.ToString());
        }
    }

    void DrawThrottle()
    {
        accelerator.Transform.LocalEulerAngles = new Vector3(0, 0, ThrottleSweep * accCounterTranslation);
        Hub.cabController.ThrottleControlFunc(accCounterTranslation);
        meter.Transform.LocalScale = new Vector3(accCounterTranslation, 1, 1);
    }

    void DrawBrake()
    {
        brake.Transform.LocalEulerAngles = new Vector3(0, 0, BrakeRestAngle + BrakeSweep * brakeCounterTranslation);
        Hub.cabController.BrakeControlFunc(brakeCounterTranslation);
    }

    /// <summary>Throws the reverser. Display-only calls just redraw it (k = 1) or bring it back to forward (k = 0).</summary>
    public void FwdRevBtnFunc(bool isDisplayOnly, int k)
    {
        // A real press throws the reverser whatever k is. A display-only call with k = 0 also
        // turns the train, but only out of reverse: after it, isReverseImage is false and Status
        // reads FORWARD.
        if (!isDisplayOnly || (k != 1 && isReverseImage))
        {
            Driver.trainController.reverseTrain();
            isReverseImage = !isReverseImage;
        }

        if (Driver.playerPathStatus is PlayerPathStatus.station_missed or PlayerPathStatus.signal_missed)
        {
            Hub.helpController.CryForHelp(HelpType.Reverse);
        }

        fwd_img.SetActive(isReverseImage);
        rev_img.SetActive(!isReverseImage);
        Status.Value = LocalizationManager.Translate(isReverseImage ? "REVERSE" : "FORWARD");
    }

    public void EmergencyBrakeBtnFunc()
    {
        // With the throttle shut, or at a speed of 10 or less, the button does nothing and no
        // message is queued.
        if (accCounter == 0 || PlayerTrainManager.speed <= LeastEmergencySpeed) return;

        accCounter = 0;
        if (PlayerTrainManager.Accelsimple == 1) brakeCounter = FullTravel;
        autoShaftMovement();
        if (Hub.endController.EndGameState != EndGameState.Stopping) Hub.messageSystem.messageQueue(MessageIds.EmergencyBrake);
    }

    /// <summary>The jolt of a buffer stop knocks both levers out of the driver's hands.</summary>
    public void DropLevers()
    {
        accCounter = brakeCounter = 0;
        // Must follow the change of the counters, since it stores them as the starting point of
        // the next drag.
        LetGo();
        autoShaftMovement();
    }

    /// <summary>A run that has failed brings its train to a stand, wherever the driver left the levers.</summary>
    public void BrakeToStand()
    {
        accCounter = 0;
        if (PlayerTrainManager.Accelsimple == 1) brakeCounter = FullTravel;
        LetGo();
        autoShaftMovement();
    }

    public void PauseEventFired(bool isPause)
    {
        var mayDrive = !isPause && !Hub.renderController.isRenderCamActive && !isAtStation
            && Driver.playerPathStatus != PlayerPathStatus.no_path && Hub.doorScript.DoorTaskHandled;
        Show(mayDrive);
        if (mayDrive) Hub.helpController.CryForHelp(HelpType.Accelerator);
    }

    public void StationStopEventFired(bool isStopped)
    {
        isAtStation = isStopped;
        // Removing before adding keeps a single subscription however often this event comes.
        // DepartureTime also removes itself, so it runs once, at the next door event.
        Hub.doorScript.DoorOpen_CloseEvent -= DepartureTime;
        Hub.doorScript.DoorOpen_CloseEvent += DepartureTime;
        if (isStopped) FwdRevBtnFunc(true, 0);
        // The render camera keeps the panel hidden, but isAtStation is already stored, so
        // RenderCamEventFired can decide by it when that camera ends.
        if (Hub.renderController.isRenderCamActive) return;

        Show(!isStopped);
        if (!isStopped) Hub.helpController.CryForHelp(HelpType.Accelerator);
    }

    /// <summary>As the train moves off, the banner turns from the departure time to the next arrival.</summary>
    public void DepartureTime()
    {
        Hub.messageSystem.AgendaTaskController(true);
        Hub.doorScript.DoorOpen_CloseEvent -= DepartureTime;
    }

    public void RenderCamEventFired(bool isRenderCam) =>
        Show(!isRenderCam && !isAtStation && Hub.endController.EndGameState != EndGameState.Stopping);

    void Show(bool isShown)
    {
        container.SetActive(isShown);

        // A lever that has gone from the screen must not go on following the pointer.
        if (!isShown && (inputFlag || binputFlag)) LetGo();
    }
}
