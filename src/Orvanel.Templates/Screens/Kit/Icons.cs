/*
 * Turns icon names into pictures drawn from the icon font and keeps them for reuse. Named looks in
 * a cache by name and colour; on a miss, Make has Painted draw the glyph and passes it to
 * GlyphPictures.Mark with its font, letter and colour. LetterOf finds the letter in a table read
 * from a JSON file when the class is initialised.
 */
using System.Collections.Concurrent;
using System.Text.Json;

namespace Orvanel.Templates.Screens;

/// <summary>Icons as pictures. They take their image's tint unless they are given a colour of their own.</summary>
public static class Icons
{
    /// <summary>
    /// Keep this even: the centre is found by whole-number division, 128 / 2 = 64.
    /// </summary>
    const int PaintedSize = 128;

    /// <summary>
    /// Names are matched with their case. If the file cannot be read or parsed, the whole class
    /// fails to initialise, not just one icon.
    /// </summary>
    static readonly Dictionary<string, string> Codes =
        JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(Fonts.PathOf("Phosphor-Fill.json")))!;

    /// <summary>
    /// No colour and white are separate keys, though both paint in white, because Make passes the
    /// colour on as it was given.
    /// </summary>
    static readonly ConcurrentDictionary<(string Name, Color? Color), Picture> Made = [];

    public static Picture Play => Named("play");
    public static Picture Pause => Named("pause");
    public static Picture Next => Named("caret-right");
    public static Picture Back => Named("caret-left");
    public static Picture SignOut => Named("sign-out");
    public static Picture Train => Named("train");
    public static Picture Place => Named("map-pin");
    public static Picture Permit => Named("identification-card");
    public static Picture Level => Named("medal");
    public static Picture Lock => Named("lock-key");
    public static Picture Download => Named("download-simple");
    public static Picture Credits => Named("coins", Theme.Accent);
    public static Picture Gems => Named("diamond", Theme.Gem);
    public static Picture Met => Named("check-circle", Theme.Good);
    public static Picture NotMet => Named("x-circle", Theme.Bad);
    public static Picture Locked => Named("lock-key", Theme.Bad);

    /// <summary>Any icon of the icon font; data/fonts/Phosphor-Fill.json lists the names.</summary>
    public static Picture Named(string name, Color? color = null) =>
        Made.GetOrAdd((name, color), static key => Make(key.Name, key.Color));

    /// <summary>
    /// The table holds hexadecimal text: "e04c" would become 57420, the character U+E04C. A code
    /// must fit the 16 bits of a char.
    /// </summary>
    internal static char LetterOf(string name) => Codes.TryGetValue(name, out var code)
        ? (char)Convert.ToInt32(code, 16)
        : throw new ArgumentException($"There is no icon \"{name}\".", nameof(name));

    /// <summary>The icon as a plain picture, whose colour its image's tint multiplies.</summary>
    internal static Picture Painted(string name, Color color) => Painting.Picture(PaintedSize, PaintedSize,
        canvas => canvas.DrawIcon(name, PaintedSize / 2, PaintedSize / 2, PaintedSize, color));

    /// <summary>
    /// White is the neutral base: multiplied by a tint, it gives exactly that tint.
    /// </summary>
    static Picture Make(string name, Color? color) =>
        GlyphPictures.Mark(Painted(name, color ?? Color.White), Fonts.Symbols, LetterOf(name), color);
}
