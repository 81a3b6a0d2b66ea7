using Raylib_cs;
using Spider.Engine.Rendering;
using RL = Raylib_cs.Raylib;

namespace Spider.Engine.Backends.Raylib;

/// <summary>
/// Draws through Raylib and keeps the last frame's picture, readable for screenshots and for
/// drawing only part of the next frame. Where parts of the window can be put on screen without a
/// swap (<see cref="WindowSubBuffer"/>), the picture is the window's own back buffer, drawn into
/// directly and never swapped; elsewhere it is an off-screen target of the window's size, copied
/// into the back buffer for each swap. Needs an open <see cref="RaylibWindow"/>; main thread only.
/// </summary>
public sealed partial class RaylibRenderBackend : IRenderBackend, IShownFrame, IDisposable
{
    private const int QuadsPerBatch = 1024;

    // Where the window system cannot say when it lost the window's pixels, the kept picture is shown again this often.
    private const int KeptFramesPerShow = 60;

    private readonly System.Diagnostics.Stopwatch sinceFrame = System.Diagnostics.Stopwatch.StartNew();

    // A frame let pass may end early on an event; frames shown in part still keep to the frame rate.
    private readonly System.Diagnostics.Stopwatch sinceShown = System.Diagnostics.Stopwatch.StartNew();
    private readonly bool hearsExposure = WindowExposure.Listen();
    private readonly double frameSeconds;
    private int keptFrames;

    // Only where a lost window is heard of: elsewhere a partly drawn frame could leave lost pixels unseen.
    private readonly WindowSubBuffer? subBuffer;
    // The parts of the window the frame changes; empty for a whole frame.
    private readonly List<RectInt> changedParts = [];

    private readonly RaylibShaders shaders = new();
    private readonly Stack<RectInt> scissors = new();
    private Stack<RectInt>? windowScissors;
    // The off-screen picture; null where the back buffer keeps the picture itself.
    private RaylibRenderTarget? frame;
    private (int Width, int Height) pictureSize;
    private RaylibRenderTarget? target;
    private ShaderEffect? effect;
    private bool inFrame;

    public RaylibRenderBackend(RaylibWindow window)
    {
        Rlgl.DisableBackfaceCulling();
        frameSeconds = window.FramesPerSecond > 0 ? 1.0 / window.FramesPerSecond : 0;
        if (hearsExposure) subBuffer = WindowSubBuffer.ForCurrentWindow();
        // Drawing into the off-screen picture and then copying it costs the software renderer a
        // second pass a frame, about as dear as all the drawing of a small changed area.
        if (subBuffer is null) frame = new RaylibRenderTarget(RenderSize.Width, RenderSize.Height, withDepth: true);
        pictureSize = RenderSize;
    }

    public int WindowWidth => RL.GetRenderWidth();

    public int WindowHeight => RL.GetRenderHeight();

    public float DpiScale => RL.GetWindowScaleDPI().X;

    private int TargetHeight => target?.Height ?? pictureSize.Height;

    private static (int Width, int Height) RenderSize => (Math.Max(1, RL.GetRenderWidth()), Math.Max(1, RL.GetRenderHeight()));

    public void BeginFrame(Core.Color clear)
    {
        FitFrameToWindow();
        changedParts.Clear();
        StartFrame();
        RL.ClearBackground(clear.ToRaylib());
    }

    /// <summary>The kept picture holds the last frame; the parts' bounding box becomes the bottom of the clip stack, so every clip stays inside it.</summary>
    public bool BeginFrameWithin(Core.Color clear, ReadOnlySpan<RectInt> parts, bool covered)
    {
        if (!FitFrameToWindow())
        {
            BeginFrame(clear);
            return false;
        }
        changedParts.Clear();
        var bounds = default(RectInt);
        foreach (var part in parts)
        {
            changedParts.Add(part);
            bounds = bounds.Union(part);
        }
        StartFrame();
        if (!covered)
        {
            foreach (var part in parts)
            {
                PushScissor(part);
                RL.ClearBackground(clear.ToRaylib());
                PopScissor();
            }
        }
        PushScissor(bounds);
        return true;
    }

    public void DrawPart(int index)
    {
        scissors.Clear();
        PushScissor(changedParts[index]);
    }

    public void EndFrame()
    {
        if (target is not null) EndRenderTarget();
        if (effect is not null) EndEffect();
        if (scissors.Count > 0) RL.EndScissorMode();
        if (frame is not null) RL.EndTextureMode();
        RL.EndShaderMode();
        inFrame = false;
        if (WindowExposure.TakeRequest()) changedParts.Clear();
        Show();
    }

    /// <summary>
    /// Waits out the frame's time without drawing, then takes the window's events; shows the kept
    /// picture again when the window lost its pixels. After a second of unchanged frames it waits
    /// two frames' time, cut short by any event from the window, so a resting table costs half as
    /// much while input is still answered at once.
    /// </summary>
    public void KeepShownFrame()
    {
        keptFrames++;
        if (WindowExposure.TakeRequest() || (!hearsExposure && keptFrames % KeptFramesPerShow == 0))
        {
            Show();
            return;
        }
        var frames = keptFrames >= RaylibWindow.TargetFps ? 2 : 1;
        if (!FramePacing.Hurried) WindowEvents.Wait(TimeSpan.FromSeconds(frames / (double)RaylibWindow.TargetFps) - sinceFrame.Elapsed);
        sinceFrame.Restart();
        RL.PollInputEvents();
    }

    public ITexture CreateTexture(int width, int height, ReadOnlySpan<byte> rgba) => RaylibTexture.FromPixels(width, height, rgba);

    public unsafe void UpdateTexture(ITexture texture, RectInt region, ReadOnlySpan<byte> rgba)
    {
        RaylibTexture.CheckPixels(region.Width, region.Height, rgba);
        var target = Own(texture);
        if (region.X < 0 || region.Y < 0 || region.Right > target.Width || region.Bottom > target.Height)
            throw new ArgumentOutOfRangeException(nameof(region), region, $"RaylibRenderBackend: region outside the {target.Width} x {target.Height} texture");
        fixed (byte* pixels = rgba) RL.UpdateTextureRec(target.Texture, new Rectangle(region.X, region.Y, region.Width, region.Height), pixels);
        target.OpaqueTexels = null;
        ForgetResized(target);
    }

    public ITexture LoadTexture(string path)
    {
        if (!File.Exists(path)) throw new FileNotFoundException($"RaylibRenderBackend: no picture at {path}", path);
        var image = RL.LoadImage(path);
        unsafe
        {
            if (image.Data == null) throw new InvalidDataException($"RaylibRenderBackend: {path} is not a picture it can decode");
        }
        var texture = RL.LoadTextureFromImage(image);
        RL.UnloadImage(image);
        return RaylibTexture.Prepared(texture);
    }

    public IRenderTarget CreateRenderTarget(int width, int height)
    {
        var target = new RaylibRenderTarget(width, height);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableFramebuffer(target.Target.Id);
        Rlgl.ClearColor(0, 0, 0, 0);
        Rlgl.ClearScreenBuffers();
        if (inFrame && (this.target ?? frame) is { } drawn) Rlgl.EnableFramebuffer(drawn.Target.Id);
        else Rlgl.DisableFramebuffer();
        return target;
    }

    public void DrawQuads(ITexture? texture, ReadOnlySpan<SpriteQuad> quads)
    {
        var own = texture is null ? null : Own(texture);
        // A part of a frame replays every call of the frame; most lie wholly outside the part's
        // clip, and such a call is left with no call into Raylib at all.
        if (!AnyMayShow(quads))
        {
            quadIndex += quads.Length;
            return;
        }
        if (coverPass == CoverPass.Marking)
        {
            if (target is null) MarkCoversOf(own, quads);
            return;
        }
        if (DrawnResized(own, quads)) return;
        if (effect is { Kind: ShaderKind.Blur } blur && own is not null) SetBlurStep(blur, own);
        var textureId = own?.Texture.Id ?? Rlgl.GetTextureIdDefault();
        var flippedY = own?.FlippedY ?? false;
        Rlgl.SetTexture(textureId);
        var first = target is null ? quadIndex : 0;
        var start = 0;
        for (var i = 0; i < quads.Length;)
        {
            var run = 1;
            while (i + run < quads.Length && quads[i + run] == quads[i]) run++;
            // A stack outside the clip is left to the plain path, which leaves its copies out.
            if (run >= StackedCopies && MayShow(quads[i]) && StackInterior(own, quads[i]) is { IsEmpty: false } interior)
            {
                Emit(quads[start..i], flippedY, first + start);
                // Every copy at the top one's depth: only the top one is drawn where any covers.
                DrawStack(quads[i], run, interior, textureId, flippedY, first + i + run - 1);
                start = i + run;
            }
            i += run;
        }
        Emit(quads[start..], flippedY, first + start);
        Rlgl.SetTexture(0);
        if (target is null) quadIndex += quads.Length;
    }

    // Copies of one quad in a row worth drawing as a stack: fewer cost more in clip changes than they spare.
    private const int StackedCopies = 4;

    // Where the quad's texels are opaque; only for plain blending, an opaque tint and a picture drawn upright.
    private RectInt StackInterior(RaylibTexture? texture, in SpriteQuad quad) =>
        effect is null && quad.Color.A >= 1f && texture is { FlippedY: false, OpaqueTexels: { } opaque }
            ? OpaqueInterior.Pixels(quad, opaque, texture.Width, texture.Height)
            : default;

    /// <summary>
    /// Draws <paramref name="count"/> copies of <paramref name="quad"/> with the pixels of all of
    /// them: every copy round the opaque <paramref name="interior"/>, where the partly clear edges
    /// blend once per copy, and inside it the top copy only, which gives those pixels its colour
    /// whatever lies under it.
    /// </summary>
    private void DrawStack(in SpriteQuad quad, int count, RectInt interior, uint textureId, bool flippedY, int top)
    {
        if (coverPass == CoverPass.Drawing)
        {
            // The marking pass noted the interior at the top copy's depth: the copies under it, a
            // step farther, are left out there by the depth test without a clip of their own.
            EmitCopies(quad, count - 1, flippedY, DepthOf(top - 1));
            Emit([quad], flippedY, top);
            return;
        }
        var reach = WindowQuad.ReachOf(quad);
        Span<RectInt> ring =
        [
            new(reach.X, reach.Y, reach.Width, interior.Y - reach.Y),
            new(reach.X, interior.Bottom, reach.Width, reach.Bottom - interior.Bottom),
            new(reach.X, interior.Y, interior.X - reach.X, interior.Height),
            new(interior.Right, interior.Y, reach.Right - interior.Right, interior.Height),
        ];
        foreach (var band in ring)
        {
            if (band.IsEmpty) continue;
            // A clip change sends the batch, which forgets the texture.
            PushScissor(band);
            Rlgl.SetTexture(textureId);
            EmitCopies(quad, count - 1, flippedY, DepthOf(top));
            PopScissor();
            Rlgl.SetTexture(textureId);
        }
        Emit([quad], flippedY, top);
    }

    private static void EmitCopies(in SpriteQuad quad, int count, bool flippedY, float depth)
    {
        for (var copy = 0; copy < count; copy += QuadsPerBatch)
        {
            var copies = Math.Min(QuadsPerBatch, count - copy);
            Rlgl.CheckRenderBatchLimit(copies * 4);
            Rlgl.Begin(DrawMode.Quads);
            for (var k = 0; k < copies; k++) Emit(quad, flippedY, depth);
            Rlgl.End();
        }
    }

    // The quads from the one at index first on, each at its own depth.
    private void Emit(ReadOnlySpan<SpriteQuad> quads, bool flippedY, int first)
    {
        for (var start = 0; start < quads.Length; start += QuadsPerBatch)
        {
            var chunk = quads.Slice(start, Math.Min(QuadsPerBatch, quads.Length - start));
            Rlgl.CheckRenderBatchLimit(chunk.Length * 4);
            Rlgl.Begin(DrawMode.Quads);
            for (var k = 0; k < chunk.Length; k++)
                if (MayShow(chunk[k])) Emit(chunk[k], flippedY, DepthOf(first + start + k));
            Rlgl.End();
        }
    }

    // The clip in force clips away every window quad outside it; left out, such a quad costs
    // neither the calls nor the software renderer's transforming, clipping and binning.
    private bool MayShow(in SpriteQuad quad) => target is not null || scissors.Count == 0 || !WindowQuad.ReachOf(quad).Intersect(scissors.Peek()).IsEmpty;

    private bool AnyMayShow(ReadOnlySpan<SpriteQuad> quads)
    {
        if (target is not null || scissors.Count == 0) return true;
        foreach (var quad in quads)
            if (MayShow(quad)) return true;
        return false;
    }

    public void SaveScreenshot(string path)
    {
        var image = Picture();
        try
        {
            RL.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
            PngWriter.Write(path, image.Width, image.Height, OpaquePixels(image));
        }
        catch (UnauthorizedAccessException e)
        {
            throw new IOException($"RaylibRenderBackend: cannot write the screenshot {path} ({e.Message})", e);
        }
        finally
        {
            RL.UnloadImage(image);
        }
    }

    public void Dispose()
    {
        shaders.Dispose();
        frame?.Dispose();
        resized?.Dispose();
    }

    /// <summary>The kept picture, rows from the top.</summary>
    private unsafe Image Picture()
    {
        if (frame is null)
        {
            var (width, height) = pictureSize;
            return new Image { Data = Rlgl.ReadScreenPixels(width, height), Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
        }
        var image = RL.LoadImageFromTexture(frame.Target.Texture);
        RL.ImageFlipVertical(ref image);
        return image;
    }

    private static void Emit(in SpriteQuad quad, bool flippedY, float depth)
    {
        var c = quad.Color.ToRaylib();
        Rlgl.Color4ub(c.R, c.G, c.B, c.A);
        Vertex(quad.A, flippedY, depth);
        Vertex(quad.D, flippedY, depth);
        Vertex(quad.C, flippedY, depth);
        Vertex(quad.B, flippedY, depth);
    }

    private static void Vertex(in QuadVertex vertex, bool flippedY, float depth)
    {
        Rlgl.TexCoord2f(vertex.Uv.X, flippedY ? 1f - vertex.Uv.Y : vertex.Uv.Y);
        Rlgl.Vertex3f(vertex.Position.X, vertex.Position.Y, depth);
    }

    private static RaylibTexture Own(ITexture texture)
    {
        if (texture is not RaylibTexture own)
            throw new ArgumentException($"RaylibRenderBackend: cannot draw a {texture.GetType().Name}, made by another backend", nameof(texture));
        if (own.IsDisposed) throw new ObjectDisposedException(nameof(RaylibTexture), "RaylibRenderBackend: cannot draw a disposed texture");
        return own;
    }

    private static unsafe byte[] OpaquePixels(Image image)
    {
        var pixels = new ReadOnlySpan<byte>(image.Data, image.Width * image.Height * 4).ToArray();
        for (var i = 3; i < pixels.Length; i += 4) pixels[i] = 255;
        return pixels;
    }

    /// <summary>
    /// Puts the kept picture on screen: the back buffer's changed parts (all of it when there are
    /// none), paced and polled as a swap would be; or the off-screen picture drawn into the back
    /// buffer and swapped, paced by Raylib.
    /// </summary>
    private void Show()
    {
        keptFrames = 0;
        if (frame is not null)
        {
            CopyToBackBuffer(frame);
            EndDrawingPaced();
        }
        else
        {
            if (changedParts.Count == 0) changedParts.Add(new RectInt(0, 0, pictureSize.Width, pictureSize.Height));
            Rlgl.DrawRenderBatchActive();
            if (ShownTogether(changedParts) is { } bounds) ShowPart(bounds);
            else
            {
                foreach (var part in changedParts) ShowPart(part);
            }
            changedParts.Clear();
            var frameTime = TimeSpan.FromSeconds(frameSeconds);
            // A pointer moved a little slower than the frame rate would otherwise bring a frame with
            // nothing to do between each two it moves the card in: after a frame only input changed
            // the next one waits for input, up to a frame longer, in one wait.
            if (FramePacing.InputOnly && frameSeconds > 0 && !FramePacing.Hurried) WindowEvents.Wait(frameTime - sinceShown.Elapsed + frameTime);
            // A plain sleep: Raylib's own wait spins through the end of each wait, a few percent of a core at 60 frames a second.
            var left = frameTime - sinceShown.Elapsed;
            if (left > TimeSpan.Zero && !FramePacing.Hurried) Thread.Sleep(left);
            RL.PollInputEvents();
        }
        sinceFrame.Restart();
        sinceShown.Restart();
    }

    private void ShowPart(RectInt part)
    {
        if (!part.IsEmpty) subBuffer!.Show(part.X, pictureSize.Height - part.Bottom, part.Width, part.Height);
    }

    // Each part put on screen is a round trip to the X server; the back buffer holds the whole
    // picture, so the box round parts lying near one another shows the same pixels in one.
    private const int ShownTogetherPixels = 128 * 128;

    private static RectInt? ShownTogether(List<RectInt> parts)
    {
        if (parts.Count < 2) return null;
        var (bounds, pixels) = (default(RectInt), 0L);
        foreach (var part in parts)
        {
            bounds = bounds.Union(part);
            pixels += (long)part.Width * part.Height;
        }
        return (long)bounds.Width * bounds.Height - pixels < ShownTogetherPixels ? bounds : null;
    }

    private static void CopyToBackBuffer(RaylibRenderTarget frame)
    {
        RL.BeginDrawing();
        RL.ClearBackground(Raylib_cs.Color.Black);
        // Copied, not blended: translucent drawing leaves the picture's alpha below one, and blending
        // it over black would show those parts darker than the picture (and than its screenshots).
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableColorBlend();
        RL.DrawTextureRec(frame.Target.Texture, new Rectangle(0, 0, frame.Width, -frame.Height), Vector2.Zero, Raylib_cs.Color.White);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
    }

    // A hurried frame is shown as soon as it is drawn, not after the rest of the frame's time.
    private void EndDrawingPaced()
    {
        if (FramePacing.Hurried && frameSeconds > 0) RaylibWindow.EndDrawingAtOnce((int)Math.Round(1 / frameSeconds));
        else RL.EndDrawing();
    }

    private void StartFrame()
    {
        scissors.Clear();
        effect = null;
        inFrame = true;
        DrawIntoPicture();
        DrawPlainly();
    }

    private void DrawIntoPicture()
    {
        if (frame is null) RL.BeginDrawing();
        else RL.BeginTextureMode(frame.Target);
    }

    /// <summary>Makes the kept picture the window's size; false when it changed size (its pixels are gone).</summary>
    private bool FitFrameToWindow()
    {
        var size = RenderSize;
        if (size == pictureSize) return true;
        pictureSize = size;
        // The software renderer takes a window's new size for its back buffer only at a swap: one
        // now, showing the old picture a moment longer, so this frame is drawn at the new size.
        if (frame is null)
        {
            RL.SwapScreenBuffer();
            return false;
        }
        frame.Dispose();
        frame = new RaylibRenderTarget(size.Width, size.Height, withDepth: true);
        return false;
    }
}
