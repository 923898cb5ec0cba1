/*
 * Paints one postcard for each cab item. Of picks a drawing method by type and hands it to
 * Postcard.Paint; types without a case get the gauges. The methods lay shapes from back to front
 * in fixed coordinates on a sheet of 480 by 300. Cab sets the scene for the cab light and the
 * wipers, Desk for the reverser and the emergency brake, and both must be called before the
 * details that go on top.
 */
using static Orvanel.Templates.HouseColors;
using static Orvanel.Templates.Illustrations.Motifs;

namespace Orvanel.Templates.Illustrations;

/// <summary>The pictures of the cab items.</summary>
public static class FeaturePictures
{
    const uint Steel = 0xB9C3CA;
    const uint Night = 0x14243C;

    public static Picture Of(FeaturePermitType type) => Postcard.Paint(type switch
    {
        FeaturePermitType.Horn => Horn,
        FeaturePermitType.Cablight => CabLight,
        FeaturePermitType.Headlight => Headlight,
        FeaturePermitType.Wiper => Wipers,
        FeaturePermitType.Pantograph => Pantograph,
        FeaturePermitType.Reverser => Reverser,
        FeaturePermitType.DoorControl => Doors,
        FeaturePermitType.EmergencyBraking => EmergencyBrake,
        _ => Gauges,
    });

    static void Horn(Sketch sketch)
    {
        sketch.Sky();
        sketch.Fill(Teal, "M0 300V232H330Q400 232 440 300Z");
        sketch.Rect(Slate, 104, 110, 24, 124, 4);
        foreach (var (y, scale) in new[] { (184f, 1f), (108f, 0.78f) })
        {
            // Both horns share one outline whose origin lies near the narrow end. At scale 0.78
            // the upper bell ends at 84 + 226 * 0.78, about 260, against 310 for the lower. The
            // move ends with each pass, so the second does not build on the first.
            using var _ = sketch.At(84, y, scale);
            sketch.Fill(Amber, "M0-11H130Q196-11 226-42V42Q196 11 130 11H0Z");
            sketch.Oval(0xB98600, 226, 0, 11, 42);
            sketch.Rect(Ink, -18, -22, 34, 44, 8);
        }
        sketch.Stroke(Paper, 9, "M350 112Q372 148 350 184M382 88Q418 148 382 208M414 64Q464 148 414 232");
    }

    static void CabLight(Sketch sketch)
    {
        Cab(sketch, Night, 0x2C4268);
        sketch.Glow(0xB3FFD98A, 240, 40, 270);
        sketch.Fill(0x40FFE9A8, "M190 36H290L420 240H60Z");
        sketch.Fill(0xFFF6D8, "M186 22H294A54 44 0 0 1 186 22Z");
        sketch.Rect(Steel, 174, 8, 132, 16, 6);
    }

    static void Headlight(Sketch sketch)
    {
        sketch.Sky(0x0E1730, 0x2C4268);
        sketch.Hills(0x2C4268, 0x22384A);
        sketch.Railway(0x22384A);
        sketch.Fill(0x55FFE9A8, "M276 200 0 70V290Z");
        sketch.Fill(0x66FFE9A8, "M276 200 0 140V256Z");
        sketch.LittleTrain(270, 3.6f, Night, 0.3f);
        // The lamp is placed by fixed numbers, near the tip of the beams at x 276, so moving or
        // scaling the train means moving lamp and beams too.
        sketch.Glow(0xFFFFF6D8, 272, 200, 48);
        sketch.Circle(White, 272, 200, 11);
    }

    static void Wipers(Sketch sketch)
    {
        Cab(sketch, 0x5C6C7A, 0xAAB6BC);
        var random = new Random(5);
        for (var drop = 0; drop < 90; drop++) sketch.Oval(0x99FFFFFF, 56 + random.Next(368), 50 + random.Next(160), 2.5f, 4);
        // The wiped area is a section of a ring about the pivot at (240, 230), roughly 52 to 160
        // out. Painted over the drops, it clears them away, so it must follow the loop.
        sketch.Fill(0xB8D9EA, "M116 126A160 160 0 0 1 364 126L280 198A52 52 0 0 0 200 198Z");
        sketch.Line(Ink, 7, 240, 230, 300, 136);
        sketch.Line(Ink, 11, 270, 186, 334, 86);
        sketch.Circle(Ink, 240, 230, 13);
    }

    static void Pantograph(Sketch sketch)
    {
        sketch.Sky();
        sketch.Stroke(Slate, 3, "M0 62H480M0 14Q240 50 480 14M90 26V62M390 26V62");
        sketch.Rect(Teal, 0, 250, Postcard.Width, 50);
        sketch.Rect(Slate, 40, 238, 400, 14, 4);
        foreach (var x in new[] { 150, 290 }) sketch.Rect(Brick, x, 216, 22, 24, 5);
        sketch.Stroke(Red, 10, "M146 212H316M190 210 330 148 226 76");
        sketch.Stroke(Ink, 9, "M166 82Q172 68 190 68H262Q280 68 286 82");
        sketch.Glow(0xFFFFFFFF, 226, 62, 30);
    }

    static void Reverser(Sketch sketch)
    {
        Desk(sketch);
        sketch.Rect(Ink, 130, 196, 220, 56, 28);
        sketch.Line(Steel, 16, 240, 224, 196, 104);
        sketch.Circle(Amber, 190, 88, 34);
        sketch.Circle(Steel, 240, 224, 17);
        sketch.Fill(0x5BE08A, "M44 224 96 190V258Z");
        sketch.Fill(Paper, "M436 224 384 190V258Z");
    }

    static void Doors(Sketch sketch)
    {
        sketch.Rect(Paper, 0, 0, Postcard.Width, Postcard.Height);
        sketch.Rect(Teal, 0, 196, Postcard.Width, 26);
        sketch.Rect(Slate, 0, 0, Postcard.Width, 18);
        sketch.Rect(0x33414D, 190, 40, 100, 232);
        // The opening runs from x 190 to 290. The left leaf ends at 198 and the right one begins
        // at 282, so each overlaps it by 8 and 84 stay open.
        foreach (var x in new[] { 104, 282 })
        {
            sketch.Rect(Amber, x, 36, 94, 236, 8);
            sketch.Rect(Ink, x + 18, 60, 58, 100, 14);
        }
        sketch.Stroke(Ink, 9, "M82 130H32M52 108 30 130 52 152M398 130H448M428 108 450 130 428 152");
        sketch.Rect(0xA79C8A, 0, 272, Postcard.Width, 28);
    }

    static void EmergencyBrake(Sketch sketch)
    {
        Desk(sketch);
        sketch.Circle(Amber, 240, 150, 118);
        // Same radius as the red button but 12 lower, so only a dark rim shows beneath it.
        sketch.Circle(0x8A1E1E, 240, 158, 84);
        sketch.Circle(Red, 240, 146, 84);
        sketch.Line(Paper, 18, 240, 102, 240, 156);
        sketch.Circle(Paper, 240, 190, 11);
    }

    static void Gauges(Sketch sketch)
    {
        sketch.Rect(Night, 0, 0, Postcard.Width, Postcard.Height);
        foreach (var (x, scale, needle) in new[] { (166f, 1f, 40f), (372f, 0.68f, -50f) })
        {
            using var dial = sketch.At(x, 150, scale);
            sketch.Glow(0x99FFB84A, 0, 0, 160);
            sketch.Circle(Ink, 0, 0, 108);
            sketch.Circle(Lamplight, 0, 0, 96);
            for (var degrees = -120; degrees <= 120; degrees += 30)
            {
                // Each tick's turn ends with its pass and returns to the dial's own origin, which
                // puts nine ticks from -120 to 120 degrees. The hand is turned after the loop, so
                // its angle too counts from the dial's upright.
                using var mark = sketch.At(0, 0, degrees: degrees);
                sketch.Line(Ink, 5, 0, -84, 0, -70);
            }
            using var hand = sketch.At(0, 0, degrees: needle);
            sketch.Line(Red, 7, 0, 14, 0, -66);
            sketch.Circle(Ink, 0, 0, 12);
        }
    }

    static void Desk(Sketch sketch)
    {
        sketch.Gradient(0x4A5A68, 0x2C3945, 0, 0, Postcard.Width, Postcard.Height);
        foreach (var (x, y) in new[] { (28, 28), (452, 28), (28, 272), (452, 272) }) sketch.Circle(0x66B9C3CA, x, y, 6);
    }

    /// <summary>The windscreen and the desk, from the driver's seat.</summary>
    static void Cab(Sketch sketch, uint sky, uint horizon)
    {
        sketch.Sky(sky, horizon);
        // The outer frame and the windscreen run in opposite directions, so the windscreen stays a
        // hole under either fill rule and the sky shows through.
        sketch.Fill(0x2C3945, "M0 0V300H480V0ZM70 40H410L436 226H44Z");
        sketch.Rect(0x3D4C59, 0, 236, Postcard.Width, 64);
        foreach (var x in new[] { 110, 170, 310, 370 }) sketch.Circle(x == 370 ? Red : Steel, x, 268, 16);
    }
}
