/*
 * Draws the bridge deck across the tracks and a single flight of stairs, as separate pieces that
 * share the deck's height and half width. Span works in the station's x, from left to right.
 * Stairs is modelled about x = 0, starting at the deck's edge and descending towards +z, so the
 * caller has to place and turn it for each platform.
 */
namespace Orvanel.Templates.Scenery;

/// <summary>The bridge across a station's tracks, at z = 0, and its stairs.</summary>
public static class Footbridge
{
    public const float Deck = 7.5f, HalfWidth = 1.4f, StairRun = 12;

    const float Rail = 1.15f, Headroom = 2.7f;

    /// <summary>
    /// Expects left to be less than right. Without a roof the posts end at the handrail; with one
    /// they go on up to the headroom of 2.7.
    /// </summary>
    public static void Span(Sculptor s, float left, float right, Color trim, Color? roof)
    {
        s.Box(trim * 0.8f, new((left + right) / 2, Deck - 0.2f, 0), new(right - left, 0.4f, 2 * HalfWidth));
        s.Floor(Palette.Concrete, new((left + right) / 2, Deck + 0.02f, 0), right - left, 2 * HalfWidth - 0.2f);
        foreach (var z in (ReadOnlySpan<float>)[-HalfWidth, HalfWidth])
        {
            s.Bar(trim, new(left, Deck + Rail, z), new(right, Deck + Rail, z), 0.14f);
            var index = 0;
            foreach (var (a, b) in Sweeps.Pieces(left, right, 1.5f))
            {
                s.Tube(trim, new(a, Deck, z), new(b, Deck + Rail, z), 0.045f, 3);
                s.Tube(trim, new(b, Deck, z), new(a, Deck + Rail, z), 0.045f, 3);
                // Posts stand at the start of every third piece, so the far end needs its own post
                // after the loop.
                if (index++ % 3 == 0) s.Bar(trim, new(a, Deck, z), new(a, Deck + (roof is null ? Rail : Headroom), z), 0.12f);
            }

            s.Bar(trim, new(right, Deck, z), new(right, Deck + (roof is null ? Rail : Headroom), z), 0.12f);
        }

        foreach (var x in (ReadOnlySpan<float>)[left, right]) s.Block(trim, new(x, Deck, 0), new(0.1f, Rail, 2 * HalfWidth));
        if (roof is not { } tiles) return;
        // The quarter turn lays the prism's length along x. Its ends reach 0.3 beyond the deck and
        // its eaves 0.35.
        using var _ = s.At(new((left + right) / 2, Deck + Headroom, 0), 90);
        s.Prism(tiles, (left - right) / 2 - 0.3f, (right - left) / 2 + 0.3f, new(-HalfWidth - 0.35f, 0), new(0, 0.7f),
            new(HalfWidth + 0.35f, 0));
    }

    /// <summary>A flight from the deck down towards +z, with the legs that carry the deck.</summary>
    public static void Stairs(Sculptor s, float floor, Color trim)
    {
        const float Half = 1;
        const int Steps = 26;
        Vector3 top = new(0, Deck, HalfWidth), bottom = new(0, floor, HalfWidth + StairRun);
        for (var i = 0; i < Steps; i++)
        {
            // Each step is a tread at the upper height and a riser down to the lower. With the
            // floor at 0.9 the drop of 6.6 gives risers of about 0.25 and treads of about 0.46.
            var (upper, lower) = (Vector3.Lerp(top, bottom, (float)i / Steps), Vector3.Lerp(top, bottom, (i + 1f) / Steps));
            s.Floor(Palette.Concrete, new(0, upper.Y, (upper.Z + lower.Z) / 2), 2 * Half, lower.Z - upper.Z);
            s.Wall(Palette.Concrete * 0.75f, lower with { X = Half }, lower with { X = -Half }, upper.Y - lower.Y);
        }

        // The sloping underside, which hides the backs of the steps from below.
        s.Face(trim * 0.6f, top with { X = -Half }, top with { X = Half }, bottom with { X = Half }, bottom with { X = -Half });
        foreach (var x in (ReadOnlySpan<float>)[-Half, Half])
        {
            Vector3 side = new(x, 0, 0), up = new(0, Rail, 0);
            s.Bar(trim, top + side + up * 0.1f, bottom + side + up * 0.1f, 0.1f, 0.6f);
            s.Bar(trim, top + side + up, bottom + side + up, 0.09f);
            for (var i = 0; i <= 6; i++)
            {
                s.Bar(trim, Vector3.Lerp(top, bottom, i / 6f) + side, Vector3.Lerp(top, bottom, i / 6f) + side + up, 0.07f);
            }

            // The legs stand 0.2 inside the deck's edge and end 0.3 below its surface, within the
            // thickness of the deck.
            s.Block(trim, new(x, floor, HalfWidth - 0.2f), new(0.26f, Deck - floor - 0.3f, 0.26f));
        }
    }
}
