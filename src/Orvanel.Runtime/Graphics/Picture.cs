namespace Orvanel.Runtime.Graphics;

/// <summary>Pixels of four bytes (red, green, blue, straight alpha), top row first; v = 0 is the top.</summary>
public sealed class Picture : Deferred<byte[]>
{
    /// <summary>The rows changed since the renderer last took them; empty when Bottom is not below Top.</summary>
    (int Top, int Bottom) changed = (int.MaxValue, 0);

    public Picture(int width, int height, byte[] pixels) : base(pixels) => (Width, Height) = (width, height);

    public Picture(int width, int height, Func<byte[]> paint) : base(paint) => (Width, Height) = (width, height);

    public int Width { get; }

    public int Height { get; }

    public byte[] Pixels => Content;

    /// <summary>Tiles instead of stretching its edge.</summary>
    public bool Repeats { get; init; }

    /// <summary>
    /// Keeps smaller versions for when it is seen from afar. Off for pictures that change or are drawn pixel for pixel.
    /// </summary>
    public bool Mipmaps { get; init; } = true;

    protected override byte[] Fallback => new byte[Width * Height * 4];

    /// <summary>Says that pixels have been changed, by default in every row.</summary>
    public void Touch(int top = 0, int rows = int.MaxValue) =>
        changed = (Math.Min(changed.Top, top), Math.Max(changed.Bottom, top + Math.Min(rows, Height - top)));

    public (int Top, int Rows) TakeChangedRows()
    {
        var (top, bottom) = changed;
        changed = (int.MaxValue, 0);
        return bottom > top ? (top, bottom - top) : default;
    }
}
