namespace Orvanel.Core.Trains;

/// <summary>A plain pair of levers that tilt away from the driver, with no meter and no link to the cab.</summary>
public sealed class AccBrakeControls : LeverPanelBase
{
    public AccBrakeControls() => accLeverFactor = 0.2f;

    public void Init()
    {
        accCounter = 0;
        brakeCounter = LeastBrake;
    }

    public override void shaftMovement()
    {
        TranslateCounters();
        accelerator.Transform.LocalEulerAngles = new Vector3(90 - 90 * accCounterTranslation, 0, 0);
        brake.Transform.LocalEulerAngles = new Vector3(100 * brakeCounterTranslation, 0, 0);
    }
}
