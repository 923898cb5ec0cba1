/*
 * Paints a driver's desk into one 2048 by 1024 picture that several surfaces share. Each surface
 * has a Sheet that turns metres into picture coordinates, and PaintSheet gives the canvas the same
 * mapping, so paint and geometry agree when both use the same point. Picture clears the ground,
 * then paints the top, the middle facet and the two wings, whose content depends on
 * cab.HasScreens. Levers, switches and loose objects take their places from DriversDesk, so their
 * plates and shades follow them.
 */
using Orvanel.Templates.Screens;
using SkiaSharp;

namespace Orvanel.Templates.RollingStock;

/// <summary>The one picture that paints a desk: its plates, legends and screws, and the shade of what stands on it.</summary>
sealed class DeskPrint(CabDescription cab, Color paint)
{
    const int Width = 2048;
    const int Height = 1024;
    /// <summary>
    /// Pixels per metre. The scales and origins together keep the sheets apart: the top's paint
    /// ends at row 860 - 0.36 * 780 = 579, while the wings' plates start near row 650. Check this
    /// again after changing either scale, an origin or the height of a plate.
    /// </summary>
    const float TopScale = 780;
    const float FacetScale = 1500;

    static readonly Color Plate = Color.Hex(0x24282D);
    public static readonly Color Recess = Color.Hex(0x0E1216);
    public static readonly Color Metal = Color.Hex(0x8C949C);
    static readonly Color Legend = Color.Hex(0xE4E0D4);
    static readonly Color Green = Color.Hex(0x5FD49A);
    static readonly Color Amber = Color.Hex(HouseColors.Amber);
    static readonly string[] SwitchIcons = ["headlights", "lightbulb", "gauge"];
    static readonly string[] ButtonIcons = ["megaphone", "drop", "door"];
    /// <summary>
    /// PaintAnnunciators spaces these for exactly six, and PaintBreakers labels its switches with
    /// the first four, so the order matters to both.
    /// </summary>
    static readonly string[] Annunciators = ["lightning", "fan", "thermometer", "lock-simple", "battery-full", "warning"];

    /// <summary>A part of the picture, measured in metres from an origin with y upwards.</summary>
    public readonly record struct Sheet(Vector2 Origin, float Scale)
    {
        /// <summary>
        /// The minus turns y upwards into the picture's downward rows. On Middle, the point (0.1,
        /// 0.1) falls on pixel (1174, 850), which gives (0.573, 0.830).
        /// </summary>
        public Vector2 Uv(Vector2 point) => (Origin + point * new Vector2(Scale, -Scale)) / new Vector2(Width, Height);
    }

    /// <summary>Each facet of the console is measured from the middle of its foot.</summary>
    public static readonly Sheet LeftWing = new(new(270, 1000), FacetScale);
    public static readonly Sheet Middle = new(new(1024, 1000), FacetScale);
    public static readonly Sheet RightWing = new(new(1778, 1000), FacetScale);

    /// <summary>The part of a wing that is lit from behind, in a cab that has screens.</summary>
    public static readonly SKRect Screen = new(-0.115f, 0.095f, 0.115f, 0.225f);

    /// <summary>Measured to the right of the driver, and ahead.</summary>
    public Sheet Top { get; } = new(new(Width / 2f - cab.Eye.X * TopScale, 860), TopScale);

    public Picture Picture() => Painting.Picture(Width, Height, canvas =>
    {
        // Whatever no sheet paints keeps this colour, including the bare parts of the facets.
        canvas.Clear(Plate.ToSkia());
        PaintSheet(canvas, Top, PaintTop);
        PaintSheet(canvas, Middle, PaintAnnunciators);
        PaintSheet(canvas, LeftWing, cab.HasScreens ? PaintRadioScreen : PaintBreakers);
        PaintSheet(canvas, RightWing, cab.HasScreens ? PaintTrainScreen : PaintSmallDials);
    });

    static void PaintSheet(SKCanvas canvas, Sheet sheet, Action<SKCanvas> paintSheet)
    {
        // Undoes the move and the scale at the end, so the next sheet starts from plain pixels
        // again.
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(sheet.Origin.X, sheet.Origin.Y);
        // Must stay the same mapping as Sheet.Uv, or the paint slides away from the surfaces it
        // belongs to.
        canvas.Scale(sheet.Scale, -sheet.Scale);
        paintSheet(canvas);
    }

    void PaintTop(SKCanvas canvas)
    {
        using var enamel = Painting.Gradient(DriversDesk.Edge, DriversDesk.Depth, paint * 0.85f, paint * 1.1f);
        // Wider than the picture, which shows 2048 / 780 = 2.63 m. It fills the full width as long
        // as Eye.X is within about 0.88 m of zero.
        canvas.DrawRect(-2.2f, 0.36f, 4.4f, 0.76f, enamel);
        foreach (var seam in new[] { -0.66f, -1.52f })
        {
            canvas.Fill(paint * 0.5f, seam, 0.36f, 0.004f, 0.76f);
            for (var ahead = 0.47f; ahead < DriversDesk.Depth; ahead += 0.18f) PaintScrew(canvas, new(seam - 0.02f, ahead));
        }

        // The shades go on after the enamel and before the plates, so they darken the desk but not
        // the legends.
        PaintShade(canvas, new(0, 0.98f), new(0.42f, 0.15f));
        PaintShade(canvas, DriversDesk.Radio + new Vector2(0, 0.02f), new(0.22f, 0.08f));
        PaintShade(canvas, DriversDesk.Mug, new(0.05f));
        PaintShade(canvas, DriversDesk.Clipboard, new(0.11f, 0.13f));
        foreach (var side in new[] { -1, 1 })
        {
            PaintShade(canvas, new(side * 0.45f, 0.86f), new(0.17f, 0.12f));
            PaintNotches(canvas, side);
        }

        PaintPlate(canvas, new(-0.15f, 0.69f, 0.15f, 0.86f));
        // One loop serves both rows, so SwitchIcons and ButtonIcons must have the same length.
        // Each icon sits 4 cm nearer the driver than its control.
        for (var place = 0; place < SwitchIcons.Length; place++)
        {
            PaintIcon(canvas, SwitchIcons[place], DriversDesk.Switch(place) - new Vector2(0, 0.04f), 0.032f, Legend);
            PaintIcon(canvas, ButtonIcons[place], DriversDesk.Button(place) - new Vector2(0, 0.04f), 0.032f, Legend);
        }
    }

    /// <summary>The plate of a lever, with its notches numbered on the driver's side.</summary>
    static void PaintNotches(SKCanvas canvas, int side)
    {
        var lever = DriversDesk.Lever(side);
        PaintPlate(canvas, SKRect.Create(lever.X - 0.066f, lever.Y - 0.11f, 0.132f, 0.21f));
        for (var notch = 0; notch < 5; notch++)
        {
            // Notch 2 lies at the lever's own position, and the five reach 0.064 m to either side
            // of it.
            var ahead = lever.Y + (notch - 2) * 0.032f;
            canvas.Letter($"{notch}", Legend, new(lever.X - side * 0.048f, ahead), 0.02f);
            // The bar on the far side from the numbers grows by 4 mm a notch, from 4 mm at 0 to 20
            // mm at 4. Green marks the right lever and amber the left.
            canvas.Fill(side > 0 ? Green : Amber, lever.X + side * 0.046f - 0.008f, ahead - 0.005f,
                0.016f, (notch + 1) * 0.004f);
        }
    }

    static void PaintAnnunciators(SKCanvas canvas)
    {
        foreach (var (place, icon) in Annunciators.Index())
        {
            // 2.5 is the middle of places 0 to 5, so the row runs from -0.1875 to +0.1875 m. The
            // first two are painted lit; nothing here reads the state of the train.
            var (centre, isLit) = (new Vector2((place - 2.5f) * 0.075f, 0.028f), place < 2);
            PaintKey(canvas, centre, new(0.03f, 0.015f), isLit ? Green * 0.8f : Metal * 0.5f);
            PaintIcon(canvas, icon, centre, 0.022f, Recess);
        }

        foreach (var side in new[] { -1, 1 }) PaintScrew(canvas, new(side * 0.26f, 0.028f));
    }

    static void PaintRadioScreen(SKCanvas canvas)
    {
        PaintScreen(canvas, "phone");
        PaintIcon(canvas, "cell-signal-full", new(-0.075f, 0.148f), 0.05f, Green);
        canvas.Letter("457.7", Legend, new(0.03f, 0.148f), 0.04f);
    }

    /// <summary>The train from the side, every vehicle reporting well.</summary>
    static void PaintTrainScreen(SKCanvas canvas)
    {
        PaintScreen(canvas, "train");
        for (var vehicle = 0; vehicle < 4; vehicle++)
        {
            // Centres at ±0.026 and ±0.078 m; bodies 0.046 long leave gaps of 6 mm. The leading
            // vehicle is amber, and the green bar below each is fixed.
            var x = (vehicle - 1.5f) * 0.052f;
            PaintRounded(canvas, SKRect.Create(x - 0.023f, 0.152f, 0.046f, 0.024f), 0.006f, vehicle == 0 ? Amber : Legend);
            canvas.Fill(Recess, x - 0.017f, 0.163f, 0.034f, 0.007f);
            foreach (var bogie in new[] { -0.013f, 0.013f }) PaintDisc(canvas, new(x + bogie, 0.148f), 0.004f, Metal);
            canvas.Fill(Green, x - 0.02f, 0.115f, 0.04f, 0.012f);
        }
    }

    /// <summary>A blank screen with its heading, above its row of keys.</summary>
    static void PaintScreen(SKCanvas canvas, string icon)
    {
        PaintRounded(canvas, SKRect.Inflate(Screen, 0.008f, 0.008f), 0.008f, Recess);
        canvas.Fill(Color.Hex(0x10283A), Screen.Left, Screen.Top, Screen.Width, Screen.Height);
        // The heading strip lies along the top of the screen: Bottom is its upper edge, and the
        // strip is measured down from there.
        canvas.Fill(Color.Hex(0x2A6496), Screen.Left, Screen.Bottom - 0.026f, Screen.Width, 0.026f);
        PaintIcon(canvas, icon, new(Screen.Left + 0.018f, Screen.Bottom - 0.013f), 0.02f, Legend);
        for (var key = 0; key < 6; key++)
        {
            // The keys reach up to 0.073 m with their rims, which keeps them clear of the screen's
            // surround, starting at 0.087.
            var centre = new Vector2((key - 2.5f) * 0.04f, 0.058f);
            PaintKey(canvas, centre, new(0.015f, 0.012f), Metal * 0.6f);
            canvas.Letter($"{key + 1}", Legend, centre, 0.012f);
        }
    }

    static void PaintBreakers(SKCanvas canvas)
    {
        PaintPlate(canvas, new(-0.125f, 0.03f, 0.125f, 0.23f));
        for (var place = 0; place < 4; place++)
        {
            var x = (place - 1.5f) * 0.054f;
            PaintDisc(canvas, new(x, 0.19f), 0.016f, Metal);
            PaintDisc(canvas, new(x, 0.19f), 0.012f, place < 3 ? Green * 0.8f : Amber * 0.5f);
            PaintIcon(canvas, Annunciators[place], new(x, 0.15f), 0.026f, Legend);
            PaintKey(canvas, new(x, 0.092f), new(0.011f, 0.028f), Recess);
            // Three handles are up and the fourth is down, matching its dim amber lamp. Both
            // positions stay inside the slot, which spans 0.064 to 0.120 m.
            PaintKey(canvas, new(x, place < 3 ? 0.106f : 0.078f), new(0.009f, 0.011f), Legend * 0.85f);
        }
    }

    /// <summary>Temperature and battery, whose needles have nothing to report.</summary>
    static void PaintSmallDials(SKCanvas canvas)
    {
        PaintPlate(canvas, new(-0.125f, 0.03f, 0.125f, 0.23f));
        using var tick = Painting.Stroke(Recess, 0.002f);
        using var needle = Painting.Stroke(Color.Hex(HouseColors.Red), 0.003f);
        foreach (var (x, icon, reading) in new[] { (-0.058f, "thermometer", -0.3f), (0.058f, "battery-full", 0.7f) })
        {
            var centre = new Vector2(x, 0.155f);
            PaintDisc(canvas, centre, 0.052f, Metal);
            PaintDisc(canvas, centre, 0.046f, Legend);
            PaintIcon(canvas, icon, centre - new Vector2(0, 0.026f), 0.022f, Recess);
            // Nine marks, 0.45 radians apart, cover about 103 degrees to each side of upright.
            for (var mark = -4; mark <= 4; mark++) PaintSpoke(centre, mark * 0.45f, 0.034f, tick);
            // The negative start lets the needle stick out 6 mm behind its pivot.
            PaintSpoke(centre, reading, -0.006f, needle);
            PaintKey(canvas, new(x, 0.07f), new(0.03f, 0.01f), Metal * 0.6f);
        }

        void PaintSpoke(Vector2 centre, float angle, float from, SKPaint pen)
        {
            // Sine before cosine makes angle 0 point straight up and positive angles turn
            // clockwise, as on a dial: 0.7 leans about 40 degrees to the right.
            var outward = new Vector2(MathF.Sin(angle), MathF.Cos(angle));
            canvas.DrawLine(centre + outward * from, centre + outward * 0.042f, pen);
        }
    }

    static void PaintPlate(SKCanvas canvas, SKRect plate)
    {
        const float Inset = 0.012f;
        // The rim is the same shape 3 mm larger, painted first so that the plate leaves only its
        // border showing.
        PaintRounded(canvas, SKRect.Inflate(plate, 0.003f, 0.003f), 0.014f, Metal * 0.7f);
        PaintRounded(canvas, plate, 0.012f, Plate * 1.25f);
        foreach (var x in new[] { plate.Left + Inset, plate.Right - Inset })
            foreach (var y in new[] { plate.Top + Inset, plate.Bottom - Inset })
                PaintScrew(canvas, new(x, y));
    }

    static void PaintKey(SKCanvas canvas, Vector2 centre, Vector2 half, Color color)
    {
        // half is measured from the centre, so the key is twice that in each direction, plus a 3
        // mm dark gap around it.
        var key = new SKRect(centre.X - half.X, centre.Y - half.Y, centre.X + half.X, centre.Y + half.Y);
        PaintRounded(canvas, SKRect.Inflate(key, 0.003f, 0.003f), 0.006f, Recess);
        PaintRounded(canvas, key, 0.004f, color);
    }

    static void PaintScrew(SKCanvas canvas, Vector2 centre)
    {
        PaintDisc(canvas, centre, 0.005f, Metal);
        canvas.Fill(Recess, centre.X - 0.004f, centre.Y - 0.001f, 0.008f, 0.002f);
    }

    static void PaintShade(SKCanvas canvas, Vector2 centre, Vector2 radii)
    {
        using var shade = Painting.Fill(Recess.WithAlpha(0.6f));
        // Measured in metres like the radii, since the canvas is scaled: on the top sheet about 17
        // pixels.
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 0.022f);
        shade.MaskFilter = blur;
        canvas.DrawOval(centre.X, centre.Y, radii.X, radii.Y, shade);
    }

    static void PaintRounded(SKCanvas canvas, SKRect box, float radius, Color color)
    {
        using var brush = Painting.Fill(color);
        canvas.DrawRoundRect(box, radius, radius, brush);
    }

    static void PaintDisc(SKCanvas canvas, Vector2 centre, float radius, Color color)
    {
        using var brush = Painting.Fill(color);
        canvas.DrawCircle(centre.X, centre.Y, radius, brush);
    }

    /// <summary>Drawn large and scaled, like lettering.</summary>
    static void PaintIcon(SKCanvas canvas, string name, Vector2 centre, float size, Color color)
    {
        const float Large = 100;
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(centre.X, centre.Y);
        // The second minus cancels the sheet's flip, without which the icon would stand on its
        // head. The glyph is drawn at size 100 and shrunk, because the sheets' units are metres
        // and a font size of 0.02 would be too small to draw well.
        canvas.Scale(size / Large, -size / Large);
        canvas.DrawIcon(name, 0, 0, Large, color);
    }
}
