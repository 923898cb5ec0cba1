namespace Orvanel.Templates.RollingStock;

/// <summary>The surface of a hull: a smooth grid of points, a ring to each of its rows.</summary>
sealed class HullLoft
{
    /// <summary>An end rounded over less than this is only a bevel, and needs few facets.</summary>
    const float BevelRounding = 0.35f;

    /// <summary>How far glass lies behind the skin.</summary>
    public const float GlassInset = 0.03f;

    readonly Hull hull;
    readonly Vector3[][] points;
    readonly Vector3[][] normals;
    readonly int frontSteps;
    readonly int rearSteps;

    /// <summary>Lofts the +x half; the other half is its mirror image.</summary>
    public HullLoft(Hull hull)
    {
        this.hull = hull;
        (frontSteps, rearSteps) = (Steps(hull.Front), Steps(hull.End(isFront: false)));
        points = [.. hull.Rows.Select(Ring)];
        normals = [.. points.Select((ring, row) => ring.Select((_, column) => NormalAt(row, column)).ToArray())];
    }

    int LastColumn => frontSteps + rearSteps + 1;

    public void AddSkin(Shape shape, Livery livery)
    {
        AddSurface(shape, livery, Finish.Paintwork, facing: 1, lowest: 0);
        AddCap(shape, points[0], Finish.Rubber, -Vector3.UnitY);
        if (hull.IsOpen)
        {
            AddSurface(shape, livery: null, Finish.Underframe, facing: -1, lowest: 0);
            AddCap(shape, points[0], Finish.Rubber, Vector3.UnitY);
        }
        else
        {
            var top = hull.Rows[^1].Y - 0.01f;
            AddCap(shape, points[^1], Finish.Paintwork, Vector3.UnitY, livery.OnSide(false, (hull.From + hull.To) / 2, top));
        }
    }

    /// <summary>The dim inside of the skin above a height, with the same windows, as seen through them from outside.</summary>
    public void AddLining(Shape shape, Livery livery, float lowest) =>
        AddSurface(shape, livery, Finish.Hex(0x808080), facing: -1, lowest);

    /// <summary>Glass behind the part of an end that lies between two heights.</summary>
    public void AddEndGlass(Shape shape, Finish glass, bool isFront, float bottom, float top) => shape.BothSides(() =>
    {
        foreach (var (row, column) in Facets())
        {
            if (EndOf(column) != isFront || hull.Rows[row + 1].Y <= bottom || hull.Rows[row].Y >= top) continue;
            AddFacet(shape, row, column, (point, normal) => new(point - normal * GlassInset, normal, glass));
        }
    });

    /// <summary>
    /// The part of the skin that lies under an area of the sides (no panel) or of an end's panel, lifted a little off it, with
    /// the area's picture stretched over it as the livery would have painted it.
    /// </summary>
    public void AddOverlay(Shape shape, Area area, string? panel, Finish finish, float lift)
    {
        foreach (var isRight in new[] { false, true })
        {
            var side = new Vector3(isRight ? -1 : 1, 1, 1);
            foreach (var (row, column) in Facets())
            {
                var end = EndOf(column);
                if (end is { } isFront ? hull.End(isFront).Panel != panel : panel is not null) continue;

                var corners = new[] { (row, column), (row, column + 1), (row + 1, column + 1), (row + 1, column) }
                    .Select(at => new Overlaid(Flat(points[at.Item1][at.Item2] * side, end),
                        points[at.Item1][at.Item2] * side, normals[at.Item1][at.Item2] * side))
                    .ToList();
                var clipped = Overlaid.Clip(corners, area);
                if (clipped.Count < 3) continue;

                var mirrored = end is null && isRight;
                Corner Laid(Overlaid point) => new(point.Position + point.Normal.Normalized() * lift, point.Normal.Normalized(),
                    finish, Overlaid.Uv(point.Flat, area, mirrored));
                for (var i = 2; i < clipped.Count; i++) shape.Triangle(Laid(clipped[0]), Laid(clipped[i - 1]), Laid(clipped[i]));
            }
        }
    }

    /// <summary>Where a point of the skin lies on the sheet that paints it, as the livery measures it.</summary>
    static Vector2 Flat(Vector3 point, bool? end) =>
        end is { } isFront ? new(isFront ? point.X : -point.X, point.Y) : new(point.Z, point.Y);

    static int Steps(HullEnd end) => end.Rounding < BevelRounding ? 3 : 8;

    Vector3[] Ring(HullRow row)
    {
        var front = Quarter(hull.Front, frontSteps, row).Select(p => new Vector3(p.X, row.Y, hull.From + row.FrontInset + p.Y));
        var rear = Quarter(hull.End(false), rearSteps, row).Select(p => new Vector3(p.X, row.Y, hull.To - row.RearInset - p.Y));
        return [.. front, .. rear.Reverse()];
    }

    /// <summary>From the tip round to the side, as (x, set-back).</summary>
    static IEnumerable<Vector2> Quarter(HullEnd end, int steps, HullRow row) => Enumerable.Range(0, steps + 1).Select(step =>
    {
        var share = MathF.Pow(MathF.Sin(step * MathF.PI / 2 / steps), 2 / end.Squareness);
        return new Vector2(share * row.HalfWidth, end.SetBack(share));
    });

    Vector3 NormalAt(int row, int column)
    {
        var (ring, here) = (points[row], points[row][column]);
        if (hull.Rows[row].HalfWidth == 0) return Vector3.UnitY;

        var up = (points[Math.Min(row + 1, points.Length - 1)][column] - here).Normalized()
            + (here - points[Math.Max(row - 1, 0)][column]).Normalized();
        var along = column == 0 ? Vector3.UnitX
            : column == LastColumn ? -Vector3.UnitX
            : column == frontSteps || column == frontSteps + 1 ? Vector3.UnitZ
            : ring[column + 1] - ring[column - 1];
        return Vector3.Cross(up, along).Normalized();
    }

    IEnumerable<(int Row, int Column)> Facets() =>
        Enumerable.Range(0, points.Length - 1).SelectMany(row => Enumerable.Range(0, LastColumn).Select(column => (row, column)));

    /// <summary>True for the facets painted from the front panel, false for the rear's, null for the side's.</summary>
    bool? EndOf(int column) =>
        column < EndColumns(frontSteps) ? true : column >= LastColumn - EndColumns(rearSteps) ? false : null;

    static int EndColumns(int steps) => (steps * 5 + 4) / 8;

    void AddSurface(Shape shape, Livery? livery, Finish finish, int facing, float lowest)
    {
        foreach (var isRight in new[] { false, true })
        {
            var side = new Vector3(isRight ? -1 : 1, 1, 1);
            foreach (var (row, column) in Facets().Where(facet => hull.Rows[facet.Row + 1].Y > lowest))
                AddFacet(shape, row, column, (point, normal) =>
                    new(point * side, normal * side * facing, finish, Painted(livery, point * side, EndOf(column), isRight)));
        }
    }

    Vector2? Painted(Livery? livery, Vector3 point, bool? end, bool isRight) => end is { } isFront
        ? livery?.OnPanel(hull.End(isFront).Panel, isFront ? point.X : -point.X, point.Y)
        : livery?.OnSide(isRight, point.Z, point.Y);

    void AddFacet(Shape shape, int row, int column, Func<Vector3, Vector3, Corner> corner)
    {
        shape.Quad(At(row, column), At(row, column + 1), At(row + 1, column + 1), At(row + 1, column));

        Corner At(int r, int c) => corner(points[r][c], normals[r][c]);
    }

    static void AddCap(Shape shape, Vector3[] ring, Finish finish, Vector3 normal, Vector2? uv = null) => shape.BothSides(() =>
    {
        for (var i = 2; i < ring.Length; i++)
            shape.Triangle(new(ring[0], normal, finish, uv),
                new(ring[i - 1], normal, finish, uv), new(ring[i], normal, finish, uv));
    });
}

/// <summary>A corner of the skin, with where it lies on its sheet.</summary>
readonly record struct Overlaid(Vector2 Flat, Vector3 Position, Vector3 Normal)
{
    /// <summary>Cuts a facet down to the part that lies within an area of its sheet.</summary>
    public static List<Overlaid> Clip(List<Overlaid> polygon, Area area)
    {
        polygon = Keep(polygon, p => p.Flat.X - area.Left);
        polygon = Keep(polygon, p => area.Right - p.Flat.X);
        polygon = Keep(polygon, p => p.Flat.Y - area.Bottom);
        return Keep(polygon, p => area.Top - p.Flat.Y);
    }

    /// <summary>Across the area from its left, and down from its top, as pictures run; read from behind, left turns right.</summary>
    public static Vector2 Uv(Vector2 flat, Area area, bool mirrored)
    {
        var across = (flat.X - area.Left) / (area.Right - area.Left);
        return new(mirrored ? 1 - across : across, (area.Top - flat.Y) / (area.Top - area.Bottom));
    }

    /// <summary>The part of a polygon where the measure is not negative.</summary>
    static List<Overlaid> Keep(List<Overlaid> polygon, Func<Overlaid, float> inside)
    {
        var kept = new List<Overlaid>();
        for (var i = 0; i < polygon.Count; i++)
        {
            var (here, next) = (polygon[i], polygon[(i + 1) % polygon.Count]);
            var (a, b) = (inside(here), inside(next));
            if (a >= 0) kept.Add(here);
            if (a >= 0 == b >= 0) continue;

            var t = a / (a - b);
            kept.Add(new(Vector2.Lerp(here.Flat, next.Flat, t), Vector3.Lerp(here.Position, next.Position, t),
                Vector3.Lerp(here.Normal, next.Normal, t)));
        }

        return kept;
    }
}
