namespace Orvanel.Templates.Scenery;

/// <summary>
/// The country beyond the view distance, as seen from a point above its middle: a patchwork plain, hills or mountains, the sea
/// and the towers of a city. It is drawn without a depth test, so from the outermost ring inward.
/// </summary>
public sealed class Skyline(SceneryDescription description, Palette palette)
{
    const int Spokes = 144;
    const float EyeHeight = 9, FootHills = 700;

    static readonly float[] Rings = [5200, 4400, 3800, 3200, 2700, 2250, 1850, 1500, 1220, 1000, 820, 660, 520, 400, 280, 20];
    static readonly Color Sea = Color.Hex(0x2E6F94), Snow = Color.Hex(0xF6F8FC), Distance = Color.Hex(0x6C8CB8);

    SkylineDescription Shape => description.Skyline;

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

            if (Rings[ring] is < 1300 and > 350) Dress(s, ring);
        }
    }

    /// <summary>How much of a thing's own colour comes through the air.</summary>
    static Color Hazed(Color color, float range) =>
        Color.Lerp(color, Distance, Maths.InverseLerp(300, 4200, range) * 0.6f).WithAlpha(Maths.Lerp(0.64f, 0.5f, range / 4200));

    Vector3 Corner(int ring, int spoke)
    {
        var turn = spoke % Spokes + 0.35f * Noise.Speck(ring, spoke % Spokes);
        var place = Sculptor.Around(turn, Spokes) * Rings[ring] * (1 + 0.05f * Noise.Speck(spoke % Spokes, ring + 50));
        return place with { Y = ring == 0 ? -EyeHeight : HeightAt(place) };
    }

    float Landness(Vector3 place) =>
        Shape.HasSea ? Maths.SmoothStep(-0.3f, 0.1f, place.Normalized().X + 0.1f * Noise.Smooth(place.Z / 700, 2)) : 1;

    float HeightAt(Vector3 place)
    {
        var (x, z) = (place.X / 1100 + description.Seed, place.Z / 1100);
        var rounded = 0.55f + 0.42f * Noise.Hills(x, z);
        var jagged = 1.05f - 0.85f * MathF.Abs(Noise.Hills(x * 1.2f, z * 1.2f)) + 0.1f * Noise.Smooth(x * 7, z * 7);
        var rise = Maths.SmoothStep(FootHills * 0.4f, 3900, place.Length());
        return MathF.Max(0, float.Lerp(rounded, jagged, Shape.Ruggedness)) * Shape.Height * MathF.Pow(rise, 0.8f) * Landness(place) - EyeHeight;
    }

    void Facet(Sculptor s, Vector3 a, Vector3 b, Vector3 c)
    {
        var middle = (a + b + c) / 3;
        var color = ColorAt(middle);
        var normal = Vector3.Cross(b - a, c - a).Normalized();
        normal *= new Vector3(1.8f, 1, 1.8f);
        s.Pen.Triangle(s.Corner(a, normal, Hazed(color, a.Length())), s.Corner(b, normal, Hazed(color, b.Length())), s.Corner(c, normal, Hazed(color, c.Length())));
    }

    Color ColorAt(Vector3 place)
    {
        if (Landness(place) < 0.02f) return Sea;
        var patch = Noise.Smooth(place.X / 170, place.Z / 170);
        var altitude = (place.Y + 70 * patch) / Shape.Height * Shape.Ruggedness;
        if (altitude > 0.56f) return Snow;
        if (altitude > 0.26f) return palette.Rock;
        if (patch > 0.3f - 0.6f * Shape.Ruggedness && place.Length() > 400) return palette.Foliage[0] * 0.8f;
        return patch < -0.45f ? Color.Lerp(palette.Grass, Palette.Straw, 0.55f) : palette.Grass * 0.92f;
    }

    /// <summary>Clumps of trees, or blocks of a city, which break the line of the hills behind.</summary>
    void Dress(Sculptor s, int ring)
    {
        var first = s.Pen.VertexCount;
        for (var i = 0; i < 150; i++)
        {
            var place = Sculptor.Around(s.Dice.Range(0, Spokes), Spokes) * Rings[ring];
            place.Y = HeightAt(place) - 2;
            var density = Noise.Smooth(place.X / 260 + ring, place.Z / 260);
            if (Landness(place) < 0.3f || density < -0.15f) continue;

            // Flat shapes that face the middle are all that can be told apart at this range.
            using var _ = s.At(place, MathF.Atan2(place.X, place.Z) * Maths.RadToDeg);
            if (Shape.HasCity && ring % 2 == 0 && Rings[ring] > 500) CityBlock(s, density, Rings[ring]);
            else Clump(s);
        }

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
            var (x, height) = (tree * 7 + s.Dice.Spread(2), s.Dice.Range(10, 16));
            var color = s.Dice.Pick(palette.Foliage) * 0.8f;
            if (Shape.Ruggedness > 0.5f) s.Face(color * 0.85f, new(x, height * 1.3f, 0), new(x + 4.5f, 0, 0), new(x - 4.5f, 0, 0));
            else s.Face(color, new(x - 2.5f, height, 0), new(x + 2.5f, height * 0.95f, 0), new(x + 6, height * 0.6f, 0), new(x + 5, 0, 0), new(x - 5, 0, 0), new(x - 6, height * 0.62f, 0));
        }
    }

    void CityBlock(Sculptor s, float density, float range)
    {
        var (width, height) = (s.Dice.Range(14, 26), s.Dice.Range(14, 28) + MathF.Max(0, density) * s.Dice.Value * range * 0.13f);
        var color = Color.Lerp(s.Dice.Pick(palette.Walls), Palette.Steel, 0.55f);
        s.Panel(color, new(0, height / 2, 0), width, height);
        s.Panel(color * 0.75f, new(width * 0.68f, height / 2, 0), width * 0.36f, height);
        for (var y = 8f; y < height - 4; y += 9)
        {
            using var _ = s.Finish(nightGlow: s.Dice.Chance(0.6f) ? 0.8f : 0);
            s.Panel(color * 0.72f, new(0, y, 0), width * 0.75f, 2.6f);
        }
    }
}
