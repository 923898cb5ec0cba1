/*
 * Holds the colours that scenery is painted with: fixed ones shared as statics, and regional ones
 * parsed from the description as the palette is built. A bad text or an empty list therefore stops
 * construction with an InvalidDataException, before any model is drawn. Sculptor carries the
 * palette to the models, which scale these colours for light and shade.
 */
namespace Orvanel.Templates.Scenery;

/// <summary>The colours of a region, and those that are the same along the whole railway.</summary>
public sealed class Palette(SceneryDescription description)
{
    /// <summary>
    /// Surfaces also paints these three into its track picture, and Ballast into its gravel, so a
    /// change here recolours those textures too.
    /// </summary>
    public static readonly Color Ballast = Color.Hex(0x968E82), Sleeper = Color.Hex(0xB4AEA2), Rust = Color.Hex(0x5E4638);
    public static readonly Color RailHead = Color.Hex(0xD5D9DC), Steel = Color.Hex(0x7C878C), Iron = Color.Hex(0x2E353B);
    public static readonly Color Concrete = Color.Hex(0xB5B1A6), Stone = Color.Hex(0xB0A48C), Brick = Color.Hex(0xA35D48);
    public static readonly Color Timber = Color.Hex(0x86603E), Bark = Color.Hex(0x604A38), Asphalt = Color.Hex(0x62656A);
    public static readonly Color White = Color.Hex(0xF0ECE2), Glass = Color.Hex(0x3A5266), Slate = Color.Hex(0x566070);
    public static readonly Color Yellow = Color.Hex(0xF0BC20), Red = Color.Hex(0xC23A30), Sand = Color.Hex(0xE0CF9E);
    public static readonly Color Straw = Color.Hex(0xD6B862), Lamp = Color.Hex(0xFFF0C8);

    /// <summary>For doors, cars, boats, containers and clothes.</summary>
    public static readonly Color[] Paints =
    [
        Color.Hex(0xB8443A), Color.Hex(0x2F6C94), Color.Hex(0xE0AE38), Color.Hex(0x3E7D5C), Color.Hex(0xE6E2D8),
        Color.Hex(0x394656), Color.Hex(0xD47A3A), Color.Hex(0x4F9DA6),
    ];

    public Color Grass { get; } = Parse(description.Grass);
    public Color Rock { get; } = Parse(description.Rock);
    public Color Fence { get; } = Parse(description.Fence);
    /// <summary>
    /// Order matters: hedges take the first entry.
    /// </summary>
    public Color[] Foliage { get; } = Parse(description.Foliage);
    public Color[] Walls { get; } = Parse(description.Walls);
    public Color[] Roofs { get; } = Parse(description.Roofs);

    public static Color Parse(string text) =>
        Color.TryParse(text, out var color) ? color : throw new InvalidDataException($"\"{text}\" is not a colour.");

    /// <summary>
    /// Refuses an empty list because Foliage[0] would be out of range, and Dice.Pick would divide
    /// by a count of zero.
    /// </summary>
    static Color[] Parse(string[] colours) =>
        colours.Length > 0 ? [.. colours.Select(Parse)] : throw new InvalidDataException("A list of colours is empty.");
}
