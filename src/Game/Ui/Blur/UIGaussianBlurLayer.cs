using Spider.Engine.Rendering;
using Spider.Game.Boot;

namespace Spider.Game.Ui;

/// <summary>
/// Makes the blurred copy of the game background that popups show behind them. When a refresh is
/// due, the background's next drawn frame is shrunk by 2^<see cref="DownSampleNum"/> each way and
/// blurred on the graphics card in <see cref="BlurIterations"/> rounds of two passes; the result
/// stays in a render target shown by the blur image until the next refresh. The second target the
/// passes go through is freed at the next frame (the frame's calls are held back until its end):
/// nothing draws from it until the next blur.
/// </summary>
public sealed class UIGaussianBlurLayer : Behaviour
{
    public const int DownSampleNum = 2;
    public const float BlurSpreadSize = 3;
    public const int BlurIterations = 3;

    private IRenderTarget? pong;

    /// <summary>The image that shows the blurred picture.</summary>
    public RawImage? rImgForBlur { get; set; }

    /// <summary>The current blurred picture; none before the first blur and after a clean-up.</summary>
    public IRenderTarget? m_rt { get; private set; }

    public Color m_color { get; private set; } = Color.White;

    public bool isNeedRefresh { get; private set; }

    /// <summary>Runs once the background has loaded.</summary>
    public void Init()
    {
        if (rImgForBlur != null) m_color = rImgForBlur.Color.WithAlpha(1);
    }

    /// <summary>Drops the current picture and asks for a new blur of the next frame.</summary>
    public void RefreshBlurImage()
    {
        Cleanup();
        isNeedRefresh = true;
    }

    public void RefreshBlurRawImage() => RefreshBlurImage();

    public void Cleanup()
    {
        if (rImgForBlur != null) rImgForBlur.Texture = null;
        m_rt?.Dispose();
        m_rt = null;
        FreePong();
    }

    /// <summary>The blurred picture, or none (with an error line once loading is over) while there is none.</summary>
    public ITexture? GetBlurTexture()
    {
        var texture = rImgForBlur?.Texture;
        if (texture == null && !GameLaunchMgr.Instance.isInLoading) GameLog.Error("GetRawImageTexture2d null, use DefaultBg");
        return texture;
    }

    public ITexture? GetRawImageTexture2d() => GetBlurTexture();

    public void ShowBlurImageDirectly(bool show) => rImgForBlur?.Node.SetActive(show);

    public void ShowBlurRawImageDirectly(bool show) => ShowBlurImageDirectly(show);

    /// <summary>
    /// Runs in the draw pass after the background picture <paramref name="source"/> is drawn; makes
    /// the blur when one is due.
    /// </summary>
    public void RenderImageFromCamera(ITexture source, DrawContext context)
    {
        if (!isNeedRefresh) return;
        GameLog.Log("RenderImageFromCamera start...");
        if (!Node.ActiveInHierarchy && Enabled)
        {
            GameLog.Log("RenderImageFromCamera start...1");
            return;
        }
        var w = Math.Max(1, source.Width >> DownSampleNum);
        var h = Math.Max(1, source.Height >> DownSampleNum);
        context.Flush();
        var backend = context.Backend;
        m_rt = backend.CreateRenderTarget(w, h);
        pong = backend.CreateRenderTarget(w, h);
        Copy(backend, source, m_rt, null);
        var s = BlurSpreadSize / (1 << DownSampleNum);
        for (var i = 0; i < BlurIterations; i++)
        {
            Copy(backend, m_rt.Texture, pong, ShaderEffect.Blur(s + i));
            Copy(backend, pong.Texture, m_rt, ShaderEffect.Blur(s + i));
        }
        Show();
        GameLog.Log("RenderImageFromCamera over...");
    }

    protected override void Update() => FreePong();

    private void FreePong()
    {
        pong?.Dispose();
        pong = null;
    }

    private void Show()
    {
        if (rImgForBlur != null)
        {
            rImgForBlur.Texture = m_rt!.Texture;
            rImgForBlur.Color = m_color;
        }
        isNeedRefresh = false;
        EventMgr<GameEventType>.Instance.Broadcast(GameEventType.GameBackgroundChangeEnd);
    }

    private static void Copy(IRenderBackend backend, ITexture from, IRenderTarget to, ShaderEffect? effect)
    {
        backend.BeginRenderTarget(to, Color.Clear);
        if (effect is { } e) backend.BeginEffect(e);
        backend.DrawQuads(from, [SpriteQuad.FromRect(new Rect(0, 0, to.Width, to.Height), new Rect(0, 0, 1, 1), Color.White)]);
        if (effect != null) backend.EndEffect();
        backend.EndRenderTarget();
    }
}
