namespace Orvanel.Runtime.Audio;

/// <summary>Sums the playing sources into stereo. It runs on the sound device's thread, so a slow picture leaves no gap.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;

    const float Headroom = 0.7f;
    const float Ceiling = 0.95f;
    const float MasterStep = 1f / 512;
    const float LimiterRecovery = 1f / SampleRate;

    readonly Lock gate = new();
    readonly List<Voice> arriving = [];
    readonly List<Voice> voices = [];
    float master;
    float limiter = 1;

    /// <summary>The mixer that sources play into; none when nobody listens.</summary>
    public static Mixer? Current { get; set; }

    /// <summary>Fills interleaved left and right samples.</summary>
    public void Render(Span<float> output)
    {
        lock (gate)
        {
            voices.AddRange(arriving);
            arriving.Clear();
        }

        output.Clear();
        for (var i = voices.Count - 1; i >= 0; i--)
        {
            if (!voices[i].MixInto(output)) voices.RemoveAt(i);
        }

        var wanted = Maths.Clamp01(AudioListener.Volume);
        for (var i = 0; i < output.Length; i += 2)
        {
            master = Maths.MoveTowards(master, wanted, MasterStep);
            var level = master * Headroom;
            var peak = MathF.Max(MathF.Abs(output[i]), MathF.Abs(output[i + 1])) * level;
            limiter = MathF.Min(MathF.Min(1, limiter + LimiterRecovery), Ceiling / MathF.Max(peak, 1e-6f));
            output[i] *= level * limiter;
            output[i + 1] *= level * limiter;
        }
    }

    internal Voice Start(AudioClip clip, bool loops)
    {
        var voice = new Voice(clip, loops);
        lock (gate) arriving.Add(voice);
        return voice;
    }
}
