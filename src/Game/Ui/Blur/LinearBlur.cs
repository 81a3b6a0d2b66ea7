/*
 * Blurs a picture's bytes by averaging a window that slides along each row, then along each column
 * of that result. Start runs one round at radius 1 and uploads the outcome as a texture. Blur sets
 * the window and picture sizes, then OneDimensialBlur walks the lines with running sums kept in
 * fields, so one instance can handle only one blur at a time.
 */
namespace Spider.Game.Ui;

/// <summary>A processor-side sliding-window blur that replaces its image's picture once, when it starts.</summary>
public sealed class LinearBlur : Behaviour
{
    private float _rSum;
    private float _gSum;
    private float _bSum;
    private ReadableTexture? _sourceImage;
    private bool _horizontal;

    public RawImage? rawImage { get; set; }

    /// <summary>The readable picture to blur and show.</summary>
    public ReadableTexture? picture { get; set; }

    public int _sourceWidth { get; private set; }

    public int _sourceHeight { get; private set; }

    public int _windowSize { get; private set; }

    protected override void Start()
    {
        if (rawImage == null || picture == null || UiArt.Backend is not { } backend) return;
        var blurred = Blur(picture, 1, 1);
        rawImage.Texture = backend.CreateTexture(blurred.width, blurred.height, blurred.pixels);
    }

    /// <summary><paramref name="iterations"/> rounds of a horizontal and a vertical blur over 2 × radius + 1 pixels.</summary>
    public ReadableTexture Blur(ReadableTexture image, int radius, int iterations)
    {
        _windowSize = 2 * radius + 1;
        (_sourceWidth, _sourceHeight) = (image.width, image.height);
        for (var i = 0; i < iterations; i++)
            image = OneDimensialBlur(OneDimensialBlur(image, radius, true), radius, false);
        return image;
    }

    /// <summary>
    /// Relies on the sizes and window set by Blur, so radius must match _windowSize. The result
    /// goes to a new array because pixels already passed are read again when they leave the window.
    /// </summary>
    public ReadableTexture OneDimensialBlur(ReadableTexture image, int radius, bool horizontal)
    {
        (_sourceImage, _horizontal) = (image, horizontal);
        var output = new byte[image.pixels.Length];
        var lines = new PixelLines(image, horizontal);
        for (var line = 0; line < lines.Count; line++)
        {
            ResetSum();
            // Positions before the start read the edge pixel, so the divisor stays the full window
            // even at the borders.
            for (var q = -radius; q <= radius; q++) AddPixel(line, q);
            for (var p = 0; p < lines.Length; p++)
            {
                // Each step adds the entering pixel and drops the leaving one, so the cost per
                // pixel does not grow with the radius. With radius 1, values 10, 20, 60 give sums
                // 40, 90, 140 and results 13, 30, 47.
                if (p > 0)
                {
                    AddPixel(line, p + radius);
                    SubstPixel(line, p - radius - 1);
                }
                CalcPixelFromSum(output, lines.At(line, p));
            }
        }
        return new ReadableTexture(image.name, image.width, image.height, output);
    }

    /// <summary>The pixel at (x, y), x clamped into the picture.</summary>
    public int GetPixelWithXCheck(int x, int y) => Offset(Math.Clamp(x, 0, _sourceWidth - 1), y);

    /// <summary>The pixel at (x, y), y clamped into the picture.</summary>
    public int GetPixelWithYCheck(int x, int y) => Offset(x, Math.Clamp(y, 0, _sourceHeight - 1));

    private int Offset(int x, int y) => (y * _sourceWidth + x) * 4;

    private int Read(int line, int p) => _horizontal ? GetPixelWithXCheck(p, line) : GetPixelWithYCheck(line, p);

    private void ResetSum() => _rSum = _gSum = _bSum = 0;

    private void AddPixel(int line, int p) => Accumulate(Read(line, p), 1);

    private void SubstPixel(int line, int p) => Accumulate(Read(line, p), -1);

    /// <summary>
    /// Whole-number sums below 2^24 are exact in a float, so adding and later subtracting a pixel
    /// leaves no drift.
    /// </summary>
    private void Accumulate(int at, int sign)
    {
        var pixels = _sourceImage!.pixels;
        _rSum += sign * pixels[at];
        _gSum += sign * pixels[at + 1];
        _bSum += sign * pixels[at + 2];
    }

    private void CalcPixelFromSum(byte[] output, int at)
    {
        output[at] = (byte)MathF.Round(_rSum / _windowSize);
        output[at + 1] = (byte)MathF.Round(_gSum / _windowSize);
        output[at + 2] = (byte)MathF.Round(_bSum / _windowSize);
        output[at + 3] = 255;
    }
}
