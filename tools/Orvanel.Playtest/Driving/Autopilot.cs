namespace Orvanel.Playtest;

/// <summary>A careful driver with only what a player has: it reads the screen, drags the levers and taps the buttons.</summary>
public sealed class Autopilot : Component
{
    /// <summary>Steps from one look at the screen to the next.</summary>
    const int Glance = 6;

    /// <summary>The braking that approaches are planned with, in km/h each second.</summary>
    public const float PlannedBraking = 2.9f;
    const float ComfortableBraking = 4.3f;
    const float ComfortableGain = 4.3f;
    const float UnderLimit = 1.5f;
    const float SpeedAfterYellow = 90;
    const float ShortOfBoard = 6;
    const float ShortOfSignal = 12;
    const float NotWorthMovingUp = 60;
    const float FinalMetres = 6;
    const float ReactionDistance = 0.3f;
    const float Crawl = 4;

    /// <summary>This far above the wanted speed, safety comes before comfort.</summary>
    const float Alarm = 20;
    const float LeverSlack = 0.01f;

    readonly Handling handling = new();

    bool isWarned;
    bool isStopping;

    /// <summary>The share of each speed limit that this driver uses.</summary>
    public float Pace { get; set; } = 1;

    static InputController Hub => Game.inputController;

    static DrivingController Levers => Hub.drivingControls;

    /// <summary>Takes over every run from now on, until it is disabled or destroyed.</summary>
    public static Autopilot Engage()
    {
        var seat = new SceneObject("Autopilot");
        seat.KeepAcrossScenes();
        return seat.Add<Autopilot>();
    }

    protected override void Update()
    {
        if (Time.Frame % Glance != 0 || !Hand.IsFree) return;
        if (!Hub.Exists() || !Hub.IsReady || MainController.dynamicLoad.IsShowing || Hub.pauseMenuManager.is_pause) return;

        if (Hub.helpController is { container.Enabled: true, tapHint.IsActive: true }) Hand.TapTheSky();
        else if (Hub.doorScript.doorControl.container.IsActive) WorkDoors(Hub.doorScript);
        else if (Levers.container.IsActive) Drive(new Dashboard(Hub.textController));
        else isStopping = false;
    }

    void WorkDoors(DoorScript doors)
    {
        isStopping = false;
        var panel = doors.doorControl;
        var hasBoarded = panel.completedTick?.IsActive == true;
        var isDue = doors.MainDoorState == DoorState.close || (doors.MainDoorState == DoorState.open && hasBoarded);
        if (isDue && panel.DoorB.Interactable) Hand.Tap(panel.DoorB.Object);
    }

    void Drive(Dashboard dashboard)
    {
        if (!dashboard.IsShown) return;

        var speed = dashboard.Speed;
        var wanted = SpeedWantedInASecond(dashboard, speed);
        var isUrgent = wanted == 0 || speed - wanted > Alarm;
        var change = Math.Clamp(wanted - speed, -ComfortableBraking, ComfortableGain);
        handling.Feel(Levers.accCounter / LeverPanelBase.FullTravel, speed, change);
        if (!Levers.brakeHandle.IsActive)
        {
            SetThrottle(isUrgent ? 0 : handling.WithAutomaticBrake(change, speed));
            return;
        }

        // One hand works both levers, so the one that is to let go is moved first.
        var levers = isUrgent ? (Throttle: 0, Brake: 1) : handling.WithBrakeLever(change, speed);
        if (levers.Throttle > 0)
        {
            if (!SetBrake(0)) SetThrottle(levers.Throttle);
        }
        else if (!SetThrottle(0))
        {
            SetBrake(levers.Brake);
        }
    }

    float SpeedWantedInASecond(Dashboard dashboard, float speed)
    {
        var covered = speed * TrainController.SplineSpeedFactor;
        var wanted = (dashboard.Limit ?? 0) * Pace - UnderLimit;
        if (dashboard is { NextLimit: > 0 and { } next, ToNextLimit: { } toBoard })
        {
            wanted = Math.Min(wanted, SpeedToReach(next * Pace - UnderLimit, toBoard - covered - ShortOfBoard));
        }

        if (dashboard.Lamp is { } lamp) isWarned = lamp != SignalState.Green;
        if (isWarned) wanted = Math.Min(wanted, Math.Max(SpeedAfterYellow, speed - PlannedBraking));
        if (dashboard is { Lamp: SignalState.Red, ToSignal: { } toSignal })
        {
            var isWaiting = speed == 0 && toSignal < NotWorthMovingUp;
            wanted = isWaiting ? 0 : Math.Min(wanted, SpeedToReach(0, toSignal - covered - ShortOfSignal));
        }

        if (dashboard.ToStation is { } toStation)
        {
            // The readout has no sign, so past the mark it would tempt the driver on.
            isStopping |= toStation < FinalMetres && toStation <= StoppingDistance(speed) + ReactionDistance;
            wanted = Math.Min(wanted, Math.Max(Crawl, SpeedToReach(0, toStation - covered)));
        }

        return isStopping ? 0 : Math.Max(wanted, 0);
    }

    /// <summary>The speed from which planned braking arrives at <paramref name="target"/> after this distance.</summary>
    static float SpeedToReach(float target, float distance) =>
        MathF.Sqrt(target * target + 2 * PlannedBraking * Math.Max(distance, 0) / TrainController.SplineSpeedFactor);

    static float StoppingDistance(float speed) =>
        speed * speed / (2 * PlayerTrainManager.FullBrake) * TrainController.SplineSpeedFactor;

    /// <summary>False when the lever is as good as there already.</summary>
    static bool SetThrottle(float share)
    {
        var now = Levers.accCounter / LeverPanelBase.FullTravel;
        if (share == 0 ? now == 0 : Math.Abs(now - share) < LeverSlack) return false;

        Hand.MoveThrottle(share == 0 ? -LeverSlack : share);
        return true;
    }

    static bool SetBrake(float share)
    {
        if (Math.Abs(Levers.brakeCounter / LeverPanelBase.FullTravel - share) < 2 * LeverSlack) return false;

        Hand.MoveBrake(share);
        return true;
    }
}
