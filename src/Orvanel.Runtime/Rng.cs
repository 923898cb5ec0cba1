namespace Orvanel.Runtime;

/// <summary>The one seeded source of the game's randomness.</summary>
public static class Rng
{
    static Random? source;

    static Random Source => source ??= new Random(0);

    /// <summary>A number from 0 up to, but not including, 1.</summary>
    public static float Value => Source.NextSingle();

    public static void Seed(int seed) => source = new Random(seed);

    /// <summary>A whole number from min up to, but not including, max; min when there is none.</summary>
    public static int Range(int min, int max) => max <= min ? min : Source.Next(min, max);

    public static float Range(float min, float max) => min + (max - min) * Value;
}
