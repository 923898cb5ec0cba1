/*
 * Computes pictures from formulas instead of loading them. Paint hands Picture a function that
 * fills the pixels by asking for a colour at each one's centre. Noise sums gradient noise at
 * several scales, and each scale wraps at its own cell count, which is what makes the picture
 * tile.
 */
namespace Orvanel.Desktop.Rendering;

/// <summary>The renderer's own pictures.</summary>
static class Patterns
{
    public static Picture SoftDisc() => Paint(32, repeats: false, (u, v) =>
        Color.White.WithAlpha(Maths.SmoothStep(0.5f, 0.05f, new Vector2(u - 0.5f, v - 0.5f).Length())));

    /// <summary>Tiling noise for clouds and ripples. Green is red's slope along u, for shading.</summary>
    public static Picture Noise() => Paint(256, repeats: true, (u, v) =>
        new Color(Billows(u, v, 0), 0.5f + (Billows(u + 0.012f, v, 0) - Billows(u, v, 0)) * 3, Billows(u, v, 7)));

    static float Billows(float u, float v, int seed)
    {
        var (sum, weight) = (0.5f, 0.62f);
        // Five layers of 5, 10, 20, 40 and 80 cells, each half as strong as the last. Whole cell
        // counts are needed for the edges to meet.
        for (var cells = 5; cells <= 80; cells *= 2, weight *= 0.5f)
            sum += Gradient(u * cells, v * cells, cells, seed + cells) * weight;
        return sum;
    }

    static float Gradient(float x, float y, int period, int seed)
    {
        // The cast rounds down only for coordinates from zero up, which is all that Paint asks
        // for.
        var (column, row) = ((int)x, (int)y);
        var (across, down) = (Maths.SmoothStep(0, 1, x - column), Maths.SmoothStep(0, 1, y - row));
        return Maths.Lerp(Maths.Lerp(Corner(0, 0), Corner(1, 0), across), Maths.Lerp(Corner(0, 1), Corner(1, 1), across), down);

        float Corner(int right, int below)
        {
            // The remainder gives the last column's right corner the hash of column 0, closing the
            // seam. The products are meant to wrap on overflow.
            var hash = (uint)((column + right) % period * 374761393 + (row + below) % period * 668265263 + seed * 362437);
            hash = (hash ^ hash >> 13) * 1274126177;
            // The upper 16 bits choose the direction of the corner's slope, anywhere in a full
            // turn.
            var (sin, cos) = MathF.SinCos((hash >> 16) / 65536f * MathF.Tau);
            return cos * (x - column - right) + sin * (y - row - below);
        }
    }

    static Picture Paint(int size, bool repeats, Func<float, float, Color> colourAt) => new(size, size, () =>
    {
        var pixels = new byte[size * size * 4];
        for (var i = 0; i < size * size; i++)
        {
            BitConverter.TryWriteBytes(pixels.AsSpan(i * 4), colourAt((i % size + 0.5f) / size, (i / size + 0.5f) / size).Packed);
        }

        return pixels;
    })
    { Repeats = repeats, Mipmaps = false };
}
