/*
 * Paints the whole map and, through Hop, a separate band for the stretch between two stations.
 * Paint moves the origin to the corner of the heart, so the drawing methods, outlines and tables
 * share the heart's coordinates, in which the sheet runs from -400 to 1400 and from -250 to 850.
 * Ground, water and woods take their numbers in turn from one seeded Random, so an extra draw
 * early on shifts all later scatter. HopOutline gives both the railway and the bands their curve,
 * which keeps them in line.
 */
using static Orvanel.Templates.HouseColors;
using static Orvanel.Templates.Illustrations.Motifs;

namespace Orvanel.Templates.Illustrations;

/// <summary>
/// The drawn map of the line. The stations lie within <see cref="Heart"/>, each further east than the last; the land goes
/// on around that, for windows of other shapes.
/// </summary>
public static class LineMap
{
    public static readonly Vector2 Heart = new(1000, 600);
    public static readonly Vector2 Sheet = new(1800, 1100);

    /// <summary>In the order of their ids, from the top left of the heart, each with the middle of its name.</summary>
    public static readonly (string Key, Vector2 Place, Vector2 Name)[] Stations =
    [
        ("Harrow Quay", new(92, 300), new(112, 262)),
        ("Alderwick", new(165, 395), new(240, 378)),
        ("Marram Sands", new(262, 490), new(236, 530)),
        ("Tillow Bridge", new(372, 448), new(456, 478)),
        ("Brackenfold", new(428, 345), new(342, 322)),
        ("Corrin Vale", new(470, 238), new(388, 222)),
        ("High Skarrow", new(545, 132), new(500, 94)),
        ("Eiderfell", new(650, 148), new(700, 114)),
        ("Tarnmouth", new(712, 256), new(632, 270)),
        ("Cinderby", new(762, 372), new(694, 390)),
        ("Vessen Works", new(835, 470), new(812, 510)),
        ("Orvanel Central", new(925, 392), new(906, 354)),
    ];

    const float Sharpness = 1.5f;
    /// <summary>
    /// Room above and below a band, since the curve may swing past the heights of its two stations
    /// and the stroke is 11 thick.
    /// </summary>
    const float HopMargin = 24;
    const float Foothills = 0.12f;
    const float TreeLine = 0.6f;
    const uint Land = 0xCFDDA8;
    const uint Rock = 0x98A5B0;
    const string Coast = "M-30-250C-10-150 70-110 40-30S-10 70 36 140 84 220 62 268C44 286 78 296 72 316S40 350 74 400"
        + " 130 450 160 488 226 516 280 526 340 548 392 540C420 560 450 600 540 606S680 660 760 650 900 720 1040 700"
        + " 1280 800 1400 780";
    /// <summary>
    /// Closes the coast into an area that reaches beyond the sheet. The 99 takes it to x 1499, so
    /// that the copy shifted 84 to the left still ends at 1415, past the sheet's edge at 1400.
    /// </summary>
    const string Sea = Coast + "h99V900H-400V-400H-30Z";
    const string River = "M575 215C560 270 500 300 492 350S430 400 402 420C380 436 410 490 388 546";
    const string CityRiver = "M800 232C860 240 880 200 940 226S1010 320 990 400 1020 520 980 590 1010 660 1000 706";
    const string Lake = "M730 232C722 200 760 176 800 184S852 214 832 240 790 246 770 260 736 258 730 232Z";

    /// <summary>Round patches of water and towns, on which nothing is scattered.</summary>
    static readonly (Vector2 Centre, float Radius)[] Clearings =
    [
        (new(785, 222), 66), (new(930, 320), 84), (new(880, 460), 60), (new(810, 360), 44), (new(492, 340), 26),
        (new(540, 280), 26), (new(440, 398), 30), (new(395, 500), 26), (new(880, 222), 30), (new(990, 430), 30),
        (new(1000, 510), 30), (new(984, 590), 30), (new(960, 240), 30), (new(1000, 660), 30), (new(572, 226), 20),
    ];

    /// <summary>The peaks that crowd the line at the pass, closer than any would be scattered.</summary>
    static readonly (float X, float Y, float Height)[] Peaks = [(608, 100, 56), (436, 180, 50)];

    public static Picture Paint() => Sketch.Paint(Sheet.X, Sheet.Y, Sharpness, mipmaps: false, draw: sketch =>
    {
        var random = new Random(12);
        sketch.Rect(Land, 0, 0, Sheet.X, Sheet.Y);
        using var _ = sketch.At((Sheet.X - Heart.X) / 2, (Sheet.Y - Heart.Y) / 2);
        DrawGround(sketch, random);
        DrawWater(sketch, random);
        DrawHillsAndWoods(sketch, random);
        DrawRailway(sketch);
        DrawTowns(sketch);
        DrawCompass(sketch);
    });

    /// <summary>The stretch of line after a station, as a white band to be tinted, and the part of the heart it covers.</summary>
    public static (Picture Band, Vector2 Corner, Vector2 Size) Hop(int index)
    {
        var (from, to) = (Stations[index].Place, Stations[index + 1].Place);
        // The margin is only vertical, so the bands of neighbouring hops meet at the station's x.
        // Hop 0 runs from (92, 300) to (165, 395) and gives corner (92, 276) and size (73, 143).
        // The last station has no hop: the index must stay below Stations.Length - 1.
        var corner = Vector2.Min(from, to) - new Vector2(0, HopMargin);
        var size = Vector2.Abs(to - from) + new Vector2(0, 2 * HopMargin);
        var band = Sketch.Paint(size.X, size.Y, 2, sketch =>
        {
            using var _ = sketch.At(-corner.X, -corner.Y);
            sketch.Stroke(White, 11, HopOutline(index));
        });
        return (band, corner, size);
    }

    static string HopOutline(int index)
    {
        Vector2 At(int i) => Stations[Math.Clamp(i, 0, Stations.Length - 1)].Place;
        var (from, to) = (At(index), At(index + 1));
        // Each curve handle is a sixth of the way between the stations on either side, so two hops
        // share their direction where they meet. At Alderwick both use (262 - 92, 490 - 300) / 6,
        // about (28, 32). Past the ends the clamp repeats the outermost station.
        var leave = from + (to - At(index - 1)) / 6;
        var reach = to - (At(index + 2) - from) / 6;
        return $"M{from.X} {from.Y}C{leave.X} {leave.Y} {reach.X} {reach.Y} {to.X} {to.Y}";
    }

    static void DrawGround(Sketch sketch, Random random)
    {
        sketch.Glow(0xC0A9B99A, 600, 40, 480);
        sketch.Glow(0x70C9C6B4, 890, 400, 230);
        uint[] crops = [0xDCE3A6, 0xE8DFA0, 0xBFD596, 0xC6D99F, 0xE2D596];
        (int X, int Y, int Turn)[] farms = [(190, 300, -14), (270, 420, 18), (590, 500, -8), (150, 130, 10), (1180, 540, 12)];
        foreach (var (x, y, turn) in farms)
        {
            using var _ = sketch.At(x, y, degrees: turn);
            for (var cell = 0; cell < 30; cell++)
            {
                var (row, column) = Math.DivRem(cell, 6);
                if (random.Next(4) == 0) continue;
                // Six columns of 34 and five rows of 24 lie around the farm's middle, odd rows
                // pushed 12 aside. Cell 8 is row 1, column 2, and lands at (-22, -36).
                sketch.Rect(crops[random.Next(crops.Length)], (column - 3) * 34 + row % 2 * 12, (row - 2.5f) * 24, 31, 21, 3);
            }
        }
    }

    static void DrawWater(Sketch sketch, Random random)
    {
        // The sea later covers the outer half of this stroke, which leaves a beach about 10 wide.
        // The rivers also come before the sea, so that it hides their ends.
        sketch.Stroke(Sand, 20, Coast);
        sketch.Oval(Sand, 250, 514, 74, 18);
        sketch.Stroke(Water, 8, River);
        sketch.Stroke(Water, 9, CityRiver);
        sketch.Stroke(Sand, 7, Lake);
        sketch.Fill(Water, Lake);
        sketch.Fill(0x92C7D6, Sea);
        // Each copy lies further down and left, away from the land, so the colour before it stays
        // visible as a strip along the shore.
        using (sketch.At(-26, 26)) sketch.Fill(Water, Sea);
        using (sketch.At(-84, 84)) sketch.Fill(0x62A6C0, Sea);

        for (var ripple = 0; ripple < 260; ripple++)
        {
            var place = Scatter(random);
            if (DistanceInland(place) < -50) sketch.Ripple(place.X, place.Y, 26);
        }
        sketch.Ripple(786, 216, 24);
        foreach (var (x, y) in new[] { (26f, 372f), (330f, 590f), (-150f, 180f), (620f, 740f) }) sketch.Boat(x, y, 24);
    }

    static void DrawHillsAndWoods(Sketch sketch, Random random)
    {
        var things = new List<(Vector2 Place, float Room, Action Draw)>();
        void Offer(Vector2 place, float room, Action draw)
        {
            if (!IsFree(place, room)) return;
            // The factor lets neighbours overlap a little: two firs with room 11 need more than 22
            // * 0.62, about 13.6, between them. Mountains are offered first and so claim their
            // ground before the trees.
            if (things.Exists(other => Vector2.Distance(other.Place, place) <= (room + other.Room) * 0.62f)) return;
            things.Add((place, room, draw));
        }

        for (var attempt = 0; attempt < 2400; attempt++)
        {
            var place = Scatter(random);
            var height = 96 * Altitude(place) * (0.75f + random.NextSingle() * 0.4f);
            var color = Sketch.Mix(0x9DB58A, Rock, Maths.Clamp01(height / 60));
            if (height <= 30) continue;
            Offer(place, height * 0.6f, () => sketch.Mountain(place.X, place.Y + height / 3, height, color, height > 56));
        }
        for (var attempt = 0; attempt < 9000; attempt++)
        {
            var place = Scatter(random);
            var woodland = MathF.Sin(place.X / 61 + 1) * MathF.Cos(place.Y / 47) + MathF.Sin((place.X + place.Y) / 113);
            var height = 17 + random.Next(7);
            // The sine field lies between -2 and 2 and makes the woods come in patches. Foothills
            // need only more than -0.3, the plains more than 1, and nothing grows from the tree
            // line up.
            var isWooded = Altitude(place) < TreeLine && woodland > (Altitude(place) > Foothills ? -0.3f : 1);
            if (!isWooded) continue;
            if (Altitude(place) > Foothills) Offer(place, 11, () => sketch.Fir(place.X, place.Y + 8, height + 4, 0x4A7A58));
            else Offer(place, 10, () => sketch.Tree(place.X, place.Y + 8, height, 0x79A662));
        }
        foreach (var (x, y, height) in Peaks)
        {
            // Added past Offer, which would refuse the first one: it stands about 41 from the
            // middle of its hop, where a room of 34 needs 54.
            things.Add((new Vector2(x, y), 0, () => sketch.Mountain(x, y, height, Rock, hasSnow: true)));
        }
        // From north to south, so that things further down the map cover those behind them.
        foreach (var thing in things.OrderBy(thing => thing.Place.Y + thing.Room / 2)) thing.Draw();
    }

    static void DrawRailway(Sketch sketch)
    {
        var line = string.Concat(Enumerable.Range(0, Stations.Length - 1).Select(HopOutline));
        sketch.Stroke(0xB3F7F4EC, 15, line);
        sketch.Stroke(Ink, 8, line);
        sketch.Stroke(Paper, 3.5f, line, dash: 9);
    }

    /// <summary>
    /// Nothing here asks IsFree, so a building that moves needs a matching entry in Clearings,
    /// unless a station already keeps the spot clear.
    /// </summary>
    static void DrawTowns(Sketch sketch)
    {
        sketch.Stroke(Stone, 6, "M70 322 34 330 26 314");
        sketch.Lighthouse(26, 314, 36);
        sketch.Church(118, 392, 44);
        sketch.Pithead(786, 352, 40);
        sketch.Works(892, 490, 58);
        (float X, float Y)[] houses =
        [
            (126, 304), (148, 316), (134, 420), (156, 442), (268, 466), (292, 470), (338, 440), (356, 490), (462, 362),
            (456, 384), (502, 250), (556, 170), (640, 188), (744, 286), (766, 296), (800, 392), (822, 402),
        ];
        foreach (var (x, y) in houses) sketch.House(x, y, 18, roof: x is > 480 and < 780 ? Slate : Brick);
        (float X, float Height, uint Wall)[] blocks =
        [
            (872, 40, 0x9FB0BC), (914, 74, 0x7F95A6), (956, 48, 0xB9A996), (893, 56, 0xC7B299), (935, 60, 0x5F7C8E),
        ];
        foreach (var (x, height, wall) in blocks) sketch.Block(x, 330, 20, height, wall);
        sketch.Block(962, 404, 20, 36, 0x9FB0BC);
        sketch.Block(950, 436, 20, 28, 0xC7B299);
    }

    static void DrawCompass(Sketch sketch)
    {
        using var _ = sketch.At(62, 540);
        sketch.Stroke(0xB3FFFFFF, 2, "M-22 0a22 22 0 1 0 44 0a22 22 0 1 0-44 0");
        sketch.Fill(Paper, "M0-36 6-6 32 0 6 6 0 32-6 6-32 0-6-6Z");
        sketch.Fill(Red, "M0-36 6-6 0 0-6-6Z");
    }

    static Vector2 Scatter(Random random) => new Vector2(random.NextSingle(), random.NextSingle()) * Sheet - (Sheet - Heart) / 2;

    /// <summary>From 0 on the plains to 1 on the ridge, which runs from the north down between the coast and the city.</summary>
    static float Altitude(Vector2 place)
    {
        // North of y 60 only the distance east or west of x 600 counts; south of it the land falls
        // off in a circle. (600, 260) gives 1.08 - 200 / 400 = 0.58, and 0 is reached 432 out.
        var fromRidge = (place - new Vector2(600, Math.Min(place.Y, 60))) / new Vector2(400 + Math.Max(0, 60 - place.Y), 400);
        return Maths.Clamp01(1.08f - fromRidge.Length());
    }

    /// <summary>Roughly how far a point lies from the shore; below 0 at sea.</summary>
    static float DistanceInland(Vector2 place)
    {
        // The result is the least of three straight shores, west, south and bay. It does not read
        // Coast, so a changed coast needs new numbers here. (500, 300) gives 440, 253 and 364,
        // hence 253. The 0.7 is about 1 / √2, for the distance to a diagonal.
        var fromSouth = 505 + Math.Max(0, place.X - 300) * 0.24f - place.Y;
        var fromBay = (place.X - place.Y + 320) * 0.7f;
        return Math.Min(Math.Min(place.X - 60, fromSouth), fromBay);
    }

    static bool IsFree(Vector2 place, float room)
    {
        if (DistanceInland(place) < room + 24) return false;
        if (Clearings.Any(clearing => Vector2.Distance(clearing.Centre, place) < clearing.Radius + room)) return false;
        for (var i = 0; i < Stations.Length; i++)
        {
            var fromName = Vector2.Abs(place - Stations[i].Name);
            // At the last station the next one is itself, so halfway is the station, where the
            // wider limit of 34 already applies.
            var halfway = (Stations[i].Place + Stations[Math.Min(i + 1, Stations.Length - 1)].Place) / 2;
            if (fromName.X < 54 + room * 1.3f && fromName.Y < 12 + room * 0.8f) return false;
            if (Vector2.Distance(Stations[i].Place, place) < 34 + room) return false;
            if (Vector2.Distance(halfway, place) < 20 + room) return false;
        }
        return true;
    }
}
