namespace Orvanel.Core.Trains;

/// <summary>How hard a locomotive pulls at each speed.</summary>
public sealed class EnginePowerCalculation : Component
{
    /// <summary>One unit of power gains this many km/h in a second.</summary>
    public const float GainPerPower = 0.01f;

    public static float lever_factor;

    /// <summary>The share of <see cref="max_power"/> that is available, by share of the top speed.</summary>
    public Curve power_curve = null!;
    public int top_speed;
    public int max_power;

    public float calculateSpeed(float current_speed, float throtle_percentage)
    {
        lever_factor = throtle_percentage;
        return current_speed + Time.Delta * GainAt(current_speed, throtle_percentage);
    }

    /// <summary>The km/h a second that the locomotive pulls on at a speed and a throttle setting; under one unit, nothing.</summary>
    public float GainAt(float speed, float throttle) =>
        (int)(power_curve.Evaluate(speed / top_speed) * max_power * throttle) * GainPerPower;
}
