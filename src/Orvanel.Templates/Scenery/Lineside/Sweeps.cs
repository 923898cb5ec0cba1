using Orvanel.Templates.Routes;

namespace Orvanel.Templates.Scenery;

/// <summary>Shapes that follow the line.</summary>
public static class Sweeps
{
    /// <summary>Moves the origin to a place beside the line, z along it.</summary>
    public static Sculptor.Restore At(this Sculptor s, Alignment line, float distance, float offset = 0) =>
        s.At(line.Point(distance, offset), line.Heading(distance));

    /// <summary>
    /// Pulls an outline of offsets and heights along the line. Faces look to the left of the outline's direction.
    /// </summary>
    public static void Sweep(
        this Sculptor s, Color color, Alignment line, float from, float to, params ReadOnlySpan<Vector2> outline)
    {
        foreach (var (near, far) in Pieces(from, to, 10))
        {
            for (var i = 1; i < outline.Length; i++)
            {
                var (a, b) = (outline[i - 1], outline[i]);
                s.Face(color, line.Point(far, a.X, a.Y), line.Point(far, b.X, b.Y), line.Point(near, b.X, b.Y),
                    line.Point(near, a.X, a.Y));
            }
        }
    }

    /// <summary>Cuts a stretch into equal pieces no longer than given.</summary>
    public static IEnumerable<(float Near, float Far)> Pieces(float from, float to, float longest)
    {
        var count = Maths.CeilToInt((to - from) / longest - 0.001f);
        for (var i = 0; i < count; i++)
        {
            yield return (float.Lerp(from, to, (float)i / count), float.Lerp(from, to, (i + 1f) / count));
        }
    }
}
