namespace Orvanel.Templates.Sounds;

/// <summary>
/// A buffer that sounds are layered into. In a loop everything wraps round the end and tones make whole numbers of cycles,
/// so the join can't be heard.
/// </summary>
public sealed class Synth
{
    const int Rate = Mixer.SampleRate;
    const int Reflections = 14;

    /// <summary>After so many of its decay times a struck sound is down to a thousandth.</summary>
    const int DecaysHeard = 7;

    /// <summary>The seconds in which a sound that is played once comes in and goes out, so that it doesn't click.</summary>
    const float FadeIn = 0.006f, FadeOut = 0.06f;

    readonly float[] samples;
    readonly bool loops;
    readonly Random random;

    Synth(float seconds, bool loops, int seed) =>
        (samples, this.loops, random) = (new float[(int)(seconds * Rate)], loops, new Random(seed));

    /// <summary>Gives a level, or a frequency, for each moment in seconds.</summary>
    public delegate float Shape(float seconds);

    public float Seconds => (float)samples.Length / Rate;

    /// <summary>A seamless loop of the given average loudness.</summary>
    public static AudioClip Loop(string name, float seconds, float loudness, Action<Synth> compose) =>
        Clip(name, seconds, loops: true, compose, made => loudness / MathF.Sqrt(made.Average(sample => sample * sample)));

    /// <summary>A sound that is played once, with the given peak.</summary>
    public static AudioClip Once(string name, float seconds, float peak, Action<Synth> compose) =>
        Clip(name, seconds, loops: false, compose, made => peak / made.Max(MathF.Abs));

    /// <summary>Rises from the start time and then dies away.</summary>
    public static Shape Burst(float start, float attack, float decay) =>
        t => t < start ? 0 : Maths.SmoothStep(start, start + attack, t) * MathF.Exp(-MathF.Max(t - start - attack, 0) / decay);

    /// <summary>Holds between two times, with sloping edges.</summary>
    public static Shape Gate(float from, float to, float edge) =>
        t => Maths.SmoothStep(from, from + edge, t) * Maths.SmoothStep(to, to - edge, t);

    public float Chance(float min, float max) => min + (max - min) * random.NextSingle();

    /// <summary>Swells and sinks by the given depth, so many times in the clip.</summary>
    public Shape Swell(int times, float depth)
    {
        var phase = Chance(0, MathF.Tau);
        return t => 1 + depth * MathF.Sin(MathF.Tau * times * t / Seconds + phase);
    }

    /// <summary>A steady tone with the given level for each harmonic.</summary>
    public void Tone(float hertz, ReadOnlySpan<float> harmonics, Shape? level = null)
    {
        if (loops) hertz = MathF.Round(hertz * Seconds) / Seconds;
        Glide(_ => hertz, harmonics, level);
    }

    public void Glide(Shape hertz, ReadOnlySpan<float> harmonics, Shape? level = null)
    {
        double phase = Chance(0, 1);
        for (var i = 0; i < samples.Length; i++)
        {
            var t = (float)i / Rate;
            phase = (phase + (double)hertz(t) / Rate) % 1;
            var gain = level?.Invoke(t) ?? 1;
            if (gain == 0) continue;
            for (var h = 0; h < harmonics.Length; h++)
            {
                samples[i] += gain * harmonics[h] * MathF.Sin(MathF.Tau * (float)phase * (h + 1) + h * h * 0.7f);
            }
        }
    }

    /// <summary>Noise around a frequency; the higher the sharpness, the more it whistles.</summary>
    public void Noise(float hertz, float sharpness, float loudness, Shape? level = null)
    {
        var band = BandOfNoise(samples.Length, hertz, sharpness);
        for (var i = 0; i < samples.Length; i++) samples[i] += band[i] * loudness * (level?.Invoke((float)i / Rate) ?? 1);
    }

    /// <summary>Something struck: a ringing tone that dies away.</summary>
    public void Ring(float start, float hertz, float decay, float level)
    {
        for (var i = 0; i < decay * DecaysHeard * Rate; i++)
        {
            var t = (float)i / Rate;
            Add(start, i, level * MathF.Min(t * 800, 1) * MathF.Exp(-t / decay) * MathF.Sin(MathF.Tau * hertz * t));
        }
    }

    /// <summary>A short puff of noise.</summary>
    public void Puff(float start, float hertz, float decay, float level)
    {
        var band = BandOfNoise((int)(decay * DecaysHeard * Rate), hertz, 1);
        for (var i = 0; i < band.Length; i++)
            Add(start, i, band[i] * level * MathF.Min(i / 40f, 1) * MathF.Exp(-i / (decay * Rate)));
    }

    /// <summary>A wheel dropping into a rail joint, or anything else heavy and of steel.</summary>
    public void Knock(float start, float level, float pitch = 1)
    {
        pitch *= Chance(0.94f, 1.06f);
        Ring(start, 74 * pitch, 0.06f, level);
        Ring(start, 168 * pitch, 0.04f, level * 0.7f);
        Ring(start, 437 * pitch, 0.025f, level * 0.4f);
        Ring(start, 1130 * pitch, 0.03f, level * 0.1f);
        Puff(start, 900 * pitch, 0.014f, level * 0.3f);
    }

    /// <summary>Adds the reflections of a hall or a tunnel to all that is there so far.</summary>
    public void Echo(float size, float strength)
    {
        var dry = samples.ToArray();
        for (var tap = 1; tap <= Reflections; tap++)
        {
            var delay = size * (tap + Chance(-0.45f, 0.45f)) / Reflections;
            var level = strength * MathF.Exp(-2.5f * delay / size);
            for (var i = 0; i < dry.Length; i++) Add(delay, i, dry[i] * level);
        }
    }

    static AudioClip Clip(string name, float seconds, bool loops, Action<Synth> compose, Func<float[], float> gainFor)
    {
        return new AudioClip(seconds, Synthesise) { Name = name };

        float[] Synthesise()
        {
            var synth = new Synth(seconds, loops, SeedOf(name));
            compose(synth);
            return synth.Mastered(gainFor(synth.samples));
        }
    }

    /// <summary>Unlike a string's hash code it is the same in every launch, and so is the sound.</summary>
    static int SeedOf(string name) => name.Aggregate(17, (seed, letter) => seed * 31 + letter);

    /// <summary>Brings the samples to their level, rounding off any peak that would clip.</summary>
    float[] Mastered(float gain)
    {
        for (var i = 0; i < samples.Length; i++)
        {
            var edges = loops ? 1 : Maths.Clamp01(MathF.Min(i / FadeIn, (samples.Length - 1 - i) / FadeOut) / Rate);
            samples[i] = MathF.Tanh(samples[i] * gain) * edges;
        }

        return samples;
    }

    void Add(float start, int offset, float value)
    {
        var at = (int)(start * Rate) + offset;
        if (loops) samples[at % samples.Length] += value;
        else if (at < samples.Length) samples[at] += value;
    }

    /// <summary>Filtered twice round, so that the filter ends as it began; of loudness 1.</summary>
    float[] BandOfNoise(int length, float hertz, float sharpness)
    {
        var white = new float[length];
        for (var i = 0; i < length; i++) white[i] = Chance(-1, 1);

        var band = new float[length];
        var tuning = 2 * MathF.Sin(MathF.PI * MathF.Min(hertz, 6000) / Rate);
        var smoothing = MathF.Min(tuning * 2, 1);
        float low = 0, pass = 0, smooth = 0;
        for (var i = 0; i < 2 * length; i++)
        {
            low += tuning * pass;
            pass += tuning * (white[i % length] - low - pass / sharpness);
            band[i % length] = smooth += (pass - smooth) * smoothing;
        }

        var scale = 1 / MathF.Sqrt(band.Average(sample => sample * sample));
        for (var i = 0; i < length; i++) band[i] *= scale;
        return band;
    }
}
