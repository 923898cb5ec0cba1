namespace Orvanel.Runtime.Audio;

/// <summary>One playing clip. The game says how it should sound; the mixer's thread glides there, so no change clicks.</summary>
internal sealed class Voice(AudioClip clip, bool loops, double start) : ISharedAsset
{
    /// <summary>The share of the way to a new volume covered in each sample: about 12 ms in all.</summary>
    const float Glide = 1f / 256;
    const float Inaudible = 1e-4f;

    volatile float wantedLeft, wantedRight, pitch = 1;
    volatile bool loops = loops, released;
    Vector2 gains;
    double position = start;

    public void Set(Vector2 wanted, float newPitch, bool looping) =>
        (wantedLeft, wantedRight, pitch, loops) = (wanted.X, wanted.Y, MathF.Abs(newPitch), looping);

    public void Release() => released = true;

    /// <summary>Adds the voice to interleaved stereo; false once it has ended.</summary>
    public bool MixInto(Span<float> output)
    {
        if (!clip.Prepare()) return !released;
        var samples = clip.Samples;
        var wanted = released ? Vector2.Zero : new Vector2(wantedLeft, wantedRight);
        var (step, looping) = (pitch, loops);

        if (gains.X + gains.Y + wanted.X + wanted.Y < Inaudible)
        {
            gains = Vector2.Zero;
            position += step * (output.Length / 2);
            if (looping) position %= samples.Length;
            return !released && position < samples.Length;
        }

        for (var i = 0; i < output.Length; i += 2)
        {
            if (position >= samples.Length)
            {
                if (!looping) return false;
                position %= samples.Length;
            }

            var index = (int)position;
            var next = index + 1 < samples.Length ? samples[index + 1] : looping ? samples[0] : 0;
            var sample = samples[index] + (next - samples[index]) * (float)(position - index);
            gains += (wanted - gains) * Glide;
            output[i] += sample * gains.X;
            output[i + 1] += sample * gains.Y;
            position += step;
        }

        return true;
    }
}
