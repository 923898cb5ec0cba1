/*
 * Builds a person from tubes and lathed shapes, standing on y = 0. The public methods choose only
 * a pose, a swing from −1 to 1 or a seat, and Draw does the rest. Clothes, bag and height come
 * from the sculptor's dice on each call, so frames of one walker match only if the dice start
 * alike for each.
 */
namespace Orvanel.Templates.Scenery;

/// <summary>People, facing +z. The sculptor's dice decide what they wear.</summary>
public static class Figures
{
    /// <summary>
    /// Hip is two limbs high, so that straight legs put the heels exactly at y = 0.
    /// </summary>
    const float Hip = 0.9f, Shoulder = 1.44f, Limb = 0.45f;

    static readonly Color[] Skins = [Color.Hex(0xEBC2A0), Color.Hex(0xCC9870), Color.Hex(0x94623E), Color.Hex(0x66442E)];
    static readonly Color[] Hair = [Color.Hex(0x2C2420), Color.Hex(0x5E3E26), Color.Hex(0xC6A25E), Color.Hex(0xB4B0AA)];
    static readonly Color[] Trousers = [Color.Hex(0x34445E), Color.Hex(0x33363A), Color.Hex(0x8C7C60), Color.Hex(0x4E6488)];

    public static void Standing(Sculptor s) => Draw(s, 0, isSeated: false);

    /// <summary>On a seat 0.45 high.</summary>
    public static void Seated(Sculptor s) => Draw(s, 0, isSeated: true);

    /// <summary>The share of a full stride runs from 0 to 1.</summary>
    public static void Walking(Sculptor s, float share) => Draw(s, MathF.Sin(share * MathF.Tau), isSeated: false);

    static void Draw(Sculptor s, float swing, bool isSeated)
    {
        // The order of rolls matters: moving one changes the look of this figure and of those
        // rolled after it.
        var (coat, trousers, skin, hair) =
            (s.Dice.Pick(Palette.Paints), s.Dice.Pick(Trousers), s.Dice.Pick(Skins), s.Dice.Pick(Hair));
        var (hem, hasBag) = (s.Dice.Chance(0.4f) && !isSeated ? 0.62f : 0.84f, s.Dice.Chance(0.45f) && !isSeated);
        // Seated, the hip sinks by 0.37 to 0.53, just above the seat. Walking, it dips by up to
        // 0.07, because at full swing the leading heel hangs only 0.85 below the hip instead of
        // 0.9.
        var drop = isSeated ? Hip - 0.53f : 0.07f * swing * swing;
        using var _ = s.At(new(0, -drop, 0), 0, isSeated ? 1 : s.Dice.Range(0.92f, 1.05f));
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            var stride = swing * side * 0.45f;
            var hip = new Vector3(side * 0.095f, Hip, 0);
            var knee = hip + Hanging(isSeated ? 1.5f : stride) * Limb;
            // The shin lags behind the thigh on both legs, so the knee bends only backwards: at
            // full swing the angles are 0.45 and 0.15 in front, −0.45 and −0.75 behind.
            var heel = knee + Hanging(isSeated ? 0 : stride - 0.3f * MathF.Abs(swing)) * Limb;
            s.Tube(trousers, hip, knee, 0.095f, 5);
            s.Tube(trousers, knee + Vector3.UnitY * 0.04f, heel, 0.075f, 5);
            s.Block(Palette.Iron, heel + new Vector3(0, 0, 0.05f), new(0.11f, 0.08f, 0.26f));

            var shoulder = new Vector3(side * 0.21f, Shoulder - 0.04f, 0);
            // The arm takes the opposite angle to the leg on its side.
            var hand = shoulder + Hanging(isSeated ? 0.5f : -stride) * 0.56f + Vector3.UnitX * side * 0.06f;
            s.Tube(coat * 0.9f, shoulder, hand, 0.06f, 4);
            s.Lathe(skin, hand, 3, (0.03f, -0.11f), (0.055f, 0.02f));
            if (hasBag && side > 0) s.Box(Palette.Timber * 0.8f, hand - Vector3.UnitY * 0.26f, new(0.12f, 0.32f, 0.42f));
        }

        using (s.Mirrored(1, 0.64f))
        {
            s.Lathe(coat, default, 7, (0.23f, hem), (0.19f, 1.08f), (0.24f, Shoulder - 0.04f), (0.06f, Shoulder + 0.07f));
        }

        s.Lathe(skin, new(0, 0, 0.01f), 6, (0.05f, 1.48f), (0.1f, 1.57f), (0.105f, 1.68f));
        s.Lathe(hair, new(0, 0, -0.025f), 6, (0.1f, 1.58f), (0.13f, 1.69f), (0.09f, 1.76f), (0, 1.78f));
    }

    /// <summary>
    /// A unit vector for a limb at an angle in radians: 0 hangs straight down and positive swings
    /// towards +z. The seated thigh's 1.5 is almost level.
    /// </summary>
    static Vector3 Hanging(float forwardAngle) => new(0, -MathF.Cos(forwardAngle), MathF.Sin(forwardAngle));
}
