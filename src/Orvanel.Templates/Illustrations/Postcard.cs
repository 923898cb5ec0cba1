/*
 * Sets up the shared 480 by 300 canvas and paints the layers that scenes are built from. Paint
 * clips the canvas and then runs the caller's drawing. Sky covers the whole card, so it goes
 * first; Hills follow, and Railway covers everything from the rail down, hiding the feet of
 * scenery painted before it. The little trains place themselves on Rail, so a scene with a higher
 * track must shift them with At.
 */
using static Orvanel.Templates.HouseColors;
using static Orvanel.Templates.Illustrations.Motifs;

namespace Orvanel.Templates.Illustrations;

/// <summary>The format that all permit pictures share, and the sky, hills and railway behind most of them.</summary>
public static class Postcard
{
    public const float Width = 480;
    public const float Height = 300;

    /// <summary>The top of the rail.</summary>
    public const float Rail = 262;

    public const uint DaySky = 0x6AA6D6;
    public const uint DayHorizon = 0xE6E2C8;
    public const uint Grass = 0x6C9A58;

    const uint Wheel = 0x232B33;
    /// <summary>
    /// Pixels per unit, which makes a postcard 600 by 375 pixels.
    /// </summary>
    const float Sharpness = 1.25f;
    const float CornerRadius = 18;

    public static Picture Paint(Action<Sketch> draw) => Sketch.Paint(Width, Height, Sharpness, sketch =>
    {
        // The clip is set before the caller draws and outside any At, so restoring a transform
        // does not lift it. Scenes may therefore draw past the edges.
        sketch.RoundCorners(Width, Height, CornerRadius);
        draw(sketch);
    });

    public static void Sky(this Sketch sketch, uint top = DaySky, uint horizon = DayHorizon)
    {
        sketch.Rect(horizon, 0, 0, Width, Height);
        // The gradient ends in the horizon colour at 232, where the plain fill beneath carries on
        // without a seam.
        sketch.Gradient(top, horizon, 0, 0, Width, Rail - 30);
    }

    /// <summary>Three ranges that fade into the colour of the horizon.</summary>
    public static void Hills(this Sketch sketch, uint horizon = DayHorizon, uint ground = Grass)
    {
        // Distance is shown by mixing in more of the horizon: half for the far range, 0.35 for the
        // middle one and none for the nearest. Each is filled down to 300, so they must be painted
        // from far to near.
        var distant = Sketch.Mix(Sketch.Mix(ground, 0x7F9BB8, 0.6f), horizon, 0.5f);
        sketch.Fill(distant, "M0 196 70 168 130 182 210 160 300 186 390 164 480 188V300H0Z");
        sketch.Fill(Sketch.Mix(ground, horizon, 0.35f), "M0 206Q90 186 190 210T480 200V300H0Z");
        sketch.Fill(ground, "M0 232Q140 214 280 230T480 226V300H0Z");
    }

    public static void Railway(this Sketch sketch, uint ground = Grass)
    {
        // The height overshoots the card and is clipped. Ground, ballast and rail overlap, so
        // nothing behind shows through below the rail.
        sketch.Rect(Sketch.Mix(ground, Ink, 0.14f), 0, Rail + 8, Width, Height);
        sketch.Rect(Sketch.Mix(0x9A8F86, ground, 0.25f), 0, Rail + 2, Width, 12);
        for (var x = 4; x < Width; x += 16) sketch.Rect(0x66201810, x, Rail + 3, 8, 4);
        sketch.Rect(0x39434D, 0, Rail, Width, 3);
    }

    /// <summary>A locomotive, 90 long at scale 1, on the rail. <paramref name="darkness"/> is its share of dusk.</summary>
    public static void LittleEngine(this Sketch sketch, float x, float scale, uint dusk = 0, float darkness = 0)
    {
        using var _ = sketch.At(x, Rail, scale);
        // Blends a colour towards dusk by the share of darkness. The grille stays out of this
        // because Mix drops the alpha that makes it see-through.
        uint Lit(uint color) => Sketch.Mix(color, dusk, darkness);
        // A centre 4.5 above the rail with a radius of 4.5 lets the wheels touch it at any scale.
        // The body comes later and covers their tops.
        foreach (var axle in new[] { 14, 25, 65, 76 }) sketch.Circle(Lit(Wheel), axle, -4.5f, 4.5f);
        sketch.Stroke(Lit(Ink), 1.4f, "M58-33 70-39 60-45M54-45H66");
        sketch.Fill(Lit(Teal), "M0-7V-19L8-33H82L90-19V-7Z");
        sketch.Rect(Lit(Amber), 0, -16, 90, 4);
        sketch.Fill(Glass(darkness), "M4-20 10-30H20V-20ZM86-20 80-30H70V-20Z");
        for (var grille = 0; grille < 4; grille++) sketch.Rect(0x33000000, 27 + grille * 9.6f, -29, 7, 8, 1);
    }

    /// <summary>A locomotive and a coach, 200 long at scale 1, facing left.</summary>
    public static void LittleTrain(this Sketch sketch, float x, float scale = 1, uint dusk = 0, float darkness = 0)
    {
        // The engine must be drawn before At is called, because it applies the same shift and
        // scale itself and they would otherwise count twice.
        sketch.LittleEngine(x, scale, dusk, darkness);
        using var _ = sketch.At(x, Rail, scale);
        uint Lit(uint color) => Sketch.Mix(color, dusk, darkness);
        foreach (var axle in new[] { 108, 119, 174, 185 }) sketch.Circle(Lit(Wheel), axle, -4.5f, 4.5f);
        // The coach starts at 93, which leaves a gap of 3 behind the 90 of the engine, and ends at
        // 200.
        sketch.Rect(Lit(Paper), 93, -33, 107, 26, 4);
        sketch.Rect(Lit(Teal), 93, -15, 107, 3);
        for (var window = 0; window < 6; window++) sketch.Rect(Glass(darkness), 110 + window * 12.6f, -28, 9.5f, 9, 1.5f);
        sketch.Rect(Lit(Amber), 98, -29, 7, 20, 1);
        sketch.Rect(Lit(Amber), 188, -29, 7, 20, 1);
    }

    /// <summary>A fine day with nothing on the line.</summary>
    public static void Countryside(this Sketch sketch)
    {
        sketch.Sky();
        sketch.Cloud(84, 70, 84, 0xD9FFFFFF);
        sketch.Cloud(392, 50, 60, 0xB3FFFFFF);
        sketch.Hills();
        sketch.Railway();
    }

    /// <summary>
    /// Windows do not fade with the dusk but switch to lamplight once darkness is above 0.32; at
    /// exactly 0.32 they are still dark.
    /// </summary>
    static uint Glass(float darkness) => darkness > 0.32f ? Lamplight : 0x1D2E3Bu;
}
