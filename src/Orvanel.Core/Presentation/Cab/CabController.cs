/*
 * Runs the cab panel: Initialize subscribes to the run's events, prepares the items and hangs the
 * panel on the cab canvas. A click on an item arrives at one of the ComponentControlAccess
 * methods; an owned permit leads on to switching the item and to Operate, which passes the press
 * to the doors, brake, pantographs, wipers or tasks, while a missing one goes to the permit access
 * control. Pause, camera, ending and station stop events show or hide the canvas, and the two
 * lever methods pass values to the desk models.
 */
using static Orvanel.Core.Presentation.CabObject;

namespace Orvanel.Core.Presentation;

/// <summary>The cab panel of the player's locomotive: its items, and the lever models on the desk.</summary>
public sealed class CabController : Component
{
    public static AutoHide? autohide;

    /// <summary>The panel's root. It comes with the locomotive and moves to the run's cab canvas.</summary>
    public SceneObject canvasContainer = null!;
    public SceneObject container = null!;
    public List<CabObject> cabObjects = [];
    public SceneObject? throttleControl;
    public SceneObject? brakeControl;
    public Button fwd_rev_CabObj_btn = null!;
    public DoorControl door = null!;
    public Canvas CabCanvas = null!;

    /// <summary>The Feature permits.</summary>
    public List<Permit> temp = [];

    static InputController Hub => Game.inputController;

    static List<CompartmentData> Cars => Game.player.Get<TrainData>().TrainPattern;

    /// <summary>
    /// Throws when the panel has no item of the category, so a door and a pantograph item must be
    /// in the list for Initialize to finish.
    /// </summary>
    public CabObject Item(itemCategory category) => cabObjects.First(item => item._itemCategory == category);

    public void Initialize()
    {
        container.SetActive(true);
        canvasContainer.SetActive(true);
        CabCanvas = Hub.cabControlCanvas;

        Hub.pauseMenuManager.pauseEvent += PauseEventFired;
        Hub.renderController.renderCamEvent += RenderCamEventFired;
        Hub.endController.climaxEvent += RenderCamEventFired;
        Game.playerTrainManager.stationStopController.StationStopEvent += StationStopEventFired;

        autohide = Object.Get<AutoHide>();
        autohide.Enabled = true;
        // The permits must be fetched before the loop, because an item looks up its own in this
        // list while it initializes, through the cabcontroller set just before.
        temp = MainController.permitController.getPermitsByCategory(PermitCategory.Feature);
        foreach (var item in cabObjects)
        {
            item.cabcontroller = this;
            item.Initialize();
        }
        Item(itemCategory.door).Object.SetActive(DoorScript.RunHasDoorTask);
        // The pantograph button appears if at least one car of the train carries a pantograph.
        Item(itemCategory.pantograph).Object.SetActive(Cars.Exists(car => car.Object.TryGet<PantographData>().Exists()));

        canvasContainer.SetParent(CabCanvas.Object, keepWorldPlace: false);
    }

    public void ComponentControlAccessDependent(CabObject item)
    {
        // The permit is looked up again at the click, so a button bound before the purchase still
        // works after it. The item's permit_id must be one that the permit controller knows.
        var permit = MainController.permitController.GetPermit(item.permit_id)!;
        if (permit.state == PermitState.purchased) ComponentControlAccessPurchased(item);
        else Hub.permitAccesssControl.AssignListener(permit, item);
    }

    public void ComponentControlAccessUnlocked(CabObject item) => ComponentControlAccessDependent(item);

    public void ComponentControlAccessPurchased(CabObject item)
    {
        if (item.cabComponent is { } component)
        {
            // Anything but off counts as on, so an item caught in the changing status is switched
            // off.
            bool switchOn = item._status == status.off;
            if (switchOn) component.Enable(item);
            else component.Disable(item);
            item.SetOn(switchOn);
        }
        // Comes after the status is set, since the instrument light picks its glow from it. An
        // item without a component keeps its status up to here.
        Operate(item);
        Game.gameData.usedPermitGameplayGiven(item.permit_id);
    }

    public void ThrottleControlFunc(float value) => throttleControl?.Get<CabControl>().Follow(value);

    public void BrakeControlFunc(float value) => brakeControl?.Get<CabControl>().Follow(value);

    public static float Remap(float value, float from1, float to1, float from2, float to2) =>
        CommonFunctions.Remap(value, from1, to1, from2, to2);

    /// <summary>
    /// Ending a pause does not bring the panel back while the render camera is active.
    /// </summary>
    public void PauseEventFired(bool flag) => ShowPanel(!flag && !Hub.renderController.isRenderCamActive);

    /// <summary>
    /// Serves the ending as well as the render camera: true hides the panel, false shows it.
    /// </summary>
    public void RenderCamEventFired(bool flag) => ShowPanel(!flag);

    public void StationStopEventFired(bool isStopped)
    {
        // Also under the waiting view, which would otherwise bring the panel back without its reverser.
        fwd_rev_CabObj_btn.Object.SetActive(!isStopped);
        if (!Hub.renderController.isRenderCamActive) ShowPanel(!isStopped);
    }

    /// <summary>The strip comes back out with the panel, or it would have slid away unseen during the stop.</summary>
    void ShowPanel(bool shown)
    {
        CabCanvas.Enabled = shown;
        if (shown) autohide?.Reveal();
    }

    static void Operate(CabObject item)
    {
        // Tasks are reported on every press, whether it turned the item on or off. The head and
        // cab lights need nothing more here, as their component has already switched them; a
        // category without a case, such as the horn, does nothing.
        switch (item._itemCategory)
        {
            case itemCategory.door:
                Hub.doorScript.DoorButtonPress();
                break;
            case itemCategory.emergencybrake:
                Hub.drivingControls.EmergencyBrakeBtnFunc();
                break;
            case itemCategory.pantograph:
                Hub.taskController.CompletedTask(AgendaType.Pantograph, 0);
                foreach (var car in Cars) car.Object.TryGet<PantographData>()?.panto.PantoMovement();
                break;
            case itemCategory.wiper:
                Hub.taskController.CompletedTask(AgendaType.Wiper, 0);
                SwitchWipers(item);
                break;
            case itemCategory.headLight:
                Hub.taskController.CompletedTask(AgendaType.Headlight, 0);
                break;
            case itemCategory.cabLight:
                Hub.taskController.CompletedTask(AgendaType.Cabinlight, 0);
                break;
            case itemCategory.instLight:
                // The dials belong to the first car, and nothing happens if it lacks any link down
                // to their material.
                if (Cars[0].Object.TryGet<InteriorData>()?.Instrumesh?.OwnMaterial is { } dials)
                    dials.Emission = item._status == status.on ? Color.White : Color.Black;
                break;
        }
    }

    /// <summary>Wipers ignore the switch during their last sweep, so the button shows what they really do.</summary>
    static void SwitchWipers(CabObject item)
    {
        var wipers = Cars[0].Object.TryGet<WiperAnimData>()?._wiperanim ?? [];
        foreach (var wiper in wipers) wiper.WiperMovement();
        // Overrides the on or off set before: one wiper in the On state is enough to mark the item
        // on, and a car without wipers leaves it off.
        item.SetOn(Array.Exists(wipers, wiper => wiper._moving == WiperAnim.Moving.On));
    }
}
