namespace Spider.Game.Ui;

/// <summary>A processor-side box blur that replaces its image's picture once, when it starts.</summary>
public sealed class FastBlur : Behaviour
{
    private float avgR;
    private float avgG;
    private float avgB;
    private float blurPixelCount;

    public RawImage? rawImage { get; set; }

    /// <summary>The readable picture to blur and show.</summary>
    public ReadableTexture? picture { get; set; }

    public int radius { get; set; } = 1;

    public int iterations { get; set; } = 1;

    protected override void Start()
    {
        if (rawImage == null || picture == null || UiArt.Backend is not { } backend) return;
        var blurred = FastBlurTexture(picture, radius, iterations);
        rawImage.Texture = backend.CreateTexture(blurred.width, blurred.height, blurred.pixels);
    }

    /// <summary><paramref name="blurIterations"/> rounds of a horizontal and then a vertical box blur.</summary>
    public ReadableTexture FastBlurTexture(ReadableTexture image, int blurRadius, int blurIterations)
    {
        for (var i = 0; i < blurIterations; i++)
            image = BlurImage(BlurImage(image, blurRadius, true), blurRadius, false);
        return image;
    }

    /// <summary>
    /// Each position averages the pixels from itself forward over <paramref name="blurSize"/> and,
    /// past the first, backward over the same span (itself counted twice), and writes that average
    /// forward over the span; later positions overwrite, so each pixel keeps its own average.
    /// </summary>
    public ReadableTexture BlurImage(ReadableTexture image, int blurSize, bool horizontal)
    {
        var output = new byte[image.pixels.Length];
        var lines = new PixelLines(image, horizontal);
        for (var line = 0; line < lines.Count; line++)
        {
            for (var p = 0; p < lines.Length; p++)
            {
                ResetPixel();
                for (var q = p; q < Math.Min(p + blurSize, lines.Length); q++) AddPixel(image.pixels, lines.At(line, q));
                for (var q = p; p > 0 && q > Math.Max(p - blurSize, 0); q--) AddPixel(image.pixels, lines.At(line, q));
                for (var q = p; q < Math.Min(p + blurSize, lines.Length); q++) CalcPixel(output, lines.At(line, q));
            }
        }
        return new ReadableTexture(image.name, image.width, image.height, output);
    }

    private void ResetPixel() => avgR = avgG = avgB = blurPixelCount = 0;

    private void AddPixel(byte[] pixels, int at)
    {
        avgR += pixels[at];
        avgG += pixels[at + 1];
        avgB += pixels[at + 2];
        blurPixelCount++;
    }

    /// <summary>Writes the running average, opaque.</summary>
    private void CalcPixel(byte[] output, int at)
    {
        output[at] = (byte)(avgR / blurPixelCount);
        output[at + 1] = (byte)(avgG / blurPixelCount);
        output[at + 2] = (byte)(avgB / blurPixelCount);
        output[at + 3] = 255;
    }
}
