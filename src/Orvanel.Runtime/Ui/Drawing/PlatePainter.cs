/*
 * Builds each plate from nine slices: the atlas supplies one top left quarter, and mirroring its
 * picture points gives the other corners. Paint and PaintShadow both choose a corner radius
 * through Limit, fetch that corner and hand it to PaintSlices. The draw list's clip and turn apply
 * as they stand.
 */
namespace Orvanel.Runtime.Ui;

/// <summary>Paints rounded plates, rims and shadows from one mirrored corner in the atlas.</summary>
static class PlatePainter
{
    const float ShadowStrength = 0.22f;

    /// <summary>The light comes from above: a shadow sinks by this share of its reach.</summary>
    const float ShadowDrop = 0.3f;

    public static void Paint(UiDrawList list, Box box, float radius, float rim, uint rgba)
    {
        var rimPixels = rim > 0 ? Math.Max(1, (int)MathF.Round(rim)) : 0;
        // One pixel more than the rim lets the ring end inside the corner slices, so leaving out
        // the middle cuts nothing off.
        var corner = Limit(MathF.Max(radius, rimPixels > 0 ? rimPixels + 1 : 0), box);
        if (corner == 0) list.AddQuad(list.Atlas.Picture, box, new Box(list.Atlas.Solid, list.Atlas.Solid), rgba);
        else PaintSlices(list, box, list.Atlas.Corner(corner, rimPixels, 0), rgba, hollow: rimPixels > 0);
    }

    public static void PaintShadow(UiDrawList list, Box plate, float radius, float reach, float opacity)
    {
        var blur = (int)MathF.Round(reach * 1.5f);
        var box = plate.Grow(MathF.Round(reach * 0.75f)).Move(new Vector2(0, -MathF.Round(reach * ShadowDrop)));
        // A reach of 20 gives a blur of 30 and a box 15 larger on each side, so before the drop
        // half strength falls on the plate's edge.
        var corner = Limit(MathF.Max(Limit(radius, plate) + reach * 0.75f, blur), box);
        var rgba = Shades.Pack(new Color(0.03f, 0.06f, 0.09f, ShadowStrength), opacity);
        if (corner > 0) PaintSlices(list, box, list.Atlas.Corner(corner, 0, blur), rgba, hollow: opacity >= 1);
    }

    static int Limit(float radius, Box box) =>
        (int)MathF.Max(0, MathF.Min(MathF.Round(radius), MathF.Min(box.Width, box.Height) / 2));

    static void PaintSlices(UiDrawList list, Box box, UiAtlas.Entry corner, uint rgba, bool hollow)
    {
        var radius = corner.Size.X - 2;
        // An atlas that ran full returns an empty entry, whose radius comes out as -2.
        if (radius <= 0) return;
        var outer = corner.Uv.Min;
        var inner = outer + corner.Uv.Size * (radius / corner.Size.X);
        // Lies between the two extra columns, so stretched sides blend only equal pixels. Radius 8
        // gives 0.8 for inner and 0.9 here.
        var straight = outer + corner.Uv.Size * ((radius + 1) / corner.Size.X);

        ReadOnlySpan<Vector2> edges = [box.Min, box.Min + new Vector2(radius), box.Max - new Vector2(radius), box.Max];
        ReadOnlySpan<Vector2> from = [outer, straight, inner];
        ReadOnlySpan<Vector2> to = [inner, straight, outer];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                if (hollow && row == 1 && column == 1) continue;
                var slice = new Box(new(edges[column].X, edges[row].Y), new(edges[column + 1].X, edges[row + 1].Y));
                list.AddQuad(
                    list.Atlas.Picture, slice, new Box(new(from[column].X, to[row].Y), new(to[column].X, from[row].Y)), rgba);
            }
        }
    }
}
