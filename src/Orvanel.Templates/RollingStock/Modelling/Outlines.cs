/*
 * Works on closed outlines of 2D points, where the last point joins back to the first without
 * being repeated. Triangulate uses the sign of Area to bring its own copy into anticlockwise
 * order, then cuts off one corner at a time, as chosen by IsEar. Cross supplies the signed area
 * and the turn and side tests.
 */
namespace Orvanel.Templates.RollingStock;

/// <summary>Geometry of flat outlines.</summary>
static class Outlines
{
    /// <summary>Positive when the points run anticlockwise.</summary>
    public static float Area(IReadOnlyList<Vector2> outline) =>
        outline.Select((point, i) => Cross(point, outline[(i + 1) % outline.Count])).Sum() / 2;

    /// <summary>Cuts an outline into triangles by clipping its ears.</summary>
    public static IEnumerable<(Vector2, Vector2, Vector2)> Triangulate(Vector2[] outline)
    {
        var left = outline.ToList();
        if (Area(left) < 0) left.Reverse();
        while (left.Count >= 3)
        {
            // When no corner passes, FirstOrDefault gives 0 and corner 0 is cut off regardless, so
            // the loop still ends, after two triangles fewer than there are points.
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(i => IsEar(left, i));
            yield return Around(left, ear);
            left.RemoveAt(ear);
        }
    }

    /// <summary>The points of a rectangle with rounded corners, <paramref name="steps"/> + 1 to a corner.</summary>
    public static Vector2[] Rounded(Vector2 min, Vector2 max, float radius, int steps)
    {
        var (low, high) = (min + new Vector2(radius), max - new Vector2(radius));
        // Listed by quarter turn from angle 0, so the arcs join up anticlockwise. Steps must be at
        // least 1, because the angle divides by it.
        Vector2[] centres = [high, new(low.X, high.Y), low, new(high.X, low.Y)];
        return [.. centres.SelectMany((centre, quarter) => Enumerable.Range(0, steps + 1).Select(step =>
        {
            var (sin, cos) = MathF.SinCos((quarter + (float)step / steps) * MathF.PI / 2);
            return centre + new Vector2(cos, sin) * radius;
        }))];
    }

    public static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    static (Vector2, Vector2, Vector2) Around(List<Vector2> outline, int i) =>
        (outline[(i + outline.Count - 1) % outline.Count], outline[i], outline[(i + 1) % outline.Count]);

    /// <summary>
    /// An ear turns left and holds no other point, edges included; points equal to its corners are
    /// ignored.
    /// </summary>
    static bool IsEar(List<Vector2> outline, int i)
    {
        var (a, b, c) = Around(outline, i);
        return Cross(b - a, c - b) > 0
            && !outline.Any(p => p != a && p != b && p != c
                && Cross(b - a, p - a) >= 0 && Cross(c - b, p - b) >= 0 && Cross(a - c, p - c) >= 0);
    }
}
