namespace Orvanel.Templates.Screens;

/// <summary>Fills the levers' arcs, and gears their drags so that a handle stays under the pointer in any window.</summary>
sealed class LeverDials : Component
{
    public DrivingController levers = null!;
    public Image throttleArc = null!;
    public Image brakeArc = null!;

    /// <summary>How far each handle rises over its whole sweep, in canvas units.</summary>
    public float throttleTravel;
    public float brakeTravel;

    protected override void OnEnable() => Refresh();

    protected override void LateUpdate() => Refresh();

    void Refresh()
    {
        throttleArc.FillAmount = levers.accCounter / LeverPanelBase.FullTravel;
        brakeArc.FillAmount = levers.brakeCounter / LeverPanelBase.FullTravel;
        levers.accLeverFactor = LeverPanelBase.FullTravel * Canvas.Size.X / throttleTravel;
        levers.brakingFactor = LeverPanelBase.FullTravel * Canvas.Size.X / brakeTravel;
    }
}
