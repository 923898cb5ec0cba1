namespace Orvanel.Templates.Scenery;

/// <summary>
/// Chance for scenery: the same seed always gives the same land, and the game's own random source is left alone.
/// </summary>
public sealed class Dice(int seed)
{
    uint state = Noise.Hash(seed, 0);

    /// <summary>From 0 up to 1.</summary>
    public float Value => (uint)NextSeed() / (float)(1 << 24);

    public int NextSeed() => (int)((state = Noise.Hash((int)state, 1)) >> 8);

    public float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>From min up to and including max.</summary>
    public int Count(int min, int max) => min + NextSeed() % (max - min + 1);

    public float Spread(float reach) => Range(-reach, reach);

    public bool Chance(float share) => Value < share;

    public T Pick<T>(IReadOnlyList<T> choices) => choices[NextSeed() % choices.Count];
}
