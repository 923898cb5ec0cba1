/*
 * Builds the ground for one chunk of the route at a time, named by its starting distance, into the
 * sculptor that the caller passes. DrawFields, DrawWater and DrawRoads keep no state between calls
 * and do not need each other's results. Their heights come from the same terrain, which is what
 * makes fields, shores and roads fit together. Fields get point and normal from Survey and their
 * colour from Weather; paved uses take a path of their own, cell by cell.
 */
namespace Orvanel.Templates.Scenery;

/// <summary>Draws the ground itself: fields, water and roads.</summary>
public sealed class Ground(Countryside land)
{
    const float TurfTile = 14;
    const float RoadLift = 0.12f;

    static readonly Color Shallows = Color.Hex(0x6FBDB4), Deeps = Color.Hex(0x28688C), Foam = Color.Hex(0xE4F0EA);

    Terrain Terrain => land.Terrain;

    /// <summary>Draws the plots of one side that start inside the near columns, or those that start beyond them.</summary>
    public void DrawFields(Sculptor s, float from, int side, bool near)
    {
        // Plots rolls the same dice for the same chunk and side, so the near and the far call see
        // the same plots and share them out without gap or overlap.
        foreach (var plot in land.Plots(from, side).Where(plot => plot.InnerColumn < Countryside.NearColumns == near))
        {
            var dice = new Dice(plot.Seed);
            // The tint comes from the plot's own seed and so stays the same at each drawing. The
            // verge gets none, which keeps it even from chunk to chunk.
            var color = ColorOf(plot.Use) * (plot.IsVerge ? 1 : dice.Range(0.94f, 1.06f));

            // Drawn out along one axis, the grain of the turf becomes furrows and rows.
            var isTilled = plot.Use is LandUse.Wheat or LandUse.Rapeseed or LandUse.Ploughed or LandUse.Greens;
            var tile = !isTilled ? new Vector2(TurfTile) : dice.Chance(0.5f) ? new Vector2(22, 500) : new Vector2(500, 22);
            // Heights depend on being in a tunnel, so a plot is cut into patches wherever that
            // changes. Probing 1 past a row's start keeps clear of the border itself. Patches grow
            // by whole rows, so a plot's length must be a multiple of Terrain.Row, or the last one
            // would reach past its end.
            for (var start = plot.From; start < plot.To;)
            {
                var inTunnel = Terrain.TunnelAt(start + 1) is not null;
                var end = start + Terrain.Row;
                while (end < plot.To && Terrain.TunnelAt(end + 1) is not null == inTunnel) end += Terrain.Row;
                DrawPatch(s, plot with { From = start, To = end }, inTunnel, color, tile);
                start = end;
            }
        }
    }

    public void DrawWater(Sculptor s, float from)
    {
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            for (var distance = from; distance < from + Countryside.ChunkLength; distance += Terrain.Row)
            {
                var level = Terrain.WaterLevel(distance + Terrain.Row / 2);
                for (var column = 1; column < Terrain.Columns.Length; column++)
                {
                    // On the negative side the outer column is the smaller offset: 10 and 14
                    // become -10 and -14, and are sorted because DrawWaterCell expects left before
                    // right.
                    var (inner, outer) = (Terrain.Columns[column - 1] * side, Terrain.Columns[column] * side);
                    DrawWaterCell(s, distance, MathF.Min(inner, outer), MathF.Max(inner, outer), level);
                }
            }
        }
    }

    public void DrawRoads(Sculptor s, float from)
    {
        var to = from + Countryside.ChunkLength;
        foreach (var road in land.Roads)
        {
            const float Step = 2.5f;
            for (var distance = MathF.Max(from, road.From); distance < MathF.Min(to, road.To); distance += Step)
            {
                DrawRoadPiece(s, At(distance), At(distance + Step), Across(distance), Across(distance + Step), distance % 10 < 5);
            }

            Vector2 At(float distance) => new(road.OffsetAt(distance), distance);

            // The change of offset over a distance of 1 is the slope, and (1, -slope) is square to
            // the road. Neighbouring pieces get the same vector at their common end, so their
            // edges meet.
            Vector2 Across(float distance) =>
                Vector2.Normalize(new(1, road.OffsetAt(distance - 0.5f) - road.OffsetAt(distance + 0.5f)));
        }

        // The range is half-open, so a bridge on the border of two chunks is drawn by one of them.
        foreach (var bridge in land.Description.Overbridges.Where(bridge => bridge >= from && bridge < to))
        {
            const float Step = 4;
            for (var offset = Bridges.OverbridgeReach; offset < Terrain.Columns[^1]; offset += Step)
            {
                var isDashed = offset % (2 * Step) < Step;
                // Both halves run outward from the line, so the road's right points to lower
                // distances on one and to higher on the other.
                DrawRoadPiece(s, new(offset, bridge), new(offset + Step, bridge), -Vector2.UnitY, -Vector2.UnitY, isDashed);
                DrawRoadPiece(s, new(-offset, bridge), new(-offset - Step, bridge), Vector2.UnitY, Vector2.UnitY, isDashed);
            }
        }
    }

    Color ColorOf(LandUse use) => use switch
    {
        LandUse.Pasture or LandUse.Park => land.Palette.Grass * new Color(0.95f, 1.04f, 0.92f),
        LandUse.Wheat => Color.Hex(0xE2C56C),
        LandUse.Rapeseed => Color.Hex(0xE6D246),
        LandUse.Ploughed => Color.Hex(0x9C7A58),
        LandUse.Greens => Color.Hex(0x69A254),
        LandUse.Wood => land.Palette.Grass * new Color(0.72f, 0.76f, 0.74f),
        LandUse.Dunes => Color.Lerp(Palette.Sand, land.Palette.Grass, 0.45f),
        LandUse.Moor => Color.Lerp(Color.Hex(0xA88E68), land.Palette.Grass, 0.45f),
        LandUse.Crags => Color.Lerp(land.Palette.Rock, land.Palette.Grass, 0.45f),
        LandUse.Terraces or LandUse.Towers => Palette.Concrete * 0.95f,
        LandUse.Works or LandUse.Tanks or LandUse.Containers => Color.Hex(0xA39E92),
        _ => land.Palette.Grass,
    };

    void DrawPatch(Sculptor s, Plot plot, bool inTunnel, Color color, Vector2 tile)
    {
        if (IsPaved(plot.Use))
        {
            DrawPaving(s, plot, inTunnel, color, tile);
            return;
        }

        // Vertices are added row by row, so corner - width is the same column one row back.
        // Columns 4 to 12 make 9 vertices a row.
        var width = plot.OuterColumn - plot.InnerColumn + 1;
        for (var distance = plot.From; distance <= plot.To; distance += Terrain.Row)
        {
            for (var column = plot.InnerColumn; column <= plot.OuterColumn; column++)
            {
                var offset = Terrain.Columns[column] * plot.Side;
                var (point, normal) = Survey(distance, offset, inTunnel);
                // Ballast is mixed in only up to 1 short of the formation's edge, and only where
                // the ground is less than 2 below the line's height.
                var isFormation = !inTunnel && MathF.Abs(offset) < Terrain.Bed.FormationEdge(distance, plot.Side) - 1;
                var own =
                    isFormation && point.Y > land.Line.Height(distance) - 2 ? Color.Lerp(color, Palette.Ballast, 0.7f) : color;
                var corner = s.Pen.AddVertex(point, normal, new Vector2(offset, distance % 7000) / tile,
                    Weather(own, point, normal, distance));
                // The first row and column only supply vertices, since a quad reaches back to
                // both. Offsets run the other way on the negative side, so the corner order is
                // turned there to keep the faces pointing the same way.
                if (distance == plot.From || column == plot.InnerColumn) continue;
                if (plot.Side > 0) s.Pen.Quad(corner - 1, corner, corner - width, corner - width - 1);
                else s.Pen.Quad(corner, corner - 1, corner - width - 1, corner - width);
            }
        }
    }

    /// <summary>
    /// Yards and estates are paved up to the top of their banks, and the banks are grassed. Each cell is one or the other, so
    /// that the edge is as sharp as a kerb instead of a blend across the whole cell.
    /// </summary>
    void DrawPaving(Sculptor s, Plot plot, bool inTunnel, Color color, Vector2 tile)
    {
        // The Y of a unit normal is the cosine of the slope, so 0.88 stands for about 28 degrees.
        // It is compared with the mean of a cell's four corners.
        const float LevelEnough = 0.88f;
        Span<(Vector3 Point, Vector3 Normal, Vector2 Place)> corners = stackalloc (Vector3, Vector3, Vector2)[4];
        for (var distance = plot.From; distance < plot.To; distance += Terrain.Row)
        {
            for (var column = plot.InnerColumn; column < plot.OuterColumn; column++)
            {
                var level = 0f;
                for (var i = 0; i < 4; i++)
                {
                    // The integer division comes before the multiplication: corners 0 and 1 lie on
                    // the near row, 2 and 3 on the far one, with the inner column at even i. The
                    // quads below count on this order.
                    var place = new Vector2(Terrain.Columns[column + i % 2] * plot.Side, distance + i / 2 * Terrain.Row);
                    var (point, normal) = Survey(place.Y, place.X, inTunnel);
                    corners[i] = (point, normal, place);
                    level += normal.Y / 4;
                }

                var isBank = level < LevelEnough;

                var first = s.Pen.VertexCount;
                foreach (var (point, normal, place) in corners)
                {
                    s.Pen.AddVertex(point, normal, new Vector2(place.X, place.Y % 7000) / tile,
                        Weather(color, point, normal, place.Y, isBank ? 1 : 0));
                }

                if (plot.Side > 0) s.Pen.Quad(first + 2, first + 3, first + 1, first);
                else s.Pen.Quad(first + 3, first + 2, first, first + 1);
            }
        }
    }

    /// <summary>
    /// A use added here also needs a colour in ColorOf, whose fallback is grass.
    /// </summary>
    static bool IsPaved(LandUse use) =>
        use is LandUse.Terraces or LandUse.Towers or LandUse.Works or LandUse.Tanks or LandUse.Containers;

    (Vector3 Point, Vector3 Normal) Survey(float distance, float offset, bool inTunnel)
    {
        // Slopes are measured over a longer stretch further out: 1.2 to each side at the line, 4.2
        // at an offset of 100.
        var reach = 1.2f + MathF.Abs(offset) * 0.03f;
        var height = Terrain.Height(distance, offset, inTunnel);
        var across = Terrain.Height(distance, offset + reach, inTunnel) - Terrain.Height(distance, offset - reach, inTunnel);
        var along =
            Terrain.Height(distance + Terrain.Row, offset, inTunnel) - Terrain.Height(distance - Terrain.Row, offset, inTunnel);
        // Up, less the slope across and the slope along. A rise of 1.2 over 2.4 across is a slope
        // of 0.5, and gives a normal whose Y is about 0.89.
        var normal = Vector3.UnitY - land.Line.Right(distance) * across / (2 * reach)
            - land.Line.Forward(distance) * along / (2 * Terrain.Row);
        return (Terrain.Point(distance, offset, height), normal.Normalized());
    }

    /// <summary>Lush and dry patches, grass on banks, bare rock on cliffs, sand or shingle at the water's edge.</summary>
    Color Weather(Color color, Vector3 point, Vector3 normal, float distance) =>
        Weather(color, point, normal, distance, Maths.SmoothStep(0.93f, 0.84f, normal.Y));

    Color Weather(Color color, Vector3 point, Vector3 normal, float distance, float grassed)
    {
        // The order matters, as each layer can cover those before it: grass, patches, rock, then
        // shore. The patch noise is fed with world coordinates, so patches run on over the borders
        // of plots and chunks.
        color = Color.Lerp(color, land.Palette.Grass * 0.94f, grassed);
        var patch = Noise.Hills(point.X / 31, point.Z / 31);
        color *= new Color(1 + 0.085f * patch, 1 + 0.045f * patch, 1);
        // The bounds go from high to low: rock begins below 0.7 and is complete at 0.64, with
        // noise shifting the border.
        var bare = Maths.SmoothStep(0.7f, 0.64f, normal.Y + 0.05f * Noise.Smooth(point.X / 7, point.Z / 7));
        color = Color.Lerp(color, land.Palette.Rock * (1 + 0.1f * Noise.Smooth(point.Y / 2, point.Z / 9)), bare);
        var shore = land.Description.Skyline.HasSea ? Palette.Sand * 1.08f : land.Palette.Rock * 1.1f;
        // The shore colour is full up to 1 above the water and gone at 1.55.
        return Color.Lerp(color, shore, Maths.SmoothStep(1.55f, 1, point.Y - Terrain.WaterLevel(distance)));
    }

    void DrawWaterCell(Sculptor s, float distance, float left, float right, float level)
    {
        ReadOnlySpan<Vector2> corners =
            [new(left, distance + Terrain.Row), new(right, distance + Terrain.Row), new(right, distance), new(left, distance)];
        Span<float> depths = stackalloc float[4];
        var inTunnel = Terrain.TunnelAt(distance + 1) is not null;
        for (var i = 0; i < 4; i++) depths[i] = level - Terrain.Height(corners[i].Y, corners[i].X, inTunnel);
        // Depth is negative where the ground stands above the water. One wet corner is enough to
        // draw the whole cell, and the ground hides the part that runs into the bank.
        if (depths[0] < 0 && depths[1] < 0 && depths[2] < 0 && depths[3] < 0) return;

        var first = s.Pen.VertexCount;
        for (var i = 0; i < 4; i++)
        {
            var color = Color.Lerp(Shallows, Deeps, Maths.SmoothStep(0.2f, 3.6f, depths[i]));
            // Foam is full where the ground is 0.15 above the water and gone at a depth of 0.3,
            // which leaves a fringe along the shore.
            if (land.Description.Skyline.HasSea) color = Color.Lerp(color, Foam, Maths.SmoothStep(0.3f, -0.15f, depths[i]));
            s.Corner(Terrain.Point(corners[i].Y, corners[i].X, level), Vector3.UnitY, color);
        }

        s.Pen.Quad(first, first + 1, first + 2, first + 3);
    }

    /// <summary>Places are (offset, distance); <paramref name="across"/> points to the road's right.</summary>
    void DrawRoadPiece(Sculptor s, Vector2 from, Vector2 to, Vector2 across, Vector2 acrossEnd, bool isDashed)
    {
        const float Half = Countryside.RoadHalfWidth;
        // The start decides for the whole piece: it is dropped beyond the outermost column, or
        // where the ground is less than 1 above the water.
        if (MathF.Abs(from.X) > Terrain.Columns[^1] || Terrain.Surface(from.Y, from.X).Y < Terrain.WaterLevel(from.Y) + 1) return;
        // Two halves let the road bend in the middle, since both edges and the middle each take
        // the ground's own height.
        Strip(Palette.Asphalt, -Half, 0, RoadLift);
        Strip(Palette.Asphalt, 0, Half, RoadLift);
        // The paint lies 0.04 above the asphalt, as two surfaces at one height would flicker
        // through each other.
        if (isDashed && MathF.Abs(from.X) < 120) Strip(Palette.White * 0.9f, -0.1f, 0.1f, RoadLift + 0.04f);

        void Strip(Color color, float left, float right, float lift) => s.Face(color,
            On(to + acrossEnd * left, lift), On(to + acrossEnd * right, lift), On(from + across * right, lift),
                On(from + across * left, lift));

        Vector3 On(Vector2 place, float lift) => Terrain.Surface(place.Y, place.X) + Vector3.UnitY * lift;
    }
}
