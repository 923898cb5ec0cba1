namespace Orvanel.Playtest;

/// <summary>The driver's hand on the mouse. Each gesture is queued as real input and takes a few steps.</summary>
public static class Hand
{
    static DrivingController Levers => Game.inputController.drivingControls;

    public static bool IsFree => InputQueue.IsEmpty && !Pointer.IsHeld;

    public static void Tap(SceneObject control) => Drag(control, 0);

    /// <summary>Drags the throttle to a share of its travel.</summary>
    public static void MoveThrottle(float share) =>
        DragLever(Levers.accCollider, share * LeverPanelBase.FullTravel - Levers.oldAccCounter, Levers.accLeverFactor);

    public static void MoveBrake(float share) =>
        DragLever(Levers.brakeCollider, share * LeverPanelBase.FullTravel - Levers.oldBrakeCounter, Levers.brakingFactor);

    public static void TapTheSky()
    {
        var point = new Vector2(Screen.Width / 2f, Screen.Height * 0.6f);
        InputQueue.Press(point);
        InputQueue.Release(point);
    }

    static void DragLever(SceneObject grip, float change, float sensitivity) => Drag(grip, change * Screen.Width / sensitivity);

    static void Drag(SceneObject control, float upwards)
    {
        var start = control.Get<UiRect>().ScreenRect.Centre;
        InputQueue.Press(start);
        InputQueue.Release(start + new Vector2(0, upwards));
    }
}
