/*
 * Paints one postcard for each of twelve stations, picked by number from a table of drawing
 * methods. Each method layers its scene from back to front: a shared backdrop such as Sea,
 * Mountains or Wasteland, then buildings and trees, and usually the railway near the end to cover
 * their feet. Of only selects the method; Postcard.Paint runs it when the picture is drawn. The
 * scenes share no changing state, but many rely on fixed positions that must be moved together.
 */
using static Orvanel.Templates.HouseColors;
using static Orvanel.Templates.Illustrations.Motifs;

namespace Orvanel.Templates.Illustrations;

/// <summary>A view of each town on the line.</summary>
public static class StationPictures
{
    /// <summary>
    /// The usual foot of buildings, 8 above the rail at 262, so that the railway does not cut into
    /// them.
    /// </summary>
    const float Ground = 254;
    const uint Rock = 0x93A1AE;
    const uint Smog = 0xE3CFB2;

    /// <summary>
    /// The position decides the station: number 1 is the first entry. Reordering the list gives
    /// towns the wrong picture.
    /// </summary>
    static readonly Action<Sketch>[] Views =
    [
        Harbour, MarketTown, Seaside, RiverBridge, Foothills,
        ForestValley, Summit, Viaduct, Lakeside, Colliery, Steelworks, Terminus,
    ];

    /// <summary>
    /// Numbers run from 1 to 12. Any other fails here with an index error, before a picture is
    /// made.
    /// </summary>
    public static Picture Of(int stationId) => Postcard.Paint(Views[stationId - 1]);

    static void Harbour(Sketch sketch)
    {
        Sea(sketch);
        sketch.Boat(310, 214, 60);
        // The quay covers the water from 232 down, and the lighthouse stands just inside it at
        // 234.
        sketch.Rect(0xA79C8A, 0, 232, Postcard.Width, 40);
        sketch.Lighthouse(414, 234, 170);
        sketch.Stroke(Amber, 6, "M222 250V128M196 140 290 100M222 128 206 136");
        sketch.Line(Ink, 2, 284, 104, 284, 150);
        Houses(sketch, 74, (46, 0xE8B4A8), (116, Paper), (176, 0xA9CBD4));
        sketch.Railway();
    }

    static void MarketTown(Sketch sketch)
    {
        sketch.Countryside();
        sketch.Tree(40, Ground, 100);
        sketch.Church(226, Ground, 200);
        Houses(sketch, 76, (104, 0xF2DFB4), (170, Paper), (356, 0xE8B4A8));
        sketch.Tree(432, Ground, 120);
    }

    static void Seaside(Sketch sketch)
    {
        Sea(sketch);
        sketch.Boat(396, 190, 40);
        sketch.Fill(Sand, "M0 196Q70 176 160 210T480 222V300H0Z");
        uint[] paints = [Red, Teal, Amber, Green];
        for (var hut = 0; hut < paints.Length; hut++)
        {
            // Disposed at the end of each pass, so the huts stand at 76, 148, 220 and 292 rather
            // than adding up their shifts.
            using var _ = sketch.At(76 + hut * 72, Ground - 4);
            sketch.Fill(paints[hut], "M-27 0V-56L0-80 27-56V0Z");
            sketch.Stroke(Paper, 5, "M-31-54 0-82 31-54");
            sketch.Rect(Paper, -10, -44, 20, 44);
        }
        foreach (var x in new[] { 22, 366, 410, 452 }) sketch.Stroke(Leaf, 3, $"M{x} 252l-10-24M{x} 252v-30M{x} 252l11-22");
        sketch.Railway(0xD8C48C);
    }

    static void RiverBridge(Sketch sketch)
    {
        sketch.Countryside();
        // Covers the railway that Countryside has just painted, because here the line runs over
        // the bridge.
        sketch.Rect(Postcard.Grass, 0, 240, Postcard.Width, 60);
        sketch.Fill(Water, "M214 214H262Q330 250 440 300H40Q150 250 214 214Z");
        sketch.Ripple(240, 282, 50);
        sketch.Arches(-10, 196, 5, 100, 84, Brick);
        // LittleTrain always stands at 262, so it is raised by 69 to the top of the deck strip at
        // 196 - 3 = 193. The block ends the shift before the trees are drawn.
        using (sketch.At(0, 193 - Postcard.Rail)) sketch.LittleTrain(110, 1.3f);
        sketch.Tree(24, 304, 96);
        sketch.Tree(458, 304, 84);
    }

    static void Foothills(Sketch sketch)
    {
        // A scale below 1 leaves the left mountain without snow.
        Mountains(sketch, 0.8f);
        sketch.Fill(0xB58A4E, "M0 214Q110 170 250 226L0 250Z");
        Houses(sketch, 84, (150, Stone), (246, Paper));
        sketch.Tree(56, Ground, 84, 0xB9923F);
        sketch.Railway();
        sketch.Line(Slate, 6, 384, 258, 384, 150);
        // The lamp case is painted over the top of the post. Of its three lamps only the lowest
        // has a bright colour, so the signal shows green.
        sketch.Rect(Ink, 368, 100, 32, 76, 14);
        sketch.Circle(0x4A2A2A, 384, 117, 8);
        sketch.Circle(0x4A4226, 384, 138, 8);
        sketch.Circle(0x5BE08A, 384, 159, 8);
    }

    static void ForestValley(Sketch sketch)
    {
        Mountains(sketch, 1);
        // The remainder varies the heights between 60 and 82 without chance, so the picture comes
        // out the same each time: x = 0, 26 and 52 give 60, 81 and 79.
        for (var x = 0; x < 500; x += 26) sketch.Fir(x, 232, 60 + x * 7 % 23, 0x55846A);
        sketch.House(240, Ground, 96, 0xB98A5A, Slate);
        // The front firs leave about 178 to 304 free, just enough for the roof of the house, which
        // spans 184 to 296.
        foreach (var (x, height) in new[] { (30, 170), (92, 134), (144, 100), (340, 104), (396, 150), (456, 180) })
        {
            sketch.Fir(x, Ground + 4, height);
        }
        sketch.Railway();
    }

    static void Summit(Sketch sketch)
    {
        sketch.Sky(0x3F86C8, 0xD5E6EE);
        sketch.Mountain(70, 260, 170, 0xA9B6C2, hasSnow: true);
        sketch.Mountain(420, 260, 190, 0xA9B6C2, hasSnow: true);
        // The main peak comes last of the three so that it stands in front of the other two.
        sketch.Mountain(250, 266, 236, Rock, hasSnow: true);
        sketch.Fill(0xE9EFF3, "M0 244Q120 222 240 242T480 236V300H0Z");
        sketch.House(120, Ground + 4, 84, 0x9A4A3A, Paper);
        sketch.Railway(0xF4F7F9);
        sketch.LittleTrain(220);
    }

    static void Viaduct(Sketch sketch)
    {
        Mountains(sketch, 1.15f);
        for (var x = 10; x < 500; x += 34) sketch.Fir(x, 296, 52 + x * 5 % 21);
        // Seven spans of 70 from -5 reach 485, past both edges, and the piers end at 306, below
        // the card. The deck is the only track here, so Railway is not called.
        sketch.Arches(-5, 166, 7, 70, 140);
        // Lifts the train to the deck top at 166 - 3. The shift lasts to the end of the method, so
        // anything added after it would move too.
        using var _ = sketch.At(0, 163 - Postcard.Rail);
        sketch.LittleTrain(130, 1.1f);
    }

    static void Lakeside(Sketch sketch)
    {
        sketch.Sky();
        sketch.Mountain(130, 190, 150, Rock, hasSnow: true);
        sketch.Mountain(350, 190, 116, 0xA2B3B0, hasSnow: true);
        sketch.Gradient(0x8CC4D4, 0x4F97B4, 0, 186, Postcard.Width, 80);
        // Faint reflections of the two mountains, with their tips under the peaks at 130 and 350.
        // Move them along with the mountains.
        sketch.Fill(0x33254A66, "M10 186 130 246 250 186ZM250 186 350 230 450 186Z");
        sketch.Boat(160, 230, 52);
        sketch.Fill(Postcard.Grass, "M230 262Q300 226 480 222V270Z");
        sketch.House(356, Ground - 4, 78, Paper, Slate);
        sketch.Fir(440, Ground, 124);
        sketch.Railway();
    }

    static void Colliery(Sketch sketch)
    {
        Wasteland(sketch);
        sketch.Fill(0x4B4F57, "M-20 256 80 150 196 256Z");
        sketch.Pithead(190, Ground, 190);
        // Walls 60 wide at steps of 60 join into a terrace, and the fourth house, at 498, is cut
        // by the edge.
        for (var x = 318; x < 500; x += 60) sketch.House(x, Ground, 60, Brick, Slate);
        sketch.Railway(0x8C9470);
    }

    static void Steelworks(Sketch sketch)
    {
        Wasteland(sketch);
        sketch.Works(190, Ground, 206);
        // Here x is the left edge of a tank, unlike the motifs that are centred on their point.
        foreach (var (x, height) in new[] { (320, 84), (398, 62) })
        {
            sketch.Rect(0xC9D0D4, x, Ground - height, 68, height + 6, 10);
            sketch.Rect(Teal, x, Ground - height + 18, 68, 8);
        }
        // The right-hand pipe joins the hall, whose wall ends at 293, to the first tank at 320, so
        // it depends on both positions.
        sketch.Stroke(Slate, 5, "M10 254V204H88M294 226H320");
        sketch.Railway(0x8C9470);
    }

    static void Terminus(Sketch sketch)
    {
        sketch.Sky();
        (float X, float Height, uint Wall)[] blocks =
        [
            (30, 150, 0x9FB0BC), (92, 206, 0x7F95A6), (156, 168, 0xB4BFC6),
            (330, 190, 0x5F7C8E), (392, 226, 0x8FA3B2), (454, 144, 0xB9A996),
        ];
        foreach (var (x, height, wall) in blocks) sketch.Block(x, 264, 58, height, wall);
        // The front hides the feet of the office blocks and meets the arch above, whose base at
        // 192 overlaps it by 2.
        sketch.Rect(Stone, 84, 190, 312, 74);
        sketch.Fill(Stone, "M144 192A96 96 0 0 1 336 192Z");
        sketch.Fill(Teal, "M162 196A78 78 0 0 1 318 196Z");
        sketch.Stroke(Stone, 3, "M201 128V196M279 128V196M240 118V196M170 166H310");
        sketch.Circle(Paper, 240, 156, 21);
        sketch.Stroke(Ink, 3, "M240 142V156L250 162");
        // A radius of 12, half the door's width, makes the tops semicircular. The lower ends would
        // be round too, but they lie at 264 to 276, where the railway covers them.
        for (var door = 0; door < 7; door++) sketch.Rect(Slate, 102 + door * 42, 214, 24, 62, 12);
        sketch.Railway(0x9A9A94);
    }

    static void Sea(Sketch sketch)
    {
        sketch.Sky();
        sketch.Cloud(110, 76, 96);
        sketch.Stroke(Slate, 2.5f, "M290 62q9-9 16 0q7-9 16 0M330 84q7-7 12 0q5-7 12 0");
        // The water runs to 268, below the rail, so that no sky shows between the two once a
        // caller adds the railway.
        sketch.Gradient(0x4F97B4, 0x8CC9D6, 0, 168, Postcard.Width, 100);
        sketch.Ripple(250, 186, 36);
        sketch.Ripple(452, 202, 36);
    }

    static void Mountains(Sketch sketch, float scale)
    {
        sketch.Sky();
        sketch.Mountain(370, 230, 170 * scale, 0xA9B6C2, hasSnow: true);
        sketch.Mountain(130, 230, 150 * scale, Rock, hasSnow: scale >= 1);
        // The grass starts above 230 and so buries the feet of the mountains.
        sketch.Fill(Postcard.Grass, "M0 222Q140 206 280 222T480 216V300H0Z");
    }

    static void Wasteland(Sketch sketch)
    {
        sketch.Sky(0x8AA3B8, Smog);
        // The hills fade into the same smog as the sky. Callers pass this ground colour to Railway
        // again, and the two must match to look like one piece of land.
        sketch.Hills(Smog, 0x8C9470);
    }

    static void Houses(Sketch sketch, float width, params (float X, uint Wall)[] houses)
    {
        // Later houses are painted over earlier ones where their eaves overlap.
        foreach (var (x, wall) in houses) sketch.House(x, Ground, width, wall);
    }
}
