/*
 * Builds the preview window and prepares it for each opening. Build creates the nodes once:
 * thumbnail, tap catcher, a grid of display cards and the bottom controls. InitExternalData then
 * takes the item to show, locks the buttons, resets what an earlier opening left behind and hands
 * over to the background or the card-face path, which unlocks the buttons when there is something
 * to see. The properties and the two private fields are the state that the download, the events
 * and the buttons share until the window closes.
 */
using Spider.Game.Home;
using Spider.Game.Solitaire;
using Spider.Game.Ui;

namespace Spider.Game.Collection;

/// <summary>
/// The bag's full-window preview of a game background or a card face: the real background behind
/// (shown by the background view), a small deal of display cards in front. An item not on this
/// computer yet downloads first, with a moving bar and its size, and offers a retry after a
/// failure; closing stops following the download. The set button takes the item through the
/// opening cell.
/// </summary>
public sealed partial class PlayerBagItemPreviewUI : UIWindowBase
{
    /// <summary>
    /// With columns 145 apart, cards 130 wide leave a gap of 15 between columns; with rows 46
    /// apart, cards 195 high overlap and all but the last show just a strip.
    /// </summary>
    public static readonly Vector2 cardSize = new(130, 195);
    public const int ColumnCount = 7;
    public const int CardsPerColumn = 10;
    public const float ColumnStep = 145, CardStep = 46;

    public BaseButtonWithTextController backBtn { get; private set; } = null!;
    public BaseButtonWithTextController setBtn { get; private set; } = null!;
    public BaseButtonWithTextController downloadBtn { get; private set; } = null!;
    public Label downloadText { get; private set; } = null!;
    public Label reloadText { get; private set; } = null!;
    public BaseProgressBarUIController progressBar { get; private set; } = null!;
    public Label resourceSizeText { get; private set; } = null!;
    public Image gameBgImgForThumb { get; private set; } = null!;
    public List<List<FakeCard>> cardContainers { get; } = [];
    /// <summary>
    /// Null when the window was opened with no data or with data of another type, so its readers
    /// use null checks.
    /// </summary>
    public PlayerBagItemPreviewUIData? uiData { get; private set; }
    /// <summary>
    /// Taken from the cache check at opening and reused for the size text by every retry.
    /// </summary>
    public long resourceSizeInByte { get; private set; }
    /// <summary>
    /// True from a tap on the set button that needs a delayed close until the background change has
    /// ended.
    /// </summary>
    public bool isWaitForExchangeBg { get; private set; }
    public bool IsDownloading { get; private set; }

    /// <summary>
    /// Set while a download can still be cancelled; success, failure and closing clear it.
    /// </summary>
    private DownloadHandle? currDownloadHandle;
    /// <summary>
    /// Mirrors what this window has registered with the event manager. Add and remove through
    /// Listen and Unlisten, or StopListening will miss a handler.
    /// </summary>
    private readonly List<(GameEventType Key, Delegate Handler)> listening = [];

    public static void Show(PlayerBagItemPreviewUIData data) => UIMgr.Show(ViewId.PlayerBagItemPreviewUI, data);

    /// <summary>
    /// Looked up on each use and null when there is no UI manager or no background view, so callers
    /// need a fallback.
    /// </summary>
    private static GameBackgroundItem? BackgroundView => UIMgr.Instance?.GameBackgroundItem;

    public static Node Build()
    {
        var root = UiBuilder.WindowRoot(nameof(PlayerBagItemPreviewUI));
        var window = root.AddComponent(new PlayerBagItemPreviewUI());
        // The thumbnail stands for the whole background, and taps anywhere reach nothing under the
        // preview: both reach past the centred column to the window's edges.
        var thumb = FullWindow(root, "GameBgImgForThumb");
        window.gameBgImgForThumb = thumb.AddComponent(new Image { RaycastTarget = false });
        FullWindow(root, "TapCatcher").AddComponent(new FillGraphic { Color = Color.Clear });
        var table = UiBuilder.Place(root, "Cards", new Vector2(0, 250), new Vector2(ColumnStep * ColumnCount, 800));
        for (var column = 0; column < ColumnCount; column++)
        {
            var cards = new List<FakeCard>();
            for (var row = 0; row < CardsPerColumn; row++)
            {
                var card = FakeCardTemplate.Create(table, string.Create(CultureInfo.InvariantCulture, $"Card{column}_{row}"));
                // Columns are centred on the middle one: column 0 stands at x -435, column 3 at 0
                // and column 6 at 435. Rows go down from y 300 to -114 at row 9.
                card.Transform.AnchoredPosition = new Vector2((column - (ColumnCount - 1) / 2f) * ColumnStep, 300 - row * CardStep);
                cards.Add(card);
            }
            window.cardContainers.Add(cards);
        }
        window.BuildBottom(root);
        return root;
    }

    private static Node FullWindow(Node root, string name)
    {
        var node = UiBuilder.Stretch(root, name);
        node.AddComponent(new SafeAdaptInverse());
        return node;
    }

    private void BuildBottom(Node root)
    {
        var bar = UiBuilder.Place(root, "Bottom", new Vector2(0, -700), new Vector2(1000, 300));
        backBtn = UiBuilder.Button(bar, "BackBtn", new Vector2(-250, 0), UiStyle.ButtonOrange);
        HomeTexts.Bind(backBtn.text!, "player_bag_preview_back");
        setBtn = UiBuilder.Button(bar, "SetBtn", new Vector2(250, 0), UiStyle.ButtonGreen);
        HomeTexts.Bind(setBtn.text!, "player_bag_preview_set");
        // Shares the set button's place, as the progress bar nearly does; ShowState shows one of
        // the three at a time.
        downloadBtn = UiBuilder.Button(bar, "DownloadBtn", new Vector2(250, 0), UiStyle.ButtonBlue);
        downloadText = downloadBtn.text!;
        HomeTexts.Bind(downloadText, "player_bag_preview_download");
        // A second caption on the same button, beside the button's own text; ShowState switches
        // them separately so that they do not overlap.
        reloadText = RewardParts.Caption(downloadBtn.Node, "ReloadText", Vector2.Zero, new Vector2(380, 100), UiStyle.BodySize, UiStyle.ButtonText, bold: true);
        HomeTexts.Bind(reloadText, "player_bag_preview_retry");
        foreach (var button in new[] { backBtn, setBtn, downloadBtn }) button.Transform.SizeDelta = new Vector2(420, UiStyle.ButtonHeight);
        progressBar = ProgressBarPrefab.Build(bar, new Vector2(250, 20), 420);
        resourceSizeText = RewardParts.Caption(bar, "SizeText", new Vector2(250, -60), new Vector2(420, 60), UiStyle.SmallSize, Color.White, bold: true);
    }

    /// <summary>
    /// The order matters: the handlers and the Waiting state are set before an item is opened,
    /// because opening may move the state straight on to Ready or Downloading, and a later reset
    /// would undo that.
    /// </summary>
    public override void InitExternalData(object? data)
    {
        base.InitExternalData(data);
        uiData = data as PlayerBagItemPreviewUIData;
        if (uiData is null) GameLogger.Log("error in InitExternalData, UI enum: " + nameof(PlayerBagItemPreviewUI), LogLevel.Error);
        // Cleared so that a wait left from an earlier opening cannot close this one.
        isWaitForExchangeBg = false;
        LockAllButton();
        backBtn.Init(OnBackBtnClick, true);
        setBtn.Init(OnSetBtnClick, true);
        downloadBtn.Init(OnDownloadBtnClick, false);
        setBtn.SetButtonState(false);
        ShowState(PreviewState.Waiting);
        gameBgImgForThumb.Node.SetActive(false);
        var scale = BackgroundView?.GetBgAdapterScale() ?? 1;
        // Gives the thumbnail the scale the background view uses, or 1 without a view, so that it
        // matches the background it stands for.
        gameBgImgForThumb.Transform.LocalScale = new Vector2(scale, scale);
        Listen(GameEventType.GameBackgroundChangeEnd, (Action)OnGameBackgroundChangeEnd);
        // A background wins if the data holds both items.
        if (uiData?.gameBackgroundInfo is { } background) OpenForBackground(background);
        else if (uiData?.cardSurfaceInfo is { } face) OpenForFace(face);
        LayOutCards();
    }
}
