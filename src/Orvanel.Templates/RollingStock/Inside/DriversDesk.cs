/*
 * Lays out and builds a driver's desk in its own coordinates, which InCab and callers using Origin
 * and FacingAhead turn into the cab's. The work falls in two: AddPrinted makes the surfaces that
 * sample the picture held by the DeskPrint, and AddFittings adds solid parts in plain finishes.
 * Both rest on the static place helpers for the controls and on Profile, which gives the corners
 * of the folded, leaning console. As the printed facets and the housing take their corners from
 * that one method, they stay joined when the console's constants change.
 */
namespace Orvanel.Templates.RollingStock;

/// <summary>
/// What stands on a cab's desk. It is laid out from the point of the desk's plane below the driver's eye, with x to the
/// driver's right and z ahead. Whatever moves keeps to the middle, between the panels at the corners of the screen.
/// </summary>
sealed class DriversDesk(CabDescription cab, Finish paint)
{
    public const float BelowEye = 0.5f;

    /// <summary>How far ahead the flat of the desk begins and ends.</summary>
    public const float Edge = 0.45f, Depth = 1.06f;

    /// <summary>The dials are drawn full size, and set in the console at this share of it.</summary>
    public const float DialScale = 0.84f;
    const float ConsoleAhead = 0.875f;
    const float ConsoleHalfWidth = 0.29f;
    const float ConsoleHeight = 0.24f;
    /// <summary>
    /// In degrees, like WingTurn. The lean enters both DialPose and Profile, which must agree, or
    /// the dials would not lie flat on the printed face.
    /// </summary>
    const float ConsoleLean = 21;
    const float WingWidth = 0.29f;
    const float WingTurn = 24;

    public static readonly Vector3 FacingAhead = new(0, 180, 0);
    public static readonly Vector3 DialPose = new(ConsoleLean, 0, 0);
    public static readonly Vector3 TellTaleOffset = new(0, 0.002f, 0.05f);
    public static readonly Vector2 Radio = new(-0.92f, 0.93f), Clipboard = new(-0.88f, 0.64f), Mug = new(-1.25f, 0.76f);

    static readonly Vector3 MiddleFoot = new(0, 0, ConsoleAhead);
    static readonly Finish Printed = new(Color.White);
    static readonly Finish Backlit = new(Color.White, Glow: 0.75f);
    static readonly Finish Housing = Finish.Hex(0x33383F, gloss: 0.2f);
    static readonly Finish Paper = Finish.Hex(0xE8E4D8);
    static readonly uint[] ButtonCaps = [HouseColors.Amber, 0x3A78B5, HouseColors.Green];

    readonly DeskPrint print = new(cab, paint.Color);

    /// <summary>
    /// The offset is measured along the leaning face, 3 mm proud of it towards the driver. With a
    /// lean of 21 degrees it comes out about 0.138 above the desk and 0.925 ahead.
    /// </summary>
    public static Vector3 DialCentre => Vector3.Transform(new(0, 0.147f, -0.003f), Shape.Pose(MiddleFoot, DialPose));

    public Vector3 Origin => cab.Eye - Vector3.UnitY * BelowEye;

    public Picture Picture() => print.Picture();

    /// <summary>
    /// The half turn sends a desk point (x, y, z) to Origin + (-x, y, -z), so what lies ahead on
    /// the desk lies towards -z in the cab.
    /// </summary>
    public Vector3 InCab(Vector3 onDesk) => Vector3.Transform(onDesk, Shape.Pose(Origin, FacingAhead));

    /// <summary>The throttle is on the right, side 1, and the brake on the left.</summary>
    public static Vector2 Lever(int side) => new(side * 0.226f, 0.76f);

    /// <summary>
    /// Places 0 to 2 give x = -0.12, -0.075 and -0.03, the mirror image of the buttons' 0.03, 0.075
    /// and 0.12, so the two groups make one row about the middle.
    /// </summary>
    public static Vector2 Switch(int place) => new(-0.12f + place * 0.045f, 0.775f);

    public static Vector2 Button(int place) => new(0.03f + place * 0.045f, 0.775f);

    /// <summary>
    /// The second coordinate of a place is its distance ahead, so it becomes z, and the height goes
    /// in between.
    /// </summary>
    public static Vector3 On(Vector2 place, float height = 0) => new(place.X, height, place.Y);

    /// <summary>The surfaces that are painted from <see cref="Picture"/>: the flat of the desk and the console's face.</summary>
    public void AddPrinted(Shape shape)
    {
        // The desk's x runs against the cab's: a wall at cab x = w stands at desk x = Eye.X - w.
        // That is why the eye's offset is added here, and the flat reaches both walls even when
        // the driver sits off centre.
        var (left, right) = (cab.Eye.X - CabRoom.HalfWidth, cab.Eye.X + CabRoom.HalfWidth);
        shape.Quad(OnTop(new(left, Edge)), OnTop(new(right, Edge)), OnTop(new(right, Depth)), OnTop(new(left, Depth)));
        AddFacet(shape, Shape.Pose(MiddleFoot, DialPose), DeskPrint.Middle, -1, 1);
        foreach (var side in new[] { -1, 1 })
        {
            // The wing's pose starts midway along its foot, so its sheet is measured from the
            // middle of the wing, as the middle sheet is from the middle of the console.
            var foot = (Profile(side, 0, 0) + Profile(2 * side, 0, 0)) / 2;
            var (pose, sheet) = (Shape.Pose(foot, new(ConsoleLean, side * WingTurn, 0)),
                side < 0 ? DeskPrint.LeftWing : DeskPrint.RightWing);
            AddFacet(shape, pose, sheet, side, 2 * side);
            if (cab.HasScreens) shape.Within(pose, () => AddScreen(shape, sheet));
        }

        Corner OnTop(Vector2 place) => new(On(place), Vector3.UnitY, Printed, print.Top.Uv(place));
    }

    public void AddFittings(Shape shape)
    {
        shape.BothSides(() =>
        {
            AddHousing(shape);
            AddQuadrant(shape, On(Lever(1)));
        });
        // One count serves buttons, switches and tell-tales. A fourth cap would also bring a
        // fourth switch at x = 0.015, which runs into the first button at 0.03.
        for (var place = 0; place < ButtonCaps.Length; place++)
        {
            AddButton(shape, Finish.Hex(ButtonCaps[place], gloss: 0.4f), On(Button(place)));
            shape.Ball(Finish.Steel, On(Switch(place)), new(0.012f, 0.007f, 0.012f), 10);
            shape.Ball(Finish.Iron, On(Switch(place)) + TellTaleOffset, new(0.009f), 10);
        }

        shape.At(new(0.37f, 0, 0.735f), () => AddEmergencyStop(shape));
        // The body reaches 0.08 below its own centre, so at this height and lean its front lower
        // edge sinks about 0.02 into the desk and leaves no gap.
        shape.At(On(Radio, 0.055f), new(ConsoleLean, 0, 0), () => AddRadio(shape));
        shape.At(On(Clipboard, 0.004f), new(0, 8, 0), () => AddClipboard(shape));
        shape.At(On(Mug), () => AddMug(shape));
    }

    /// <summary>
    /// A point at a height on the console's leaning face, or set back behind it. Ribs ±1 are the folds between the middle and
    /// the wings, and ribs ±2 are the wings' ends.
    /// </summary>
    static Vector3 Profile(int rib, float height, float setBack)
    {
        var (sin, cos) = MathF.SinCos(WingTurn * Maths.DegToRad);
        // Leaning moves a point back by its height times tan 21°, about 0.092 at the console's
        // full height of 0.24.
        var back = setBack + height * MathF.Tan(ConsoleLean * Maths.DegToRad);
        // At a fold, sin / (1 + cos) is the tangent of half the turn: the mitre where the middle
        // and the wing, both set back equally, still meet. A wing's end is carried along the wing
        // and then back at right angles to it, so at the foot it stands at x = 0.555, z = 0.757,
        // nearer the driver than the fold.
        var point = new Vector3(ConsoleHalfWidth, height, ConsoleAhead) + (Math.Abs(rib) == 1
            ? new Vector3(sin / (1 + cos), 0, 1) * back
            : new Vector3(cos, 0, -sin) * WingWidth + new Vector3(sin, 0, cos) * back);
        // Worked out for the right and mirrored by the rib's sign.
        return point with { X = point.X * Math.Sign(rib) };
    }

    static void AddFacet(Shape shape, Matrix4x4 pose, DeskPrint.Sheet sheet, int fromRib, int toRib)
    {
        // Corners are computed on the desk so that neighbours share them, then taken back through
        // the pose to the flat sheet, where z drops out and x and y find the print.
        Matrix4x4.Invert(pose, out var toFacet);
        shape.Quad(At(fromRib, 0), At(toRib, 0), At(toRib, ConsoleHeight), At(fromRib, ConsoleHeight));

        Corner At(int rib, float height)
        {
            var point = Profile(rib, height, 0);
            return new(point, Vector3.TransformNormal(-Vector3.UnitZ, pose), Printed,
                sheet.Uv(Vector3.Transform(point, toFacet).AsVector2()));
        }
    }

    static void AddScreen(Shape shape, DeskPrint.Sheet sheet)
    {
        var area = DeskPrint.Screen;
        shape.Quad(At(area.Left, area.Top), At(area.Right, area.Top), At(area.Right, area.Bottom), At(area.Left, area.Bottom));

        // Set 2 mm in front of the facet so that the two don't coincide. It samples the same spot
        // of the sheet, and only the finish's glow differs.
        Corner At(float x, float y) => new(new(x, y, -0.002f), -Vector3.UnitZ, Backlit, sheet.Uv(new(x, y)));
    }

    /// <summary>The right-hand half of the console's lid, with the padded visor along it and the cheek at its end.</summary>
    void AddHousing(Shape shape)
    {
        const float Lid = 0.07f;
        var (fold, end) = (Profile(1, ConsoleHeight, 0), Profile(2, ConsoleHeight, 0));
        var (foldBack, endBack) = (Profile(1, ConsoleHeight, Lid), Profile(2, ConsoleHeight, Lid));
        // The middle strip starts at x = 0, where it meets its mirrored half.
        shape.Face(paint, Vector3.UnitY, fold with { X = 0 }, fold, foldBack, foldBack with { X = 0 });
        shape.Face(paint, Vector3.UnitY, fold, end, endBack, foldBack);
        shape.Face(paint.Shaded(0.8f), Vector3.UnitX, Profile(2, 0, 0), end, endBack, endBack with { Y = 0 });
        shape.Face(Housing, Vector3.UnitZ, foldBack, endBack, endBack with { Y = 0 }, foldBack with { Y = 0 });
        shape.Rod(paint.Shaded(1.15f) with { Gloss = 0.4f }, 0.013f, 10, fold with { X = 0 }, fold, end, Profile(2, -0.02f, 0));
        shape.Rod(paint.Shaded(0.8f), 0.006f, 8, Profile(1, 0, 0), fold);
    }

    /// <summary>The rounded guard that a lever swings in.</summary>
    static void AddQuadrant(Shape shape, Vector3 foot)
    {
        // The hub is sunk 0.03, so of the drum's 0.07 radius only 0.04 stands above the desk. The
        // rubber band is 1 mm larger, which keeps it visible as the slot.
        var hub = foot - Vector3.UnitY * 0.03f;
        shape.Drum(Finish.Iron, hub - Vector3.UnitX * 0.026f, hub + Vector3.UnitX * 0.026f, 0.07f, 28);
        shape.Rod(Finish.Rubber, 0.071f, 28, hub - Vector3.UnitX * 0.01f, hub + Vector3.UnitX * 0.01f);
    }

    static void AddButton(Shape shape, Finish cap, Vector3 foot)
    {
        shape.Lathe(Finish.Steel, foot, Vector3.UnitY, 14, new(0.019f, 0), new(0.018f, 0.007f), new(0, 0.007f));
        shape.Lathe(cap, foot, Vector3.UnitY, 14, new(0.014f, 0), new(0.014f, 0.013f), new(0, 0.015f));
    }

    static void AddEmergencyStop(Shape shape)
    {
        shape.Drum(Finish.Warning, default, Vector3.UnitY * 0.004f, 0.038f, 20);
        shape.Rod(Finish.Rubber, 0.013f, 10, default, Vector3.UnitY * 0.035f);
        shape.Ball(Finish.SignalRed, Vector3.UnitY * 0.04f, new(0.026f, 0.013f, 0.026f), 16);
    }

    /// <summary>With its display, keypad and handset.</summary>
    static void AddRadio(Shape shape)
    {
        shape.Box(Housing, new(0, 0, 0.05f), new(0.38f, 0.16f, 0.1f), bevel: 0.012f);
        shape.Panel(Finish.Hex(0x6FA488) with { Glow = 0.5f }, new(0.01f, 0.035f, -0.001f),
            -Vector3.UnitZ, new(0.06f, 0, 0), new(0, 0.022f, 0));
        for (var slot = 0; slot < 4; slot++)
            shape.Box(Finish.Rubber, new(0.01f, -0.005f - slot * 0.012f, 0), new(0.12f, 0.005f, 0.003f));
        // Keys fill rows of three from the top left: key 5 is column 2, row 1, at x = 0.156, y =
        // 0.013.
        for (var key = 0; key < 9; key++)
            shape.Box(Finish.Steel, new(0.1f + key % 3 * 0.028f, 0.045f - key / 3 * 0.032f, 0), new(0.02f, 0.02f, 0.01f), 0.003f);
        shape.Box(Finish.Rubber, new(-0.125f, 0.015f, -0.035f), new(0.036f, 0.14f, 0.022f), bevel: 0.01f);
        foreach (var y in new[] { -0.03f, 0.065f })
            shape.Box(Finish.Rubber, new(-0.125f, y, -0.02f), new(0.052f, 0.048f, 0.044f), bevel: 0.016f);
    }

    /// <summary>The working timetable: a station and its time to each line.</summary>
    static void AddClipboard(Shape shape)
    {
        shape.Box(Finish.Hex(0x8A6238), default, new(0.22f, 0.008f, 0.28f), bevel: 0.004f);
        shape.Panel(Paper, new(0, 0.005f, -0.01f), Vector3.UnitY, new(0.095f, 0, 0), new(0, 0, 0.12f));
        shape.Box(Finish.Steel, new(0, 0.01f, 0.115f), new(0.08f, 0.012f, 0.03f), bevel: 0.005f);
        for (var line = 0; line < 7; line++)
        {
            var (z, name) = (0.07f - line * 0.028f, 0.028f + line * 5 % 4 * 0.007f);
            shape.Panel(Finish.Iron, new(name - 0.078f, 0.0065f, z), Vector3.UnitY, new(name, 0, 0), new(0, 0, 0.003f));
            shape.Panel(Finish.Iron, new(0.062f, 0.0065f, z), Vector3.UnitY, new(0.015f, 0, 0), new(0, 0, 0.003f));
        }
    }

    static void AddMug(Shape shape)
    {
        // The outline climbs the outside, crosses the rim and goes down inside to 0.07. The
        // drink's disc lies just above that and is 1 mm wider than the bore, so its edge is buried
        // in the wall.
        shape.Lathe(Finish.Warning, default, Vector3.UnitY, 18,
            new(0.036f, 0), new(0.04f, 0.09f), new(0.035f, 0.09f), new(0.035f, 0.07f));
        shape.Disc(Finish.Hex(0x4A2C18, gloss: 0.6f), new(0, 0.072f, 0), Vector3.UnitY, 0.036f, 18);
        shape.Rod(Finish.Warning, 0.006f, 6, new(0.037f, 0.074f, 0), new(0.06f, 0.072f, 0),
            new(0.068f, 0.05f, 0), new(0.058f, 0.028f, 0), new(0.035f, 0.02f, 0));
    }
}
