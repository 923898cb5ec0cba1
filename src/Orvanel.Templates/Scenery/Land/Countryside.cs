using Orvanel.Templates.Routes;

namespace Orvanel.Templates.Scenery;

/// <summary>A field, a wood or a block of houses: part of a chunk on one side, between two of the terrain's columns.</summary>
public sealed record Plot(float From, float To, int Side, int InnerColumn, int OuterColumn, LandUse Use, int Seed)
{
    public float Inner => Terrain.Columns[InnerColumn];
    public float Outer => Terrain.Columns[OuterColumn];

    /// <summary>The railway's own strip of land.</summary>
    public bool IsVerge => InnerColumn == 0;
}

/// <summary>Divides the land into plots, and knows which places are taken by the railway, roads, water and landmarks.</summary>
public sealed class Countryside
{
    public const float ChunkLength = 100, RoadHalfWidth = 3.2f;

    /// <summary>Plots inside this column are drawn as the near part of a chunk, the others as its far part.</summary>
    public const int NearColumns = 16;

    /// <summary>The columns at which the far part is cut into meshes, so that what is out of sight is not drawn.</summary>
    public static readonly int[] FarBands = [NearColumns, 20, 23, 25];

    const float StationRoadOffset = 48, StationRoadReach = 470;

    public Countryside(SceneryDescription description, Alignment line, TrackPlan plan)
    {
        Description = description;
        Palette = new Palette(description);
        Terrain = new Terrain(description, line, new TrackBed(plan));
        Roads = [.. description.Roads,
            .. description.Stations.Select(station => StationRoad(station, line.StationDistance(station.Id)))];
    }

    public SceneryDescription Description { get; }
    public Palette Palette { get; }
    public Terrain Terrain { get; }
    public Road[] Roads { get; }
    public Alignment Line => Terrain.Line;

    /// <summary>The plots of the chunk that starts at a distance, from the line outward.</summary>
    public IEnumerable<Plot> Plots(float from, int side)
    {
        var dice = new Dice(Noise.Seed(Description.Seed, (int)from, side));
        var to = from + ChunkLength;
        var edge = MathF.Max(Terrain.Bed.FormationEdge(from, side), Terrain.Bed.FormationEdge(to, side));
        var cover = Terrain.CoverAt(from + ChunkLength / 2, side);
        int[] columns = [edge > 10 ? 6 : 4, dice.Count(11, 13), .. FarBands];

        yield return new Plot(from, to, side, 0, columns[0], LandUse.Meadow, dice.NextSeed());
        for (var band = 0; band < columns.Length - 1; band++)
        {
            var uses = band < 2 ? cover.Near : cover.Far;
            var split = dice.Chance(0.3f) ? from + 10 * dice.Count(4, 6) : to;
            yield return new Plot(from, split, side, columns[band], columns[band + 1], dice.Pick(uses), dice.NextSeed());
            if (split < to)
            {
                yield return new Plot(split, to, side, columns[band], columns[band + 1], dice.Pick(uses), dice.NextSeed());
            }
        }
    }

    /// <summary>True where something of this radius stands on dry land and in nobody's way.</summary>
    public bool IsClear(float distance, float offset, float radius)
    {
        var side = offset < 0 ? -1 : 1;
        var isAboveTunnel =
            Terrain.TunnelAt(distance - radius - 4) is not null && Terrain.TunnelAt(distance + radius + 4) is not null;
        var edge =
            MathF.Max(Terrain.Bed.FormationEdge(distance - radius, side), Terrain.Bed.FormationEdge(distance + radius, side));
        if (!isAboveTunnel && offset * side - radius < edge) return false;
        if (Description.Overbridges.Any(bridge => MathF.Abs(distance - bridge) < radius + RoadHalfWidth + 1.5f)) return false;
        if (Roads.Any(road => IsOn(road, distance, offset, radius))) return false;
        if (Description.Landmarks.Any(landmark => IsAt(landmark, distance, offset, radius))) return false;
        if (Description.Stations.Any(station => IsStationGround(station, distance, offset, radius))) return false;
        return Terrain.Surface(distance, offset).Y > Terrain.WaterLevel(distance) + 1;
    }

    /// <summary>Room for whatever stands between two distances and two offsets, for the renderer to cull by.</summary>
    public Bounds Bounds(float from, float to, float fromOffset, float toOffset, float below, float above, float margin)
    {
        var bounds = Runtime.Space.Bounds.Empty;
        foreach (var distance in (ReadOnlySpan<float>)[from, (from + to) / 2, to])
        {
            var rail = Line.Height(distance);
            bounds = bounds.Including(Terrain.Point(distance, fromOffset, rail - below))
                .Including(Terrain.Point(distance, toOffset, rail + above));
        }

        return bounds.Grown(new Vector3(margin, 0, margin));
    }

    static Road StationRoad(StationStyle station, float distance) =>
        new(distance - StationRoadReach, distance + StationRoadReach, station.Side * StationRoadOffset);

    static bool IsOn(Road road, float distance, float offset, float radius)
    {
        if (distance < road.From || distance > road.To) return false;
        var slope = road.OffsetAt(distance + 0.5f) - road.OffsetAt(distance - 0.5f);
        return MathF.Abs(offset - road.OffsetAt(distance)) < (radius + RoadHalfWidth + 0.5f) * MathF.Sqrt(1 + slope * slope);
    }

    static bool IsAt(Landmark landmark, float distance, float offset, float radius) =>
        float.Hypot(distance - landmark.At, offset - landmark.Offset) < radius + Landmarks.Radius(landmark.Kind);

    /// <summary>The forecourt and the signal boxes.</summary>
    bool IsStationGround(StationStyle station, float distance, float offset, float radius)
    {
        var along = distance - Line.StationDistance(station.Id);
        var fromBox =
            float.Hypot(MathF.Abs(along) - StationModel.SignalBoxAt, offset - MathF.Sign(along) * StationModel.SignalBoxOffset);
        var away = offset * station.Side;
        return fromBox < radius + 6 || MathF.Abs(along) < StationModel.ForecourtReach + radius && away > 0
            && away < StationRoadOffset + radius;
    }
}
