namespace Orvanel.Templates.Scenery;

/// <summary>
/// Stands things on a plot. A plot is gone over once for each detail level and once for the shade on the ground; the dice fall
/// the same way every time, and the planter draws only what belongs to its pass.
/// </summary>
public sealed class Planter(Countryside land, Sculptor s, Plot plot, int pass)
{
    /// <summary>The pass that draws the soft shade under everything of level 0.</summary>
    public const int ShadePass = -1;

    /// <summary>The pass that draws what of level 0 is too small to be seen from afar.</summary>
    public const int SmallPass = -2;

    const float SmallRadius = 1;
    const float NearReach = 33, MiddleReach = 125, ShadeReach = 70;
    const float HighestShade = 4.5f, ShadeLift = 0.16f;
    const float SteepestBuildingPlot = 2.6f;

    static readonly Color ShadeColor = new(0.03f, 0.07f, 0.1f);

    public Dice Dice { get; } = new(plot.Seed);
    public Plot Plot => plot;
    public Countryside Land => land;

    /// <summary>Stands a model at a distance, this far from the line on the plot's side, if there is room.</summary>
    public void Put(Model model, float distance, float away, float radius, float scale = 1, int level = 0, float? yaw = null)
    {
        var (seed, turn) = (Dice.NextSeed(), yaw ?? Dice.Range(0, 360));
        var offset = away * plot.Side;
        if (!IsWanted(level, away, radius) || !land.IsClear(distance, offset, radius * scale)) return;
        if (pass == ShadePass)
        {
            if (radius * scale > 0.7f) Shade(distance, offset, radius * scale);
            return;
        }

        (s.Dice, s.Detail) = (new Dice(seed), DetailAt(away));
        using var _ = s.At(land.Terrain.Surface(distance, offset), land.Line.Heading(distance) + turn * plot.Side, scale);
        model(s);
    }

    /// <summary>Stands a car on a road, where nothing else may be.</summary>
    public void Park(float distance, float away, float yaw)
    {
        var seed = Dice.NextSeed();
        var place = land.Terrain.Surface(distance, away * plot.Side);
        if (pass != 0 || place.Y < land.Terrain.WaterLevel(distance) + 1) return;
        s.Dice = new Dice(seed);
        using var _ = s.At(place + Vector3.UnitY * 0.1f, land.Line.Heading(distance) + yaw);
        Town.Car(s);
    }

    /// <summary>Stands a building square to the line, unless the ground is too steep for it.</summary>
    public void Build(Model model, float distance, float away, float radius, float yaw = 0)
    {
        var centre = land.Terrain.Surface(distance, away * plot.Side).Y;
        for (var i = 0; i < 4; i++)
        {
            var corner = Sculptor.Round(i, 4) * radius;
            var height = land.Terrain.Surface(distance + corner.Y, (away + corner.X) * plot.Side).Y;
            if (MathF.Abs(height - centre) > SteepestBuildingPlot || height < land.Terrain.WaterLevel(distance) + 1) return;
        }

        Put(model, distance, away, radius, yaw: yaw);
    }

    /// <summary>Calls back for points all over the plot, about this far apart; jitter 0 gives rows.</summary>
    public void Scatter(float spacing, float jitter, Action<float, float> put)
    {
        var rows = Math.Max(1, (int)MathF.Round((plot.To - plot.From) / spacing));
        var columns = Math.Max(1, (int)MathF.Round((plot.Outer - plot.Inner) / spacing));
        for (var i = 0; i < rows * columns; i++)
        {
            put(float.Lerp(plot.From, plot.To, (i / columns + 0.5f + Dice.Spread(jitter)) / rows),
                float.Lerp(plot.Inner, plot.Outer, (i % columns + 0.5f + Dice.Spread(jitter)) / columns));
        }
    }

    /// <summary>Stands a few of a model anywhere on the plot.</summary>
    public void Sprinkle(Model model, int count, float radius, int level = 0)
    {
        for (var i = 0; i < count; i++)
        {
            var (distance, away) =
                (Dice.Range(plot.From + radius, plot.To - radius), Dice.Range(plot.Inner + radius, plot.Outer - radius));
            Put(model, distance, away, radius, Dice.Range(0.85f, 1.15f), level);
        }
    }

    /// <summary>
    /// Runs a hedge, wall or fence over the ground between two places (away, distance), leaving gaps for whatever is in the way.
    /// </summary>
    public void Run(Action<Sculptor, Vector3, Vector3> drawPiece, Vector2 from, Vector2 to, float pieceLength, int inPass = 0)
    {
        if (pass != inPass) return;
        var pieces = Math.Max(1, (int)MathF.Round(Vector2.Distance(from, to) / pieceLength));
        s.Detail = DetailAt(from.X);
        for (var i = 0; i < pieces; i++)
        {
            var (a, b) = (Vector2.Lerp(from, to, (float)i / pieces), Vector2.Lerp(from, to, (i + 1f) / pieces));
            if (!land.IsClear(a.Y, a.X * plot.Side, 0.8f) || !land.IsClear(b.Y, b.X * plot.Side, 0.8f)) continue;
            var (start, end) = (land.Terrain.Surface(a.Y, a.X * plot.Side), land.Terrain.Surface(b.Y, b.X * plot.Side));
            if (MathF.Abs(start.Y - end.Y) < pieceLength * 0.5f) drawPiece(s, start, end);
        }
    }

    static Detail DetailAt(float away) => away < NearReach ? Detail.Near : away < MiddleReach ? Detail.Middle : Detail.Far;

    bool IsWanted(int level, float away, float radius) =>
        pass == ShadePass ? level == 0
            && away < ShadeReach : pass == (level == 0 && radius is > 0 and < SmallRadius ? SmallPass : level);

    /// <summary>A dark core with a soft rim. It stays under the foot of the thing and stretches away from the sun.</summary>
    void Shade(float distance, float offset, float radius)
    {
        const int Sides = 8;
        var height = MathF.Min(radius * 1.15f, HighestShade);
        var foot = land.Terrain.Surface(distance, offset);
        var normal =
            Vector3.Cross(land.Terrain.Surface(distance + radius, offset) - land.Terrain.Surface(distance - radius, offset),
            land.Terrain.Surface(distance, offset + radius) - land.Terrain.Surface(distance, offset - radius));
        Fan(foot, 0, [(0.7f, 0)], 0.4f);
        Fan(foot, height, [(0.85f, 0.3f), (1.25f, 0)], 0.36f);

        void Fan(Vector3 middle, float castFrom, ReadOnlySpan<(float Reach, float Alpha)> rings, float alpha)
        {
            var centre = Corner(middle, castFrom, alpha);
            for (var i = 0; i < Sides; i++)
            {
                foreach (var ring in rings)
                {
                    var rim = Sculptor.Round(i, Sides) * radius * ring.Reach;
                    Corner(land.Terrain.Surface(distance + rim.Y, offset + rim.X), castFrom, ring.Alpha);
                }

                var (own, next) = (centre + 1 + i * rings.Length, centre + 1 + (i + 1) % Sides * rings.Length);
                s.Pen.Triangle(centre, own, next);
                if (rings.Length > 1) s.Pen.Quad(own, own + 1, next + 1, next);
            }
        }

        int Corner(Vector3 point, float castFrom, float alpha) =>
            s.Pen.AddVertex(point + Vector3.UnitY * ShadeLift, normal, new Vector2(castFrom, 0), ShadeColor.WithAlpha(alpha));
    }
}
