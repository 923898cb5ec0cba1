/*
 * Draws the far country as rings of triangles around the eye, with clumps of trees or city blocks
 * set on some of the nearer rings. Draw goes through the rings in order; Corner places each point
 * and HeightAt lifts it, both from noise and the description's seed, while Facet picks colours
 * from altitude, sea and vegetation. The dice serve only the things that Dress adds, so the shape
 * of the land does not depend on how many rolls were made.
 */
namespace Orvanel.Templates.Scenery;

/// <summary>
/// The country beyond the view distance, as seen from a point above its middle: a patchwork plain, hills or mountains, the sea
/// and the towers of a city. It is drawn without a depth test, so from the outermost ring inward.
/// </summary>
public sealed class Skyline(SceneryDescription description, Palette palette)
{
    const int Spokes = 120, Summits = 22;
    const float EyeHeight = 9;

    /// <summary>As shares of the height of the mountains.</summary>
    const float TreeLine = 0.36f, SnowLine = 0.54f;

    /// <summary>
    /// Must run from far to near, since the order is also the drawing order. Dress goes by a ring's
    /// index as well as its radius, so adding or removing a ring can move the city.
    /// </summary>
    static readonly float[] Rings =
        [9000, 4300, 4000, 3700, 3420, 3150, 2900, 2650, 2400, 2120, 1850, 1550, 1260, 1000, 800, 640, 510, 400, 320, 20];

    static readonly Color Sea = Color.Hex(0x286890), Snow = new(1, 1, 1), Distance = Color.Hex(0x5478B0);

    SkylineDescription Shape => description.Skyline;
    /// <summary>
    /// Peaks all round. Otherwise the sign of PeaksTowards tells on which side along Z they rise.
    /// </summary>
    bool IsAlpine => Shape is { Peaks: > 0, PeaksTowards: 0 };

    public void Draw(Sculptor s)
    {
        s.Dice = new Dice(description.Seed);
        for (var ring = 1; ring < Rings.Length; ring++)
        {
            for (var spoke = 0; spoke < Spokes; spoke++)
            {
                var (a, b) = (Corner(ring - 1, spoke), Corner(ring - 1, spoke + 1));
                var (c, d) = (Corner(ring, spoke + 1), Corner(ring, spoke));
                Facet(s, a, b, c);
                Facet(s, a, c, d);
            }

            // Done before the next ring, so that the nearer land covers the feet of what stands
            // here.
            if (Rings[ring] is < 1300 and > 300) Dress(s, ring);
        }
    }

    /// <summary>How much of a thing's own colour comes through the air.</summary>
    static Color Hazed(Color color, float range) =>
        Color.Lerp(color, Distance, Maths.InverseLerp(300, 3600, range) * 0.5f).WithAlpha(Maths.Lerp(0.62f, 0.56f, range / 2000));

    Vector3 Corner(int ring, int spoke)
    {
        // Neighbouring facets each work out their shared corners anew, so this must give the same
        // answer every time: dice here would tear gaps. The remainder makes spoke 120 equal to
        // spoke 0, which closes the ring.
        var turn = spoke % Spokes + 0.35f * Noise.Speck(ring, spoke % Spokes);
        var place = Sculptor.Around(turn, Spokes) * Rings[ring] * (1 + 0.025f * Noise.Speck(spoke % Spokes, ring + 50));
        return place with { Y = ring == 0 ? 0 : HeightAt(place) };
    }

    /// <summary>
    /// 0 is open sea, towards negative X, and 1 is land, with noise to make the coast wander.
    /// HeightAt multiplies by it, so the sea lies flat at eye height below the middle.
    /// </summary>
    float Landness(Vector3 place) =>
        Shape.HasSea ? Maths.SmoothStep(-0.3f, 0.1f, place.Normalized().X + 0.1f * Noise.Smooth(place.Z / 700, 2)) : 1;

    float HeightAt(Vector3 place)
    {
        var (x, z) = (place.X / 900 + description.Seed, place.Z / 900);
        // Hills grow with range, so the land close to the view distance stays almost flat.
        var hills = MathF.Max(0, 0.55f + 0.45f * Noise.Hills(x, z)) * Maths.SmoothStep(150, 3300, place.Length());
        // Taking the absolute value folds the noise into sharp ridges where it crosses zero.
        var crags = 1.12f - 0.34f * MathF.Abs(Noise.Hills(x * 1.9f, z * 1.9f)) + 0.05f * Noise.Smooth(x * 6, z * 6);
        // Away from alpine country the mountains are full within about 22 degrees of their
        // direction and gone beyond about 57.
        var reach = IsAlpine ? 1 : Maths.SmoothStep(0.55f, 0.93f, place.Normalized().Z * Shape.PeaksTowards);
        return MathF.Max(hills * Shape.Hills, Massif(place) * crags * reach * Shape.Peaks) * Landness(place) - EyeHeight;
    }

    /// <summary>A ring of summits, each a cone of its own height.</summary>
    static float Massif(Vector3 place)
    {
        var highest = 0f;
        for (var i = 0; i < Summits; i++)
        {
            var summit = Sculptor.Around(i + 0.35f * Noise.Speck(i, 1), Summits) * (3450 + 450 * Noise.Speck(i, 2));
            // Height falls by 1 over 1350, so a summit of 0.8 is down to 0.4 at 540 and ends at
            // 1080. The highest cone wins instead of their sum, so close summits do not pile up.
            highest = MathF.Max(highest, 0.8f + 0.3f * Noise.Speck(i, 3) - Vector3.Distance(place, summit) / 1350);
        }

        return highest;
    }

    void Facet(Sculptor s, Vector3 a, Vector3 b, Vector3 c)
    {
        var middle = (a + b + c) / 3;
        // Stretched sideways so that the light tells slopes apart more strongly.
        var normal = Vector3.Cross(b - a, c - a).Normalized() * new Vector3(1.7f, 1, 1.7f);
        // A share of the peaks, or of 2.6 times the hills if that is more, which keeps snow off
        // low country: with hills of 100 and no peaks, a height of 80 gives 0.31 before the noise.
        // The noise makes the tree and snow lines ragged.
        var altitude =
            (middle.Y + 90 * Noise.Smooth(middle.X / 240, middle.Z / 240)) / MathF.Max(Shape.Peaks, 2.6f * Shape.Hills);
        s.Pen.Triangle(Corner(a), Corner(b), Corner(c));

        int Corner(Vector3 point)
        {
            var isSea = Landness(point) < 0.02f;
            var color = isSea ? Sea : altitude > SnowLine ? Snow : altitude > TreeLine
                ? palette.Rock * 0.85f : Vegetation(Vector3.Lerp(point, middle, 0.5f));
            using var _ = s.Finish(gloss: isSea ? 0.4f : 0);
            // Sea and snow keep their own colour; the rest fades with range.
            return s.Corner(point, normal, isSea || color == Snow ? color.WithAlpha(0.74f) : Hazed(color, point.Length()));
        }
    }

    Color Vegetation(Vector3 place)
    {
        var patch = Noise.Smooth(place.X / 210, place.Z / 210);
        var open =
            Color.Lerp(palette.Grass * 0.92f, Palette.Straw, Maths.SmoothStep(-0.2f, -0.7f, patch) * (IsAlpine ? 0.1f : 0.5f));
        // Woods start where the patch noise is high, and sooner on high ground: a height of 100
        // adds 0.25. Straw takes the low end, so plain grass lies between them.
        var wooded = Maths.SmoothStep(0.1f, 0.45f, patch + (IsAlpine ? 0.15f : 0) + place.Y / 400);
        return Color.Lerp(open, palette.Foliage[0] * 0.78f, wooded);
    }

    /// <summary>Clumps of trees, or blocks of a city, which break the line of the hills behind.</summary>
    void Dress(Sculptor s, int ring)
    {
        // Marks where this ring's things begin, so that the loop at the end changes them and not
        // the land drawn before.
        var first = s.Pen.VertexCount;
        for (var i = 0; i < 110; i++)
        {
            var place = Sculptor.Around(s.Dice.Range(0, Spokes), Spokes) * Rings[ring];
            // Sunk by 2 so that no gap shows under a foot on sloping ground.
            place.Y = HeightAt(place) - 2;
            var density = Noise.Smooth(place.X / 260 + ring, place.Z / 260);
            if (Landness(place) < 0.3f || density < -0.15f) continue;

            // Flat shapes that face the middle are all that can be told apart at this range.
            using var _ = s.At(place, MathF.Atan2(place.X, place.Z) * Maths.RadToDeg);
            // With the present rings this means the one at 1000 all the way round and the one at
            // 640 only towards positive Z. The ring at 400 is odd too, but too near.
            if (Shape.HasCity && ring % 2 == 1 && Rings[ring] > 500 && (place.Z > 0 || Rings[ring] > 700))
            {
                CityBlock(s, density, Rings[ring]);
            }

            else Clump(s);
        }

        // Haze goes on once for the whole ring, by its radius. The normals are bent upward, a
        // level one to about (0.45, 0.89), so that the flat shapes are lit much like the ground.
        foreach (ref var vertex in s.Pen.Vertices[first..])
        {
            vertex.Rgba = Hazed(Color.Unpack(vertex.Rgba), Rings[ring]).Packed;
            vertex.Normal = (vertex.Normal * 0.5f + Vector3.UnitY).Normalized();
        }
    }

    void Clump(Sculptor s)
    {
        for (var tree = -1; tree <= 1; tree++)
        {
            var (x, height) = (tree * 7 + s.Dice.Spread(2), s.Dice.Range(9, 14));
            // Drawn 70% towards the first foliage colour, which Vegetation also uses for woods, so
            // clumps blend with the land.
            var color = Color.Lerp(s.Dice.Pick(palette.Foliage), palette.Foliage[0], 0.7f) * 0.82f;
            if (IsAlpine) s.Face(color * 0.85f, new(x, height * 1.3f, 0), new(x + 4.5f, 0, 0), new(x - 4.5f, 0, 0));
            else s.Face(color, new(x - 2.5f, height, 0), new(x + 2.5f, height * 0.95f, 0), new(x + 6, height * 0.6f, 0),
                new(x + 5, 0, 0), new(x - 5, 0, 0), new(x - 6, height * 0.62f, 0));
        }
    }

    void CityBlock(Sculptor s, float density, float range)
    {
        // Dense, distant quarters rise highest: at 1000, a density of 0.5 and a roll of 0.5 add
        // 32.5.
        var (width, height) = (s.Dice.Range(14, 26), s.Dice.Range(14, 28) + MathF.Max(0, density) * s.Dice.Value * range * 0.13f);
        var color = Color.Lerp(s.Dice.Pick(palette.Walls), Palette.Steel, 0.55f);
        s.Panel(color, new(0, height / 2, 0), width, height);
        // Starts exactly where the front ends, at half the width, and is darker, so it reads as
        // the side wall.
        s.Panel(color * 0.75f, new(width * 0.68f, height / 2, 0), width * 0.36f, height);
        // Window bands stop short of the roof: a height of 30 gets them at 8 and 17. Each rolls
        // its own glow.
        for (var y = 8f; y < height - 4; y += 9)
        {
            using var _ = s.Finish(nightGlow: s.Dice.Chance(0.6f) ? 0.8f : 0);
            s.Panel(color * 0.72f, new(0, y, 0), width * 0.75f, 2.6f);
        }
    }
}
