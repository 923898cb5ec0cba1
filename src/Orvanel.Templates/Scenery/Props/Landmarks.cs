/*
 * Maps landmark kinds to the models that draw them, to the room they need and to their height
 * reference. ModelOf gives the fixed structure, taken from here, from Seaside or from Industry.
 * RotorOf adds a second model for the two kinds that turn, drawn about its own hub so that Rotor
 * can spin it around z. A hub position must therefore agree with the shaft or housing in the fixed
 * model.
 */
namespace Orvanel.Templates.Scenery;

/// <summary>The one-off sights that a route is remembered by.</summary>
public static class Landmarks
{
    /// <summary>How much room a landmark keeps free around itself.</summary>
    public static float Radius(LandmarkKind kind) => kind switch
    {
        LandmarkKind.Furnace or LandmarkKind.CoolingTower or LandmarkKind.BeachHuts => 24,
        LandmarkKind.Church or LandmarkKind.Castle or LandmarkKind.Gasholder => 19,
        _ => 9,
    };

    /// <summary>Measured from the water's surface rather than from the ground.</summary>
    public static bool IsAfloat(LandmarkKind kind) =>
        kind is LandmarkKind.Sailboat or LandmarkKind.Trawler or LandmarkKind.Quay or LandmarkKind.Pier
            or LandmarkKind.Lighthouse;

    /// <summary>
    /// An unlisted kind does not fail but becomes a clock tower. That one needs a lambda because
    /// ClockTower takes more than the Sculptor.
    /// </summary>
    public static Model ModelOf(LandmarkKind kind) => kind switch
    {
        LandmarkKind.Church => Church,
        LandmarkKind.Lighthouse => Seaside.Lighthouse,
        LandmarkKind.Windmill => Windmill,
        LandmarkKind.WindTurbine => WindTurbine,
        LandmarkKind.Castle => Castle,
        LandmarkKind.Quay => Seaside.Quay,
        LandmarkKind.Pier => Seaside.Pier,
        LandmarkKind.BeachHuts => Seaside.BeachHuts,
        LandmarkKind.Sailboat => Seaside.Sailboat,
        LandmarkKind.Trawler => Seaside.Trawler,
        LandmarkKind.WaterTower => WaterTower,
        LandmarkKind.Crane => Industry.Crane,
        LandmarkKind.CoolingTower => Industry.CoolingTower,
        LandmarkKind.Gasholder => Industry.Gasholder,
        LandmarkKind.Furnace => Industry.Furnace,
        _ => s => ClockTower(s, Palette.Stone, Color.Hex(0x5E9C8A), 7, 34),
    };

    /// <summary>The part that turns in the wind about z, and where its hub is.</summary>
    public static (Model Model, Vector3 Hub)? RotorOf(LandmarkKind kind) => kind switch
    {
        LandmarkKind.Windmill => (Sails, new Vector3(0, 13.2f, -3.4f)),
        LandmarkKind.WindTurbine => (Blades, new Vector3(0, 42, -2.6f)),
        _ => null,
    };

    /// <summary>
    /// Details are measured down from the wall top in multiples of the width, so the proportions
    /// hold at different heights. A width of 7 and height of 34 put the cornice at 27 and the clock
    /// at about 30.4. Church reuses this with its own walls and roof.
    /// </summary>
    public static void ClockTower(Sculptor s, Color walls, Color roof, float width, float height)
    {
        var size = new Vector3(width, height, width);
        s.Shell(walls, default, size);
        s.Box(walls * 1.12f, new(0, height - width, 0), new(width + 0.5f, 0.4f, width + 0.5f));
        s.Roof(roof, walls, default, size, width * 1.3f, hip: width, eaves: 0.3f);
        s.EachWall(default, size, _ =>
        {
            s.ClockFace(new(0, height - width * 0.52f, 0), width * 0.27f);
            s.Arch(Palette.Glass, new(0, height - width * 1.75f, -0.1f), width * 0.22f, width * 0.55f);
        });
    }

    static void Church(Sculptor s)
    {
        var nave = new Vector3(10, 7.5f, 22);
        var walls = Color.Lerp(Palette.Stone, s.Palette.Walls[0], 0.5f);
        s.Shell(walls, default, nave);
        s.Roof(Palette.Slate, walls, default, nave, 5.5f);
        s.EachWall(default, nave, length =>
        {
            // Held until the callback returns, so the night glow reaches the windows but not the
            // walls and roof drawn before.
            using var _ = s.Finish(nightGlow: 0.8f);
            // A 22 long side gets five windows, from -8 to 8, and a 10 wide end gets two.
            for (var x = -length / 2 + 3; x < length / 2 - 2; x += 4) s.Arch(Palette.Glass, new(x, 2.2f, -0.12f), 1.4f, 4);
        });

        // At 5.5 wide the tower reaches from z = -15.75 to -10.25, so it bites 0.75 into the nave,
        // which ends at -11.
        using var tower = s.At(new(0, 0, -13));
        ClockTower(s, walls, Palette.Slate, 5.5f, 19);
        s.Lathe(Palette.Slate, default, 8, (2.4f, 20), (0, 34));
    }

    static void Castle(Sculptor s)
    {
        var stone = Color.Lerp(Palette.Stone, s.Palette.Rock, 0.5f);
        // The block starts 12 below ground and is 19 high, so the grassed courtyard lies at y = 7,
        // where the first battlements stand.
        s.Block(stone, new(0, -12, 0), new(24, 19, 24), s.Palette.Grass);
        Battlements(new(0, 7, 0), 24);
        var keep = new Vector3(10, 20, 10);
        s.Block(stone * 1.05f, default, keep);
        // The keep starts at y = 0 inside the mound, so its windows use a reduced box from 9 to
        // 19, clear of the courtyard.
        s.Windows(new(0, 9, 0), keep with { Y = 10 }, 2, 4, new(0.7f, 1.6f), framed: false);
        Battlements(new(0, 20, 0), 10);
        for (var corner = 0; corner < 4; corner++)
        {
            // A radius of 17 on the diagonals is about 12 along each axis, the corners of the 24
            // wide block.
            var foot = Sculptor.Around(corner + 0.5f, 4) * 17;
            s.Lathe(stone, foot, 9, (3.6f, -14), (3, 12));
            // The profile starts at radius 0 to close the underside of the eaves, which overhang
            // the tower by 0.6.
            s.Lathe(s.Palette.Roofs[0], foot, 9, (0, 11.9f), (3.6f, 12), (0, 18));
        }

        // Draws along the edges of a square at the given height; the box has no height because
        // only its outline matters. Blocks 1.2 wide at a pitch of 2.4 leave equal gaps, and a
        // width of 10 gives four a side.
        void Battlements(Vector3 top, float width) => s.EachWall(top, new(width, 0, width), _ =>
        {
            for (var x = -width / 2 + 0.6f; x < width / 2 - 1; x += 2.4f) s.Block(stone, new(x, 0, 0.4f), new(1.2f, 1.2f, 0.8f));
        });
    }

    static void WaterTower(Sculptor s)
    {
        s.Lathe(Palette.Brick, default, 10, (3.4f, -3), (2.7f, 15), (4.8f, 17.5f));
        s.Lathe(Palette.White * 0.92f, default, 10, (4.8f, 17.5f), (4.8f, 22.5f));
        s.Lathe(Palette.Slate, default, 10, (4.8f, 22.3f), (5.3f, 22.5f), (0, 26));
    }

    static void Windmill(Sculptor s)
    {
        s.Lathe(Palette.White, default, 10, (4.2f, -3), (2.5f, 12));
        s.Lathe(Palette.Iron * 1.4f, default, 10, (2.5f, 11.8f), (2.9f, 12), (2.6f, 13.6f), (1.5f, 14.9f), (0, 15.4f));
        // The gallery's inner edges follow the tapering tower, whose radius is about 3.4 at this
        // height, so no gap shows.
        s.Lathe(Palette.Timber, default, 10, (3.5f, 3.6f), (5, 4.2f), (3.3f, 4.3f));
        s.Tube(Palette.Iron, new(0, 13.2f, 0), new(0, 13.2f, -3.6f), 0.3f, capped: true);
    }

    /// <summary>
    /// Drawn in the xy plane around the hub. The cloth's far corner is about 8.7 out, and with the
    /// hub at 13.2 it passes just above the gallery at 4.3.
    /// </summary>
    static void Sails(Sculptor s)
    {
        for (var i = 0; i < 4; i++)
        {
            Vector3 along = new(Sculptor.Round(i, 4), 0), across = new(Sculptor.Round(i + 1, 4), 0);
            s.Bar(Palette.Timber, default, along * 8.6f, 0.22f);
            s.Sheet(Palette.White * 0.92f, along * 1.8f, along * 8.5f, along * 8.5f + across * 1.9f,
                along * 1.8f + across * 1.6f);
        }
    }

    static void WindTurbine(Sculptor s)
    {
        s.Lathe(Palette.White, default, 8, (1.5f, -3), (0.75f, 41.5f));
        // The housing spans 40.9 to 43.1 and so hides the tower's open top at 41.5.
        s.Tube(Palette.White, new(0, 42, -3.2f), new(0, 42, 3), 1.1f, 8, capped: true);
    }

    static void Blades(Sculptor s)
    {
        for (var i = 0; i < 3; i++)
        {
            // Three quarters of a third is a quarter turn, which makes across perpendicular to
            // along.
            Vector3 along = new(Sculptor.Round(i, 3), 0), across = new(Sculptor.Round(i + 0.75f, 3), 0);
            s.Sheet(Palette.White, across * -0.35f, along * 21, along * 4 + across * 1.4f, across * 0.35f);
        }
    }
}
