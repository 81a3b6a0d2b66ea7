using Spider.Game.Ui;

namespace Spider.Game.Services;

/// <summary>
/// A house ad over the whole window: one of the game's own features with its picture and texts,
/// a countdown and a close button. A rewarded video tells its end when the countdown runs out and
/// stays until closed; an interstitial closes by itself then. While it shows it covers the banner.
/// </summary>
public sealed class HouseAdUI : UIWindowBase
{
    private HouseAdUIData? uiData;
    private float left;
    private bool finished;
    private bool closed;

    public Image picture { get; private set; } = null!;

    public Label titleText { get; private set; } = null!;

    public Label taglineText { get; private set; } = null!;

    public Label countdownText { get; private set; } = null!;

    public BaseButtonController closeBtn { get; private set; } = null!;

    public BaseButtonController pictureBtn { get; private set; } = null!;

    public static void Show(HouseAdUIData data) => UIMgr.Show(ViewId.HouseAdUI, data);

    public static Node Build()
    {
        var root = UiBuilder.WindowRoot(nameof(HouseAdUI));
        // Over the whole window, past the centred column of a wide one: nothing under the ad shows or takes a tap.
        BlurTargetImage.AddOpaqueBackdrop(root, Color.FromHex("#10261C"));
        var window = root.AddComponent(new HouseAdUI());
        var badge = UiBuilder.Text(root, "Badge", new Vector2(-400, 860), new Vector2(200, 80), UiStyle.SmallSize, UiStyle.Gold, bold: true);
        badge.Text = TextConfigMgr.Instance.GetText("housead_badge");
        window.countdownText = UiBuilder.Text(root, "Countdown", new Vector2(90, 860), new Vector2(580, 80), UiStyle.SmallSize - 4, UiStyle.ButtonText);
        window.closeBtn = UiBuilder.CloseButton(root);
        window.closeBtn.Transform.AnchoredPosition = new Vector2(460, 860);
        var frame = UiBuilder.Place(root, "Picture", new Vector2(0, 180), new Vector2(900, 900));
        window.picture = frame.AddComponent(new Image());
        window.pictureBtn = frame.AddComponent(new BaseButtonController { clickArea = window.picture, animTarget = frame.Transform });
        window.titleText = UiBuilder.Text(root, "Title", new Vector2(0, -420), new Vector2(960, 120), UiStyle.TitleSize, UiStyle.Gold, bold: true);
        window.taglineText = UiBuilder.Text(root, "Tagline", new Vector2(0, -580), new Vector2(900, 200), UiStyle.BodySize, UiStyle.ButtonText);
        return root;
    }

    public override void InitExternalData(object? data)
    {
        base.InitExternalData(data);
        uiData = data as HouseAdUIData;
        if (uiData is null)
        {
            GameLogger.Log("error in InitExternalData", LogLevel.Error);
            return;
        }
        (left, finished, closed) = (uiData.Seconds, false, false);
        uiData.coverBanner(true);
        SpriteLoadUtil.SetSpriteByAddress(picture, uiData.Feature.Picture);
        titleText.Text = TextConfigMgr.Instance.GetText(uiData.Feature.TitleKey);
        taglineText.Text = TextConfigMgr.Instance.GetText(uiData.Feature.TaglineKey);
        closeBtn.Init(Close);
        pictureBtn.Init(uiData.onClicked);
        ShowCountdown();
    }

    protected override void Update()
    {
        if (uiData is null || finished || closed) return;
        left -= EngineTime.UnscaledDeltaTime;
        if (left > 0)
        {
            ShowCountdown();
            return;
        }
        finished = true;
        uiData.onFinished();
        ShowCountdown();
        if (uiData.Kind == HouseAdKind.Interstitial) Close();
    }

    /// <summary>However the window closes, the banner it covered comes back.</summary>
    public override void BeforeClose()
    {
        base.BeforeClose();
        uiData?.coverBanner(false);
    }

    /// <summary>The close button, and an interstitial whose time is up.</summary>
    public void Close()
    {
        if (closed || uiData is null) return;
        closed = true;
        CloseViewImmediately();
        uiData.onClosed();
    }

    private void ShowCountdown()
    {
        var seconds = ((int)MathF.Ceiling(Math.Max(0, left))).ToString(CultureInfo.InvariantCulture);
        countdownText.Text = uiData!.Kind == HouseAdKind.RewardedVideo
            ? TextConfigMgr.Instance.GetText(finished ? "housead_reward_earned" : "housead_reward_in").Replace("{0}", seconds, StringComparison.Ordinal)
            : TextConfigMgr.Instance.GetText("housead_closes_in").Replace("{0}", seconds, StringComparison.Ordinal);
    }
}
