using Spider.Game.Collection;
using Spider.Game.Ui;

namespace Spider.Game.Solitaire.Screens;

/// <summary>
/// The game window's top bar: score, clock and move count between the settings button and the
/// theme button (the player bag). It follows the controller's broadcasts while it is shown and
/// slides in and out with the game window.
/// </summary>
public sealed class GameTopUI : Behaviour
{
    public const float ThemeOpenedDelay = 0.2f;
    // The two buttons sit ButtonInset from the bar's ends, so on a wide window they go to its edges.
    private const float ButtonSize = 92, ButtonInset = 70, CellX = 250, CellWidth = 280;

    private Label scoreText = null!;
    private Label timeText = null!;
    private Label stepText = null!;
    private Label suitsText = null!;
    private Node timeTransform = null!;
    private BaseButtonController settingButton = null!;
    private BaseButtonController themeButton = null!;
    private BarSlide animation = null!;
    private EventBindings? events;

    /// <summary>Whether the clock shows; the settings decide (the clock shows until they exist).</summary>
    public static Func<bool> IsShowTime { get; set; } = () => true;

    public string ScoreText => scoreText.Text;

    public string TimeText => timeText.Text;

    public string StepText => stepText.Text;

    public string SuitsText => suitsText.Text;

    public bool TimeShown => timeTransform.ActiveSelf;

    public bool IsIn => animation.IsIn;

    public BaseButtonController SettingButton => settingButton;

    public BaseButtonController ThemeButton => themeButton;

    public static GameTopUI Create(Node window, CardArt art)
    {
        var node = ScreenParts.Place(window, "TopUI", new Vector2(0.5f, 1), Vector2.Zero, new Vector2(1080, GameTableLayout.TopBarHeight));
        node.SetActive(false);
        var bar = node.AddComponent<GameTopUI>();
        bar.settingButton = IconButton(node, "SettingButton", 0, art.Get("Images_Icons_settings"));
        bar.scoreText = bar.Cell(node, "Score", -CellX, "game_score");
        bar.timeTransform = ScreenParts.Place(node, "Time", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(CellWidth, 100));
        bar.timeText = bar.Cell(bar.timeTransform, "Value", 0, "game_time");
        bar.stepText = bar.Cell(node, "Moves", CellX, "game_moves");
        bar.themeButton = IconButton(node, "ThemeButton", 1, art.Get("Images_Icons_bag"));
        // How many suits the deal has, just under the bar between the finished runs and the stock.
        bar.suitsText = ScreenParts.Text(ScreenParts.Place(node, "Suits", new Vector2(0.5f, 0), new Vector2(0, -46), new Vector2(240, 40)), "", 28, color: ScreenParts.Ink.WithAlpha(0.8f));
        bar.animation = node.AddComponent<BarSlide>();
        bar.animation.Setup(Vector2.Zero, new Vector2(0, GameTableLayout.TopBarHeight + 20));
        node.SetActive(true);
        return bar;
    }

    /// <summary>Minutes and seconds (07:05), with hours first from one hour on (01:07:05).</summary>
    public static string FormatTime(float seconds)
    {
        var span = TimeSpan.FromSeconds(Math.Max(0, (int)seconds));
        return span.Hours > 0
            ? span.ToString(@"hh\:mm\:ss", CultureInfo.InvariantCulture)
            : span.ToString(@"mm\:ss", CultureInfo.InvariantCulture);
    }

    public void RefreshScore(int score) => scoreText.Text = score.ToString(CultureInfo.InvariantCulture);

    public void RefreshStep(int step) => stepText.Text = step.ToString(CultureInfo.InvariantCulture);

    public void RefreshTime(float seconds) => timeText.Text = FormatTime(seconds);

    public void HideOrShowTime() => timeTransform.SetActive(IsShowTime());

    /// <summary>The suits of the cards on the table ("2 suits"), counted again as the deal moves from dealing to play.</summary>
    public void RefreshSuits(SpiderGameState state)
    {
        var suits = HolderMgr.Instance.allCardList.Select(card => card.cardValue.type).Distinct().Count();
        suitsText.Text = suits is 1 or 2 or 4 ? ScreenTexts.Get($"setting_suit_{suits}") : "";
    }

    /// <summary>The bar's width (the game window's on a wide window); the buttons keep to its ends.</summary>
    public void SetWidth(float width) => Transform.SizeDelta = Transform.SizeDelta with { X = width };

    /// <summary>In at once; out a quarter of a second later.</summary>
    public void DoAnimation(bool isIn) => animation.Slide(isIn, isIn ? 0f : 0.25f);

    protected override void OnEnable()
    {
        events ??= new EventBindings()
            .On<int>(GameEventType.GameUpdateScore, RefreshScore)
            .On<float>(GameEventType.GameUpdateTime, RefreshTime)
            .On<int>(GameEventType.GameUpdateStep, RefreshStep)
            .On<bool>(GameEventType.GameUIDoInAnimation, DoAnimation)
            .On<bool>(GameEventType.GameUIDoOutAnimation, DoAnimation)
            .On(GameEventType.SettingShowTime, HideOrShowTime)
            .On<SpiderGameState>(GameEventType.GameStateChange, RefreshSuits);
        events.Bind();
        settingButton.Init(OnClickSetting, true);
        themeButton.Init(OnClickTheme, true);
        RefreshScore(0);
        HideOrShowTime();
        RefreshTime(0);
        RefreshStep(0);
        RefreshSuits(HolderMgr.Instance.gameState);
    }

    protected override void OnDisable() => events?.Unbind();

    /// <summary>Opens the settings as opened from a deal.</summary>
    public void OnClickSetting() => UIMgr.Show(ViewId.SettingUI, new SettingUIData { isOpenedInGame = true });

    /// <summary>Opens the player bag over the deal; a moment later the table is told the theme view is open.</summary>
    public void OnClickTheme()
    {
        PlayerBagUI.Show(new PlayerBagUIData { origin = ViewId.SolitaireGameUI });
        DelayCallMgr.Instance.DelayCall(ThemeOpenedDelay, () => EventMgr<GameEventType>.Instance.Broadcast(GameEventType.CorePlayOpenOrCloseTheme, true));
    }

    /// <summary>A button at the bar's left (<paramref name="end"/> 0) or right (1) end.</summary>
    private static BaseButtonController IconButton(Node bar, string name, int end, Sprite? icon)
    {
        var fromEnd = (1 - 2 * end) * (ButtonInset - ButtonSize / 2);
        var node = ScreenParts.Place(bar, name, new Vector2(end, 0.5f), new Vector2(fromEnd, 0), new Vector2(ButtonSize, ButtonSize));
        var face = node.AddComponent(new Image { Sprite = icon, Color = icon is null ? ScreenParts.ButtonColor : Color.White });
        return node.AddComponent(new BaseButtonController { clickArea = face, animTarget = node.Transform, animator = node.AddComponent(new ButtonPressLook()) });
    }

    /// <summary>A caption over a value, centred <paramref name="x"/> from the bar's middle; returns the value's text.</summary>
    private Label Cell(Node parent, string name, float x, string captionKey)
    {
        var cell = ScreenParts.Place(parent, name, new Vector2(0.5f, 0.5f), new Vector2(x, 0), new Vector2(CellWidth, 100));
        ScreenParts.Text(ScreenParts.Place(cell, "Caption", new Vector2(0.5f, 1), new Vector2(0, -6), new Vector2(CellWidth, 40)), ScreenTexts.Get(captionKey), 30);
        return ScreenParts.Text(ScreenParts.Place(cell, "Text", new Vector2(0.5f, 0), new Vector2(0, 4), new Vector2(CellWidth, 54)), "0", 44, TextAlignment.Center, bold: true);
    }
}
