namespace Spider.Engine.Rendering;

/// <summary>Whole-picture copies between textures and targets, optionally through an effect (blur and grey passes).</summary>
public static class RenderPass
{
    /// <summary>
    /// Draws all of <paramref name="source"/> stretched over <paramref name="destination"/>, through
    /// <paramref name="effect"/> when given. Must run inside a frame, outside any other target.
    /// </summary>
    public static void Blit(IRenderBackend backend, ITexture source, IRenderTarget destination, ShaderEffect? effect = null)
    {
        backend.BeginRenderTarget(destination, Color.Clear);
        if (effect is { } e) backend.BeginEffect(e);
        var quad = SpriteQuad.FromRect(new Rect(0, 0, destination.Width, destination.Height), new Rect(0, 0, 1, 1), Color.White);
        backend.DrawQuads(source, [quad]);
        if (effect is not null) backend.EndEffect();
        backend.EndRenderTarget();
    }
}
