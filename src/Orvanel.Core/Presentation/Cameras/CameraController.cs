/*
 * Gathers the run's view markers into one list per category and decides which marker drives the
 * camera. Initialize must run first: it fetches the camera, permits and train, fills the marker
 * lists and picks each category's starting marker. After that the category button, the car buttons
 * and a station stop go through CategoryRefresh, while an angle button goes through AngleBtnFunc;
 * both paths end in the marker's ChangeAngle, which moves the camera. The paths share
 * currentCategory, currentAngle, currentExterior and CategoryCurrentAngle, which are indexes into
 * those lists.
 */
namespace Orvanel.Core.Presentation;

/// <summary>The camera panel of a run: it gathers the view markers into categories and switches between them.</summary>
public sealed partial class CameraController : Component
{
    /// <summary>
    /// Must cover every CameraCategory value, 0 to 4, because CategoryCurrentAngle is indexed by
    /// it.
    /// </summary>
    const int CategoryCount = 5;
    const int NoPermit = -1;
    const int NoAngle = -1;
    const float ReverseViewHeight = 2.5f;

    /// <summary>
    /// The length of this pool caps the row: RebuildButtons drops the markers beyond it.
    /// </summary>
    public AngleButton[] angleobjectPooling = [];
    /// <summary>
    /// Indexed by category number, Station (4) included, so it needs five entries; categorySymbols
    /// is read the same way.
    /// </summary>
    public Color[] categoryColor = [];
    public Picture[] categorySymbols = [];
    public Canvas container = null!;
    public DepthOfField DepthOfField = null!;
    public Camera mainCamera = null!;
    public TrainData trainData = null!;
    public int currentCategory;
    public int currentAngle;

    /// <summary>The marker that each category returns to.</summary>
    public int[] CategoryCurrentAngle = new int[CategoryCount];

    /// <summary>The vehicle whose exterior markers are in use.</summary>
    public int currentExterior;
    /// <summary>
    /// StationCamera saves this and prev_currentAngle only when coming from another category, so a
    /// repeated call during a stop doesn't overwrite them with Station.
    /// </summary>
    public int Prev_currentCategory;
    public int prev_currentAngle;
    /// <summary>
    /// One list for each vehicle, in TrainPattern order, so currentExterior indexes both.
    /// </summary>
    public List<List<AngleClass>> anglesExterior = [];
    public List<AngleClass> anglesDriver = [];
    public List<AngleClass> anglesPassenger = [];
    public List<AngleClass> anglesEnvironment = [];
    /// <summary>
    /// Emptied and refilled by StationCamera, so its indexes hold for one stop.
    /// </summary>
    public List<AngleClass> anglesStation = [];
    public bool isfirst = true;
    public Button category_btn = null!;
    public Image category_Icon = null!;
    public Image category_Band = null!;
    public Text category_text = null!;
    public Button camPrev_btn = null!;
    public Button camNext_btn = null!;

    /// <summary>The kind of the view now shown.</summary>
    public CameraPermitType currentallAngle;

    /// <summary>The camera permits.</summary>
    public List<Permit> temp = [];
    public int[] cameraFarRange = [300, 300, 300, 300];
    public int[] startingAngleCount = [0, 4, 8, 12];

    /// <summary>The marker last chosen by its button since the category was entered.</summary>
    int chosenAngle = NoAngle;

    CameraCategory Category => (CameraCategory)currentCategory;

    public void Initialize()
    {
        container = Object.Get<Canvas>();
        var hub = Game.inputController;
        hub.pauseMenuManager.pauseEvent += PauseEventFired;
        hub.endController.climaxEvent += ClimaxEventFired;
        Game.playerTrainManager.stationStopController.StationStopEvent += StationStopEventFired;

        // The far plane and the depth of field below are read from this camera, so it has to exist
        // by now.
        EnsureCamera();
        mainCamera.Far = cameraFarRange[0];
        DepthOfField = mainCamera.Object.Get<DepthOfField>();
        DepthOfField.Enabled = false;
        temp = MainController.permitController.getPermitsByCategory(PermitCategory.Camera);

        category_btn.Clicked += CategoryBtnFunc;
        camPrev_btn.Clicked += CamPrevBtnFunc;
        camNext_btn.Clicked += CamNextBtnFunc;

        trainData = Game.player.Get<TrainData>();
        CollectTrainMarkers();
        CollectEnvironmentMarkers();
        AddReverseMarker();
        // Runs after the markers and permits are loaded, since IsOwned searches temp. FindIndex
        // gives -1 when no marker is owned, and Max turns that into 0, the first marker. Station
        // is left out because its markers are only known at a stop.
        for (var category = CameraCategory.Driver; category < CameraCategory.Station; category++)
            CategoryCurrentAngle[(int)category] = Math.Max(0, MarkersOf(category, 0).FindIndex(IsOwned));
        container.Enabled = true;
    }

    protected override void OnDestroy()
    {
        category_btn.ClearListeners();
        camPrev_btn.ClearListeners();
        camNext_btn.ClearListeners();
    }

    /// <summary>Moves on to the next category; the first call, made by the first station's stop, selects Driver.</summary>
    public void CategoryBtnFunc()
    {
        // Environment (3) and Station (4) both wrap round to Driver; otherwise the next number
        // follows, so Passenger (1) leads to Exterior (2).
        var category = isfirst || Category >= CameraCategory.Environment ? CameraCategory.Driver : Category + 1;
        if (isfirst) currentExterior = 0;
        isfirst = false;
        // With no passenger markers, indexing the empty list in CategoryRefresh would throw.
        if (category == CameraCategory.Passenger && anglesPassenger.Count == 0) category = CameraCategory.Exterior;

        var marker = CategoryCurrentAngle[(int)category];
        // This also clears signalCamRoutine; PrepareEnvironmentView starts a routine only when
        // that field is null.
        StopSignalCamera();
        if (category == CameraCategory.Environment)
        {
            // Makes MoveSignalCamera take the next signal as a fresh stand instead of carrying on
            // from the one it last used.
            assign = SignalAssign.NoSignalAssigned;
            PrepareEnvironmentView(marker);
        }

        CategoryRefresh(category, marker, currentExterior, true);
        container.Enabled = true;
    }

    /// <summary>Shows a marker of a category, or, when the category stays, the same exterior marker on another vehicle.</summary>
    public void CategoryRefresh(CameraCategory customCamCat, int customAngle, int customExterior, bool isCameraChanged)
    {
        Game.inputController.helpController.CryForHelp((int)HelpType.Camera);
        currentAngle = customAngle;
        if (isCameraChanged)
        {
            currentCategory = (int)customCamCat;
            chosenAngle = NoAngle;
            // Comes before RebuildButtons, because ChangeAngle sets currentallAngle, by which the
            // rebuilt row lights its button.
            MarkersOf(customCamCat, customExterior)[customAngle].ChangeAngle(NoPermit);
            // The row is built from vehicle 0 even when another vehicle is shown, so it stays the
            // same while stepping along the train.
            RebuildButtons(MarkersOf(customCamCat, 0));
        }
        else
        {
            anglesExterior[customExterior][customAngle].ChangeAngle(NoPermit);
        }

        ShowCategory();
    }

    /// <summary>
    /// Chooses marker <paramref name="k"/> by button <paramref name="i"/>, or offers its permit when it is locked.
    /// </summary>
    public void AngleBtnFunc(int k, int i, int _permitId)
    {
        // An unknown permit gives null, which doesn't match this pattern, so only a permit that is
        // found and not purchased leads to the offer.
        if (MainController.permitController.GetPermit(_permitId) is { state: not PermitState.purchased } locked)
        {
            var prompt = Game.inputController.permitAccesssControl;
            prompt.cameraCategoryIndex = k;
            prompt.cameraIndex = i;
            prompt.AssignListener(locked, null);
            return;
        }

        // A stop can change the category while the permit's offer is still open.
        var markers = MarkersOf(Category, currentExterior);
        // The row was counted on vehicle 0, so the vehicle shown may have fewer markers or another
        // kind at k. Comparing permit ids catches the second case as well as a changed category.
        if (k == chosenAngle || k >= markers.Count || markers[k].Angle_id != _permitId) return;

        // Storing k in CategoryCurrentAngle makes the category button come back to this marker
        // later.
        chosenAngle = currentAngle = CategoryCurrentAngle[currentCategory] = k;
        // The bird's-eye marker must hang over the train before the camera is handed to it.
        if (Category == CameraCategory.Environment) PrepareEnvironmentView(k);
        markers[k].ChangeAngle(_permitId);
    }

    public void CamPrevBtnFunc() => StepAlongTrain(-1);

    public void CamNextBtnFunc() => StepAlongTrain(1);

    /// <summary>One flat number for the view now shown.</summary>
    public int getActualAngleNumber() => getActualAngleNumber(currentAngle, currentCategory);

    /// <summary>
    /// Adds the category's offset to the place in its list: marker 1 of Exterior (2) gives 8 + 1 =
    /// 9.
    /// </summary>
    public int getActualAngleNumber(int currentAngle, int currentCategory) => currentAngle + startingAngleCount[currentCategory];

    public void StationStopEventFired(bool isStopped)
    {
        if (!container.Exists()) return;
        if (isStopped)
        {
            category_Band.Color = categoryColor[(int)CameraCategory.Station];
            ShowCarButtons(false);
        }

        // The last station hides the panel on arrival and departure alike. Elsewhere both show it,
        // unless the render camera is active, which leaves the panel as it was.
        if (Game.playerTrainManager.stationStopController.state == TrainStoppage.LastStation) container.Enabled = false;
        else if (!Game.inputController.renderController.isRenderCamActive) container.Enabled = true;
    }

    public void ClimaxEventFired(bool isClimax) => PauseEventFired(true);

    public void PauseEventFired(bool isPause)
    {
        container.Enabled = !isPause;
        DepthOfField.Enabled = isPause;
    }

    /// <summary>
    /// Called by Initialize and StationCamera, so whichever runs first creates the camera and the
    /// other reuses it.
    /// </summary>
    void EnsureCamera()
    {
        if (!mainCamera.Exists()) mainCamera = TemplateLibrary.Instantiate("Assets/Main Camera").Get<Camera>();
    }

    void CollectTrainMarkers()
    {
        foreach (var vehicle in trainData.TrainPattern)
        {
            // A vehicle without this holder still adds an empty list, which keeps list numbers
            // equal to vehicle numbers.
            anglesExterior.Add(MarkersUnder(vehicle.Object.FindChild("exteriorAngles")));
            anglesDriver.AddRange(MarkersUnder(vehicle.Object.FindChild("driverAngles")));
            anglesPassenger.AddRange(MarkersUnder(vehicle.Object.FindChild("interior")?.FindChild("passengerAngles")));
        }
    }

    void CollectEnvironmentMarkers()
    {
        // These markers are addressed by place, 0 for the bird's-eye and 1 for the signal camera,
        // so the template's children must keep that order.
        anglesEnvironment = MarkersUnder(TemplateLibrary.Instantiate("environmentAngles"));

        // Until there is a signal to stand at, the signal camera waits beside the train.
        var head = Game.player.Transform;
        anglesEnvironment[SignalMarker].Transform.Position = head.Position + Vector3.Transform(BesideSignal, head.Rotation);
    }

    /// <summary>Hung on the body, not on its track point, so it looks back whichever way the line is numbered.</summary>
    void AddReverseMarker()
    {
        var lastCar = trainData.TrainPattern[^1].Object;
        var mount = TemplateLibrary.Instantiate("Reverse");
        // OnPlatform takes -length/2 as the locomotive's front; this is the opposite end, so a car
        // of length 20 gets the mount at z = 10.
        Hang(mount, lastCar, new Vector3(0, ReverseViewHeight, lastCar.Get<TrainLength>().length / 2));
        mount.Transform.LocalRotation = Quaternion.Identity;
        anglesDriver.AddRange(MarkersUnder(mount));
    }

    /// <summary>
    /// Sets the parent first, because the local position is measured from it. Rotation is left to
    /// the caller.
    /// </summary>
    static void Hang(SceneObject marker, SceneObject parent, Vector3 localPosition)
    {
        marker.SetParent(parent);
        marker.Transform.LocalPosition = localPosition;
    }

    /// <summary>
    /// Looks at direct children only and skips those without an AngleClass; a missing holder gives
    /// an empty list.
    /// </summary>
    static List<AngleClass> MarkersUnder(SceneObject? holder) =>
        holder.Exists() ? [.. holder.Children.Select(child => child.TryGet<AngleClass>()).OfType<AngleClass>()] : [];

    bool IsOwned(AngleClass marker) =>
        temp.Exists(permit => permit.permitId == marker.Angle_id && permit.state == PermitState.purchased);

    /// <summary>
    /// Hands out the lists themselves, not copies. The vehicle number matters for Exterior alone.
    /// </summary>
    List<AngleClass> MarkersOf(CameraCategory category, int vehicle) => category switch
    {
        CameraCategory.Driver => anglesDriver,
        CameraCategory.Passenger => anglesPassenger,
        CameraCategory.Exterior => anglesExterior[vehicle],
        CameraCategory.Environment => anglesEnvironment,
        _ => anglesStation,
    };

    /// <summary>
    /// Stops at the ends instead of wrapping: with three vehicles, a step from 2 to 3 is ignored.
    /// </summary>
    void StepAlongTrain(int step)
    {
        var vehicle = currentExterior + step;
        if (vehicle < 0 || vehicle >= anglesExterior.Count) return;
        currentExterior = vehicle;
        CategoryRefresh(Category, CategoryCurrentAngle[(int)CameraCategory.Exterior], vehicle, false);
    }
}
