/*
 * Models platform canopies and the great glazed shed as cross-sections extruded along z, with
 * frames added at each bay. Only the half of positive x is built, so outlines start at x = 0 and
 * run outwards. DrawHalf picks an outline by kind and hangs fascia, posts, braces and lamps on it,
 * reading heights back through RoofAt. PostPlaces repeats the walk along the bays that DrawHalf
 * makes, so both must keep using PostAt and the same step.
 */
namespace Orvanel.Templates.Scenery;

/// <summary>Platform roofs. Each draws the half of positive x between two places along the platform.</summary>
public static class Canopies
{
    const float Eaves = 4.7f, Bay = 10;

    public static void DrawHalf(Sculptor s, CanopyKind kind, Color roof, Color trim, float halfWidth, float from, float to)
    {
        var x = halfWidth - 0.15f;
        // Points must run outwards from x = 0, as RoofAt searches them in that order and the last
        // one is taken as the eaves. Pitched and Shed share the final case, falling from 5.9 to
        // 4.7; Butterfly rises outwards instead, from 4.35 to 5.15.
        Vector2[] outline = kind switch
        {
            CanopyKind.Butterfly => [new(0, Eaves - 0.35f), new(x, Eaves + 0.45f)],
            CanopyKind.Barrel =>
                [new(0, Eaves + 1.25f), new(x * 0.4f, Eaves + 1.1f), new(x * 0.75f, Eaves + 0.65f), new(x, Eaves)],
            CanopyKind.Flat => [new(0, Eaves + 0.05f), new(x, Eaves)],
            _ => [new(0, Eaves + 1.2f), new(x, Eaves)],
        };
        // The outline lowered by 0.14 and reversed, so that the extruded surface faces down. Its
        // first point is therefore the outer edge, which the fascia below relies on.
        Vector2[] underside = [.. outline.Reverse().Select(point => point - new Vector2(0, 0.14f))];
        s.Extrude(roof, from, to, outline);
        s.Extrude(trim, from, to, outline[^1], outline[^1] - new Vector2(0, kind == CanopyKind.Flat ? 0.4f : 0.22f),
            underside[0] - Vector2.UnitX * 0.1f);
        using (s.Finish(nightGlow: 0.4f)) s.Extrude(Palette.White * 1.05f, from, to, underside);
        if (kind == CanopyKind.Pitched) Valance(s, x, from, to);

        using var _ = s.Finish(nightGlow: 0.25f);
        // From 0 to 25 this sets posts at 0.05, 10 and 20, with lamps at 5 and 15. The last bay is
        // incomplete and gets neither a lamp nor a closing post.
        for (var z = from; z <= to; z += Bay)
        {
            var at = PostAt(z, from, to);
            for (var i = 1; i < outline.Length; i++)
            {
                s.Bar(trim, new(outline[i - 1].X, outline[i - 1].Y - 0.16f, at), new(outline[i].X, outline[i].Y - 0.16f, at),
                    0.16f, 0.3f);
            }

            s.Block(trim, new(0.06f, Island.Top, at), new(0.12f, outline[0].Y - Island.Top - 0.1f, 0.22f));
            s.Block(trim * 0.8f, new(0.09f, Island.Top, at), new(0.18f, 0.9f, 0.34f));
            s.Bar(trim, new(0, 3.5f, at), new(x * 0.55f, RoofAt(outline, x * 0.55f) - 0.2f, at), 0.1f);
            if (z + Bay > to) continue;
            using var lit = s.Finish(nightGlow: 1);
            s.Box(Palette.Lamp, new(x * 0.5f, RoofAt(outline, x * 0.5f) - 0.18f, z + Bay / 2), new(0.16f, 0.16f, 1.6f));
        }
    }

    /// <summary>The half of positive x of a glazed roof over all the tracks.</summary>
    public static void DrawShedHalf(Sculptor s, Color roof, Color trim, Color walls, float from, float to)
    {
        const int Steps = 8;
        const float Reach = 16.2f, Spring = 9, Rise = 10;
        var arch = new Vector2[Steps + 1];
        for (var i = 0; i <= Steps; i++)
        {
            // A full turn would take 32 steps, so these nine points cover a quarter, stretched to
            // 16.2 across and 10 up from the springing at 9. The crown is thus at 19.
            arch[i] = Sculptor.Round(i, 4 * Steps) * new Vector2(Reach, Rise) + new Vector2(0, Spring);
        }

        for (var i = 1; i <= Steps; i++)
        {
            var isGlazed = i is 1 or 2 or 5;
            using var finish = s.Finish(nightGlow: isGlazed ? 0.2f : 0.35f, glow: isGlazed ? 0.25f : 0);
            s.Extrude(isGlazed ? Color.Hex(0x9CBCCC) : roof, from, to, arch[i - 1], arch[i]);
            // The same strip with its ends swapped, to be seen from below.
            s.Extrude(isGlazed ? Color.Hex(0xD8EAF2) : Palette.White * 0.8f, from, to, arch[i], arch[i - 1]);
            s.Bar(trim, new(arch[i], from), new(arch[i], to), 0.22f);
        }

        using var _ = s.Finish(nightGlow: 0.3f);
        s.Block(walls, new(Reach + 0.2f, Spring - 1.6f, (from + to) / 2), new(0.9f, 1.7f, to - from));
        for (var z = from; z <= to; z += Bay)
        {
            for (var i = 1; i <= Steps; i++) s.Bar(trim, new(arch[i - 1], z), new(arch[i], z), 0.35f, 0.8f);
            s.Block(walls, new(Reach + 0.2f, -1, z), new(1.1f, Spring + 1.2f, 1.5f));
            // Only the first and last frames get the tie and uprights that follow. From 0 to 30
            // those are the frames at 0 and 30, while 10 and 20 stay open.
            if (z > from && z + Bay <= to) continue;

            s.Bar(trim, new(0, Spring, z), new(Reach, Spring, z), 0.3f, 0.5f);
            // Stops short of the foot, where the arch comes down to meet the tie.
            for (var i = 0; i < Steps - 1; i++) s.Bar(trim, new(arch[i].X, Spring, z), new(arch[i], z), 0.16f);
        }
    }

    /// <summary>Where the posts of a roof between two places along the platform stand, one a bay.</summary>
    public static IEnumerable<float> PostPlaces(float from, float to)
    {
        for (var z = from; z <= to; z += Bay) yield return PostAt(z, from, to);
    }

    /// <summary>
    /// Pulls end posts 0.05 inside the roof. A roof shorter than 0.1 makes Math.Clamp throw, since
    /// its lower limit then exceeds the upper.
    /// </summary>
    static float PostAt(float z, float from, float to) => Math.Clamp(z, from + 0.05f, to - 0.05f);

    /// <summary>
    /// Interpolates within the first piece whose outer end reaches x. On a Barrel outline 10 wide,
    /// x = 5.5 falls in the piece from 4 to 7.5 and gives about 5.61. An x beyond the eaves throws.
    /// </summary>
    static float RoofAt(Vector2[] outline, float x)
    {
        var (inner, outer) = outline.Zip(outline.Skip(1)).First(piece => piece.Second.X >= x);
        return Maths.Lerp(inner.Y, outer.Y, Maths.InverseLerp(inner.X, outer.X, x));
    }

    /// <summary>The row of pointed boards under the eaves of an old station.</summary>
    static void Valance(Sculptor s, float x, float from, float to)
    {
        foreach (var (near, far) in Sweeps.Pieces(from, to, 0.7f))
        {
            s.Sheet(Palette.White, new(x, Eaves - 0.2f, near), new(x, Eaves - 0.2f, far),
                new(x, Eaves - 0.55f, (near + far) / 2));
        }
    }
}
