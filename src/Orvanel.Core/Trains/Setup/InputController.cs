/*
 * Gathers the controllers of a run and starts them from one routine, initialize, which needs the
 * player's train to stand in the scene already. It takes the cab and driving controllers from the
 * locomotive, creates the weather, initialises everything in a fixed order, adapts to the kind of
 * train and game mode, then shows the hub. LoadRouteAssets holds the loading screen until IsReady
 * turns true.
 */
namespace Orvanel.Core.Trains;

/// <summary>The hub of the in-run screen: holds every in-run controller and brings them up in order.</summary>
public sealed class InputController : Component
{
    public const string WeatherTemplate = "Assets/WeatherInitialiser";

    public static bool everythingInitialised;

    public CheckFrameRate? checkframerate;
    public CameraController cameraController = null!;
    public ScoreController scoreController = null!;
    public DrivingController drivingControls = null!;
    public PauseMenuManager pauseMenuManager = null!;
    public Screenshot? screenShot;
    public MessageSystem messageSystem = null!;
    public TextController textController = null!;
    public CabController cabController = null!;
    public WeatherInitialiser weatherInitialiser = null!;
    public EndController endController = null!;
    public DoorScript doorScript = null!;
    public TaskController taskController = null!;
    public HelpController helpController = null!;
    public RenderCamController renderController = null!;
    public PermitAccessControl permitAccesssControl = null!;
    public Material? _lightBeam;
    public bool pantographStarting;
    public Canvas commonCanvas = null!;
    public Canvas cabControlCanvas = null!;

    /// <summary>True once this run's controllers are up and listening to each other.</summary>
    public bool IsReady { get; private set; }

    public IEnumerator initialize()
    {
        pantographStarting = true;
        // The result of Find is used unchecked, so the routine throws if the player's train is not
        // there yet. The train's first child must be the locomotive that carries both controllers.
        var locomotive = SceneObject.Find(TrainParts.PlayerTrainName)!.Child(0);
        cabController = locomotive.FindChild("CabController")!.Get<CabController>();
        drivingControls = locomotive.FindChild("DrivingController")!.Get<DrivingController>();
        weatherInitialiser = TemplateLibrary.Instantiate(WeatherTemplate).Get<WeatherInitialiser>();
        weatherInitialiser.Transform.LocalPosition = Vector3.One;

        InitialiseControllers();
        helpController.Object.MoveToLast();
        // Only a Passenger engine keeps the flag set; Goods, Mixed and Shunting clear it here.
        if (RunContent.Engine.jobType != JobType.Passenger) pantographStarting = false;
        // A Goods car set has no doors to work, so its door task counts as done from the start.
        if (RunContent.Coach.coachType != CoachType.Passenger) doorScript.DoorTaskHandled = true;
        if (Game.gamemode == GameMode.career_mode) taskController.initialize();
        else taskController.Get<Canvas>().Enabled = false;

        Transform.LocalScale = Vector3.One;
        // Set last, so an exception in any step above leaves IsReady false and LoadRouteAssets
        // abandons the start when its time limit runs out.
        everythingInitialised = IsReady = true;
        yield return null;
    }

    void InitialiseControllers()
    {
        helpController.Initialize();
        cameraController.Initialize();
        weatherInitialiser.Initialize();
        renderController.Inititalize();
        cabController.Initialize();
        drivingControls.Init();
        pauseMenuManager.Init();
        messageSystem.init();
        textController.Initialize();
        scoreController.Initialize();
        endController.initialize();
        doorScript.Initialize();
        // Gameinstantiator assigns this in its last step, three yields after it creates the hub,
        // so initialize must not get here before then.
        Game.gameTimeData.Initalize();
        textController.text[(int)TextTypes.time].container.SetActive(true);
        permitAccesssControl.Initialize();
    }

    public void MyUpdate()
    {
        // The check covers calls made before initialize has found the driving controls on the
        // locomotive.
        if (drivingControls.Exists()) drivingControls.MyUpdate();
    }
}
