using Spider.Engine.Rendering;

namespace Spider.Engine.Tests.Rendering;

/// <summary>A <see cref="CoverNotingBackend"/> that can also copy window pixels, writing each copy into the steps too.</summary>
internal sealed class CoverNotingPixelBackend : CoverNotingBackend, IWindowPixels
{
    public bool CopyWindow(RectInt area, IRenderTarget target)
    {
        Steps.Add("copy");
        return Inner.CopyWindow(area, target);
    }
}
