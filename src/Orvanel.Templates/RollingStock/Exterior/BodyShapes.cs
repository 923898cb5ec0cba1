/*
 * Builds the geometry of a vehicle or load from its VehiclePlan, adding each part to a Shape that
 * the caller supplies. AddBody makes the skin, fittings, undercarriage and lamps, and its isNear
 * flag decides whether bogies and doors are included; AddAtRest calls it and puts those parts
 * back. Glass, contact shadow and lit tail lights have methods of their own, so a caller must add
 * them separately. Lamp positions come from Lamps, which works at the nose, and a mirror matrix
 * carries them to the rear.
 */
namespace Orvanel.Templates.RollingStock;

/// <summary>The rigid outside of a vehicle or load.</summary>
static class BodyShapes
{
    /// <summary>Between the rail head and the sleepers.</summary>
    const float ShadowHeight = -0.1f;

    static readonly Finish Glass = new(Color.Hex(0x1C2E3C).WithAlpha(0.5f), Gloss: 1);
    static readonly Finish MarkerLamp = Finish.Hex(0xFFF3D6, gloss: 0.8f) with { Glow = 0.35f, NightGlow = 1 };
    static readonly Finish TailGlass = Finish.Hex(0x5E1A18, gloss: 0.8f);
    static readonly Finish TailLight = Finish.Lamp(0xFF3424);
    /// <summary>
    /// Negates z, so a lamp on the nose at z = -9 that faces -z ends up at z = 9 facing +z.
    /// </summary>
    static readonly Matrix4x4 Tailward = Matrix4x4.CreateScale(1, 1, -1);

    /// <summary>Near by, bogies and doors are left out, to be drawn as moving parts.</summary>
    public static void AddBody(Shape shape, VehiclePlan plan, bool isNear)
    {
        var body = plan.Body;
        foreach (var hull in body.Hulls) new HullLoft(hull).AddSkin(shape, plan.Livery);
        var fittings = new FittingShapes(shape, plan.Palette, isNear);
        foreach (var fitting in body.Fittings) fittings.Add(fitting);
        if (body.Pantograph is { } pivot) new PantographModel(pivot).AddBase(shape, isNear);
        // A body without bogies gets no buffers, couplings or gangways either, as these are all
        // added there.
        if (body.Bogies is not null) AddUndercarriage(shape, plan, isNear);
        if (body.Doors is { } doors && !isNear) new DoorModels(plan, doors).AddClosed(shape);
        AddLamps(shape, plan);
        // Runs last, when the parts above are in the shape. Below the coach floor a corner without
        // texture coordinates is darkened by its distance from the centre line: at 0.8 m out it is
        // halfway from 0.5 to 1.1, which gives 0.8.
        shape.Shade(ShadeUnderBody);
    }

    /// <summary>The vehicle in one piece with its doors shut, as seen near by.</summary>
    public static void AddAtRest(Shape shape, VehiclePlan plan)
    {
        // Asking for the near body leaves out bogies and doors, which the next lines add in fixed
        // form. With isNear false they would be added twice.
        shape.Add(Shape.Of(body => AddBody(body, plan, isNear: true)));
        if (plan.Body.Bogies is not null) AddFixedBogies(shape, plan, isNear: true);
        if (plan.Body.Doors is { } doors) new DoorModels(plan, doors).AddClosed(shape);
        if (plan.Body.Pantograph is { } pivot) new PantographModel(pivot).AddPosed(shape, raised: 1, isNear: false);
    }

    public static void AddGlass(Shape shape, VehiclePlan plan)
    {
        var hull = plan.MainHull;
        var glass = plan.IsCoach ? Glass with { NightGlow = 1 } : Glass;
        // Each corner takes the hull's half width at its own height, less the inset, so the pane
        // leans with a sloping side.
        foreach (var window in plan.Windows)
            shape.BothSides(() => shape.Face(glass, Vector3.UnitX,
                Behind(window.Left, window.Bottom), Behind(window.Right, window.Bottom),
                Behind(window.Right, window.Top), Behind(window.Left, window.Top)));

        foreach (var isFront in new[] { true, false })
        {
            var windscreens = VehiclePlan.WindowsIn(plan.Body.Panels[hull.End(isFront).Panel]).ToList();
            // Min and Max throw on an empty list, so an end without windows must be skipped.
            if (windscreens.Count == 0) continue;
            // One sheet covers all the windows of the end: with openings from 2.0 to 2.8 and from
            // 2.2 to 3.0 it runs from 2.0 to 3.0.
            new HullLoft(hull).AddEndGlass(shape, glass, isFront, windscreens.Min(w => w.Bottom), windscreens.Max(w => w.Top));
        }

        Vector3 Behind(float z, float y) => new(hull.RowAt(y).HalfWidth - HullLoft.GlassInset, y, z);
    }

    /// <summary>The soft shade on the ballast, which grounds the vehicle when no shadows are cast.</summary>
    public static void AddContactShadow(Shape shape, VehiclePlan plan)
    {
        // The core stops short of the vehicle's ends and the edge passes them: for a half length
        // of 9 they reach 7.8 and 9.1. Both rings need the same number of points, because the loop
        // below joins them by index.
        var core = Ring(0.95f, plan.HalfLength - 1.2f, 0.3f);
        var edge = Ring(2f, plan.HalfLength + 0.1f, 1.3f);
        var shade = Finish.Hex(0x080C14).WithAlpha(0.6f);
        shape.Face(shade, Vector3.UnitY, core);
        for (var i = 0; i < core.Length; i++)
        {
            // Wraps round to the first corner, which closes the ring.
            var next = (i + 1) % core.Length;
            shape.Quad(On(core[i], shade), On(core[next], shade),
                On(edge[next], shade.WithAlpha(0)), On(edge[i], shade.WithAlpha(0)));
        }

        static Corner On(Vector3 point, Finish finish) => new(point, Vector3.UnitY, finish);

        static Vector3[] Ring(float halfWidth, float halfLength, float radius) =>
            [.. Outlines.Rounded(new(-halfWidth, -halfLength), new(halfWidth, halfLength), radius, 2)
                .Select(p => new Vector3(p.X, ShadowHeight, p.Y))];
    }

    /// <summary>Where each lamp of the nose sits, the way it faces and its radius.</summary>
    public static IEnumerable<(Vector3 At, Vector3 Facing, float Radius)> Lamps(BodyDescription body) =>
        body.Lamps.SelectMany(lamp => new[] { lamp.At.X, -lamp.At.X }.Distinct().Select(x =>
            (body.Hulls[lamp.Hull].OnFront(x, lamp.At.Y), body.Hulls[lamp.Hull].FrontNormal(x, lamp.At.Y), lamp.Radius)));

    /// <summary>The red lamps of the rear end, lit.</summary>
    public static void AddTailLights(Shape shape, VehiclePlan plan) => shape.Within(Tailward, () =>
    {
        // Lamps on the centre line have no red light. The lit lens starts at 0.036 and bulges to
        // 0.06, just proud of the unlit glass from AddLamp at 0.03 and 0.05, so it covers that
        // glass.
        foreach (var (at, facing, radius) in Lamps(plan.Body).Where(lamp => lamp.At.X != 0))
            shape.Lathe(TailLight, at, facing, 10, new(radius, 0.036f), new(0, 0.06f));
    });

    /// <summary>
    /// Needs a lamp off the centre line, and either no cab or a cab at both ends. AddTailLights
    /// does not test this itself.
    /// </summary>
    public static bool HasTailLamps(VehiclePlan plan) =>
        plan.Body.Lamps.Any(lamp => lamp.At.X != 0) && plan.Stock.Cab is null or { IsAtBothEnds: true };

    static void AddUndercarriage(Shape shape, VehiclePlan plan, bool isNear)
    {
        if (!isNear) AddFixedBogies(shape, plan, isNear);
        // Without BothEnds the draw gear is added once, so the faired end stays bare.
        if (plan.Body.HasFairedNose) RunningGear.AddDrawGear(shape, plan.HalfLength, isNear);
        else shape.BothEnds(() => RunningGear.AddDrawGear(shape, plan.HalfLength, isNear));
        if (plan.IsCoach) shape.BothEnds(() => RunningGear.AddGangway(shape, plan.MainHull.To - 0.14f, plan.HalfLength));
    }

    static void AddFixedBogies(Shape shape, VehiclePlan plan, bool isNear)
    {
        // Callers must have checked that Bogies is not null.
        var bogies = plan.Body.Bogies!;
        // The origin is raised by the wheel radius, so the wheels stand on the rail head at y = 0.
        // With At 6 and two axles 2.5 apart, the axles lie at 4.75 and 7.25, and again at the
        // other end.
        shape.BothEnds(() => shape.At(new(0, bogies.WheelRadius, bogies.At), () =>
        {
            RunningGear.AddBogie(shape, bogies, plan.Palette[bogies.Paint], isNear);
            foreach (var z in bogies.AxleOffsets)
                shape.At(new(0, 0, z), () => RunningGear.AddWheelset(shape, bogies.WheelRadius, isNear));
        }));
    }

    /// <summary>A locomotive shows white lamps ahead; the same lamps at a rear end have red glasses.</summary>
    static void AddLamps(Shape shape, VehiclePlan plan)
    {
        foreach (var (at, facing, radius) in Lamps(plan.Body))
        {
            // The two tests are independent: a locomotive with two cabs gets white lamps at the
            // nose and red glasses at the rear, while a car without a cab gets only the latter.
            if (plan.Stock.Cab is not null) AddLamp(shape, MarkerLamp, at, facing, radius);
            if (HasTailLamps(plan))
                shape.Within(Tailward, () => AddLamp(shape, at.X == 0 ? Finish.Steel : TailGlass, at, facing, radius));
        }
    }

    static void AddLamp(Shape shape, Finish lens, Vector3 at, Vector3 facing, float radius)
    {
        // The housing starts 0.06 m behind the surface, so that its back is sunk into the hull,
        // and ends in a rim where the lens begins.
        shape.Lathe(Finish.Steel, at, facing, 10, new(radius * 1.25f, -0.06f), new(radius * 1.2f, 0.03f), new(radius, 0.03f));
        shape.Lathe(lens, at, facing, 10, new(radius, 0.03f), new(0, 0.05f));
    }

    /// <summary>Little sky reaches what hangs inboard beneath the floor.</summary>
    public static float ShadeUnderBody(Corner corner) =>
        corner.Uv is null && corner.Position.Y < VehiclePlan.CoachFloor
            ? Maths.Lerp(0.6f, 1, Maths.InverseLerp(0.5f, 1.1f, MathF.Abs(corner.Position.X)))
            : 1;
}
