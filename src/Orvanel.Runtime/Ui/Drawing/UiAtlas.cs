namespace Orvanel.Runtime.Ui;

/// <summary>One picture that collects letters, icons, corners and shadows, each painted at its real size.</summary>
sealed class UiAtlas
{
    const int FirstSide = 1024;
    const int LargestSide = 4096;
    const int Gutter = 1;
    const int SolidSide = 4;

    readonly Dictionary<(IFont Font, char Letter, float Size, float Shift), Entry> glyphs = [];
    readonly Dictionary<(int Radius, int Rim, int Blur), Entry> corners = [];
    byte[] pixels = [];
    int side;
    int shelfLeft, shelfTop, shelfHeight;
    bool overflowed;
    bool justCleared;

    public UiAtlas() => Clear(FirstSide);

    public Picture Picture { get; private set; } = null!;

    /// <summary>A point of plain white.</summary>
    public Vector2 Solid => new(SolidSide / 2f / side);

    public Entry Glyph(IFont font, char letter, float size, float shift)
    {
        if (!glyphs.TryGetValue((font, letter, size, shift), out var entry))
            glyphs[(font, letter, size, shift)] = entry = Add(font.Rasterise(letter, size, shift));
        return entry;
    }

    /// <summary>
    /// The top left quarter of a disc, or of a ring when it has a rim, with two more rows and columns that continue its
    /// straight sides. A blurred one fades out towards its radius.
    /// </summary>
    public Entry Corner(int radius, int rim, int blur)
    {
        if (corners.TryGetValue((radius, rim, blur), out var entry)) return entry;

        var size = radius + 2;
        var coverage = new byte[size * size];
        for (var i = 0; i < coverage.Length; i++)
        {
            var fromCentre = Vector2.Max(Vector2.Zero, new Vector2(radius - i % size - 0.5f, radius - i / size - 0.5f));
            var depth = radius - fromCentre.Length();
            var cover = blur > 0 ? Ease(depth / blur) : Maths.Clamp01(depth + 0.5f);
            if (rim > 0) cover *= Maths.Clamp01(rim - depth + 0.5f);
            coverage[i] = (byte)(cover * 255 + 0.5f);
        }
        return corners[(radius, rim, blur)] = Add(new GlyphBitmap(size, size, 0, 0, coverage));
    }

    /// <summary>Ends a picture. False when the atlas ran full and was emptied, so that the picture must be drawn again.</summary>
    public bool Commit()
    {
        var hopeless = justCleared && side == LargestSide;
        if (overflowed && !hopeless)
        {
            Clear(justCleared ? side * 2 : side);
            justCleared = true;
            return false;
        }
        justCleared = false;
        return true;
    }

    static float Ease(float share)
    {
        share = Maths.Clamp01(share);
        return share * share * (3 - 2 * share);
    }

    void Clear(int newSide)
    {
        if (side != newSide)
        {
            side = newSide;
            pixels = new byte[side * side * 4];
            Picture = new Picture(side, side, pixels) { Mipmaps = false };
        }

        // White everywhere, so that filtering never darkens an edge.
        for (var i = 0; i < pixels.Length; i++) pixels[i] = i % 4 == 3 ? byte.MinValue : byte.MaxValue;
        Picture.Touch();
        glyphs.Clear();
        corners.Clear();
        shelfLeft = shelfTop = shelfHeight = 0;
        overflowed = false;
        Add(new GlyphBitmap(SolidSide, SolidSide, 0, 0, [.. Enumerable.Repeat(byte.MaxValue, SolidSide * SolidSide)]));
    }

    Entry Add(GlyphBitmap bitmap)
    {
        if (bitmap.Width == 0 || bitmap.Width > side) return default;
        if (shelfLeft + bitmap.Width > side) (shelfLeft, shelfTop, shelfHeight) = (0, shelfTop + shelfHeight + Gutter, 0);
        overflowed |= shelfTop + bitmap.Height > side;
        if (overflowed) return default;

        for (var y = 0; y < bitmap.Height; y++)
            for (var x = 0; x < bitmap.Width; x++)
                pixels[((shelfTop + y) * side + shelfLeft + x) * 4 + 3] = bitmap.Coverage[y * bitmap.Width + x];

        var size = new Vector2(bitmap.Width, bitmap.Height);
        var entry = new Entry(
            Box.At(new Vector2(shelfLeft, shelfTop) / side, size / side), size, new Vector2(bitmap.Left, bitmap.Top));
        shelfLeft += bitmap.Width + Gutter;
        shelfHeight = Math.Max(shelfHeight, bitmap.Height);
        Picture.Touch(shelfTop, bitmap.Height);
        return entry;
    }

    /// <summary>A painted thing: where it lies in the atlas, its size in pixels, and its top left corner from the pen.</summary>
    public readonly record struct Entry(Box Uv, Vector2 Size, Vector2 Bearing);
}
