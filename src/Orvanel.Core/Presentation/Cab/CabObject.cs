/*
 * Ties a panel button to its permit and keeps the item's on, off or changing status. The
 * controller sets cabcontroller and then calls Initialize, which finds the permit and lets Bind
 * choose the click handler; clicks go back to the controller, which reports the result through
 * SetOn. The emergency brake item also follows the train's speed.
 */
namespace Orvanel.Core.Presentation;

/// <summary>One item of the cab panel: a button that works once its permit is owned.</summary>
public sealed class CabObject : Component
{
    const float SlowestEmergencyBrake = 10;

#pragma warning disable CS8981 // This kind has always been spelled in lower case.
    public enum status { off, changing, on }
#pragma warning restore CS8981

    public enum itemType { input, output }

    public enum itemCategory
    {
        speedAnalog, speedDigital, powerAnalog, powerDigital, wiper, horn, pantograph, door, cabLight, instLight, headLight,
        reverser, throttle, brake, emergencybrake, engineOn,
    }

    public status _status;
    public itemType _itemType;
    public itemCategory _itemCategory;
    public Button cabButton = null!;
    public CabControl? cabControl;
    public CabComponent? cabComponent;
    public CabController cabcontroller = null!;
    public int permit_id;

    /// <summary>Shown on the button while the item is on, and while its permit is missing.</summary>
    public SceneObject? onMark;
    public SceneObject? lockMark;

    public void Initialize()
    {
        SetOn(false);
        cabButton = Object.Get<Button>();
        // An item whose permit is not among the Feature permits is left unbound, with its
        // listeners and lock mark as they were.
        if (cabcontroller.temp.Find(permit => permit.permitId == permit_id) is { } own) Bind(own.state);
        if (_itemCategory == itemCategory.emergencybrake)
            Game.playerTrainManager.stationStopController.playerSpeedDelegate += PlayerSpeed;
    }

    /// <summary>Chooses what a click does from the state of the item's permit.</summary>
    public void Bind(PermitState state)
    {
        bool owned = state == PermitState.purchased;
        lockMark?.SetActive(!owned);
        if (Object.TryGet<HornButton>() is { } horn) horn.Enabled = owned;

        // Cleared first so that binding again replaces the handler; otherwise a click after a
        // purchase would run the old handler too.
        cabButton.ClearListeners();
        if (owned) cabButton.Clicked += () => cabcontroller.ComponentControlAccessPurchased(this);
        if (state == PermitState.dependent) cabButton.Clicked += () => cabcontroller.ComponentControlAccessDependent(this);
        if (state == PermitState.unlocked) cabButton.Clicked += () => cabcontroller.ComponentControlAccessUnlocked(this);
    }

    public void SetOn(bool on)
    {
        // Also ends the changing status, which is how a turning knob or lever becomes movable
        // again.
        _status = on ? status.on : status.off;
        onMark?.SetActive(on);
    }

    /// <summary>
    /// The limit itself is excluded: at a speed of 10 the button is dead, just above it the button
    /// works.
    /// </summary>
    public void PlayerSpeed() => cabButton.Interactable = PlayerTrainManager.speed > SlowestEmergencyBrake;
}
