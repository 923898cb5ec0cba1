/*
 * Copies a rectangle of the X display into a Skia bitmap through libX11. Take opens a connection,
 * reads the root window and lets ToBitmap copy the pixels, then frees the image and closes the
 * connection in that order, even when a step throws. The bitmap holds its own copy, so it outlives
 * both, and the caller disposes of it.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Orvanel.Tests.Desktop;

/// <summary>What the X display shows, read from outside the program that draws it.</summary>
static class ScreenGrab
{
    const int ZPixmap = 2;
    const string X11 = "libX11.so.6";

    /// <summary>A part of the screen, counted from its top left.</summary>
    public static SKBitmap Take(int left, int top, int width, int height)
    {
        var display = XOpenDisplay(null);
        if (display == 0) throw new InvalidOperationException("There is no X display to read.");
        try
        {
            // The rectangle must lie wholly on the screen: X answers any other with a protocol
            // error, not a smaller picture.
            var image = XGetImage(display, XDefaultRootWindow(display), left, top, (uint)width, (uint)height, ~0UL, ZPixmap);
            if (image == 0) throw new InvalidOperationException("The X display gave no picture of that part.");
            try
            {
                return ToBitmap(Marshal.PtrToStructure<XImage>(image));
            }
            finally
            {
                XDestroyImage(image);
            }
        }
        finally
        {
            XCloseDisplay(display);
        }
    }

    /// <summary>Xvfb's true-colour screens keep four bytes a pixel, blue first.</summary>
    static SKBitmap ToBitmap(XImage image)
    {
        if (image.BitsPerPixel != 32) throw new InvalidOperationException($"The screen has {image.BitsPerPixel} bits a pixel.");
        var bitmap = new SKBitmap(image.Width, image.Height, SKColorType.Bgra8888, SKAlphaType.Opaque);
        var row = new byte[image.Width * 4];
        for (var y = 0; y < image.Height; y++)
        {
            // Rows are copied singly because either side may pad its rows beyond width times four.
            Marshal.Copy(image.Data + y * image.BytesPerLine, row, 0, row.Length);
            // The fourth byte of each pixel (3, 7, 11 and on) carries no alpha from the screen, so
            // it is set to opaque.
            for (var x = 3; x < row.Length; x += 4) row[x] = 0xFF;
            Marshal.Copy(row, 0, bitmap.GetPixels() + y * bitmap.RowBytes, row.Length);
        }

        return bitmap;
    }

    /// <summary>
    /// Mirrors the head of Xlib's XImage, so field order and sizes must stay as they are. The
    /// fields after BitsPerPixel aren't read and are left out.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    struct XImage
    {
        public int Width, Height, XOffset, Format;
        public nint Data;
        public int ByteOrder, BitmapUnit, BitmapBitOrder, BitmapPad, Depth, BytesPerLine, BitsPerPixel;
    }

    [DllImport(X11)]
    static extern nint XOpenDisplay(string? name);

    [DllImport(X11)]
    static extern nint XDefaultRootWindow(nint display);

    [DllImport(X11)]
    static extern nint XGetImage(
        nint display, nint drawable, int x, int y, uint width, uint height, ulong planes, int format);

    [DllImport(X11)]
    static extern int XDestroyImage(nint image);

    [DllImport(X11)]
    static extern int XCloseDisplay(nint display);
}
