/*
 * Builds the inner shell of a coach in two layers: AddPlain gives the surfaces seen from any
 * distance, and AddTrim the fittings seen from inside. Both describe the +x half, or one end, and
 * let BothSides and BothEnds repeat it. AddSideWall cuts the wall around the plan's windows and
 * doorways, and AddReveal joins each cut edge to the outer skin. Unlike the furniture, heights
 * here are not counted from the coach floor: Floor is already included in them.
 */
namespace Orvanel.Templates.RollingStock;

/// <summary>The walls, floor and ceiling inside a coach, pierced to match its windows and doors.</summary>
sealed class CoachLining(VehiclePlan plan)
{
    public const float Wall = 1.31f;
    public const float Cornice = 3.15f;
    public const float Ceiling = 3.5f;
    const float Floor = VehiclePlan.CoachFloor;
    const float Cove = 0.8f;
    const float Aisle = 0.4f;
    const float WindowSkin = 1.45f;

    public static readonly Finish Panelling = Finish.Hex(0xEFE6D2);
    public static readonly Finish Wood = Finish.Hex(0xB98A55);
    static readonly Finish Trim = Finish.Hex(0x8E949A);

    /// <summary>The inside of the end walls.</summary>
    public static float End(VehiclePlan plan) => plan.MainHull.To - 0.25f;

    /// <summary>The light of the ceiling lamps: brightest on what faces up, dimmer towards the floor.</summary>
    public static float CeilingLight(Corner corner)
    {
        var normal = corner.Normal;
        // Walls facing x get 0.94, end walls 0.79, the floor 1.06 and the ceiling 0.84, so
        // neighbouring surfaces differ and their edges can be seen.
        var facing = 0.84f + 0.22f * MathF.Max(normal.Y, 0) + 0.1f * MathF.Abs(normal.X) - 0.05f * MathF.Abs(normal.Z);
        // Height scales the result from 0.62 at the floor to 1.04 at 1.4 m above it. The carpet
        // thus ends near 1.06 * 0.62 = 0.66, and a side wall at 1.4 m near 0.98.
        return facing * Maths.Lerp(0.62f, 1.04f, Maths.InverseLerp(Floor, Floor + 1.4f, corner.Position.Y));
    }

    /// <summary>All that can be seen through the windows, however far away.</summary>
    public void AddPlain(Shape shape)
    {
        var end = End(plan);
        shape.BothSides(() =>
        {
            // The floor runs on to 1.43 m, past the lining at 1.31, so no slit opens under the
            // wall.
            Lengthwise(shape, Finish.Hex(0x6C747E), new(0, Floor), new(1.43f, Floor), Vector3.UnitY);
            Lengthwise(shape, Panelling, new(Wall, Cornice), new(Cove, Ceiling - 0.06f), -Vector3.UnitY);
            Lengthwise(shape, Finish.Hex(0xFFFCF2), new(Cove, Ceiling - 0.06f), new(0, Ceiling), -Vector3.UnitY);
            AddSideWall(shape, end);
            shape.BothEnds(() =>
            {
                AddCrossWall(shape, Panelling, 0, end, -1);
                // The partition is two faces 4 cm apart, wood towards the saloon and panelling
                // towards the end. Both start at Aisle, which leaves a passage 0.8 m wide once
                // mirrored.
                AddCrossWall(shape, Wood, Aisle, plan.SaloonEnd - 0.04f, -1);
                AddCrossWall(shape, Panelling, Aisle, plan.SaloonEnd, 1);
            });
        });
    }

    /// <summary>What only shows from inside: window frames, racks, lamps and carpet.</summary>
    public void AddTrim(Shape shape)
    {
        // The same plane as the wooden face of the partition, so the trim below stops at it or is
        // set around it.
        var (end, seats) = (plan.SaloonEnd - 0.04f, plan.Palette[plan.Car!.Upholstery]);
        shape.Panel(seats.Shaded(0.8f), new(0, Floor + 0.004f, 0), Vector3.UnitY, new(0.28f, 0, 0), new(0, 0, end));
        shape.BothSides(() =>
        {
            foreach (var window in plan.Windows) AddWindowFrame(shape, window);
            shape.Block(Trim, new(Wall - 0.07f, Floor, -end), new(Wall, Floor + 0.22f, end));
            shape.Block(Wood, new(Wall - 0.015f, Floor + 0.62f, -end), new(Wall, Floor + 0.7f, end));
            foreach (var bay in plan.Bays)
            {
                shape.Box(Finish.Lamp(0xFFFBEA), new(0.42f, Ceiling - 0.05f, bay), new(0.12f, 0.03f, 1.3f));
                // The rib follows the slope of the ceiling, 2 mm below it at both ends.
                shape.Beam(Panelling, new(0, Ceiling - 0.002f, bay + 0.85f),
                    new(Cove, Ceiling - 0.062f, bay + 0.85f), 0.05f, 0.03f);
            }

            if (plan.Car.Layout == CarLayout.Saloon) AddRack(shape, end);
            shape.BothEnds(() =>
            {
                shape.Block(Trim, new(Aisle - 0.02f, Floor, end - 0.02f), new(Aisle + 0.03f, Cornice, end + 0.06f));
                // The partition leaves the passage open right up to the ceiling. This block and
                // the panelling behind it close the part above the cornice, so the doorway is 3.15
                // m high in the plan's heights.
                shape.Block(Wood, new(0, Cornice, end), new(Aisle, Ceiling, end + 0.02f));
                shape.Block(Trim, new(0, Cornice - 0.04f, end - 0.02f), new(Aisle, Cornice, end + 0.06f));
                shape.Block(Panelling, new(0, Cornice, end + 0.02f), new(Aisle, Ceiling, end + 0.04f));
                shape.Block(Finish.Rubber, new(0, Cornice + 0.04f, end - 0.04f), new(0.36f, Cornice + 0.2f, end));
                // Stands 5 mm in front of the black panel, so that the lit strip isn't buried in
                // it.
                shape.Block(Finish.Lamp(0xFFB030), new(0.02f, Cornice + 0.1f, end - 0.045f), new(0.28f, Cornice + 0.14f, end));
            });
        });
    }

    /// <summary>
    /// a and b are points of the cross-section, x and height, drawn out over the whole length
    /// between the end walls.
    /// </summary>
    void Lengthwise(Shape shape, Finish finish, Vector2 a, Vector2 b, Vector3 towards) =>
        shape.Face(finish, towards, new(a, -End(plan)), new(b, -End(plan)), new(b, End(plan)), new(a, End(plan)));

    /// <summary>
    /// The five corners follow the outline of the ceiling. For a wall that starts at the aisle the
    /// last corner still rises to full Ceiling, about 3 cm above the sloping ceiling there, so no
    /// gap shows.
    /// </summary>
    static void AddCrossWall(Shape shape, Finish finish, float fromX, float z, int facing) =>
        shape.Face(finish, Vector3.UnitZ * facing,
            new(fromX, Floor, z), new(Wall, Floor, z), new(Wall, Cornice, z),
                new(Cove, Ceiling - 0.06f, z), new(fromX, Ceiling, z));

    /// <summary>In three courses, so that the shading of neighbouring pieces agrees along their joins.</summary>
    void AddSideWall(Shape shape, float end)
    {
        // The first window sets the courses for the whole wall, so the plan needs at least one
        // window. The joins only meet corner to corner at windows with the same sill and head.
        var (sill, head) = (plan.Windows[0].Bottom, plan.Windows[0].Top);
        var from = -end;
        // The walk needs the openings from left to right and without overlap, since each pier runs
        // from the last right edge to the next left one. With an end of 10 and holes at 1 to 2 and
        // 3 to 4, the piers are -10 to 1, 2 to 3 and 4 to 10.
        foreach (var hole in plan.Windows.Concat(plan.Doorways).OrderBy(hole => hole.Left))
        {
            AddPier(from, hole.Left);
            AddPiece(new(hole.Left, Floor, hole.Right, hole.Bottom));
            AddPiece(new(hole.Left, hole.Top, hole.Right, Cornice));
            AddReveal(shape, hole);
            from = hole.Right;
        }

        AddPier(from, end);

        void AddPier(float left, float right)
        {
            AddPiece(new(left, Floor, right, sill));
            AddPiece(new(left, sill, right, head));
            AddPiece(new(left, head, right, Cornice));
        }

        void AddPiece(Area piece) => shape.Face(Panelling, -Vector3.UnitX,
            new(Wall, piece.Bottom, piece.Left), new(Wall, piece.Bottom, piece.Right),
            new(Wall, piece.Top, piece.Right), new(Wall, piece.Top, piece.Left));
    }

    /// <summary>Closes the gap between the lining and the skin around an opening.</summary>
    void AddReveal(Shape shape, Area hole)
    {
        Vector2[] corners = [new(hole.Left, hole.Bottom), new(hole.Left, hole.Top),
            new(hole.Right, hole.Top), new(hole.Right, hole.Bottom)];
        // The corners run up the left side, across the top and down the right, so the fourth edge
        // is the sill. An opening that reaches the floor has none.
        var edges = hole.Bottom > Floor ? 4 : 3;
        for (var i = 0; i < edges; i++)
        {
            var (a, b) = (corners[i], corners[(i + 1) % 4]);
            // Points into the opening: the left edge gives +z, the top gives -y. In an Area, X is
            // the position along the coach.
            shape.Face(Trim, new(0, a.X - b.X, b.Y - a.Y), Inner(a), Inner(b), Outer(b), Outer(a));
        }

        static Vector3 Inner(Vector2 point) => new(Wall, point.Y, point.X);

        // The hull's width is read at each point's own height, so the reveal follows a curved
        // side; it ends 8 mm short of the skin so as not to show through it.
        Vector3 Outer(Vector2 point) => Inner(point) with { X = plan.MainHull.RowAt(point.Y).HalfWidth - 0.008f };
    }

    static void AddWindowFrame(Shape shape, Area window)
    {
        const int Steps = 3;
        var (min, max) = (new Vector2(window.Left, window.Bottom), new Vector2(window.Right, window.Top));
        var inner = Outlines.Rounded(min + new Vector2(0.01f), max - new Vector2(0.01f), 0.13f, Steps);
        // Must use the same Steps as the inner outline: the loop joins the points of both by
        // index.
        var outer = Outlines.Rounded(min - new Vector2(0.05f), max + new Vector2(0.05f), 0.14f, Steps);
        for (var i = 0; i < inner.Length; i++)
        {
            var next = (i + 1) % inner.Length;
            shape.Face(Trim, -Vector3.UnitX, On(inner[i]), On(inner[next]), On(outer[next]), On(outer[i]));

            // The rounded reveal, which hides the square one behind it.
            var (a, b, inward) = (On(inner[i]), On(inner[next]), (min + max) / 2 - inner[i]);
            // Faces the middle of the window, measured from the first point of each piece.
            shape.Face(Trim, new(0, inward.Y, inward.X), a, b, b with { X = WindowSkin }, a with { X = WindowSkin });
        }

        // 6 mm inside the lining, so that the frame covers the square cut in the wall.
        static Vector3 On(Vector2 point) => new(Wall - 0.006f, point.Y, point.X);
    }

    void AddRack(Shape shape, float end)
    {
        const float Shelf = 3.02f;
        for (var bar = 0; bar < 4; bar++)
        {
            // The bars go from 1.23 m near the wall to 0.90 at the front, each 12 mm higher than
            // the last, so the rack tips towards the wall. The front bar is the thick one.
            var at = new Vector2(Wall - 0.08f - bar * 0.11f, Shelf + bar * 0.012f);
            shape.Rod(Finish.Steel, bar == 3 ? 0.018f : 0.009f, 5, new(at, -end), new(at, end));
        }

        foreach (var bay in plan.Bays)
            shape.Beam(Trim, new(Wall, Shelf - 0.04f, bay + 0.85f), new(Wall - 0.42f, Shelf + 0.03f, bay + 0.85f), 0.025f, 0.04f);
    }
}
