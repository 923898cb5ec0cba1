/*
 * Builds the meshes for bridges that carry the line and for road bridges that cross it. Draw hands
 * a viaduct span to Viaduct; any other span gets a swept deck, piers and a set of Girders for each
 * piece. Overbridge works in a local frame that its caller must already have placed on the line,
 * and shares ArchFace with Viaduct. Heights count from the rail head at 0, and a frame opened with
 * At or Mirrored ends with its using.
 */
using Orvanel.Templates.Routes;

namespace Orvanel.Templates.Scenery;

/// <summary>Steel bridges and stone viaducts under the line, and road bridges over it.</summary>
public static class Bridges
{
    /// <summary>How far an overbridge reaches to either side.</summary>
    public const float OverbridgeReach = 22;

    const float DeckHalfWidth = 6.5f, DeckTop = -0.7f, DeckBottom = -1.9f;
    const float LongestTruss = 150, PierDepth = 48;

    static readonly Color TrussPaint = Color.Hex(0x4C7A78), ArchPaint = Color.Hex(0xB8483A);

    public static void Draw(Sculptor s, Alignment line, LineSpan span)
    {
        if (span.Kind == SpanKind.Viaduct)
        {
            Viaduct(s, line, span);
            return;
        }

        // A span of exactly 150 still gets trusses. Beyond that it gets arches, other paint and
        // longer pieces.
        var isLong = span.Length > LongestTruss;
        var paint = isLong ? ArchPaint : TrussPaint;
        s.Sweep(paint * 0.8f, line, span.From, span.To, new(-DeckHalfWidth, DeckBottom), new(-DeckHalfWidth, DeckTop),
            new(DeckHalfWidth, DeckTop), new(DeckHalfWidth, DeckBottom), new(-DeckHalfWidth, DeckBottom));
        // Centred 1 before the span and 8 thick, this end pier reaches from 5 before the start to
        // 3 inside it, so the end of the deck rests on it.
        Pier(s, line, span.From - 1, 8);
        foreach (var (near, far) in Sweeps.Pieces(span.From, span.To, isLong ? 95 : 62))
        {
            Girders(s, line, near, far, paint, isLong);
            // A pier between two pieces is thin and stands on the joint. The last piece ends at
            // span.To and gets the mirror image of the thick pier at the start.
            Pier(s, line, far < span.To ? far : far + 1, far < span.To ? 3.5f : 8);
        }
    }

    /// <summary>A stone arch that carries a road across the cutting; the origin is on the centre line.</summary>
    public static void Overbridge(Sculptor s, Color masonry)
    {
        const float Half = Countryside.RoadHalfWidth + 0.7f, Deck = Terrain.OverbridgeDeck + 0.12f, Opening = 9.5f;
        const int Steps = 12;
        // Two extra places hold the feet at height -1, which turn the curve into an opening with
        // straight legs.
        var soffit = new Vector2[Steps + 3];
        (soffit[0], soffit[^1]) = (new(Opening, -1), new(-Opening, -1));
        for (var i = 0; i <= Steps; i++)
        {
            // The first argument runs from 6 down to -6 of 24 parts, half a turn from right to
            // left. Scaled and raised, the curve springs at 3.5 and peaks at 3.5 + 4.1 = 7.6,
            // under the road at 8.32.
            soffit[i + 1] = Sculptor.Round(Steps / 2f - i, 2 * Steps) * new Vector2(Opening, 4.1f) + new Vector2(0, 3.5f);
        }

        s.Extrude(masonry * 0.6f, -Half, Half, soffit);
        s.Floor(Palette.Asphalt, new(0, Deck, 0), 2 * OverbridgeReach, 2 * Half);
        foreach (var face in (ReadOnlySpan<float>)[1, -1])
        {
            // The second pass mirrors z, so one description of the -z side also serves the other
            // side.
            using var _ = s.Mirrored(1, face);
            // The feet are left out because ArchFace takes the midpoint of the first and last
            // points as its centre. With them it would lie at -1 instead of at the springing line,
            // and the ring would be skewed.
            ArchFace(s, masonry, soffit.AsSpan(1..^1), -Half, Deck, 0.55f);
            s.Wall(masonry, new(-OverbridgeReach, -1, -Half), new(-Opening, -1, -Half), Deck + 1);
            s.Wall(masonry, new(Opening, -1, -Half), new(OverbridgeReach, -1, -Half), Deck + 1);
            s.Block(masonry, new(0, Deck, 0.2f - Half), new(2 * OverbridgeReach, 1, 0.45f));
            s.Box(masonry * 1.15f, new(0, Deck + 1.05f, 0.2f - Half), new(2 * OverbridgeReach + 0.2f, 0.16f, 0.62f));
            s.Box(masonry * 1.12f, new(0, Deck, 0.1f - Half), new(2 * OverbridgeReach, 0.22f, 0.5f));
        }

        using var car = s.At(new(s.Dice.Spread(12), Deck, 1.5f), 90);
        Town.Car(s);
    }

    /// <summary>The wall above an arch whose outline runs from right to left, with a ring of lighter stones, facing −z.</summary>
    public static void ArchFace(Sculptor s, Color masonry, ReadOnlySpan<Vector2> arch, float z, float top, float ring)
    {
        // Ring stones are pushed straight away from this point, so no outline point may coincide
        // with it: normalizing a zero vector gives NaN.
        var centre = (arch[0] + arch[^1]) / 2;
        for (var i = 1; i < arch.Length; i++)
        {
            var (right, left) = (arch[i - 1], arch[i]);
            s.Face(masonry, new(left.X, top, z), new(right.X, top, z), new(right, z), new(left, z));
            // The ring stands 0.1 in front of the wall, as the two would otherwise share a plane.
            // Odd and even stones differ in shade so that the joints show.
            s.Face(masonry * (i % 2 == 0 ? 1.2f : 1.1f), new(Outer(left), z - 0.1f), new(Outer(right), z - 0.1f),
                new(right, z - 0.1f), new(left, z - 0.1f));
        }

        Vector2 Outer(Vector2 point) => point + Vector2.Normalize(point - centre) * ring;
    }

    static void Pier(Sculptor s, Alignment line, float distance, float thickness)
    {
        using var _ = s.At(line, distance);
        // The base lies at -48 and the height is 48 - 1.9, so the top meets the underside of the
        // deck. The depth ignores the terrain, and the ground hides whatever lies below it.
        s.Block(Palette.Stone, new(0, -PierDepth, 0), new(2 * DeckHalfWidth + 1.2f, PierDepth + DeckBottom, thickness));
        s.Box(Palette.Stone * 1.12f, new(0, DeckBottom + 0.2f, 0), new(2 * DeckHalfWidth + 1.8f, 1.2f, thickness + 0.6f));
    }

    static void Girders(Sculptor s, Alignment line, float from, float to, Color paint, bool isArch)
    {
        const float Headroom = 8.4f;
        var panels = isArch ? 12 : 8;
        for (var i = 0; i < panels; i++)
        {
            foreach (var x in (ReadOnlySpan<float>)[-DeckHalfWidth, DeckHalfWidth])
            {
                s.Bar(paint, Top(i, x), Top(i + 1, x), isArch ? 0.9f : 0.55f);
                s.Bar(paint, Foot(i, x), Foot(i + 1, x), 0.5f, 1.1f);
                if (i > 0) s.Bar(isArch ? Palette.White : paint, Foot(i, x), Top(i, x), isArch ? 0.16f : 0.32f);
                // The end panels of a truss are already triangles, because its top chord starts
                // and ends at the foot. An arch has hangers but no diagonals.
                if (isArch || i == 0 || i == panels - 1) continue;
                // Diagonals change direction at the middle, so the two halves of the truss mirror
                // each other.
                s.Bar(paint, i < panels / 2 ? Top(i, x) : Foot(i, x), i < panels / 2 ? Foot(i + 1, x) : Top(i + 1, x), 0.26f);
            }

            // Bracing across the track is left out where it would hang too low. In an arch,
            // Height(1) is about 5.2 and Height(2) about 9.4, so the bracing starts at 2.
            if (Height(i) < Headroom) continue;
            s.Bar(paint, Top(i, -DeckHalfWidth), Top(i, DeckHalfWidth), 0.4f);
            if (Height(i + 1) < Headroom) continue;
            s.Bar(paint, Top(i, -DeckHalfWidth), Top(i + 1, DeckHalfWidth), 0.18f);
            s.Bar(paint, Top(i, DeckHalfWidth), Top(i + 1, -DeckHalfWidth), 0.17f);
        }

        // The arch is a parabola, 0 at both ends and 68 * 6 * 6 / 144 = 17 in the middle. A truss
        // is 8.8 high at its inner joints and 0 at its ends.
        float Height(int i) => isArch ? 68f * i * (panels - i) / (panels * panels) : i == 0 || i == panels ? 0 : Headroom + 0.4f;
        Vector3 Foot(int i, float x) => line.Point(float.Lerp(from, to, (float)i / panels), x, -0.3f);
        Vector3 Top(int i, float x) => Foot(i, x) + Vector3.UnitY * Height(i);
    }

    static void Viaduct(Sculptor s, Alignment line, LineSpan span)
    {
        const float PierHalf = 1.5f, Crown = -2.6f, W = DeckHalfWidth;
        const int Steps = 10;
        var stone = Palette.Stone;
        s.Sweep(stone * 1.08f, line, span.From - 6, span.To + 6,
            new(-W, -1.3f), new(-W - 0.3f, -1.1f), new(-W - 0.3f, 0.45f), new(-W + 0.2f, 0.45f), new(-W + 0.2f, DeckTop),
            new(W - 0.2f, DeckTop), new(W - 0.2f, 0.45f), new(W + 0.3f, 0.45f), new(W + 0.3f, -1.1f), new(W, -1.3f));
        // Centred 2 outside the span and 8 thick, the end piers reach 6 beyond it, just as far as
        // the parapet sweep above.
        Pier(s, line, span.From - 2, 8);
        Pier(s, line, span.To + 2, 8);
        foreach (var (near, far) in Sweeps.Pieces(span.From, span.To, 20))
        {
            // A piece of 20 gives a radius of 8.5 and leaves 1.5 at each end, half a pier. A piece
            // must be longer than 3, or the radius is not positive.
            var radius = (far - near) / 2 - PierHalf;
            using (s.At(line, far))
            {
                s.Block(stone, new(0, -PierDepth, 0), new(2 * W + 0.5f, PierDepth - 1, 2 * PierHalf + 0.5f));
                s.Box(stone * 1.15f, new(0, Crown - radius, 0), new(2 * W + 1.1f, 0.6f, 2 * PierHalf + 1.1f));
            }

            var arch = new Vector2[Steps + 1];
            for (var i = 0; i <= Steps; i++)
            {
                arch[i] = Sculptor.Round(Steps / 2f - i, 2 * Steps) * radius + new Vector2(0, Crown - radius);
            }

            using var middle = s.At(line, (near + far) / 2);
            // Turned by a quarter, x runs along the track and z across it, so the extrusion from
            // -W to W spans the width of the viaduct.
            using var across = s.At(default, 90);
            s.Extrude(stone * 0.7f, -W, W, arch);
            ArchFace(s, stone, arch, -W, -0.9f, 0.8f);
            using (s.Mirrored(1, -1)) ArchFace(s, stone, arch, -W, -0.9f, 0.8f);
        }
    }
}
