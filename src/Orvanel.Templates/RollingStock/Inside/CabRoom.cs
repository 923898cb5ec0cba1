/*
 * Works out a cab's dimensions from the driver's eye, the windscreen and the hull, and draws it in
 * two forms. The driver looks towards -z, so the windscreen and desk have smaller z values than
 * the eye, and the back wall a larger one. Heights hang from the eye or the windscreen's corners,
 * which the constructor finds first; the drawing methods then read them without changing anything.
 * AddDetailed draws the full room and shades it at the end, while AddGlimpse draws a few coarse
 * blocks and the driver. CabBuilder puts the two into separate objects and places the controls
 * through Desk.
 */
namespace Orvanel.Templates.RollingStock;

/// <summary>The fixed parts of a cab, laid out around the driver's eye and the windscreen.</summary>
sealed class CabRoom
{
    public const float HalfWidth = 1.3f;
    const float EyeAboveFloor = 1.4f;

    /// <summary>A corner pillar takes this much from the windscreen and from the side window.</summary>
    const float Pillar = 0.07f;

    static readonly Finish Frame = Finish.Hex(0x2A2E33, gloss: 0.15f);
    static readonly Finish Padding = Finish.Hex(0x464C55);
    static readonly Finish Cloth = Finish.Hex(0x33475A);

    readonly VehiclePlan plan;
    readonly CabDescription cab;
    readonly Finish walls;
    readonly Finish desk;
    /// <summary>
    /// The seat, floor, desk and side window take their places from this point, so moving it shifts
    /// most of the room.
    /// </summary>
    readonly Vector3 eye;

    /// <summary>The windscreen's lower and upper corners on the +x side.</summary>
    readonly Vector3 sill, head;

    public CabRoom(VehiclePlan plan)
    {
        (this.plan, cab) = (plan, plan.Stock.Cab!);
        (walls, desk, eye) = (plan.Palette[cab.Walls] with { Gloss = 0 }, plan.Palette[cab.Desk] with { Gloss = 0.08f }, cab.Eye);
        (sill, head) = (Pane(cab.Windscreen.X), Pane(cab.Windscreen.Y));
        // The desk needs the cab description and the finish chosen above, so it is made after
        // them.
        Desk = new DriversDesk(cab, desk);

        // The depth is taken from the nose at 85% of the windscreen's half width, and then x is
        // moved out to the corner pillar at 1.23. This treats a curved windscreen as a flat one.
        Vector3 Pane(float y) => plan.MainHull.OnFront(cab.WindscreenHalfWidth * 0.85f, y) with { X = HalfWidth - Pillar };
    }

    public DriversDesk Desk { get; }

    /// <summary>
    /// The lamp hangs a little ahead of the eye, but no further forward than 0.35 behind the
    /// windscreen's top. The flat ceiling begins at 0.3, so the lamp's centre stays under it. With
    /// the head at -8 and the eye at -7, the choice is between -7.65 and -7.25, and -7.25 wins.
    /// </summary>
    public Vector3 CeilingLamp => new(0, Ceiling - 0.02f, MathF.Max(head.Z + 0.35f, eye.Z - 0.25f));

    /// <summary>Up the windscreen.</summary>
    Vector3 Rake => Vector3.Normalize(head - sill);

    float Floor => eye.Y - EyeAboveFloor;

    float Ceiling => head.Y + 0.2f;

    float DeskTop => eye.Y - DriversDesk.BelowEye;

    float DeskEdge => eye.Z - DriversDesk.Edge;

    public void AddDetailed(Shape shape)
    {
        AddShell(shape);
        shape.BothSides(() => AddSideWall(shape));
        AddWindscreenFrame(shape);
        AddDesk(shape);
        AddScuttle(shape);
        shape.At(Desk.Origin, DriversDesk.FacingAhead, () => Desk.AddFittings(shape));
        AddBackWall(shape);
        // BothSides gives a second seat opposite the driver's.
        shape.BothSides(() => AddSeat(shape, new(eye.X, Floor, eye.Z)));
        // Comes last, after the parts it has to shade have been added.
        shape.Shade(Daylight);
    }

    /// <summary>As much of the cabs, and of the driver, as shows through the windows from outside.</summary>
    public void AddGlimpse(Shape shape)
    {
        var hull = plan.MainHull;
        new HullLoft(hull).AddLining(shape, plan.Livery, lowest: DeskTop - 0.3f);
        // A locomotive with two cabs shows a room at either end, but the driver is added once,
        // outside AddRoom.
        if (cab.IsAtBothEnds) shape.BothEnds(AddRoom);
        else AddRoom();
        // The figure is lowered by its seated eye height, which brings its eyes to the point the
        // cab is laid out around.
        shape.At(new(eye.X, eye.Y - Figure.SeatedEyeHeight, eye.Z), () => Figure.Driver.AddAtControls(shape));

        void AddRoom()
        {
            var dim = walls.Shaded(0.75f);
            shape.Block(dim, new(-HalfWidth, Floor, cab.Back), new(HalfWidth, head.Y + 0.08f, cab.Back + 0.05f));
            shape.Block(desk, new(-cab.WindscreenHalfWidth, Floor, sill.Z + 0.1f),
                new(cab.WindscreenHalfWidth, DeskTop, DeskEdge));
            // A raised floor that closes the view below the windows. It runs from 0.8 ahead of the
            // eye to the back wall: with the eye at -7 and the back at -5.8, the centre is -6.8
            // and the half length 1, giving -7.8 to -5.8.
            shape.Panel(Frame, new(0, DeskTop - 0.35f, (eye.Z + cab.Back) / 2 - 0.4f),
                Vector3.UnitY, new(1.38f, 0, 0), new(0, 0, (cab.Back - eye.Z) / 2 + 0.4f));
            shape.BothSides(() => shape.Box(Cloth, new(eye.X, eye.Y - 0.4f, eye.Z + 0.25f), new(0.48f, 0.8f, 0.12f)));
        }
    }

    /// <summary>It falls in at the windows, and hardly reaches the floor or the corners under the roof.</summary>
    float Daylight(Corner corner)
    {
        // Brightness climbs from 0.55 at the floor to 1 at the desk top, then falls from 1 at the
        // sill to 0.85 at the ceiling.
        var reach = corner.Position.Y < sill.Y
            ? Maths.Lerp(0.55f, 1, Maths.InverseLerp(Floor, DeskTop, corner.Position.Y))
            : Maths.Lerp(1, 0.85f, Maths.InverseLerp(sill.Y, Ceiling, corner.Position.Y));
        // Faces turned up gain a tenth, and faces turned to +z, away from the windscreen, lose a
        // tenth. The floor thus gets 0.55 * 1.1 = 0.605.
        return reach * (1 + 0.1f * MathF.Max(corner.Normal.Y, 0) - 0.1f * MathF.Max(corner.Normal.Z, 0));
    }

    /// <summary>Floor, ceiling, the walls above and below the windscreen, and the lamp.</summary>
    void AddShell(Shape shape)
    {
        var (left, right) = (HalfWidth, -HalfWidth);
        shape.Face(Finish.Hex(0x4A4D52), Vector3.UnitY, new(left, Floor, sill.Z),
            new(right, Floor, sill.Z), new(right, Floor, cab.Back), new(left, Floor, cab.Back));
        // The flat ceiling starts here. A sloping strip joins it to the top of the windscreen,
        // rising 0.2 over this 0.3.
        var brow = head.Z + 0.3f;
        shape.Face(walls, -Vector3.UnitY, new(left, Ceiling, brow), new(right, Ceiling, brow),
            new(right, Ceiling, cab.Back), new(left, Ceiling, cab.Back));
        shape.Face(walls.Shaded(0.9f), Vector3.UnitZ, head with { X = left },
            head with { X = right }, new(right, Ceiling, brow), new(left, Ceiling, brow));
        shape.Face(desk.Shaded(0.8f), Vector3.UnitZ, sill with { X = left },
            sill with { X = right }, new(right, Floor, sill.Z), new(left, Floor, sill.Z));
        // CeilingLamp lies 0.02 below the ceiling, so this rim just fills the space between.
        shape.Drum(Finish.Steel, CeilingLamp, CeilingLamp + Vector3.UnitY * 0.02f, 0.15f, 12);
        shape.Ball(Finish.Hex(0xD8D4C8), CeilingLamp, new(0.12f, 0.035f, 0.12f), 10);
    }

    /// <summary>The corner pillar, the side window in its frame, and the door behind it.</summary>
    void AddSideWall(Shape shape)
    {
        var inward = -Vector3.UnitX;
        // The side window's front edge follows the slope of the windscreen, one pillar's width
        // behind it. The padded rod below bridges the corner between the two.
        var (foot, high) = (new Vector3(HalfWidth, sill.Y, sill.Z + Pillar), new Vector3(HalfWidth, head.Y, head.Z + Pillar));

        // A streamlined windscreen begins below the desk, but a side window never does.
        var low = Vector3.Lerp(foot, high, Maths.InverseLerp(foot.Y, high.Y, DeskTop + 0.04f));
        // The window ends 0.4 behind the eye, or sooner in a short cab, to leave at least 0.15 of
        // wall before the back.
        var windowEnd = MathF.Min(eye.Z + 0.4f, cab.Back - 0.15f);
        shape.Rod(Padding, 0.052f, 14, (sill + foot) / 2 - Rake * 0.08f, (head + high) / 2 + Rake * 0.08f);
        shape.Face(walls.Shaded(0.8f), -Vector3.UnitY, head, head with { X = HalfWidth }, high);
        // Fills the strip under the sloping edge between foot and low. The rectangles drawn by
        // Wall start further back and would leave it open.
        shape.Face(Padding, inward, foot, low, low with { Y = Floor }, foot with { Y = Floor });
        Wall(desk, Floor, low.Y, low.Z, windowEnd);
        Wall(walls, head.Y, Ceiling, head.Z, windowEnd);
        Wall(walls.Shaded(0.95f), Floor, Ceiling, windowEnd, cab.Back);

        // The first corner is repeated at the end so that the loop, which joins neighbours, closes
        // the frame with four beams.
        Vector3[] window = [low, high, high with { Z = windowEnd }, low with { Z = windowEnd }, low];
        for (var i = 1; i < window.Length; i++) shape.Beam(Frame, window[i - 1], window[i], 0.05f, 0.04f, bevel: 0.012f);
        var slider = MathF.Max(high.Z + 0.1f, eye.Z - 0.25f);
        shape.Beam(Finish.Steel, low with { Z = slider }, high with { Z = slider }, 0.025f, 0.025f);
        shape.Block(Cloth, new(HalfWidth - 0.09f, low.Y - 0.09f, eye.Z - 0.3f),
            new(HalfWidth, low.Y - 0.04f, windowEnd), bevel: 0.018f);

        void Wall(Finish finish, float bottom, float top, float from, float to) => shape.Face(finish, inward,
            new(HalfWidth, bottom, from), new(HalfWidth, top, from), new(HalfWidth, top, to), new(HalfWidth, bottom, to));
    }

    /// <summary>With its filleted corners, and the sun blinds drawn a little way down.</summary>
    void AddWindscreenFrame(Shape shape)
    {
        // The cross beams run from one side to the other, so they are drawn once, outside
        // BothSides.
        var mirror = new Vector3(-1, 1, 1);
        shape.Beam(Frame, sill, sill * mirror, 0.07f, 0.05f, bevel: 0.015f);
        shape.Beam(Frame, head, head * mirror, 0.07f, 0.06f, bevel: 0.015f);
        if (cab.HasCentrePillar) shape.Beam(Frame, sill with { X = 0 }, head with { X = 0 }, 0.08f, 0.06f, bevel: 0.018f);
        shape.BothSides(() =>
        {
            shape.Beam(Frame, sill, head, 0.05f, 0.04f, bevel: 0.012f);
            AddFillet(shape, sill + Rake * 0.02f, Rake);
            AddFillet(shape, head - Rake * 0.02f, -Rake);
            var roller = head + new Vector3(-0.14f, 0.02f, 0.07f);
            // The blind hangs along the slope of the glass, not straight down, and stops 0.08 from
            // the middle, clear of the centre pillar.
            var hem = roller - Rake * 0.1f;
            shape.Drum(Finish.Iron, roller, roller with { X = 0.08f }, 0.024f, 10);
            shape.Face(Padding, Vector3.UnitZ - Vector3.UnitY, roller, hem, hem with { X = 0.08f }, roller with { X = 0.08f });
            shape.Drum(Finish.Steel, hem, hem with { X = 0.08f }, 0.006f, 6);
        });
    }

    static void AddFillet(Shape shape, Vector3 corner, Vector3 along)
    {
        const int Steps = 5;
        const float Radius = 0.14f;
        // A fan of triangles from the corner to the arc fills what lies outside the curve.
        for (var i = 0; i < Steps; i++) shape.Face(Frame, Vector3.UnitZ, corner, OnArc(i), OnArc(i + 1));

        Vector3 OnArc(int step)
        {
            var (sin, cos) = MathF.SinCos(step * MathF.PI / 2 / Steps);
            // The arc starts at Radius along the upright, where sin is 0 and cos is 1, and ends at
            // Radius along the cross beam. This needs a unit vector for along, pointing away from
            // the corner, which is why the upper fillet gets -Rake.
            return corner + (along * (1 - sin) - Vector3.UnitX * (1 - cos)) * Radius;
        }
    }

    /// <summary>The desk below its printed top: the padded edge, the knee holes and the cupboard between them.</summary>
    void AddDesk(Shape shape)
    {
        // The body stops 0.004 below the desk top, which leaves the printed surface clear of it.
        var (under, far) = (DeskTop - 0.004f, eye.Z - DriversDesk.Depth);
        // The profile is given as z and y. It draws back by 0.4 under the edge to make room for
        // knees, and the block below fills the middle again, leaving a hole on either side.
        shape.Extrude(desk, -HalfWidth, HalfWidth, new(far, under), new(DeskEdge, under), new(DeskEdge, DeskTop - 0.09f),
            new(DeskEdge - 0.35f, DeskTop - 0.22f), new(DeskEdge - 0.4f, Floor), new(far, Floor));
        shape.Rod(Padding, 0.03f, 12, new(-HalfWidth, DeskTop - 0.02f, DeskEdge), new(HalfWidth, DeskTop - 0.02f, DeskEdge));
        shape.Block(desk.Shaded(0.85f), new(-0.2f, Floor, DeskEdge - 0.4f),
            new(0.2f, DeskTop - 0.1f, DeskEdge - 0.04f), bevel: 0.02f);
        shape.Box(Finish.Steel, new(0, DeskTop - 0.18f, DeskEdge - 0.035f), new(0.12f, 0.018f, 0.02f), bevel: 0.006f);
        for (var louvre = 0; louvre < 6; louvre++)
            shape.Box(Frame, new(0, DeskTop - 0.27f - louvre * 0.035f, DeskEdge - 0.04f), new(0.26f, 0.014f, 0.006f));
    }

    /// <summary>Between the desk and the windscreen, dark so as not to show in the glass, with the demister's grilles.</summary>
    void AddScuttle(Shape shape)
    {
        var far = new Vector3(HalfWidth, sill.Y - 0.02f, sill.Z);
        var near = new Vector3(HalfWidth, DeskTop, eye.Z - DriversDesk.Depth);
        var vent = Vector3.Lerp(far, near, 0.5f) + Vector3.UnitY * 0.003f;
        // Half a slot's length, measured along the slope from the windscreen down to the desk.
        var reach = Vector3.Normalize(near - far) * 0.04f;
        shape.BothSides(() =>
        {
            shape.Face(Padding, Vector3.UnitY, far, near, near with { X = 0 }, far with { X = 0 });
            shape.Face(Frame, Vector3.UnitY, sill, Cowl(0.45f), Cowl(0), sill with { X = 0 });
            shape.Rod(Frame, 0.012f, 8, near, near with { X = 0 });
            for (var slot = 0; slot < 24; slot++)
                shape.Panel(Finish.Rubber.Shaded(0.6f), vent with { X = 0.12f + slot * 0.032f + slot / 8 * 0.1f },
                    Vector3.UnitY, new(0.009f, 0, 0), reach);
        });

        // The nose bows out beyond the straight sill, and the wipers stand on it.
        Vector3 Cowl(float x) => plan.MainHull.OnFront(x, sill.Y) - Vector3.UnitZ * 0.06f;
    }

    /// <summary>With the door to the machine room, the switch cabinet and the extinguisher.</summary>
    void AddBackWall(Shape shape)
    {
        // The wall faces the driver's back, so whatever stands on it grows towards smaller z.
        var (z, forward) = (cab.Back, -Vector3.UnitZ);
        shape.Panel(walls, new(0, (Floor + Ceiling) / 2, z), forward, new(HalfWidth, 0, 0), new(0, (Ceiling - Floor) / 2, 0));
        shape.Block(walls.Shaded(0.8f), new(-0.3f, Floor, z - 0.02f), new(0.3f, Ceiling - 0.15f, z), bevel: 0.008f);
        shape.Block(desk, new(-1.2f, DeskTop, z - 0.08f), new(-0.5f, Ceiling - 0.25f, z), bevel: 0.015f);
        shape.Lathe(Finish.SignalRed, new(1.1f, DeskTop - 0.3f, z - 0.09f), Vector3.UnitY,
            10, new(0, 0), new(0.07f, 0), new(0.07f, 0.36f), new(0, 0.44f));
    }

    static void AddSeat(Shape shape, Vector3 foot) => shape.At(foot, () =>
    {
        shape.Rod(Finish.Iron, 0.06f, 8, default, new(0, 0.55f, 0));
        shape.Box(Cloth, new(0, 0.6f, -0.05f), new(0.48f, 0.12f, 0.48f), bevel: 0.04f);
        // The backrest is on the +z side, which suits a driver looking towards -z.
        shape.Beam(Cloth, new(0, 0.62f, 0.2f), new(0, 1.12f, 0.3f), 0.46f, 0.1f, bevel: 0.04f);
        shape.BothSides(() => shape.Box(Frame, new(0.27f, 0.82f, 0.04f), new(0.055f, 0.04f, 0.36f), bevel: 0.015f));
    });
}
