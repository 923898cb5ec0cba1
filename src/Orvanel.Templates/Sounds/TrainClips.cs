/*
 * Composes the clips of a moving train, namely engines, horns, wheels, brakes and air, from the
 * layers that Synth offers. SoundBank calls these methods and keeps the clips; the lambdas run
 * when a clip is synthesised. Most recipes are loops, where a sound that runs past the end carries
 * on at the start, so lengths and beats are chosen to meet there. Horn, Clatter and AirRelease
 * play once and are cut at their end.
 */
namespace Orvanel.Templates.Sounds;

/// <summary>The recipes for the sounds of a running train.</summary>
static class TrainClips
{
    /// <summary>Whole turns of a six-cylinder engine.</summary>
    const int FiringsInLoop = 96;

    /// <summary>The axles of two bogies either side of a coupling, as shares of the time between rail joints.</summary>
    static readonly (float When, float Level)[] Axles = [(0, 1), (0.11f, 0.85f), (0.33f, 0.75f), (0.44f, 0.9f)];

    /// <summary>
    /// Hertz changes its meaning here: for a diesel it sets the firing rate and the loop's length,
    /// for an electric the pitch of the whine.
    /// </summary>
    public static AudioClip Engine(EngineVoice voice) => voice.Diesel ? Diesel(voice.Hertz) : Electric(voice.Hertz);

    /// <summary>The high note, then the low one. Letting go of the button cuts it short.</summary>
    public static AudioClip Horn(EngineVoice voice) => Synth.Once($"Horn {voice.HornLow}", 2.4f, 0.85f, synth =>
    {
        float[] brass = [1, 0.9f, 0.75f, 0.55f, 0.4f, 0.26f, 0.17f, 0.1f, 0.06f];
        // The gates overlap from 0.56 to 0.62 seconds, so the low note comes in before the high
        // one has gone.
        foreach (var (hertz, from, to) in new[] { (voice.HornHigh, 0f, 0.62f), (voice.HornLow, 0.56f, 1.9f) })
        {
            var gate = Synth.Gate(from, to, 0.05f);
            // Each note starts 4% flat and rises to its pitch with a time constant of 1 / 25
            // second, like a horn filling with air.
            synth.Glide(t => hertz * (1 - 0.04f * MathF.Exp(-MathF.Max(t - from, 0) * 25)), brass, gate);
            // A second voice 0.6% sharp beats against the first, 1.8 times a second for a note of
            // 300 Hz.
            synth.Tone(hertz * 1.006f, [0.3f, 0.25f, 0.2f], gate);
            synth.Noise(hertz * 5, 1.5f, 0.06f, gate);
        }

        synth.Echo(0.45f, 0.08f);
    });

    /// <summary>Rumble, roar and hiss, with the beat of the rail joints.</summary>
    public static AudioClip Rolling(int band, float jointInterval, float roarHertz, float roar, float loudness) =>
        Synth.Loop($"Rolling {band}", jointInterval * MathF.Ceiling(4 / jointInterval), loudness, synth =>
        {
            synth.Noise(62, 1.2f, 0.1f, synth.Swell(3, 0.25f));
            synth.Noise(roarHertz, 0.9f, roar, synth.Swell(2, 0.15f));
            synth.Noise(roarHertz * 3.4f, 2.5f, roar * 0.3f, synth.Swell(5, 0.3f));
            // The loop lasts a whole number of joint intervals, such as 3 × 1.9 = 5.7 seconds, so
            // the beat runs on evenly over the join. The margin of 0.01 keeps a rounding error
            // from adding a joint at the very end, which would fall on top of the first.
            for (var joint = 0f; joint < synth.Seconds - 0.01f; joint += jointInterval)
            {
                var depth = synth.Chance(0.7f, 1);
                foreach (var axle in Axles) synth.Knock(joint + axle.When * jointInterval, axle.Level * depth * 0.75f);
            }
        });

    /// <summary>Springs, couplings and flanges at walking pace.</summary>
    public static AudioClip Creeping() => Synth.Loop("Creeping", 4, 0.06f, synth =>
    {
        synth.Noise(110, 2, 0.1f, synth.Swell(7, 0.5f));
        synth.Noise(420, 5, 0.03f, synth.Swell(11, 0.8f));
        // A ring that starts near 4 seconds wraps round to the beginning, so starts may be drawn
        // from the whole loop.
        for (var i = 0; i < 9; i++) synth.Ring(synth.Chance(0, 4), synth.Chance(500, 1500), 0.035f, synth.Chance(0.04f, 0.12f));
    });

    /// <summary>
    /// Beats are counted in axle gaps, so one pattern serves each speed: a gap of 0.24 gives a clip
    /// of 3.76 seconds, 0.045 one of 1.03. The extra 0.4 helps the last knock to ring out.
    /// </summary>
    public static AudioClip Clatter(int band, float axleGap) => Synth.Once($"Clatter {band}", axleGap * 14 + 0.4f, 0.75f, synth =>
    {
        foreach (var beat in new[] { 0f, 1, 1.6f, 2.6f, 5.5f, 6.5f, 7.1f, 8.1f, 10, 11, 11.6f, 12.6f })
        {
            synth.Knock(0.01f + beat * axleGap, synth.Chance(0.7f, 1), 1.25f);
            synth.Ring(0.01f + beat * axleGap, synth.Chance(1500, 2100), 0.05f, 0.1f);
        }
    });

    /// <summary>Flanges grinding through the tight curves of a crossover.</summary>
    public static AudioClip Crossover() => Synth.Loop("Crossover", 3, 0.11f, synth =>
    {
        synth.Noise(150, 2, 0.12f, synth.Swell(9, 0.5f));
        synth.Noise(2300, 45, 0.035f, synth.Swell(2, 0.9f));
        synth.Noise(3400, 60, 0.02f, synth.Swell(3, 0.9f));
        // The chance delay is at most 0.12 of the 0.3 seconds between knocks, so they sound
        // irregular but stay at least 0.18 apart.
        for (var i = 0; i < 10; i++) synth.Knock(i * 0.3f + synth.Chance(0, 0.12f), synth.Chance(0.3f, 0.7f), 1.5f);
    });

    public static AudioClip Brake() => Synth.Loop("Brake", 3, 0.2f, synth =>
    {
        synth.Noise(700, 1, 0.5f, synth.Swell(12, 0.2f));
        // Noise is brought to the same average loudness before its level applies, so this narrow
        // squeal is as strong on average as the broad rumble above, apart from their swells.
        synth.Noise(2050, 120, 0.5f, synth.Swell(2, 0.6f));
        synth.Noise(3120, 150, 0.25f, synth.Swell(3, 0.8f));
    });

    public static AudioClip AirRelease() => Synth.Once("Air release", 2.2f, 0.8f, synth =>
    {
        synth.Knock(0.01f, 1.2f, 1.6f);
        synth.Noise(4200, 1, 1, Synth.Burst(0.03f, 0.05f, 0.42f));
        synth.Noise(1500, 2, 0.5f, Synth.Burst(0.03f, 0.03f, 0.25f));
    });

    static AudioClip Electric(float hertz) => Synth.Loop($"Electric {hertz}", 2, 0.06f, synth =>
    {
        synth.Tone(100, [0.5f, 0.3f, 0.12f, 0.1f]);
        synth.Tone(hertz, [0.5f, 0.2f, 0.12f, 0.04f], synth.Swell(3, 0.12f));
        // Tone rounds to whole cycles in the two seconds, that is to steps of 0.5 Hz, so even this
        // odd ratio joins cleanly.
        synth.Tone(hertz * 1.505f, [0.17f, 0.05f], synth.Swell(5, 0.3f));
        synth.Tone(hertz * 3.87f, [0.04f], synth.Swell(2, 0.4f));
        synth.Noise(520, 0.8f, 0.22f);
    });

    static AudioClip Diesel(float hertz) => Synth.Loop($"Diesel {hertz}", FiringsInLoop / hertz, 0.12f, synth =>
    {
        // Six cylinders, no two quite alike, give the engine its lope.
        float[] cylinders = [1, 0.72f, 0.9f, 0.65f, 0.95f, 0.78f];
        // The 96 firings are 16 full rounds of the six cylinders, so the uneven beat carries on
        // over the join. A count that 6 doesn't divide would break it.
        for (var firing = 0; firing < FiringsInLoop; firing++)
        {
            var (when, level) = (firing / hertz, cylinders[firing % cylinders.Length] * synth.Chance(0.9f, 1.1f));
            synth.Ring(when, hertz * 2.6f, 0.022f, level);
            synth.Puff(when, 240, 0.012f, level * 0.45f);
            synth.Puff(when + 0.004f, 1400, 0.004f, level * 0.14f);
        }

        // In 96 / hertz seconds this whine makes 61 × 96 = 5856 cycles, a whole number at any
        // firing rate, so Tone hardly has to shift it.
        synth.Tone(hertz * 61, [0.012f], synth.Swell(2, 0.4f));
    });
}
