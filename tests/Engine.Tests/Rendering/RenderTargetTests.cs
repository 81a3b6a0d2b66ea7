using Spider.Engine.Rendering;

namespace Spider.Engine.Tests.Rendering;

[Collection(EngineCollection.Name)]
public class RenderTargetTests
{
    [Fact]
    public void A_released_target_is_lent_again_for_its_size_and_disposed_after_lying_idle()
    {
        var pool = new RenderTargetPool(new HeadlessBackend());
        var first = pool.Get(64, 32);
        pool.Release(first);

        var again = pool.Get(64, 32);
        var other = pool.Get(32, 32);
        pool.Release(again);
        for (var i = 0; i < RenderTargetPool.IdleFramesBeforeDispose; i++) pool.EndFrame();

        Assert.Same(first, again);
        Assert.NotSame(first, other);
        Assert.True(first.Texture.IsDisposed);
        Assert.Equal(0, pool.IdleCount);
        Assert.Throws<InvalidOperationException>(() => pool.Release(first));
    }

    [Fact]
    public void The_offscreen_pass_captures_chosen_layers_and_blurs_them_before_the_window_is_drawn()
    {
        var host = new HeadlessHost(540, 960);
        host.CanvasNode.AddComponent<Image>();
        var background = host.Canvas;
        var ui = host.Loop.Ui;
        ui.OffscreenPass += () =>
        {
            var capture = ui.RenderTargets.Get(135, 240);
            var blurred = ui.RenderTargets.Get(135, 240);
            ui.RenderLayers(capture, Color.Black, canvas => canvas == background);
            RenderPass.Blit(host.Backend, capture.Texture, blurred, ShaderEffect.Blur(3));
            ui.RenderTargets.Release(capture);
            ui.RenderTargets.Release(blurred);
        };

        host.Step();

        var kinds = host.Backend.Calls.Select(c => c.Kind).ToArray();
        Assert.Equal(
            [
                DrawCallKind.BeginRenderTarget, DrawCallKind.Quads, DrawCallKind.EndRenderTarget,
                DrawCallKind.BeginRenderTarget, DrawCallKind.BeginEffect, DrawCallKind.Quads, DrawCallKind.EndEffect, DrawCallKind.EndRenderTarget,
                DrawCallKind.Quads,
            ],
            kinds);
        var captured = host.Backend.Calls[1].Quads![0];
        Assert.Equal(new Rect(0, 0, 135, 240), captured.Bounds);
        Assert.Equal(ShaderKind.Blur, host.Backend.Calls[4].Effect.Kind);
    }

    [Fact]
    public void A_screenshot_is_a_png_of_the_window_size()
    {
        var backend = new HeadlessBackend(40, 30);
        backend.BeginFrame(Color.White);
        backend.EndFrame();
        var path = Path.Combine(Path.GetTempPath(), $"shot-{Guid.NewGuid():N}", "frame.png");

        backend.SaveScreenshot(path);

        Assert.Equal((40, 30), PngWriter.ReadSize(File.ReadAllBytes(path)));
        Assert.Equal((40, 30), (backend.LoadTexture(path).Width, backend.LoadTexture(path).Height));
        Directory.Delete(Path.GetDirectoryName(path)!, recursive: true);
    }

    [Fact]
    public void Uploaded_pixels_are_checked_and_updated_in_place()
    {
        var backend = new HeadlessBackend();
        var texture = (HeadlessTexture)backend.CreateTexture(2, 2, new byte[16]);

        backend.BeginFrame(Color.Black);
        backend.UpdateTexture(texture, new RectInt(1, 1, 1, 1), [1, 2, 3, 4]);
        backend.EndFrame();

        Assert.Equal([1, 2, 3, 4], texture.Pixels![12..16]);
        Assert.Throws<ArgumentException>(() => backend.CreateTexture(2, 2, new byte[15]));
        Assert.Throws<ArgumentOutOfRangeException>(() => backend.UpdateTexture(texture, new RectInt(1, 1, 2, 1), new byte[8]));
    }
}
