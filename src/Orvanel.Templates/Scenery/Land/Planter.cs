namespace Orvanel.Templates.Scenery;

/// <summary>
/// Stands things on a plot. A plot is gone over once for each detail level and once for the shade on the ground; the dice fall
/// the same way every time, and the planter draws only what belongs to its pass.
/// </summary>
public sealed class Planter(Countryside land, Sculptor s, Plot plot, int pass)
{
    /// <summary>The pass that draws the soft shade under everything of level 0.</summary>
    public const int ShadePass = -1;

    const float NearReach = 40, MiddleReach = 125, ShadeReach = 110;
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
        if (!IsWanted(level, away) || !land.IsClear(distance, offset, radius * scale)) return;
        if (pass == ShadePass)
        {
            if (radius * scale > 0.7f) Shade(distance, offset, radius * scale * 1.45f);
            return;
        }

        (s.Dice, s.Detail) = (new Dice(seed), DetailAt(away));
        using var _ = s.At(land.Terrain.Surface(distance, offset), land.Line.Heading(distance) + turn * plot.Side, scale);
        model(s);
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
            var (distance, away) = (Dice.Range(plot.From + radius, plot.To - radius), Dice.Range(plot.Inner + radius, plot.Outer - radius));
            Put(model, distance, away, radius, Dice.Range(0.85f, 1.15f), level);
        }
    }

    /// <summary>Runs a hedge, wall or fence over the ground between two places (away, distance), leaving gaps for whatever is in the way.</summary>
    public void Run(Action<Sculptor, Vector3, Vector3> drawPiece, Vector2 from, Vector2 to, float pieceLength)
    {
        if (pass != 0) return;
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

    bool IsWanted(int level, float away) => pass == ShadePass ? level == 0 && away < ShadeReach : level == pass;

    void Shade(float distance, float offset, float radius)
    {
        const int Sides = 7;
        var lift = Vector3.UnitY * 0.1f;
        var centre = s.Corner(land.Terrain.Surface(distance, offset) + lift, Vector3.UnitY, ShadeColor.WithAlpha(0.55f));
        for (var i = 0; i < Sides; i++)
        {
            var rim = Sculptor.Round(i, Sides) * radius;
            s.Corner(land.Terrain.Surface(distance + rim.Y, offset + rim.X) + lift, Vector3.UnitY, ShadeColor.WithAlpha(0));
            s.Pen.Triangle(centre, centre + 1 + i, centre + 1 + (i + 1) % Sides);
        }
    }
}
