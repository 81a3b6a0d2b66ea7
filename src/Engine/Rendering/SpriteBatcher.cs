namespace Spider.Engine.Rendering;

/// <summary>
/// Gathers quads and hands them to the backend in runs of one texture, so consecutive sprites of
/// one atlas page cost one draw call. Anything that changes drawing state (clip, effect, target)
/// must <see cref="Flush"/> first; the UI draw context does that itself.
/// </summary>
public sealed class SpriteBatcher(IRenderBackend backend)
{
    private SpriteQuad[] _quads = new SpriteQuad[256];
    private int _count;
    private ITexture? _texture;

    public IRenderBackend Backend { get; } = backend;

    /// <summary>Backend draw calls made since <see cref="ResetStats"/>.</summary>
    public int BatchCount { get; private set; }

    /// <summary>Quads drawn since <see cref="ResetStats"/>.</summary>
    public int QuadCount { get; private set; }

    public void Add(ITexture? texture, in SpriteQuad quad)
    {
        if (_count > 0 && !ReferenceEquals(texture, _texture)) Flush();
        _texture = texture;
        if (_count == _quads.Length) Array.Resize(ref _quads, _quads.Length * 2);
        _quads[_count++] = quad;
    }

    /// <summary>Sends the gathered quads to the backend.</summary>
    public void Flush()
    {
        if (_count == 0) return;
        Backend.DrawQuads(_texture, _quads.AsSpan(0, _count));
        BatchCount++;
        QuadCount += _count;
        _count = 0;
        _texture = null;
    }

    public void ResetStats()
    {
        BatchCount = 0;
        QuadCount = 0;
    }
}
