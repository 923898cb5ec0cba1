/*
 * Paints triangles into a grid of samples and averages that grid into the bytes of a picture. Draw
 * projects each triangle, drops those that face away, and passes each sample inside it to Shade,
 * which keeps the nearest surface and blends translucent colours over what is already there. The
 * colour and depth arrays build up over successive calls to Draw, so glass has to be drawn after
 * whatever should show through it. Develop comes last and leaves the samples unchanged.
 */
using System.Runtime.CompilerServices;

namespace Orvanel.Templates.RollingStock;

/// <summary>A small rasteriser that looks at a vehicle squarely from its left, with several samples to a pixel.</summary>
/// <remarks>Its inner loops are optimised from their first call, because a menu page is waiting for the picture.</remarks>
sealed class SideView(int width, int height, float pixelsPerMetre)
{
    const int Samples = 2;
    /// <summary>
    /// Added to x so that depths are positive: nearness starts at 0, which means empty, and a
    /// surface at x = -10 or beyond is not drawn.
    /// </summary>
    const float BeyondFarSide = 10;

    static readonly Vector3 Sun = Vector3.Normalize(new(0.62f, 0.7f, -0.35f));

    /// <summary>Whatever the page behind the picture is, windows should read as glass.</summary>
    static readonly Color BehindGlass = Color.Hex(0x7494A8);

    readonly Color[] colors = new Color[width * height * Samples * Samples];
    readonly float[] nearness = new float[width * height * Samples * Samples];

    public void Draw(Shape shape, Picture? livery = null)
    {
        for (var i = 0; i < shape.Corners.Count; i += 3)
            Draw(shape.Corners[i], shape.Corners[i + 1], shape.Corners[i + 2], livery);
    }

    /// <summary>Averages the samples into pixels with straight alpha.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public byte[] Develop()
    {
        var pixels = new byte[width * height * 4];
        for (var y = 0; y < height; y++)
            for (var x = 0; x < width; x++)
            {
                var sum = Vector4.Zero;
                for (var sample = 0; sample < Samples * Samples; sample++)
                {
                    // Samples are stored row by row across the whole picture, not pixel by pixel.
                    // With width 10, sample 2 of pixel (3, 1) is at (2 + 1) * 20 + 6 + 0 = 66.
                    var color = colors[(y * Samples + sample / Samples) * width * Samples + x * Samples + sample % Samples];
                    sum += new Vector4(color.Rgb, 1) * color.A;
                }

                // A pixel that nothing touched keeps its four zero bytes, and the division below
                // is spared a zero. Colours are weighted by alpha and divided by its sum, so empty
                // samples don't darken an edge: two opaque red samples out of four give pure red
                // at alpha 0.5.
                if (sum.W == 0) continue;
                var average = new Color(sum.X / sum.W, sum.Y / sum.W, sum.Z / sum.W, sum.W / (Samples * Samples));
                BitConverter.TryWriteBytes(pixels.AsSpan((y * width + x) * 4), average.Packed);
            }

        return pixels;
    }

    /// <summary>
    /// Z runs to the right and y is turned over, because rows count downwards. The bottom edge lies
    /// 0.05 below y = 0.
    /// </summary>
    Vector2 Project(Vector3 point) =>
        new Vector2(width / 2f + point.Z * pixelsPerMetre, height - (point.Y + 0.05f) * pixelsPerMetre) * Samples;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Draw(Corner a, Corner b, Corner c, Picture? livery)
    {
        var (pa, pb, pc) = (Project(a.Position), Project(b.Position), Project(c.Position));
        var area = Outlines.Cross(pb - pa, pc - pa);
        // Shape winds triangles to face along their normals, so one that faces the viewer has a
        // positive area here; the rest are turned away or seen edge on.
        if (area <= 0) return;

        var min = Vector2.Max(Vector2.Min(pa, Vector2.Min(pb, pc)), Vector2.Zero);
        var max = Vector2.Min(Vector2.Max(pa, Vector2.Max(pb, pc)), new Vector2(width, height) * Samples);
        for (var y = (int)min.Y; y < max.Y; y++)
            for (var x = (int)min.X; x < max.X; x++)
            {
                var point = new Vector2(x + 0.5f, y + 0.5f);
                // The share of each corner at this point; the three add up to 1, and a negative
                // one means that the point is outside.
                var weights = new Vector3(Outlines.Cross(pc - pb, point - pb),
                    Outlines.Cross(pa - pc, point - pc), Outlines.Cross(pb - pa, point - pa)) / area;
                if (weights is { X: >= 0, Y: >= 0, Z: >= 0 }) Shade(y * width * Samples + x, a, b, c, weights, livery);
            }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Shade(int sample, in Corner a, in Corner b, in Corner c, Vector3 weights, Picture? livery)
    {
        var near = BeyondFarSide + a.Position.X * weights.X + b.Position.X * weights.Y + c.Position.X * weights.Z;
        if (near <= nearness[sample]) return;

        var color = a.Finish.Color;
        if (livery is not null && (a.Uv, b.Uv, c.Uv) is ({ } ua, { } ub, { } uc))
        {
            var paint = Sample(livery, ua * weights.X + ub * weights.Y + uc * weights.Z);
            // Leaves before the depth is written, so a hole in the livery doesn't hide what is
            // drawn behind it later.
            if (paint.A < 0.5f) return;
            color *= paint.WithAlpha(1);
        }

        var normal = (a.Normal * weights.X + b.Normal * weights.Y + c.Normal * weights.Z).Normalized();
        var lit = color * (0.66f + 0.44f * MathF.Max(0, Vector3.Dot(normal, Sun)));
        // Translucent paint over an empty sample is mixed with the glass colour, not with nothing.
        // The depth is stored even for glass, so anything drawn later behind it is lost.
        colors[sample] = Color.Lerp(colors[sample].A > 0 ? colors[sample] : BehindGlass, lit.WithAlpha(1), lit.A);
        nearness[sample] = near;
    }

    static Color Sample(Picture picture, Vector2 uv)
    {
        // A coordinate of exactly 1 would land one past the last pixel, so it is held to the edge.
        var x = Math.Clamp((int)(uv.X * picture.Width), 0, picture.Width - 1);
        var y = Math.Clamp((int)(uv.Y * picture.Height), 0, picture.Height - 1);
        return Color.Unpack(BitConverter.ToUInt32(picture.Pixels, (y * picture.Width + x) * 4));
    }
}
