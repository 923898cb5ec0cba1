namespace Orvanel.Runtime.Audio;

/// <summary>
/// Mono samples at the mixer's rate. The length is known before they are made, so the game needn't wait for them.
/// </summary>
public sealed class AudioClip(float length, Func<float[]> synthesise) : Deferred<float[]>(synthesise)
{
    /// <summary>In seconds.</summary>
    public float Length { get; } = length;

    public float[] Samples => Content;

    protected override float[] Fallback => new float[1];
}
