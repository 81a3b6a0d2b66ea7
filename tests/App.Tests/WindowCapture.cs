/*
 * Opens its own connection to the named display, fetches the window's contents as an XImage in
 * native memory and converts them into a managed Screenshot. Take owns both native handles, and
 * its nested finally blocks release the image before the connection, even when the conversion
 * throws.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Spider.App.Tests;

/// <summary>Reads the pixels a window shows on its X display (XGetImage), as a player sees them.</summary>
public static partial class WindowCapture
{
    private const int ZPixmap = 2;

    public static Screenshot Take(string display, string window, int width, int height)
    {
        var connection = XOpenDisplay(display);
        if (connection == 0) throw new InvalidOperationException($"WindowCapture: cannot open display {display}");
        try
        {
            // The window id must be a decimal string, without a 0x prefix. The all-ones mask asks
            // for every colour plane.
            var image = XGetImage(connection, ulong.Parse(window, System.Globalization.CultureInfo.InvariantCulture), 0, 0, (uint)width, (uint)height, ulong.MaxValue, ZPixmap);
            if (image == 0) throw new InvalidOperationException($"WindowCapture: no image of window {window}");
            try
            {
                // Pixels copies everything into a managed array before the finally block frees the
                // native image.
                return Screenshot.FromPixels(width, height, Pixels(Marshal.PtrToStructure<XImage>(image), width, height));
            }
            finally
            {
                XDestroyImage(image);
            }
        }
        finally
        {
            XCloseDisplay(connection);
        }
    }

    // A 24-bit visual keeps each pixel in 32 bits, blue in the lowest byte.
    private static SKColor[] Pixels(XImage image, int width, int height)
    {
        if (image.BitsPerPixel != 32) throw new NotSupportedException($"WindowCapture: {image.BitsPerPixel} bits a pixel");
        var pixels = new SKColor[width * height];
        var row = new byte[image.BytesPerLine];
        for (var y = 0; y < height; y++)
        {
            // Rows are stepped by BytesPerLine, not width times 4, because a row may end in
            // padding. Pixel x = 2 has blue at byte 8, green at 9 and red at 10.
            Marshal.Copy(image.Data + y * image.BytesPerLine, row, 0, row.Length);
            for (var x = 0; x < width; x++) pixels[y * width + x] = new SKColor(row[x * 4 + 2], row[x * 4 + 1], row[x * 4]);
        }
        return pixels;
    }

    /// <summary>
    /// Mirrors the leading fields of Xlib's own struct, so their order and types must stay as they
    /// are, including those not read here.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct XImage
    {
        public int Width, Height, XOffset, Format;
        public nint Data;
        public int ByteOrder, BitmapUnit, BitmapBitOrder, BitmapPad, Depth, BytesPerLine, BitsPerPixel;
    }

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(nint display);

    [LibraryImport("libX11.so.6")]
    private static partial nint XGetImage(nint display, ulong drawable, int x, int y, uint width, uint height, ulong planes, int format);

    [LibraryImport("libX11.so.6")]
    private static partial int XDestroyImage(nint image);
}
