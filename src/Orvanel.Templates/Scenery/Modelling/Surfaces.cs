namespace Orvanel.Templates.Scenery;

/// <summary>The few materials that all scenery shares, so that a stretch of line is drawn in a handful of calls.</summary>
public static class Surfaces
{
    /// <summary>The width and length of track that its picture covers.</summary>
    public const float TrackPictureWidth = 4.2f, TrackPictureLength = 4 * SleeperSpacing;

    public const float SleeperSpacing = 0.625f, SleeperWidth = 0.26f, SleeperLength = 2.5f;

    const int Size = 256;

    public static readonly Material Painted = new() { Weathered = true };
    public static readonly Material Ground = new() { Weathered = true, Texture = Tile(Turf) };
    public static readonly Material Gravel = new() { Weathered = true, Texture = Tile((x, y) => Palette.Ballast * Stones(x, y)) };
    public static readonly Material Track = new() { Weathered = true, Texture = Tile(Sleepers) };
    public static readonly Material Bearers = new() { Weathered = true, FadeDistance = 34 };
    public static readonly Material Slabs = new() { Weathered = true, Texture = Tile(Flagstones) };
    public static readonly Material Paving = new() { Weathered = true, Decal = true };
    public static readonly Material Water = new() { Water = true };
    public static readonly Material Wires = new() { Wires = true, Blend = Blend.Transparent, TwoSided = true };

    /// <summary>The soft shade under trees and bushes thins out with distance, so that none is seen to appear.</summary>
    public static readonly Material Shade =
        new() { Blend = Blend.Transparent, Unlit = true, Decal = true, SunShade = true, FadeDistance = 130 };

    public static readonly Material Lamp = new() { Blend = Blend.Transparent, Unlit = true };
    public static readonly Material Backdrop = new() { Backdrop = true, Weathered = true };

    /// <summary>Adds an object that shows a mesh.</summary>
    public static MeshRenderer Show(
        this SceneObject parent, string name, Mesh mesh, Material material, bool castsShadows = true) =>
        new SceneObject(name, parent).Add(new MeshRenderer { Mesh = mesh, Material = material, CastsShadows = castsShadows });

    /// <summary>A mesh that is sculpted when first needed; with bounds, only while a camera is near.</summary>
    public static Mesh Sculpt(this Palette palette, Model model, Bounds? bounds = null) =>
        Mesh.Lazy(pen => model(new Sculptor(pen, palette)), bounds);

    static Color Turf(int x, int y)
    {
        var mottle = 0.05f * Grain(x, y, 8) + 0.04f * Grain(x, y, 32) + 0.04f * Grain(x, y, 64) + 0.035f * Noise.Speck(x, y);
        return new Color(0.89f + mottle * 1.15f, 0.89f + mottle, 0.89f + mottle * 0.7f);
    }

    /// <summary>Four courses of four slabs, every other course shifted by half a slab.</summary>
    static Color Flagstones(int x, int y)
    {
        const int Slab = Size / 4;
        var along = (y + x / Slab % 2 * Slab / 2) % Size;
        var isJoint = x % Slab < 2 || along % Slab < 2;
        return Color.White * (isJoint ? 0.8f : 0.95f + 0.035f * Noise.Speck(x / Slab, along / Slab) + 0.015f * Noise.Speck(x, y));
    }

    static float Stones(int x, int y) =>
        1 + 0.2f * Noise.Speck(x / 3, (y + x / 3) % Size / 4) + 0.08f * Noise.Speck(x, y) + 0.05f * Grain(x, y, 8);

    /// <summary>
    /// Ballast stained by rust and oil, with the sleepers painted on for where they are too far away to be modelled.
    /// </summary>
    static Color Sleepers(int x, int y)
    {
        var across = MathF.Abs((x + 0.5f) / Size - 0.5f) * TrackPictureWidth;
        var along = MathF.Abs((y + 0.5f) / Size * TrackPictureLength % SleeperSpacing - SleeperSpacing / 2);
        var isSleeper = across < SleeperLength / 2 && along < SleeperWidth / 2;
        var stain =
            0.42f * Maths.SmoothStep(1.75f, 0.8f, across) + 0.3f * Maths.SmoothStep(0.3f, 0.1f, MathF.Abs(across - 0.75f));
        return isSleeper ? Palette.Sleeper * 0.9f : Color.Lerp(Palette.Ballast, Palette.Rust, stain) * Stones(x, y);
    }

    static float Grain(int x, int y, int cells) => Noise.Smooth(x * cells / (float)Size, y * cells / (float)Size, cells);

    static Picture Tile(Func<int, int, Color> paint) => new(Size, Size, () =>
    {
        var pixels = new byte[Size * Size * 4];
        for (var i = 0; i < Size * Size; i++) BitConverter.TryWriteBytes(pixels.AsSpan(i * 4), paint(i % Size, i / Size).Packed);
        return pixels;
    })
    { Repeats = true };
}
