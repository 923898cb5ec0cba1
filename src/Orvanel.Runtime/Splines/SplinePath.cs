/*
 * Runs a smooth curve through a list of knots and answers questions about it by distance
 * travelled. The constructor has Trace walk the curve in small steps, noting the distance so far
 * at each point, then resamples that walk into a table of evenly spaced points. PointAt and
 * TangentAt turn a distance into a table place through Locate, so neither evaluates the curve
 * again. Nothing is written after construction.
 */
namespace Orvanel.Runtime.Splines;

/// <summary>A smooth curve through points, tabled by true arc length so that a position is one look-up.</summary>
public sealed class SplinePath : ISharedAsset
{
    const float TableSpacing = 1f;
    const float MeasuringStep = 0.5f;

    readonly Vector3[] table;
    readonly float[] knotDistances;
    readonly double spacing;

    public SplinePath(IReadOnlyList<Vector3> knots)
    {
        if (knots.Count < 2) throw new ArgumentException("A spline needs two control points.", nameof(knots));
        // Must exist before Trace runs, which fills in every entry after the first; knot 0 stays
        // at distance 0.
        knotDistances = new float[knots.Count];
        var trace = Trace(knots);
        Length = (float)trace[^1].Distance;

        // Rounding up keeps the spacing at or just under TableSpacing: a length of 10.4 gives 12
        // points, 11 gaps and a spacing of about 0.945. Knots that all coincide still get two
        // points, and the floor on the spacing keeps Locate from dividing by zero.
        table = new Vector3[Math.Max(2, Maths.CeilToInt(Length / TableSpacing) + 1)];
        spacing = Math.Max(trace[^1].Distance / (table.Length - 1), 1e-6);
        // Both distances only grow, so one forward pass of "at" serves the whole table. It stops
        // at the last but one entry because the next one is read too.
        for (int i = 0, at = 0; i < table.Length; i++)
        {
            while (at < trace.Count - 2 && trace[at + 1].Distance < i * spacing) at++;
            var (from, to) = (trace[at], trace[at + 1]);
            var t = (i * spacing - from.Distance) / Math.Max(to.Distance - from.Distance, 1e-9);
            table[i] = Vector3.Lerp(from.Point, to.Point, (float)t);
        }
    }

    public float Length { get; }

    public float DistanceOfKnot(int index) => knotDistances[index];

    public Vector3 PointAt(double distance)
    {
        var (index, t) = Locate(distance);
        return table[index] + (table[index + 1] - table[index]) * t;
    }

    public Vector3 TangentAt(double distance)
    {
        var (index, t) = Locate(distance);
        return Vector3.Lerp(Chord(index), Chord(index + 1), t).Normalized();
    }

    /// <summary>The distance at which the curve passes closest to a point. It searches the table: for set-up only.</summary>
    public float NearestDistance(Vector3 point)
    {
        var nearest = 0;
        for (var i = 1; i < table.Length; i++)
        {
            if (Vector3.DistanceSquared(table[i], point) < Vector3.DistanceSquared(table[nearest], point)) nearest = i;
        }

        // The nearest table point can be off by part of a gap, so the remainder is measured along
        // the curve's direction there.
        var beyond = Vector3.Dot(point - table[nearest], Chord(nearest).Normalized());
        return Maths.Clamp((float)(nearest * spacing) + beyond, 0, Length);
    }

    /// <summary>
    /// Spans both neighbours of a point; at either end it falls back to the single gap that exists.
    /// </summary>
    Vector3 Chord(int index) => table[Math.Min(index + 1, table.Length - 1)] - table[Math.Max(index - 1, 0)];

    (int Index, float T) Locate(double distance)
    {
        var place = Math.Clamp(distance / spacing, 0, table.Length - 1);
        // The last point belongs to the gap before it: with 12 points, place 11 becomes index 10
        // and t 1, so index + 1 stays inside the table.
        var index = Math.Min((int)place, table.Length - 2);
        return (index, (float)(place - index));
    }

    List<(double Distance, Vector3 Point)> Trace(IReadOnlyList<Vector3> knots)
    {
        var trace = new List<(double Distance, Vector3 Point)> { (0, knots[0]) };
        for (var i = 0; i < knots.Count - 1; i++)
        {
            // Each span is measured from its own start, where floats are still exact.
            var span = knots[i + 1] - knots[i];
            var chord = span.Length();
            var (leave, arrive) = (Direction(knots, i) * chord, Direction(knots, i + 1) * chord);
            var steps = Math.Max(8, Maths.CeilToInt(chord / MeasuringStep));
            var previous = Vector3.Zero;
            for (var step = 1; step <= steps; step++)
            {
                var t = (float)step / steps;
                // A cubic Hermite blend. At t = 1 the weights are 0, 1 and 0, so each span ends on
                // its next knot.
                var offset = leave * (t * (1 - t) * (1 - t)) + span * (t * t * (3 - 2 * t)) + arrive * (t * t * (t - 1));
                trace.Add((trace[^1].Distance + Vector3.Distance(previous, offset), knots[i] + offset));
                previous = offset;
            }

            knotDistances[i + 1] = (float)trace[^1].Distance;
        }

        return trace;
    }

    /// <summary>The nearer neighbour has the greater say, so uneven spacing does not make the curve swing out.</summary>
    static Vector3 Direction(IReadOnlyList<Vector3> knots, int index)
    {
        var before = knots[index] - knots[Math.Max(index - 1, 0)];
        var after = knots[Math.Min(index + 1, knots.Count - 1)] - knots[index];
        // An end knot, or one that repeats its neighbour, has a side without direction, so the
        // other side decides alone.
        if (before == Vector3.Zero || after == Vector3.Zero) return (before + after).Normalized();
        // With 1 unit before and 3 after, the direction before counts three times as much.
        return (before.Normalized() * after.Length() + after.Normalized() * before.Length()).Normalized();
    }
}
