using System.Runtime.InteropServices;

namespace Orvanel.Runtime.Audio;

/// <summary>
/// Sums the playing sources into stereo. It runs on the sound device's thread, so a slow picture leaves no gap.
/// </summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;

    const float Headroom = 0.7f;
    const float Ceiling = 0.95f;
    const float MasterStep = 1f / 512;
    const float LimiterRecovery = 1f / SampleRate;

    /// <summary>Walls let through what lies below about 700 Hz, and a little of the rest.</summary>
    const float WallCutOff = MathF.Tau * 700 / SampleRate, WallLeak = 0.3f;

    /// <summary>Keeps the filter from decaying into numbers so small that the processor crawls over them.</summary>
    static readonly Vector2 Tiny = new(1e-20f);

    readonly Lock gate = new();
    readonly List<Voice> arriving = [];
    readonly List<Voice> voices = [];
    float master;
    float limiter = 1;
    float openness = 1;
    Vector2 lows;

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
        var wantedOpenness = AudioListener.IsEnclosed ? WallLeak : 1;
        foreach (ref var frame in MemoryMarshal.Cast<float, Vector2>(output))
        {
            lows += (frame - lows) * WallCutOff + Tiny;
            openness = Maths.MoveTowards(openness, wantedOpenness, MasterStep);
            frame = Vector2.Lerp(lows, frame, openness);

            master = Maths.MoveTowards(master, wanted, MasterStep);
            var level = master * Headroom;
            var peak = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y)) * level;
            limiter = MathF.Min(MathF.Min(1, limiter + LimiterRecovery), Ceiling / MathF.Max(peak, 1e-6f));
            frame *= level * limiter;
        }
    }

    internal Voice Start(AudioClip clip, bool loops, float fromSecond = 0)
    {
        var voice = new Voice(clip, loops, fromSecond * SampleRate);
        lock (gate) arriving.Add(voice);
        return voice;
    }
}
