namespace Orvanel.Playtest;

/// <summary>A driver's feel for the locomotive: which lever positions give which change of speed, in km/h each second.</summary>
public sealed class Handling
{
    /// <summary>No locomotive gains more at full throttle, so this is the safe thing to assume of a strange one.</summary>
    const float StrongestPull = 5.6f;
    const float GentleStart = 4.3f;
    const float MemorySeconds = 4;

    /// <summary>Pulling more gently than this tells too little of the locomotive.</summary>
    const float TellingThrottle = 0.5f;
    const float TellingChange = 2;

    /// <summary>The smallest opening at which the automatic brake does not go fully on.</summary>
    const float CrackedOpen = 0.03f;

    /// <summary>The automatic brake takes off this much for each km/h a second that the train fails to gain.</summary>
    const float AutomaticBite = 1.82f;
    const float UnbrakedGain = 0.1f;

    /// <summary>Below this speed a full brake and the drag together are still comfortable.</summary>
    const float FullBrakeSpeed = 45;

    float gained = StrongestPull;
    float opened = 1;
    (float Speed, float Time)? lastRise;

    float Pull => gained / opened;

    /// <summary>Learns from each rise of the speed readout while pulling hard. At top speed there is none to mislead.</summary>
    public void Feel(float throttle, float speed, float wantedChange)
    {
        if (throttle < TellingThrottle || wantedChange < TellingChange) lastRise = null;
        else if (lastRise is not { } before) lastRise = (speed, Time.Now);
        else if (speed > before.Speed) Learn(throttle, speed, speed - before.Speed, Time.Now - before.Time);
    }

    void Learn(float throttle, float speed, float rise, float seconds)
    {
        var kept = MathF.Exp(-seconds / MemorySeconds);
        gained = gained * kept + rise + DragAt(speed) * seconds;
        opened = opened * kept + throttle * seconds;
        lastRise = (speed, Time.Now);
    }

    public (float Throttle, float Brake) WithBrakeLever(float change, float speed)
    {
        var effort = change + DragAt(speed);
        return effort > 0 ? (ThrottleFor(effort, speed), 0) : (0, Math.Min(1, -effort / PlayerTrainManager.FullBrake));
    }

    public float WithAutomaticBrake(float change, float speed)
    {
        var gain = change >= UnbrakedGain ? change : (change + AutomaticBite * UnbrakedGain) / (1 + AutomaticBite);
        var throttle = ThrottleFor(gain + DragAt(speed), speed);
        return throttle >= CrackedOpen ? throttle : speed < FullBrakeSpeed ? 0 : CrackedOpen;
    }

    float ThrottleFor(float effort, float speed) =>
        Math.Min(effort / Pull, Math.Min(1, (GentleStart + DragAt(speed)) / StrongestPull));

    static float DragAt(float speed) => speed * PlayerTrainManager.Drag;
}
