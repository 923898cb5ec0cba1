namespace Orvanel.Templates.RollingStock;

/// <summary>The fixed parts of a cab, laid out around the driver's eye and the windscreen.</summary>
sealed class CabRoom
{
    const float HalfWidth = 1.3f;
    const float EyeAboveFloor = 1.4f;
    const float EyeAboveDesk = 0.5f;
    const float DeskDepth = 1.06f;
    const float InstrumentDistance = 0.92f;
    const float InstrumentPitch = 22;

    /// <summary>The panel faces the driver squarely.</summary>
    public static readonly Vector3 InstrumentPose = new(InstrumentPitch, 180, 0);
    public static readonly Vector3 TellTaleOffset = new(0, 0.002f, -0.055f);

    static readonly Finish Frame = Finish.Hex(0x2A2E33, gloss: 0.15f);
    static readonly uint[] Annunciators = [0x3FA868, 0x3FA868, 0x6A5A20, 0x4A5560, 0x4A5560, 0x6A5A20, 0x27496A, 0x6A2A2A];
    static readonly Finish Cloth = Finish.Hex(0x33475A);

    readonly VehiclePlan plan;
    readonly CabDescription cab;
    readonly Finish walls;
    readonly Finish desk;
    readonly Vector3 eye;

    /// <summary>The windscreen's lower and upper corners on the +x side.</summary>
    readonly Vector3 sill, head;

    public CabRoom(VehiclePlan plan)
    {
        (this.plan, cab) = (plan, plan.Stock.Cab!);
        (walls, desk, eye) = (plan.Palette[cab.Walls] with { Gloss = 0 }, plan.Palette[cab.Desk] with { Gloss = 0.08f }, cab.Eye);
        (sill, head) = (Pane(cab.Windscreen.X), Pane(cab.Windscreen.Y));

        Vector3 Pane(float y) => plan.MainHull.OnFront(cab.WindscreenHalfWidth * 0.85f, y) with { X = cab.WindscreenHalfWidth };
    }

    public Vector3 InstrumentCentre =>
        eye + Vector3.Transform(new(0, 0, InstrumentDistance), Shape.Pose(default, InstrumentPose));

    public Vector3 CeilingLamp => new(0, Ceiling - 0.02f, MathF.Max(head.Z + 0.35f, eye.Z - 0.25f));

    float Floor => eye.Y - EyeAboveFloor;

    float Ceiling => head.Y + 0.2f;

    float DeskTop => eye.Y - EyeAboveDesk;

    float DeskEdge => eye.Z - 0.42f;

    public Vector3 LeverPivot(int side) => new(eye.X + side * 0.42f, DeskTop - 0.02f, eye.Z - 0.75f);

    public Vector3 SwitchPlace(int place) => new(eye.X + 0.6f + place * 0.065f, DeskTop + 0.012f, eye.Z - 0.8f);

    public void AddDetailed(Shape shape)
    {
        AddShell(shape);
        shape.BothSides(() => AddSideWall(shape));
        AddWindscreenFrame(shape);
        AddDesk(shape);
        AddDeskTrim(shape);
        AddDriversConsole(shape);
        AddStatusScreen(shape);
        AddSecondConsole(shape);
        AddBackWall(shape);
        shape.BothSides(() => AddSeat(shape, new(eye.X, Floor, eye.Z)));

        // Daylight comes in at the windows, and hardly reaches the floor or the corners under the roof.
        shape.Shade(corner => corner.Position.Y < sill.Y
            ? Maths.Lerp(0.5f, 1.15f, Maths.InverseLerp(Floor, DeskTop, corner.Position.Y))
            : Maths.Lerp(1.15f, 0.8f, Maths.InverseLerp(sill.Y, Ceiling, corner.Position.Y)));
    }

    /// <summary>As much of the cabs, and of the driver, as shows through the windows from outside.</summary>
    public void AddGlimpse(Shape shape)
    {
        var hull = plan.MainHull;
        new HullLoft(hull).AddLining(shape, plan.Livery, lowest: DeskTop - 0.3f);
        if (cab.IsAtBothEnds) shape.BothEnds(AddRoom);
        else AddRoom();
        shape.At(new(eye.X, eye.Y - Figure.SeatedEyeHeight, eye.Z), () => Figure.Driver.AddAtControls(shape));

        void AddRoom()
        {
            var dim = walls.Shaded(0.75f);
            shape.Block(dim, new(-HalfWidth, Floor, cab.Back), new(HalfWidth, head.Y + 0.08f, cab.Back + 0.05f));
            shape.Block(desk, new(-sill.X, Floor, sill.Z + 0.1f), new(sill.X, DeskTop, DeskEdge));
            shape.Panel(Frame, new(0, DeskTop - 0.35f, (eye.Z + cab.Back) / 2 - 0.4f),
                Vector3.UnitY, new(1.38f, 0, 0), new(0, 0, (cab.Back - eye.Z) / 2 + 0.4f));
            shape.BothSides(() => shape.Box(Cloth, new(eye.X, eye.Y - 0.4f, eye.Z + 0.25f), new(0.48f, 0.8f, 0.12f)));
        }
    }

    /// <summary>Floor, ceiling, the walls above and below the windscreen, and the lamp.</summary>
    void AddShell(Shape shape)
    {
        var (left, right) = (HalfWidth, -HalfWidth);
        shape.Face(Finish.Hex(0x4A4D52), Vector3.UnitY, new(left, Floor, sill.Z),
            new(right, Floor, sill.Z), new(right, Floor, cab.Back), new(left, Floor, cab.Back));
        var brow = head.Z + 0.3f;
        shape.Face(walls, -Vector3.UnitY, new(left, Ceiling, brow), new(right, Ceiling, brow),
            new(right, Ceiling, cab.Back), new(left, Ceiling, cab.Back));
        shape.Face(walls.Shaded(0.9f), Vector3.UnitZ, head with { X = left },
            head with { X = right }, new(right, Ceiling, brow), new(left, Ceiling, brow));
        shape.Face(desk.Shaded(0.8f), Vector3.UnitZ, sill with { X = left },
            sill with { X = right }, new(right, Floor, sill.Z), new(left, Floor, sill.Z));
        shape.Drum(Finish.Steel, CeilingLamp, CeilingLamp + Vector3.UnitY * 0.02f, 0.15f, 12);
        shape.Ball(Finish.Hex(0xD8D4C8), CeilingLamp, new(0.12f, 0.035f, 0.12f), 10);
    }

    /// <summary>The corner pillar, the side window in its frame, and the door behind it.</summary>
    void AddSideWall(Shape shape)
    {
        const float Pillar = 0.2f;
        var inward = -Vector3.UnitX;
        var (low, high) = (new Vector3(HalfWidth, sill.Y, sill.Z + Pillar), new Vector3(HalfWidth, head.Y, head.Z + Pillar));
        var windowEnd = MathF.Min(eye.Z + 0.4f, cab.Back - 0.15f);
        shape.Face(walls.Shaded(0.92f), Vector3.UnitZ + inward, sill, head, high, low);
        shape.Face(walls.Shaded(0.8f), -Vector3.UnitY, head, head with { X = HalfWidth }, high);
        shape.Face(desk, Vector3.UnitY, sill, sill with { X = HalfWidth }, low);
        Wall(walls.Shaded(0.85f), Floor, sill.Y, sill.Z, windowEnd);
        Wall(walls, head.Y, Ceiling, head.Z, windowEnd);
        Wall(walls.Shaded(0.95f), Floor, Ceiling, windowEnd, cab.Back);

        Vector3[] window = [low, high, high with { Z = windowEnd }, low with { Z = windowEnd }, low];
        for (var i = 1; i < window.Length; i++) shape.Beam(Frame, window[i - 1], window[i], 0.055f, 0.045f, bevel: 0.012f);
        var slider = MathF.Max(high.Z + 0.1f, eye.Z - 0.25f);
        shape.Beam(Finish.Steel, low with { Z = slider }, high with { Z = slider }, 0.025f, 0.025f);
        shape.Block(Cloth, new(HalfWidth - 0.09f, sill.Y - 0.09f, eye.Z - 0.3f),
            new(HalfWidth, sill.Y - 0.04f, windowEnd), bevel: 0.018f);

        void Wall(Finish finish, float bottom, float top, float from, float to) => shape.Face(finish, inward,
            new(HalfWidth, bottom, from), new(HalfWidth, top, from), new(HalfWidth, top, to), new(HalfWidth, bottom, to));
    }

    /// <summary>With its filleted corners and the rolled sun blinds.</summary>
    void AddWindscreenFrame(Shape shape)
    {
        var mirror = new Vector3(-1, 1, 1);
        shape.Beam(Frame, sill, sill * mirror, 0.07f, 0.05f, bevel: 0.015f);
        shape.Beam(Frame, head, head * mirror, 0.07f, 0.06f, bevel: 0.015f);
        if (cab.HasCentrePillar) shape.Beam(Frame, sill with { X = 0 }, head with { X = 0 }, 0.08f, 0.06f, bevel: 0.018f);
        shape.BothSides(() =>
        {
            shape.Beam(Frame, sill, head, 0.06f, 0.06f, bevel: 0.015f);
            var rise = Vector3.Normalize(head - sill) * 0.1f;
            var inset = new Vector3(-0.1f, 0, 0);
            shape.Face(Frame, Vector3.UnitZ, sill, sill + rise, sill + inset);
            shape.Face(Frame, Vector3.UnitZ, head, head - rise, head + inset);
            var blind = head + new Vector3(-0.08f, 0.02f, 0.1f);
            shape.Drum(Finish.Iron, blind, blind with { X = 0.08f }, 0.028f, 8);
        });
    }

    void AddDesk(Shape shape)
    {
        shape.Extrude(desk, -HalfWidth, HalfWidth,
            new(sill.Z, sill.Y - 0.02f), new(eye.Z - DeskDepth, DeskTop),
            new(DeskEdge - 0.03f, DeskTop), new(DeskEdge, DeskTop - 0.03f),
            new(DeskEdge, DeskTop - 0.09f), new(DeskEdge - 0.35f, DeskTop - 0.22f),
            new(DeskEdge - 0.4f, Floor), new(sill.Z, Floor));
        shape.Rod(Finish.Steel, 0.012f, 6, new(-HalfWidth, DeskTop - 0.04f, DeskEdge + 0.03f),
            new(HalfWidth, DeskTop - 0.04f, DeskEdge + 0.03f));
        shape.Block(desk.Shaded(0.85f), new(-0.16f, Floor, DeskEdge - 0.4f),
            new(0.16f, DeskTop - 0.1f, DeskEdge - 0.04f), bevel: 0.02f);
    }

    /// <summary>The demister slots below the windscreen, and the plate that the driver's controls are set in.</summary>
    void AddDeskTrim(Shape shape)
    {
        var slope = new Vector3(0, DeskTop - sill.Y + 0.02f, eye.Z - DeskDepth - sill.Z);
        var vent = new Vector3(0, sill.Y - 0.017f, sill.Z) + slope * 0.45f;
        for (var x = -1.05f; x < 1.1f; x += 0.075f)
            shape.Panel(desk.Shaded(0.45f), vent with { X = x }, Vector3.UnitY, new(0.022f, 0, 0), slope.Normalized() * 0.045f);
        shape.Box(desk.Shaded(0.7f), new(eye.X, DeskTop, eye.Z - 0.74f), new(1.04f, 0.004f, 0.46f));
    }

    /// <summary>Beside the dials: a bar for each traction motor.</summary>
    void AddStatusScreen(Shape shape) => shape.At(InstrumentCentre, InstrumentPose, () =>
        shape.At(new(0.46f, -0.045f, 0), new(0, 18, 0), () =>
        {
            shape.Box(Frame, new(0, -0.02f, 0.042f), new(0.22f, 0.21f, 0.08f), bevel: 0.012f);
            shape.Panel(Screen(0x10283A), new(0, 0.005f, 0), -Vector3.UnitZ, new(0.09f, 0, 0), new(0, 0.062f, 0));
            shape.Panel(Screen(0x3A78B5), new(0, 0.055f, -0.001f), -Vector3.UnitZ, new(0.085f, 0, 0), new(0, 0.007f, 0));
            foreach (var z in plan.Body.Bogies!.AxlePlaces)
                shape.Panel(Screen(0x4FC08A), new(z * 0.0105f, -0.01f, -0.001f),
                    -Vector3.UnitZ, new(0.007f, 0, 0), new(0, 0.035f, 0));
        }));

    static Finish Screen(uint rgb) => Finish.Hex(rgb) with { Glow = 0.5f };

    /// <summary>The hood of the instruments, the gates of the levers, and the switches and buttons.</summary>
    void AddDriversConsole(Shape shape)
    {
        shape.At(InstrumentCentre, InstrumentPose, () =>
        {
            var half = InstrumentPanel.HalfSize + new Vector2(0.018f);
            shape.Block(Frame, new(-half.X, -half.Y - 0.05f, 0.002f), new(half, 0.16f), bevel: 0.012f);
            shape.Block(Frame.Shaded(0.85f), new(-half.X, half.Y - 0.012f, -0.035f),
                new(half.X, half.Y + 0.004f, 0.1f), bevel: 0.007f);
            for (var i = 0; i < Annunciators.Length; i++)
                shape.Box(Finish.Hex(Annunciators[i]), new(i * 0.075f - 0.2625f, -half.Y - 0.01f, 0),
                    new(0.055f, 0.022f, 0.008f), 0.004f);
        });

        foreach (var side in new[] { -1, 1 })
        {
            var gate = LeverPivot(side) with { Y = DeskTop };
            shape.Box(Finish.Steel.Shaded(0.8f), gate, new(0.085f, 0.02f, 0.2f), bevel: 0.008f);
            shape.Panel(Finish.Rubber, gate + Vector3.UnitY * 0.011f, Vector3.UnitY, new(0.014f, 0, 0), new(0, 0, 0.085f));
        }

        shape.Box(Frame, SwitchPlace(1) + new Vector3(0, -0.012f, -0.025f), new(0.22f, 0.024f, 0.14f), bevel: 0.006f);
        for (var place = 0; place < 3; place++) shape.Ball(Finish.Iron, SwitchPlace(place) + TellTaleOffset, new(0.012f), 8);

        uint[] buttons = [0x2E8B57, 0xF7F4EC, 0xF5B700, 0x3A78B5, 0xF7F4EC, 0x2E8B57];
        for (var i = 0; i < buttons.Length; i++)
            AddButton(shape, Finish.Hex(buttons[i], gloss: 0.4f), new(eye.X - 0.25f + i * 0.1f, DeskTop, eye.Z - 0.64f), 0.016f);

        // The emergency stop.
        var plunger = new Vector3(eye.X - 0.56f, DeskTop, eye.Z - 0.6f);
        shape.Disc(Finish.Warning, plunger + Vector3.UnitY * 0.004f, Vector3.UnitY, 0.055f, 14);
        shape.Lathe(Finish.SignalRed, plunger, Vector3.UnitY, 12, new(0.014f, 0),
            new(0.014f, 0.03f), new(0.036f, 0.035f), new(0.03f, 0.052f), new(0, 0.058f));
    }

    /// <summary>The other side of the desk: the train radio, the timetable and a mug.</summary>
    void AddSecondConsole(Shape shape) => shape.At(new(-eye.X, DeskTop, eye.Z - 0.85f), () =>
    {
        shape.At(new(0.05f, 0.06f, -0.08f), new(InstrumentPitch, 180, 0), () =>
        {
            shape.Box(Frame, new(0, 0, 0.05f), new(0.42f, 0.17f, 0.1f), bevel: 0.012f);
            shape.Panel(Screen(0x7FB89A), new(-0.07f, 0.02f, -0.001f),
                -Vector3.UnitZ, new(0.11f, 0, 0), new(0, 0.035f, 0));
            for (var key = 0; key < 9; key++)
                shape.Box(Finish.Steel, new(0.09f + key % 3 * 0.035f, 0.045f - key / 3 * 0.035f, 0), new(0.024f, 0.024f, 0.01f));
        });
        shape.At(new(-0.02f, 0.004f, 0.22f), new(0, 8, 0), () =>
        {
            shape.Box(Finish.Hex(0x8A6238), default, new(0.22f, 0.008f, 0.28f));
            shape.Panel(Finish.Hex(0xF7F4EC), new(0, 0.005f, 0.01f), Vector3.UnitY, new(0.095f, 0, 0), new(0, 0, 0.12f));
            for (var line = 0; line < 7; line++)
                shape.Panel(Finish.Iron, new(0, 0.0065f, line * 0.028f - 0.07f),
                    Vector3.UnitY, new(0.075f, 0, 0), new(0, 0, 0.002f));
        });
        shape.Lathe(Finish.Warning, new(0.42f, 0, 0.1f), Vector3.UnitY, 12,
            new(0.036f, 0), new(0.04f, 0.09f), new(0.034f, 0.09f), new(0.034f, 0.07f));
        shape.Disc(Finish.Hex(0x4A2C18, gloss: 0.6f), new(0.42f, 0.072f, 0.1f), Vector3.UnitY, 0.035f, 12);
    });

    /// <summary>With the door to the machine room, the switch cabinet and the extinguisher.</summary>
    void AddBackWall(Shape shape)
    {
        var (z, forward) = (cab.Back, -Vector3.UnitZ);
        shape.Panel(walls, new(0, (Floor + Ceiling) / 2, z), forward, new(HalfWidth, 0, 0), new(0, (Ceiling - Floor) / 2, 0));
        shape.Block(walls.Shaded(0.8f), new(-0.3f, Floor, z - 0.02f), new(0.3f, Ceiling - 0.15f, z), bevel: 0.008f);
        shape.Block(desk, new(-1.2f, DeskTop, z - 0.08f), new(-0.5f, Ceiling - 0.25f, z), bevel: 0.015f);
        shape.Lathe(Finish.SignalRed, new(1.1f, DeskTop - 0.3f, z - 0.09f), Vector3.UnitY,
            10, new(0, 0), new(0.07f, 0), new(0.07f, 0.36f), new(0, 0.44f));
    }

    static void AddButton(Shape shape, Finish cap, Vector3 foot, float radius)
    {
        shape.Lathe(Frame, foot, Vector3.UnitY, 10, new(radius * 1.4f, 0), new(radius * 1.3f, 0.007f), new(0, 0.007f));
        shape.Lathe(cap, foot, Vector3.UnitY, 10, new(radius, 0), new(radius, 0.013f), new(0, 0.015f));
    }

    static void AddSeat(Shape shape, Vector3 foot) => shape.At(foot, () =>
    {
        shape.Rod(Finish.Iron, 0.06f, 8, default, new(0, 0.55f, 0));
        shape.Box(Cloth, new(0, 0.6f, -0.05f), new(0.48f, 0.12f, 0.48f), bevel: 0.04f);
        shape.Beam(Cloth, new(0, 0.62f, 0.2f), new(0, 1.12f, 0.3f), 0.46f, 0.1f, bevel: 0.04f);
        shape.BothSides(() => shape.Box(Frame, new(0.27f, 0.82f, 0.04f), new(0.055f, 0.04f, 0.36f), bevel: 0.015f));
    });
}
