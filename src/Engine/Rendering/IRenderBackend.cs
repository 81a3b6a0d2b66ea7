namespace Spider.Engine.Rendering;

/// <summary>
/// Everything the engine draws goes through this seam. All members run on the main thread. Every
/// drawing call lands between <see cref="BeginFrame"/> and <see cref="EndFrame"/>. Colours are
/// straight alpha; blending is ordinary "source over" (src * a + dst * (1 - a)).
/// </summary>
public interface IRenderBackend
{
    /// <summary>The drawable area of the window in pixels (after any DPI scaling of the window itself).</summary>
    int WindowWidth { get; }

    int WindowHeight { get; }

    /// <summary>Pixels per logical point of the monitor the window is on (1 on an ordinary screen).</summary>
    float DpiScale { get; }

    /// <summary>Starts a frame and fills the window with <paramref name="clear"/>. Scissor and effect stacks start empty.</summary>
    void BeginFrame(Color clear);

    /// <summary>Flushes all drawing and shows the frame; may wait for the frame-rate cap or vertical sync.</summary>
    void EndFrame();

    /// <summary>
    /// Uploads a picture. <paramref name="rgba"/> holds width * height pixels, 4 bytes each (R, G, B, A,
    /// straight alpha), rows from the top. Text and generated pictures arrive this way. Throws
    /// <see cref="ArgumentException"/> when the span has the wrong length.
    /// </summary>
    ITexture CreateTexture(int width, int height, ReadOnlySpan<byte> rgba);

    /// <summary>
    /// Replaces the pixels of <paramref name="region"/> of <paramref name="texture"/> (a texture made by
    /// <see cref="CreateTexture"/>) with <paramref name="rgba"/>, laid out as for <see cref="CreateTexture"/>
    /// with the region's size. Used to pack small pictures into atlas pages.
    /// </summary>
    void UpdateTexture(ITexture texture, RectInt region, ReadOnlySpan<byte> rgba);

    /// <summary>
    /// Loads a PNG (or any format the backend decodes) from disk. Throws <see cref="FileNotFoundException"/>
    /// for a missing file and <see cref="InvalidDataException"/> for one it cannot decode.
    /// </summary>
    ITexture LoadTexture(string path);

    /// <summary>Makes an off-screen target of the given pixel size, cleared to transparent, bilinear filtered.</summary>
    IRenderTarget CreateRenderTarget(int width, int height);

    /// <summary>
    /// Draws <paramref name="quads"/> in order, all with <paramref name="texture"/> (bilinear filtered,
    /// uv clamped), or as plain filled shapes in each quad's colour when the texture is null. Each
    /// quad's colour multiplies the texel. The engine groups quads by texture before calling, so one
    /// call should become one GPU batch.
    /// </summary>
    void DrawQuads(ITexture? texture, ReadOnlySpan<SpriteQuad> quads);

    /// <summary>
    /// Clips later drawing to <paramref name="rect"/> (pixels of the current target) intersected with the
    /// clip already in force, until the matching <see cref="PopScissor"/>.
    /// </summary>
    void PushScissor(RectInt rect);

    /// <summary>Restores the clip that was in force before the matching <see cref="PushScissor"/>.</summary>
    void PopScissor();

    /// <summary>
    /// Sends later drawing into <paramref name="target"/> (cleared to <paramref name="clear"/> first) until
    /// <see cref="EndRenderTarget"/>; positions are then pixels of the target, and the scissor stack is
    /// empty inside it. Targets do not nest.
    /// </summary>
    void BeginRenderTarget(IRenderTarget target, Color clear);

    /// <summary>Returns drawing to the window with the clip it had before <see cref="BeginRenderTarget"/>.</summary>
    void EndRenderTarget();

    /// <summary>Draws later quads with <paramref name="effect"/> (see <see cref="ShaderKind"/>) until the matching <see cref="EndEffect"/>. Effects do not nest.</summary>
    void BeginEffect(in ShaderEffect effect);

    /// <summary>Returns to plain drawing.</summary>
    void EndEffect();

    /// <summary>
    /// Writes the last frame shown by <see cref="EndFrame"/> as a PNG of the window's pixel size to
    /// <paramref name="path"/> (directories are made as needed). Throws <see cref="IOException"/> when it cannot be written.
    /// </summary>
    void SaveScreenshot(string path);
}
