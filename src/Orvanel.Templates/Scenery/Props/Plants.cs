/*
 * Grows trees, bushes, grass and rocks from a few shared parts, varied by rolls of the Sculptor's
 * Dice. Broadleaved trees combine Trunk with Crown, Spruce and Larch only tune Conifer, and Pine
 * places its own boughs. Tuft and Marram share Blades, and Hummock plants Marram on its dune.
 * Detail decides how many pieces and sides are spent, and distant versions are reshaped to stand
 * in for what they leave out.
 */
namespace Orvanel.Templates.Scenery;

/// <summary>Trees, bushes, grasses and rocks. No two come out the same.</summary>
public static class Plants
{
    public const float TreeRadius = 3.6f;

    static readonly Color Needles = Color.Hex(0x37694A), LarchGold = Color.Hex(0xBFA344), Blossom = Color.Hex(0xEDC6C8);
    static readonly Color[] Flowers = [Color.Hex(0xF2EEDC), Color.Hex(0xF0CE44), Color.Hex(0xD8523E), Color.Hex(0xA47CC0)];

    /// <summary>
    /// Kinds without a case of their own, and Oak itself, fall through to Oak.
    /// </summary>
    public static Model Tree(TreeKind kind) => kind switch
    {
        TreeKind.Birch => Birch,
        TreeKind.Poplar => Poplar,
        TreeKind.Pine => Pine,
        TreeKind.Spruce => Spruce,
        TreeKind.Larch => Larch,
        _ => Oak,
    };

    public static void FruitTree(Sculptor s)
    {
        Trunk(s, Palette.Bark, 0.16f, 2);
        Crown(s, s.Dice.Chance(0.3f) ? Blossom : Leaves(s) * 1.1f, new(0, 2.9f, 0), new(2, 1.6f, 2), lobes: 0);
    }

    public static void Bush(Sculptor s)
    {
        var color = Color.Lerp(Leaves(s), s.Palette.Foliage[0], 0.4f);
        s.Blob(color, new(0, 0.55f, 0), new(1.3f, 1.05f, 1.3f), 6, 2);
        if (s.Detail == Detail.Near) s.Blob(color * 1.1f, new(1.1f, 0.3f, 0.3f), new(0.9f, 0.75f, 0.9f), 5, 2);
    }

    public static void Heather(Sculptor s) =>
        s.Blob(s.Dice.Chance(0.6f) ? Color.Hex(0x94708E) : Color.Hex(0x9A7A44), new(0, 0.1f, 0), new(1.2f, 0.5f, 1), 5, 2);

    public static void Tuft(Sculptor s)
    {
        Blades(s, s.Palette.Grass * 0.92f, 0.55f);
        if (!s.Dice.Chance(0.4f)) return;
        // Picked once so that the three flowers of a tuft match.
        var petals = s.Dice.Pick(Flowers);
        for (var i = 0; i < 3; i++)
        {
            var at = new Vector3(s.Dice.Spread(0.3f), s.Dice.Range(0.35f, 0.55f), s.Dice.Spread(0.3f));
            s.Lathe(petals, at, 3, (0.09f, 0), (0, 0.1f));
        }
    }

    public static void Marram(Sculptor s) => Blades(s, Color.Hex(0xA6B06C), 1);

    /// <summary>A low dune, held together by its grass.</summary>
    public static void Hummock(Sculptor s)
    {
        var color = Color.Lerp(Palette.Sand, s.Palette.Grass, s.Dice.Range(0.1f, 0.6f)) * 0.86f;
        s.Blob(color, new(0, -0.5f, 0), new(s.Dice.Range(3, 5), 1.4f, 3), 7, 3, 0.05f);
        // The detail test sits in the loop condition, so beyond the near level no grass is
        // planted. The frame opened in the body closes after each pass, which keeps offsets from
        // adding up.
        for (var i = 0; i < 4 && s.Detail == Detail.Near; i++)
        {
            using var _ = s.At(new(s.Dice.Spread(1.2f), 0.65f, s.Dice.Spread(0.9f)));
            Marram(s);
        }
    }

    public static void Boulder(Sculptor s) =>
        s.Blob(s.Palette.Rock * s.Dice.Range(0.9f, 1.1f), new(0, 0.2f, 0), new(1.6f, s.Dice.Range(0.8f, 1.4f), 1.2f), 5,
            s.Detail == Detail.Near ? 3 : 2, 0.22f);

    public static void Outcrop(Sculptor s)
    {
        s.Blob(s.Palette.Rock, new(0, 0, 0), new(6.5f, s.Dice.Range(6, 11), 5.5f), 8, 4, 0.22f);
        s.Blob(s.Palette.Rock * 0.92f, new(4, -1, 2), new(4, s.Dice.Range(4, 7), 4), 5, 2, 0.22f);
    }

    /// <summary>
    /// Rolls anew on each call, so a caller that wants one colour across several shapes must keep
    /// the result.
    /// </summary>
    static Color Leaves(Sculptor s) => s.Dice.Pick(s.Palette.Foliage) * s.Dice.Range(0.92f, 1.08f);

    static void Oak(Sculptor s)
    {
        Trunk(s, Palette.Bark, 0.42f, 5);
        // The bough rises from the trunk into the crown, whose underside is at about 3.
        if (s.Detail == Detail.Near) s.Bar(Palette.Bark, new(0, 2.4f, 0), new(1.8f, 4.8f, 0.4f), 0.26f);
        Crown(s, Leaves(s), new(0, 6.5f, 0), new(3.7f, 3.5f, 3.7f), lobes: 4);
    }

    static void Birch(Sculptor s)
    {
        Trunk(s, Palette.White * 0.9f, 0.2f, 6);
        Crown(s, Leaves(s) * new Color(1.25f, 1.16f, 1), new(0, 6.6f, 0), new(2.3f, 3.7f, 2.3f), lobes: 2);
    }

    static void Poplar(Sculptor s)
    {
        Trunk(s, Palette.Bark, 0.3f, 4);
        Crown(s, Leaves(s), new(0, 8.6f, 0), new(1.9f, 7, 1.9f), lobes: 0);
    }

    static void Pine(Sculptor s)
    {
        var (bark, needles) = (Color.Hex(0x7E5840), Needles * s.Dice.Range(1.05f, 1.25f));
        Trunk(s, bark, 0.3f, 10);
        // At far detail there are no boughs, so the top is nearly twice as tall to fill their
        // space.
        s.Blob(needles, new(0, 10.2f, 0), new(2.3f, s.Detail == Detail.Far ? 3 : 1.6f, 2.3f), 6, 2);
        var boughs = s.Detail switch { Detail.Near => 5, Detail.Middle => 3, _ => 0 };
        for (var i = 0; i < boughs; i++)
        {
            // A step of 1.9 fifths is about 137 degrees, so successive boughs do not line up.
            // Heights fall from 9: three boughs sit at 9, 7.8 and 6.6. With no boughs the loop is
            // skipped and nothing is divided by zero.
            var tip = Sculptor.Around(i * 1.9f, 5) * s.Dice.Range(1.5f, 2.2f) + Vector3.UnitY * (9 - 3.6f * i / boughs);
            if (s.Detail == Detail.Near) s.Tube(bark, new(0, tip.Y - 1.4f, 0), tip, 0.09f, 3);
            s.Blob(needles * s.Dice.Range(0.85f, 1), tip, new(1.9f, 1.1f, 1.9f), 6, 2);
        }
    }

    static void Spruce(Sculptor s) => Conifer(s, Needles * s.Dice.Range(0.88f, 1.15f), s.Dice.Range(11, 15), 3.1f);

    static void Larch(Sculptor s) =>
        Conifer(s, Color.Lerp(LarchGold, Color.Hex(0x84A04A), s.Dice.Value) * 0.95f, s.Dice.Range(10, 13), 2.6f);

    /// <summary>
    /// Stacks overlapping skirts that narrow and lighten upwards. Height and radius are those of
    /// the whole tree, whatever the number of tiers.
    /// </summary>
    static void Conifer(Sculptor s, Color color, float height, float radius)
    {
        var (tiers, sides) = s.Detail switch { Detail.Near => (5, 8), Detail.Middle => (3, 7), _ => (2, 6) };
        // Far trees have no trunk, so their foliage starts at the ground instead of leaving a gap
        // of 1.6.
        var skirt = s.Detail == Detail.Far ? 0 : 1.6f;
        if (s.Detail != Detail.Far) Trunk(s, Palette.Bark, 0.3f, 3);
        for (var tier = 0; tier < tiers; tier++)
        {
            var share = tier / (tiers + 0.5f);
            // With five tiers the starts are about 0.18 apart while a skirt covers about 0.32, so
            // neighbours overlap. The last is forced to 1 so that the tree reaches its full
            // height.
            var top = tier == tiers - 1 ? 1 : share + 1.9f / (tiers + 0.9f);
            s.Skirt(color * (0.92f + 0.2f * share), float.Lerp(skirt, height, share), float.Lerp(skirt, height, top),
                radius * (1 - share * 0.95f), sides, s.Detail == Detail.Near);
        }
    }

    /// <summary>
    /// Starts 1 below ground and tapers to roughly half its foot radius. Away from near detail
    /// three sides are enough.
    /// </summary>
    static void Trunk(Sculptor s, Color color, float radius, float height) =>
        s.Lathe(color, default, s.Detail == Detail.Near ? 6 : 3, (radius * 1.25f, -1), (radius * 0.6f, height));

    static void Crown(Sculptor s, Color color, Vector3 centre, Vector3 radii, int lobes)
    {
        if (s.Detail == Detail.Far)
        {
            // A single blob stands in for crown and lobes, so it is larger and hangs lower: an
            // oak's centre drops from 6.5 to about 5.6.
            s.Blob(color, centre * 0.86f, radii * 1.18f, 6, 2);
            return;
        }

        var isNear = s.Detail == Detail.Near;
        s.Blob(color, centre, radii, isNear ? 8 : 6, isNear ? 4 : 3, 0.11f);
        // Integer halving turns 4 lobes into 2 and 2 into 1. Zero stays zero, and then the loop
        // never divides a circle by it.
        lobes = isNear ? lobes : lobes / 2;
        for (var i = 0; i < lobes; i++)
        {
            // Multiplied by the radii axis by axis, so lobes follow the crown's shape. The
            // negative y keeps their centres below the crown's own.
            var outward = Sculptor.Around(i + s.Dice.Spread(0.25f), lobes) * 0.68f + Vector3.UnitY * s.Dice.Range(-0.6f, -0.15f);
            s.Blob(color * s.Dice.Range(0.88f, 1.08f), centre + outward * radii, radii * s.Dice.Range(0.55f, 0.7f), 6, isNear
                ? 3 : 2);
        }
    }

    /// <summary>Blades take the light as the ground does, so that they grow out of it rather than stand on it.</summary>
    static void Blades(Sculptor s, Color color, float height)
    {
        const int Count = 5;
        for (var i = 0; i < Count; i++)
        {
            var outward = Sculptor.Around(i + s.Dice.Spread(0.3f), Count);
            // A quarter turn from outward in the ground plane, giving the blade its width.
            var along = new Vector3(outward.Z, 0, -outward.X) * 0.1f;
            // Roots are sunk 0.15 so that the blades do not hover on uneven ground.
            var root = outward * 0.08f - Vector3.UnitY * 0.15f;
            var tip =
                s.Corner((outward * 0.6f + Vector3.UnitY * s.Dice.Range(0.7f, 1.2f)) * height, Vector3.UnitY, color * 1.12f);
            var (left, right) =
                (s.Corner(root - along, Vector3.UnitY, color * 0.7f), s.Corner(root + along, Vector3.UnitY, color * 0.7f));
            s.Pen.Triangle(tip, left, right);
            // The same three corners in the opposite order make the blade visible from behind.
            // Sharing them works because their normals point straight up for both sides.
            s.Pen.Triangle(tip, right, left);
        }
    }
}
