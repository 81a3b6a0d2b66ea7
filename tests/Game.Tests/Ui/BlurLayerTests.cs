/*
 * Checks the blurred copy of the game background and the window backdrops that show it. The
 * constructor puts a blur layer, a capture with a blank 1080 by 1920 picture and a background item
 * on one node, and counts the change-end events a blur sends. A test asks for a refresh and steps
 * the host, and the blur is made in that frame. Backdrops take the layer's texture, or fall back
 * to a plain image when there is none or the plain background is in use.
 */
using Spider.Engine.Backends.Headless;
using Spider.Engine.Rendering;
using Spider.Engine.Ui;
using Spider.Game.Collection;

namespace Spider.Game.Tests.Ui;

[Collection(GameStatics.Name)]
public sealed class BlurLayerTests : IDisposable
{
    private readonly UiFixture ui = new();
    private readonly HeadlessHost host = new();
    private readonly UIGaussianBlurLayer layer;
    private int blurEnds;

    public BlurLayerTests()
    {
        var node = host.CanvasNode.CreateChild("Background");
        node.Transform.Stretch();
        layer = node.AddComponent(new UIGaussianBlurLayer { rImgForBlur = node.CreateChild("Blur").AddComponent(new RawImage()) });
        layer.Init();
        // The picture's size matters: the quarter-size check expects 270 by 480 from it. Each
        // pixel takes four bytes.
        node.AddComponent(new BlurCapture { picture = host.Backend.CreateTexture(1080, 1920, new byte[1080 * 1920 * 4]), layer = layer });
        ui.Mgr.gameBackgroundItem = node.AddComponent(new GameBackgroundItem { gaussianBlurItem = layer });
        EventMgr<GameEventType>.Instance.AddListener(GameEventType.GameBackgroundChangeEnd, OnBlurEnd);
    }

    public void Dispose()
    {
        // The event manager is static and would otherwise keep calling this finished test.
        EventMgr<GameEventType>.Instance.RemoveListener(GameEventType.GameBackgroundChangeEnd, OnBlurEnd);
        ui.Dispose();
    }

    [Fact]
    public void A_refresh_blurs_the_next_frame_once_at_a_quarter_of_its_size()
    {
        layer.RefreshBlurImage();
        host.Step();
        // ToList takes the amounts now; left lazy, the query would run after the two further steps
        // and read the calls as they stand then.
        var spreads = host.Backend.Calls.Where(c => c.Kind == DrawCallKind.BeginEffect).Select(c => c.Effect.Amount).ToList();
        host.Step(2);

        Assert.Equal((270, 480), (layer.m_rt!.Width, layer.m_rt.Height));
        Assert.Equal(1, blurEnds);
        Assert.False(layer.isNeedRefresh);
        Assert.Same(layer.m_rt.Texture, layer.GetBlurTexture());
        // Six passes in three pairs, with the amount growing by 1 from pair to pair.
        Assert.Equal([0.75f, 0.75f, 1.75f, 1.75f, 2.75f, 2.75f], spreads);
    }

    // The passes go to and fro between two targets; only the result is shown, so the other must not
    // be kept, though it lives to the end of its frame, whose calls are drawn only then.
    [Fact]
    public void A_blur_keeps_only_the_target_it_shows_after_its_frame()
    {
        layer.RefreshBlurImage();
        host.Step();
        var targets = host.Backend.Calls.Where(c => c.Kind == DrawCallKind.BeginRenderTarget).Select(c => c.Target!).Distinct().ToList();
        // Read before the next step, because the spare target is released only after the frame
        // that drew with it.
        var keptThroughItsFrame = targets.All(target => !target.Texture.IsDisposed);
        host.Step();

        Assert.Equal(2, targets.Count);
        Assert.True(keptThroughItsFrame);
        Assert.Equal([layer.m_rt!], targets.Where(target => !target.Texture.IsDisposed));
    }

    [Fact]
    public void No_blur_is_made_until_a_refresh_is_asked_for()
    {
        host.Step(3);

        // A layer that was never refreshed holds no target, which is the case a backdrop has to
        // cover with its plain image.
        Assert.Null(layer.m_rt);
        Assert.Equal(0, blurEnds);
    }

    [Theory]
    [InlineData(0, true, false)]
    [InlineData(BlurTargetImage.PlainBackgroundId, false, true)]
    public void A_backdrop_shows_the_blur_unless_the_plain_background_is_in_use(int backgroundId, bool blurShown, bool plainShown)
    {
        ui.Mgr.gameBackgroundItem!.usingGameBackgroundId = backgroundId;
        layer.RefreshBlurImage();
        host.Step();
        var window = new Spider.Engine.Scene.Node("Window");
        var backdrop = BlurTargetImage.AddBackdrop(window);

        Assert.Equal((blurShown, plainShown), (backdrop.rawImageGameObject!.ActiveSelf, backdrop.SepImageGameObject!.ActiveSelf));
        // The blur texture is assigned even when the plain image is the one shown.
        Assert.Same(layer.m_rt!.Texture, backdrop.rawImage!.Texture);
    }

    [Fact]
    public void A_backdrop_without_a_blur_shows_its_plain_image_and_follows_the_first_blur()
    {
        var window = new Spider.Engine.Scene.Node("Window");
        var backdrop = BlurTargetImage.AddBackdrop(window);
        Assert.True(backdrop.SepImageGameObject!.ActiveSelf);

        // The backdrop already exists, so it has to change over by itself when the first blur is
        // finished.
        layer.RefreshBlurImage();
        host.Step();

        Assert.True(backdrop.rawImageGameObject!.ActiveSelf);
        Assert.False(backdrop.SepImageGameObject.ActiveSelf);
    }

    private void OnBlurEnd() => blurEnds++;
}
