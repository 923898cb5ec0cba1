using Orvanel.Templates.Routes;

namespace Orvanel.Templates.Scenery;

/// <summary>
/// The shape of the land along a route, by distance and offset: hills and shores, the cuttings and embankments that meet the
/// track, valleys under bridges and ridges over tunnels. It never changes, so worker threads may read it.
/// </summary>
public sealed class Terrain
{
    /// <summary>The ground is a grid of rows this far apart and of the <see cref="Columns"/> on either side.</summary>
    public const float Row = 5;

    /// <summary>The level on which the ballast lies, below the rail head.</summary>
    public const float Formation = -0.75f;

    public const float TunnelCover = 10, OverbridgeDeck = 8.2f;

    public static readonly float[] Columns =
        [0, 7, 9, 11, 13.5f, 16, 19, 22, 26, 31, 37, 44, 52, 61, 71, 82, 95, 110, 127, 146, 168, 194, 224, 258, 298, 345];

    const float CuttingSlope = 0.85f, EmbankmentSlope = 0.6f;
    const float Dry = -1000;

    readonly SceneryDescription description;
    readonly Lazy<Section[]> sections;

    public Terrain(SceneryDescription description, Alignment line, TrackBed bed)
    {
        (this.description, Line, Bed) = (description, line, bed);
        sections = new(SurveySections);
        if (description.Stretches.Length == 0) throw new InvalidDataException("The scenery needs at least one stretch.");
        foreach (var name in description.Stretches.SelectMany(stretch => new[] { stretch.Left, stretch.Right }))
        {
            if (description.Covers.GetValueOrDefault(name) is not { Near.Length: > 0, Far.Length: > 0 })
                throw new InvalidDataException($"The scenery has no cover \"{name}\" with near and far land uses.");
        }
    }

    public Alignment Line { get; }
    public TrackBed Bed { get; }

    public Cover CoverAt(float distance, int side)
    {
        var stretch = StretchAt(distance);
        return description.Covers[side < 0 ? stretch.Left : stretch.Right];
    }

    /// <summary>Far below the land where there is no water.</summary>
    public float WaterLevel(float distance)
    {
        foreach (var water in description.Waters)
        {
            if (distance >= water.From && distance <= water.To) return water.Level;
        }

        return Dry;
    }

    /// <summary>
    /// A place at an absolute height. Away from the line the grid leans to and fro, so that fields are not all square to it.
    /// </summary>
    public Vector3 Point(float distance, float offset, float height)
    {
        var lean = 0.3f * Noise.Smooth(distance / 260, offset < 0 ? 3 : 9) * Math.Clamp(MathF.Abs(offset) - 52, 0, 150);
        return Line.Point(distance + lean, offset) with { Y = height };
    }

    /// <summary>A place on the ground as it is drawn, between the corners of the grid.</summary>
    public Vector3 Surface(float distance, float offset)
    {
        var side = offset < 0 ? -1 : 1;
        var column = 0;
        while (column < Columns.Length - 2 && Columns[column + 1] < offset * side) column++;
        var row = MathF.Floor(distance / Row) * Row;
        var (inner, outer) = (Columns[column] * side, Columns[column + 1] * side);
        var (across, along) = ((offset - inner) / (outer - inner), (distance - row) / Row);
        var inTunnel = TunnelAt(row + Row / 2) is not null;
        var height = float.Lerp(
            float.Lerp(Height(row, inner, inTunnel), Height(row, outer, inTunnel), across),
            float.Lerp(Height(row + Row, inner, inTunnel), Height(row + Row, outer, inTunnel), across), along);
        return Point(distance, offset, height);
    }

    public LineSpan? TunnelAt(float distance) => Line.SpanAt(distance) is { Kind: SpanKind.Tunnel } tunnel ? tunnel : null;

    /// <summary>
    /// The absolute height. At a portal there are two: that of the cutting before it and that of the hill behind.
    /// </summary>
    public float Height(float distance, float offset, bool inTunnel)
    {
        var rail = Line.Height(distance);
        var natural = Natural(distance, offset, rail);
        var beyond = MathF.Max(0, MathF.Abs(offset) - Bed.FormationEdge(distance, offset < 0 ? -1 : 1));
        var cutting = rail + Formation + beyond * CuttingSlope;
        var span = Line.SpanAt(distance);
        var inside = span is null ? 0 : MathF.Min(distance - span.From, span.To - distance);
        if (inTunnel) return MathF.Min(natural, MathF.Max(cutting, rail + TunnelCover + inside * 0.55f));

        var embankment = rail + Formation - EmbankmentSlope * float.Hypot(beyond, inside * 1.8f);
        return Math.Clamp(natural, embankment, cutting);
    }

    float Natural(float distance, float offset, float rail)
    {
        var section = SectionAt(distance);
        var shape = offset < 0 ? section.Left : section.Right;
        var (rise, roughness, shore) = (shape.X, shape.Y, shape.Z);
        var away = MathF.Abs(offset);
        var hills = Noise.Hills(distance / 150 + description.Seed, offset / 130 + 40);
        var height = rail + Formation + section.Lift + rise * Maths.SmoothStep(-10, 290, away)
            + hills * roughness * (0.12f + Maths.SmoothStep(10, 170, away));

        foreach (var station in Line.Stations)
        {
            var yard = Maths.SmoothStep(420, 240, MathF.Abs(distance - station.Distance)) * Maths.SmoothStep(130, 55, away);
            height = float.Lerp(height, rail + Formation, yard);
        }

        foreach (var bridge in description.Overbridges)
        {
            var knoll = Maths.SmoothStep(130, 12, MathF.Abs(distance - bridge)) * Maths.SmoothStep(170, 26, away);
            height = float.Lerp(height, rail + OverbridgeDeck, knoll);
        }

        foreach (var span in Line.Spans)
        {
            if (span.Kind == SpanKind.Tunnel) height = Ridge(span, distance, offset, rail, height);
        }

        return Flood(distance, offset, shore, height);
    }

    static float Ridge(LineSpan tunnel, float distance, float offset, float rail, float height)
    {
        var outside = MathF.Abs(distance - tunnel.Middle) - tunnel.Length / 2;
        if (outside > 130) return height;
        var crest = rail + TunnelCover + 3
            + 14 * Maths.SmoothStep(10, -70, outside) * (1 + 0.4f * Noise.Hills(distance / 45, offset / 45));
        return float.Lerp(height, MathF.Max(height, crest),
            Maths.SmoothStep(130, 0, outside) * Maths.SmoothStep(210, 24, MathF.Abs(offset)));
    }

    /// <summary>Keeps the land dry, except where it slopes into the sea, a lake or a river.</summary>
    float Flood(float distance, float offset, float shore, float height)
    {
        var level = WaterLevel(distance);
        if (level == Dry) return height;
        height = MathF.Max(height, level + 1.6f);

        var fromShore = MathF.Abs(offset) - shore * (1 + 0.16f * Noise.Hills(distance / 110, 5));
        var beach = level - MathF.Min(fromShore * 0.07f, 5) + MathF.Max(0, -fromShore - 16) * 0.5f;
        height = MathF.Min(height, beach);

        foreach (var span in Line.Spans)
        {
            if (span.Kind == SpanKind.Tunnel) continue;
            var meander = 26 * (Noise.Smooth(offset / 110, span.From) - Noise.Smooth(0, span.From));
            var halfRiver = span.Kind == SpanKind.Bridge ? span.Length * 0.27f : 9;
            var fromBank = MathF.Abs(distance - span.Middle - meander) - halfRiver;
            var valley = Maths.SmoothStep(-8, span.Length * 0.66f - halfRiver, fromBank);
            height = MathF.Min(height, float.Lerp(level + Math.Clamp(fromBank * 0.3f, -3, 0.5f), height, valley));
        }

        return height;
    }

    Stretch StretchAt(float distance) =>
        Array.Find(description.Stretches, stretch => distance < stretch.To) ?? description.Stretches[^1];

    Section SectionAt(float distance) =>
        sections.Value[Math.Clamp((int)MathF.Round(distance / Row), 0, sections.Value.Length - 1)];

    /// <summary>One kind of country passes into the next over a couple of hundred metres.</summary>
    Section[] SurveySections()
    {
        const int Reach = 24;
        var raw = new Section[(int)(Line.Length / Row) + 1];
        for (var i = 0; i < raw.Length; i++)
        {
            raw[i] = new(Shape(CoverAt(i * Row, -1)), Shape(CoverAt(i * Row, 1)), StretchAt(i * Row).Lift);
        }

        var blended = new Section[raw.Length];
        for (var i = 0; i < raw.Length; i++)
        {
            for (var step = 1 - Reach; step < Reach; step++)
            {
                var (sum, other) = (blended[i], raw[Math.Clamp(i + step, 0, raw.Length - 1)]);
                var weight = (Reach - Math.Abs(step)) / (float)(Reach * Reach);
                blended[i] =
                    new(sum.Left + other.Left * weight, sum.Right + other.Right * weight, sum.Lift + other.Lift * weight);
            }
        }

        return blended;

        static Vector3 Shape(Cover cover) => new(cover.Rise, cover.Roughness, cover.Shore);
    }

    /// <summary>Each side's rise, roughness and shore.</summary>
    readonly record struct Section(Vector3 Left, Vector3 Right, float Lift);
}
