namespace Orvanel.Templates.Scenery;

/// <summary>Irregular faceted lumps: crowns of trees, bushes, boulders, fleeces and heads.</summary>
public static class Blobs
{
    /// <summary>Light and shade, from the underside to the top.</summary>
    static readonly Color Under = new(0.62f, 0.68f, 0.72f), Over = new(1.14f, 1.12f, 0.98f);

    /// <summary>A lump of rings, each turned half a step against the last: 2 × sides × rings triangles.</summary>
    public static void Blob(
        this Sculptor s, Color color, Vector3 centre, Vector3 radii, int sides, int rings, float roughness = 0.14f)
    {
        Span<Vector3> points = stackalloc Vector3[sides * rings];
        var turn = s.Dice.Range(0, sides);
        for (var ring = 0; ring < rings; ring++)
        {
            var (radius, height) = MathF.SinCos(MathF.PI * (ring + 0.85f) / (rings + 0.7f));
            for (var i = 0; i < sides; i++)
            {
                var point = Sculptor.Around(turn + i + ring * 0.5f, sides) * radius + Vector3.UnitY * height;
                points[ring * sides + i] = point + new Vector3(s.Dice.Spread(1), s.Dice.Spread(1), s.Dice.Spread(1)) * roughness;
            }
        }

        var last = (rings - 1) * sides;
        for (var i = 0; i < sides; i++)
        {
            var next = (i + 1) % sides;
            Facet(Vector3.UnitY * 0.93f, points[i], points[next]);
            Facet(-Vector3.UnitY, points[last + next], points[last + i]);
            for (var upper = 0; upper < last; upper += sides)
            {
                Facet(points[upper + i], points[upper + sides + i], points[upper + next]);
                Facet(points[upper + next], points[upper + sides + i], points[upper + sides + next]);
            }
        }

        void Facet(Vector3 a, Vector3 b, Vector3 c)
        {
            var flat = Vector3.Cross((b - a) * radii, (c - a) * radii).Normalized();
            s.Pen.Triangle(Corner(a, flat), Corner(b, flat), Corner(c, flat));
        }

        // Half flat and half round: facets show, but the whole still reads as one soft shape.
        int Corner(Vector3 point, Vector3 flat) =>
            s.Corner(centre + point * radii, flat + point * 0.7f, color * Color.Lerp(Under, Over, point.Y * 0.5f + 0.5f));
    }

    /// <summary>One tier of a conifer: a cone with a ragged hem, dark below.</summary>
    public static void Skirt(this Sculptor s, Color color, float bottom, float top, float radius, int sides, bool underside)
    {
        Span<Vector3> hem = stackalloc Vector3[sides];
        var turn = s.Dice.Range(0, sides);
        for (var i = 0; i < sides; i++)
        {
            var reach = radius * s.Dice.Range(0.82f, 1.12f);
            hem[i] = Sculptor.Around(turn + i, sides) * reach + Vector3.UnitY * (bottom + (radius - reach) * 0.9f);
        }

        var tip = Vector3.UnitY * top;
        for (var i = 0; i < sides; i++)
        {
            var (a, b) = (hem[i], hem[(i + 1) % sides]);
            var normal = Vector3.Cross(a - tip, b - tip);
            s.Pen.Triangle(s.Corner(tip, normal, color * (underside ? 0.72f : 1.1f)), s.Corner(a, normal, color),
                s.Corner(b, normal, color));
        }

        hem.Reverse();
        if (underside) s.Face(color * 0.55f, hem);
    }
}
