namespace Orvanel.Playtest;

/// <summary>A careful driver with only what a player has: it reads the screen, drags the levers and taps the buttons.</summary>
public sealed class Autopilot : Component
{
    /// <summary>Steps from one look at the screen to the next.</summary>
    const int Glance = 6;

    /// <summary>The braking that approaches are planned with, in km/h each second.</summary>
    const float PlannedBraking = 2.8f;
    const float ComfortableBraking = 4.6f;
    const float UnderLimit = 1.5f;
    const float SpeedAfterYellow = 90;
    const float ShortOfBoard = 12;
    const float ShortOfSignal = 12;
    const float NotWorthMovingUp = 60;
    const float FinalMetres = 6;
    const float LeverPerKmh = 0.15f;
    const float LeverSlack = 0.015f;

    /// <summary>The least and the most that a locomotive gains in a second at full throttle, as experience has it.</summary>
    const float WeakestPull = 2.8f;
    const float StrongestPull = 5.6f;

    /// <summary>The smallest opening at which the automatic brake does not go fully on.</summary>
    const float CrackedOpen = 0.03f;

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
        var wanted = WantedSpeed(dashboard, speed);
        var mustBrakeHard = wanted == 0 || speed > wanted * 1.3f + 3;
        var holding = speed * PlayerTrainManager.Drag / StrongestPull;
        var pull = mustBrakeHard ? -1 : Math.Min(holding + (wanted - speed) * LeverPerKmh, MostThrottle(speed));

        if (Levers.brakeHandle.IsActive) WorkBothLevers(pull, speed, mustBrakeHard);
        else SetThrottle(mustBrakeHard ? 0 : Math.Max(pull, LeastThrottle(speed)));
    }

    float WantedSpeed(Dashboard dashboard, float speed)
    {
        var wanted = (dashboard.Limit ?? 0) * Pace - UnderLimit;
        if (dashboard is { NextLimit: > 0 and { } next, ToNextLimit: { } toBoard })
        {
            wanted = Math.Min(wanted, SpeedToReach(next * Pace - UnderLimit, toBoard - ShortOfBoard));
        }

        if (dashboard.Lamp is { } lamp) isWarned = lamp != SignalState.Green;
        if (isWarned) wanted = Math.Min(wanted, SpeedAfterYellow);
        if (dashboard is { Lamp: SignalState.Red, ToSignal: { } toSignal })
        {
            wanted = speed == 0 && toSignal < NotWorthMovingUp ? 0 : Math.Min(wanted, SpeedToReach(0, toSignal - ShortOfSignal));
        }

        if (dashboard.ToStation is { } toStation)
        {
            // The readout has no sign, so past the mark it would tempt the driver on.
            isStopping |= toStation < FinalMetres && toStation <= StoppingDistance(speed) + 0.3f;
            wanted = Math.Min(wanted, SpeedToReach(0, toStation));
        }

        return isStopping ? 0 : Math.Max(wanted, 0);
    }

    /// <summary>The speed from which planned braking arrives at <paramref name="target"/> after this distance.</summary>
    static float SpeedToReach(float target, float distance) =>
        MathF.Sqrt(target * target + 2 * PlannedBraking * Math.Max(distance, 0) / TrainController.SplineSpeedFactor);

    static float StoppingDistance(float speed) =>
        speed * speed / (2 * PlayerTrainManager.FullBrake) * TrainController.SplineSpeedFactor;

    /// <summary>Opens up gently, until the drag takes enough of the pull for the passengers not to feel it.</summary>
    static float MostThrottle(float speed) => Math.Min(1, (4.3f + speed * PlayerTrainManager.Drag) / StrongestPull);

    /// <summary>With automatic braking the faster the train, the more throttle it takes to slow down in comfort.</summary>
    static float LeastThrottle(float speed)
    {
        var drag = speed * PlayerTrainManager.Drag;
        return PlayerTrainManager.FullBrake + drag < 4.9f ? 0 : Math.Max(CrackedOpen, (drag - 1.55f) / WeakestPull);
    }

    static void WorkBothLevers(float pull, float speed, bool mustBrakeHard)
    {
        var mostBrake = mustBrakeHard ? 1 : (ComfortableBraking - speed * PlayerTrainManager.Drag) / PlayerTrainManager.FullBrake;
        if (pull > 0 ? !SetBrake(0) : !SetThrottle(0))
        {
            if (pull > 0) SetThrottle(pull);
            else SetBrake(Math.Min(-2 * pull, Math.Min(mostBrake, 1)));
        }
    }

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
        if (Math.Abs(Levers.brakeCounter / LeverPanelBase.FullTravel - share) < LeverSlack) return false;

        Hand.MoveBrake(share);
        return true;
    }
}
