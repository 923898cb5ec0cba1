using System.Collections.Immutable;

namespace Orvanel.Templates.Routes;

/// <summary>
/// A route's centre line at rail-head height. Track and scenery are both placed by a distance along it, growing towards
/// higher station ids, and a sideways offset, positive to the right. It never changes, so worker threads may read it.
/// </summary>
public sealed class Alignment
{
    public const string FileName = "alignment.json";

    /// <summary>The line is straight and level this far to either side of a station's centre.</summary>
    public const float StationReach = 560;

    /// <summary>A route is stepped every two metres along its whole length, so its length bounds what it costs.</summary>
    public const float LongestRoute = 100000;

    /// <summary>Distances lie along the line; heights, turns and station ids have ranges of their own.</summary>
    static readonly Ranges Limits = new()
    {
        Numbers = (0, LongestRoute),
        NumbersOf = { ["startHeight"] = (-500, 3000), ["by"] = (-360, 360), ["id"] = (1, 9999) },
        ListsOf = { ["stations"] = 16 },
    };

    const float Step = 2;
    const float Radians = MathF.PI / 180;

    readonly Vector3[] points;
    readonly float[] headings;

    public Alignment(AlignmentDescription description)
    {
        Check(description);
        Length = description.Length;
        Stations = [.. description.Stations];
        Spans = [.. description.Spans];

        int count = (int)MathF.Ceiling(Length / Step) + 1;
        points = new Vector3[count];
        headings = new float[count];

        // The middle of the route lies near the origin, where positions are most exact.
        double x = 0, z = -Length / 2;
        for (int i = 0; i < count; i++)
        {
            float distance = i * Step;
            headings[i] = Total(description.Curves, distance);
            points[i] = new Vector3((float)x, description.StartHeight + Total(description.Climbs, distance), (float)z);
            double heading = Total(description.Curves, distance + Step / 2) * Radians;
            x += Math.Sin(heading) * Step;
            z += Math.Cos(heading) * Step;
        }
    }

    public float Length { get; }
    public ImmutableArray<StationSite> Stations { get; }
    public ImmutableArray<LineSpan> Spans { get; }

    public static Alignment Read(PackageFiles files) => new(files.Read<AlignmentDescription>(FileName, ranges: Limits));

    public float StationDistance(int stationId) =>
        Stations.FirstOrDefault(station => station.Id == stationId)?.Distance
        ?? throw new InvalidDataException($"The alignment has no station {stationId}.");

    /// <summary>
    /// The point at a distance, an offset and a height above the rail. Beyond its ends the line runs straight on.
    /// </summary>
    public Vector3 Point(float distance, float offset = 0, float height = 0)
    {
        int i = Math.Clamp((int)(distance / Step), 0, points.Length - 2);
        Vector3 centre = points[i] + (points[i + 1] - points[i]) * (distance / Step - i);
        return centre + Right(distance) * offset + Vector3.UnitY * height;
    }

    public float Height(float distance)
    {
        int i = Math.Clamp((int)(distance / Step), 0, points.Length - 2);
        return float.Lerp(points[i].Y, points[i + 1].Y, distance / Step - i);
    }

    /// <summary>The yaw in degrees of something that faces towards growing distance.</summary>
    public float Heading(float distance)
    {
        float at = Math.Clamp(distance / Step, 0, headings.Length - 1);
        int i = Math.Min((int)at, headings.Length - 2);
        return float.Lerp(headings[i], headings[i + 1], at - i);
    }

    public Vector3 Forward(float distance)
    {
        var (sin, cos) = MathF.SinCos(Heading(distance) * Radians);
        return new Vector3(sin, 0, cos);
    }

    public Vector3 Right(float distance)
    {
        var (sin, cos) = MathF.SinCos(Heading(distance) * Radians);
        return new Vector3(cos, 0, -sin);
    }

    /// <summary>The bridge, viaduct or tunnel at a distance, if there is one.</summary>
    public LineSpan? SpanAt(float distance, float margin = 0)
    {
        foreach (var span in Spans)
        {
            if (span.Contains(distance, margin)) return span;
        }

        return null;
    }

    static float Total(Transition[] transitions, float distance)
    {
        float total = 0;
        foreach (var transition in transitions) total += transition.At(distance);
        return total;
    }

    static void Check(AlignmentDescription description)
    {
        if (description.Length < 2 * Step) throw new InvalidDataException("An alignment needs a length.");
        foreach (var transition in description.Curves.Concat(description.Climbs))
        {
            if (transition.To <= transition.From)
                throw new InvalidDataException($"The curve or climb at {transition.From} must end after it starts.");
            foreach (var station in description.Stations)
            {
                if (transition.From < station.Distance + StationReach && transition.To > station.Distance - StationReach)
                    throw new InvalidDataException($"The line must be straight and level through station {station.Id}.");
            }
        }
    }
}
