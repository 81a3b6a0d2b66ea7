namespace Spider.Engine.Rendering;

/// <summary>
/// Gathers quads and hands them to the backend in runs of one texture, so consecutive sprites of
/// one atlas page cost one draw call. Anything that changes drawing state (clip, effect, target)
/// must <see cref="Flush"/> first; the UI draw context does that itself.
/// </summary>
public sealed class SpriteBatcher(IRenderBackend backend)
{
    private SpriteQuad[] quads = new SpriteQuad[256];
    private int count;
    private ITexture? texture;

    public IRenderBackend Backend { get; private set; } = backend;

    /// <summary>Sends later batches to <paramref name="other"/> (a capture of the frame's calls, say); flush first.</summary>
    internal void SendTo(IRenderBackend other) => Backend = other;

    /// <summary>Backend draw calls made since <see cref="ResetStats"/>.</summary>
    public int BatchCount { get; private set; }

    /// <summary>Quads drawn since <see cref="ResetStats"/>.</summary>
    public int QuadCount { get; private set; }

    public void Add(ITexture? texture, in SpriteQuad quad)
    {
        if (count > 0 && !ReferenceEquals(texture, this.texture)) Flush();
        this.texture = texture;
        if (count == quads.Length) Array.Resize(ref quads, quads.Length * 2);
        quads[count++] = quad;
    }

    /// <summary>Sends the gathered quads to the backend.</summary>
    public void Flush()
    {
        if (count == 0) return;
        Backend.DrawQuads(texture, quads.AsSpan(0, count));
        BatchCount++;
        QuadCount += count;
        count = 0;
        texture = null;
    }

    public void ResetStats()
    {
        BatchCount = 0;
        QuadCount = 0;
    }
}
