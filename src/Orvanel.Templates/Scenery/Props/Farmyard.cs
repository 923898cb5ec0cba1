/*
 * Builds barns, silos, bales, tractors and livestock by issuing primitive shapes to the Sculptor
 * passed in, with the ground at y = 0. Colour rolls are kept in a local where several parts must
 * match. Sheep and Cow draw only a body, then hand over to HeadAndLegs, which rescales one shared
 * skeleton.
 */
namespace Orvanel.Templates.Scenery;

/// <summary>Farm buildings, machines and animals.</summary>
public static class Farmyard
{
    public static void Barn(Sculptor s)
    {
        var size = new Vector3(9, 4.6f, 15);
        var walls = s.Dice.Chance(0.5f) ? Color.Hex(0x9C4434) : Palette.Timber;
        s.Shell(walls, default, size);
        s.Roof(Palette.Slate * 1.2f, walls, default, size, 3.4f);
        s.EachWall(default, size, _ =>
        {
            s.Panel(Palette.White, new(0, 1.8f, -0.13f), 3.5f, 3.6f);
            // The dark leaf lies further out than the white panel and is smaller, 3.1 by 3.4
            // against 3.5 by 3.6, which leaves a white frame 0.2 wide at the sides and top.
            s.Panel(walls * 0.6f, new(0, 1.7f, -0.2f), 3.1f, 3.4f);
        });
    }

    public static void Silo(Sculptor s)
    {
        s.Lathe(Palette.Concrete * 1.1f, default, 10, (2.2f, -2), (2.2f, 10));
        s.Lathe(Palette.Steel, default, 10, (2.3f, 10), (1.6f, 11.2f), (0, 11.9f));
    }

    public static void Bale(Sculptor s) => s.Tube(Palette.Straw, new(-0.7f, 0.7f, 0), new(0.7f, 0.7f, 0), 0.8f, 8, capped: true);

    public static void Tractor(Sculptor s)
    {
        var paint = s.Dice.Chance(0.5f) ? Palette.Red : Color.Hex(0x3F7F3A);
        s.Block(paint, new(0, 0.6f, 0.5f), new(0.9f, 0.85f, 2.6f));
        s.Block(Palette.Glass, new(0, 1.4f, -0.4f), new(1.2f, 1.1f, 1.2f), Palette.White);
        // One capped cylinder serves as a pair of wheels. Its centre height equals its radius, so
        // it just touches y = 0; change both together.
        s.Tube(Palette.Iron, new(-1, 0.8f, -0.6f), new(1, 0.8f, -0.6f), 0.8f, 9, capped: true);
        s.Tube(Palette.Iron, new(-0.85f, 0.45f, 1.4f), new(0.85f, 0.45f, 1.4f), 0.45f, 8, capped: true);
    }

    public static void Sheep(Sculptor s)
    {
        s.Blob(Palette.White, new(0, 0.66f, 0), new(0.42f, 0.38f, 0.66f), 6, 2, 0.05f);
        HeadAndLegs(s, Palette.Iron, 0.75f);
    }

    public static void Cow(Sculptor s)
    {
        var hide = s.Dice.Chance(0.5f) ? Color.Hex(0x8A5432) : Color.Hex(0x34302E);
        s.Blob(hide, new(0, 1.02f, 0.25f), new(0.5f, 0.5f, 0.85f), 6, 2, 0.04f);
        s.Blob(Palette.White, new(0, 1.02f, -0.4f), new(0.49f, 0.48f, 0.62f), 6, 2, 0.04f);
        HeadAndLegs(s, hide, 1.3f);
    }

    static void HeadAndLegs(Sculptor s, Color color, float scale)
    {
        using var _ = s.At(default, 0, scale);
        var muzzle = s.Dice.Chance(0.6f) ? new Vector3(0, 0.25f, 1.1f) : new Vector3(0, 0.95f, 1.2f);
        s.Tube(color, new(0, 0.92f, 0.68f), muzzle, 0.15f, 4, capped: true);
        for (var leg = 0; leg < 4; leg++)
        {
            // Integer division and remainder spread the legs over four corners: leg 3 gives x =
            // 0.2 and z = 0.5, before scaling.
            s.Lathe(color, new(leg % 2 * 0.4f - 0.2f, 0, leg / 2 - 0.5f), 3, (0.07f, -0.2f), (0.1f, 0.7f));
        }
    }
}
