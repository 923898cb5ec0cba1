using System.Runtime.CompilerServices;

namespace Orvanel.Runtime.Ui;

/// <summary>
/// Pictures that stand for a letter of an icon font. Controllers hand them round like any picture, and the interface draws
/// them as it draws text: sharp at every size and without a batch of their own.
/// </summary>
public static class GlyphPictures
{
    static readonly ConditionalWeakTable<Picture, Glyph> Glyphs = [];

    /// <summary>
    /// Marks a picture as showing a letter that fills the font's em square, whose top is the font's cap height. One with a
    /// colour of its own ignores the tint of its image.
    /// </summary>
    public static Picture Mark(Picture picture, IFont font, char letter, Color? color)
    {
        Glyphs.Add(picture, new Glyph(font, letter, color));
        return picture;
    }

    internal static Glyph? Find(Picture picture) => Glyphs.TryGetValue(picture, out var glyph) ? glyph : null;

    internal sealed record Glyph(IFont Font, char Letter, Color? Color);
}
