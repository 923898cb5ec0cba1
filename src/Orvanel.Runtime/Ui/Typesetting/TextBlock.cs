namespace Orvanel.Runtime.Ui;

/// <summary>A text's letters measured once, ready to be broken into lines for any width.</summary>
sealed class TextBlock : ISharedAsset
{
    const float SmallestScale = 0.5f;
    const float ShrinkStep = 0.95f;

    /// <summary>Forgives the rounding of a rectangle that was measured from this very text.</summary>
    const float Tolerance = 0.05f;

    public TextBlock(string source, TextStyle style, object? owner = null)
    {
        Owner = owner;
        Set(source, style);
    }

    /// <summary>
    /// The text that made this block and may set it anew. A copy of that text shares the block until it says something else,
    /// and then makes one of its own.
    /// </summary>
    public object? Owner { get; }

    public string Source { get; private set; } = "";
    public TextStyle Style { get; private set; }
    public List<Letter> Letters { get; } = [];
    public float NaturalWidth { get; private set; }

    /// <summary>
    /// Measures other words in the same block. A readout that counts down changes its words many times a second, and each
    /// layout measures them.
    /// </summary>
    public void Set(string source, TextStyle style)
    {
        Source = source;
        Style = style;
        Markup.Parse(source, style.Size, Letters);
        for (var i = 0; i < Letters.Count; i++)
        {
            var letter = Shown(i);
            var advance = (style.Font?.Advance(letter) ?? 0) + style.LetterSpacing;
            Letters[i] = Letters[i] with { Value = letter, Advance = letter == '\n' ? 0 : advance * Letters[i].Size };
        }
        NaturalWidth = Extent(float.PositiveInfinity).X;
    }
    public float LinePitch => Style.Size * Style.LineHeight;

    public float HeightAt(float width) => Extent(width).Y;

    /// <summary>The largest scale, up to 1, at which the text fits.</summary>
    public float Fit(Vector2 room)
    {
        var scale = 1f;
        while (scale > SmallestScale && !Fits(room, scale)) scale *= ShrinkStep;
        return scale;
    }

    public bool Fits(Vector2 room, float scale)
    {
        var extent = Extent(room.X / scale);

        // The lead above the first line and below the last may hang over.
        var inkHeight = extent.Y - MathF.Max(0, LinePitch - Style.Size);
        return extent.X * scale <= room.X + Tolerance && inkHeight * scale <= room.Y + Tolerance;
    }

    public Vector2 Extent(float width)
    {
        var extent = Vector2.Zero;
        var start = 0;
        do
        {
            var line = LineFrom(start, width);
            extent = new Vector2(MathF.Max(extent.X, line.Width), extent.Y + LinePitch);
            start = line.Next;
        }
        while (start < Letters.Count);
        return extent;
    }

    /// <summary>The line that begins at a letter. A word is never split: one that is too long makes the text shrink.</summary>
    public (int End, int Next, float Width) LineFrom(int start, float width)
    {
        var pen = 0f;
        var lastBreak = (End: -1, Next: -1, Width: 0f);
        for (var i = start; i < Letters.Count; i++)
        {
            var letter = Letters[i];
            if (letter.Value == '\n') return (i, i + 1, pen);
            if (letter.Value == ' ') lastBreak = (i, i + 1, pen);
            else if (Style.Wrap && lastBreak.End > start && pen + letter.Advance > width + Tolerance) return lastBreak;
            pen += letter.Advance;
        }
        return (Letters.Count, Letters.Count, pen);
    }

    char Shown(int index)
    {
        var letter = Letters[index].Value == '\t' ? ' ' : Letters[index].Value;
        return Style.Capitals ? char.ToUpperInvariant(letter) : letter;
    }
}
