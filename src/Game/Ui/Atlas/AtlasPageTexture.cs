using Spider.Engine.Rendering;

namespace Spider.Game.Ui;

/// <summary>
/// The pixels of one atlas page, written on the processor, row by row from row 0. Each upload
/// raises the version so the drawing side knows to send the page to the graphics card again.
/// </summary>
public sealed class AtlasPageTexture(string name, int width, int height)
{
    public string name { get; } = name;

    public int width { get; } = width;

    public int height { get; } = height;

    /// <summary>RGBA bytes with straight alpha, row-major.</summary>
    public byte[] pixels { get; } = new byte[width * height * 4];

    private ITexture? gpu;
    private int gpuVersion = -1;

    public int version { get; private set; }

    public void Upload() => version++;

    /// <summary>The page on the graphics card, sent again when its pixels changed since the last draw.</summary>
    public ITexture GetTexture(IRenderBackend backend)
    {
        if (gpu == null || gpu.IsDisposed)
        {
            gpu = backend.CreateTexture(width, height, pixels);
            gpuVersion = version;
        }
        else if (gpuVersion != version)
        {
            backend.UpdateTexture(gpu, new RectInt(0, 0, width, height), pixels);
            gpuVersion = version;
        }
        return gpu;
    }

    public void CopyFrom(ReadableTexture source, int posX, int posY)
    {
        var rowBytes = source.width * 4;
        for (var row = 0; row < source.height; row++)
            Buffer.BlockCopy(source.pixels, row * rowBytes, pixels, ((posY + row) * width + posX) * 4, rowBytes);
    }

    public void Clear(int posX, int posY, int rectWidth, int rectHeight)
    {
        for (var row = posY; row < posY + rectHeight; row++)
            Array.Clear(pixels, (row * width + posX) * 4, rectWidth * 4);
    }
}
