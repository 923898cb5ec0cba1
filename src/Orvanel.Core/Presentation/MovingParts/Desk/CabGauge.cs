/*
 * Turns a needle to the angle that its scale gives for the speed, power or brake reading. The
 * displayed value is kept in the scale, and each frame eases it towards the live one.
 */
namespace Orvanel.Core.Presentation;

/// <summary>A needle on the driver's desk.</summary>
public sealed class CabGauge : Component
{
    public enum Reading
    {
        Speed,
        Power,
        Brake,
    }

    /// <summary>A needle has weight: it eases towards its reading at this rate.</summary>
    const float Liveliness = 8;

    public Reading reading;
    public LerpData scale = new();

    /// <summary>
    /// Speed needs no controls; the other readings rest at 0 until the driving controls exist.
    /// </summary>
    float Value => reading switch
    {
        Reading.Speed => PlayerTrainManager.speed,
        _ when !Game.inputController.Exists() || !Game.inputController.drivingControls.Exists() => 0,
        Reading.Power => Game.inputController.drivingControls.accCounterTranslation,
        _ => Game.inputController.drivingControls.brakeCounterTranslation,
    };

    /// <summary>
    /// Jumps straight to the reading, without easing from an old value.
    /// </summary>
    protected override void OnEnable() => Show(Value);

    protected override void Update() => Show(Maths.Lerp(scale.currentValue, Value, Liveliness * Time.Delta));

    void Show(float value)
    {
        scale.currentValue = value;
        Transform.LocalEulerAngles = new Vector3(0, 0, scale.AngleAt(value));
    }
}
