/*
 * Builds the jigsaw window's node tree in code and asks UIMgr to open it. Build makes the panel
 * frame, attaches the window component, and then lets the board, bar and button steps fill the
 * component's properties, followed by the bubble, the package receiver and the introduction. The
 * properties start as null!, so code that reads them depends on Build having finished. Order also
 * matters on screen: siblings placed later lie over earlier ones, which is why the glow comes
 * first and the introduction last.
 */
using Spider.Engine.Animation;
using Spider.Game.Boot;
using Spider.Game.Home;
using Spider.Game.Ui;

namespace Spider.Game.Events;

/// <summary>
/// The jigsaw's main window: the board of the running puzzle, the bar of collected pieces with
/// its two chests, the puzzle's count-down, play, video, gallery and introduction buttons, and the
/// bubble. Each opening places the pieces earned since the last visit, grows the bar and opens
/// every chest reached, one after another. All state is the controller's.
/// </summary>
public sealed partial class JigsawPuzzleUI : CommonDialogWindow
{
    public const string RevealClip = "JigsawPuzzleReveal";
    /// <summary>
    /// Length of the reveal clip; the scale peak is derived from it at 0.7 of the way, so 1.2 puts
    /// the peak at 0.84.
    /// </summary>
    public const float RevealTime = 1.2f;
    public const float BarWidth = 640;
    private static readonly Vector2 PanelSize = new(1040, 1840);
    /// <summary>
    /// Shared by the glow, the reveal node and the cooldown picture, so the three stay stacked when
    /// the board is moved.
    /// </summary>
    private static readonly Vector2 BoardAt = new(0, 110);

    public BaseButtonController introBtn { get; private set; } = null!;
    public BaseButtonController introCloseBtn { get; private set; } = null!;
    public Node introObj { get; private set; } = null!;
    public BaseButtonController closeBtn { get; private set; } = null!;
    public Image completedPuzzleImg { get; private set; } = null!;
    public ClipPlayer revealAnimation { get; private set; } = null!;
    public JigsawPuzzleUIBubble bubble { get; private set; } = null!;
    public BaseButtonWithTextController adBtn { get; private set; } = null!;
    public Label redPointText { get; private set; } = null!;
    public SimpleCountDown countDownItem { get; private set; } = null!;
    public BaseButtonWithTextController playBtn { get; private set; } = null!;
    public BaseButtonWithTextController galleryBtn { get; private set; } = null!;
    public JigsawPuzzlePieceContainer pieceContainer { get; private set; } = null!;
    public BaseProgressBarUIController progressBar { get; private set; } = null!;
    public JigsawChestItem chest1 { get; private set; } = null!;
    public JigsawChestItem chest2 { get; private set; } = null!;
    public JigsawPuzzlePackageReceiver packageReceiver { get; private set; } = null!;
    public Node completeEffect { get; private set; } = null!;
    public Image defaultImgInCd { get; private set; } = null!;
    public JigsawCtrl? jigsawCtrl { get; private set; }
    public JigsawPuzzleUIData uiData { get; private set; } = new();

    /// <summary>Chests the controller claimed and the window has not shown yet: key 0 the first chest, 1 the second.</summary>
    public SortedDictionary<int, List<CommonRewardItemData>> needToPlayClaimAnimRewards { get; private set; } = [];

    /// <summary>
    /// Closes the home items and the navigation bar by broadcast before the window is requested.
    /// Without a LogicCenter or a jigsaw controller the guide flag falls back to false, so the
    /// window can still be asked for.
    /// </summary>
    public static void Show(HomeUI? homeUI, bool pIsAutoEnter)
    {
        Broadcast(GameEventType.HomeUIItemsClose);
        Broadcast(GameEventType.NavigationBarClose);
        UIMgr.Show(ViewId.JigsawPuzzleUI, new JigsawPuzzleUIData
        {
            homeUI = homeUI,
            showGuide = LogicCenter.Instance?.jigsawCtrl?.NeedShowActivityHelp() ?? false,
            isAutoEnter = pIsAutoEnter,
        });
    }

    private static void Broadcast(GameEventType type) => EventMgr<GameEventType>.Instance.Broadcast(type);

    public static Node Build()
    {
        var (root, panel, _, close) = RewardParts.Frame(nameof(JigsawPuzzleUI), PanelSize, "jigsawpuzzle_game_title");
        // The close button already exists as part of the frame, so it is assigned here and not in
        // BuildButtons.
        var window = root.AddComponent(new JigsawPuzzleUI { closeBtn = close });
        window.BuildBoard(panel);
        window.BuildBar(panel);
        window.BuildButtons(panel);
        window.bubble = JigsawPuzzleUIBubble.Create(panel, new Vector2(0, 560));
        window.packageReceiver = JigsawPuzzlePackageReceiver.Create(panel, new Vector2(0, 160), new Vector2(0, 760));
        // Needs BuildButtons to have run, since the target is the gallery button's transform;
        // before that galleryBtn is still null.
        window.packageReceiver.imgTargetTrans = window.galleryBtn.Transform;
        window.introObj = BuildIntro(panel, out var introClose);
        window.introCloseBtn = introClose;
        return root;
    }

    private void BuildBoard(Node panel)
    {
        // The glow of a finished picture lies behind the board.
        completeEffect = UiBuilder.Place(panel, "CompleteEffect", BoardAt, JigsawBoardLayout.BoardSize + new Vector2(80, 80));
        RewardParts.Plate(completeEffect, UiStyle.Gold.WithAlpha(0.35f));
        completeEffect.SetActive(false);
        // Parent of frame, pieces and finished picture, so the clip's scale curves move all three
        // together while the glow and the cooldown picture stay still.
        var reveal = UiBuilder.Place(panel, "Reveal", BoardAt, JigsawBoardLayout.BoardSize);
        var frame = UiBuilder.Place(reveal, "Bg", Vector2.Zero, JigsawBoardLayout.BoardSize + new Vector2(36, 36));
        RewardParts.Plate(frame, UiStyle.FeltDark);
        pieceContainer = JigsawPuzzlePieceContainer.Create(reveal, Vector2.Zero);
        // Starts fully transparent above the pieces and takes no raycasts, so it neither hides
        // them nor catches touches meant for them before the reveal.
        completedPuzzleImg = UiBuilder.Stretch(reveal, "Picture").AddComponent(new Image { RaycastTarget = false, Color = Color.Clear });
        revealAnimation = reveal.AddComponent(new ClipPlayer());
        // The path "Picture" has to match the child's node name above, and the empty path means
        // the reveal node itself. The picture fades from 0 to 1 over the full 1.2, while the node
        // swells to 1.04 at 0.84 and is back at 1 when the fade ends.
        revealAnimation.Add(new AnimationClip(RevealClip)
            .Curve("Picture", AnimatedProperty.ColorA, new Keyframe(0, 0), new Keyframe(RevealTime, 1))
            .Curve("", AnimatedProperty.ScaleX, new Keyframe(0, 1), new Keyframe(RevealTime * 0.7f, 1.04f), new Keyframe(RevealTime, 1))
            .Curve("", AnimatedProperty.ScaleY, new Keyframe(0, 1), new Keyframe(RevealTime * 0.7f, 1.04f), new Keyframe(RevealTime, 1)));
        // Placed on the panel after the reveal node and at the same spot, so it covers the board
        // whenever it is active. Build leaves it active.
        defaultImgInCd = RewardParts.Icon(panel, "DefaultImg", BoardAt, JigsawBoardLayout.BoardSize.X, "Images_HouseAd_puzzle");
        var countNode = UiBuilder.Place(panel, "CountDown", new Vector2(0, 720), new Vector2(700, 60));
        countDownItem = countNode.AddComponent(new SimpleCountDown
        {
            text = RewardParts.Caption(countNode, "Text", Vector2.Zero, new Vector2(700, 60), UiStyle.TitleSize * 0.7f, UiStyle.Title, bold: true),
        });
    }

    private void BuildBar(Node panel)
    {
        // The chests are children of the bar's node, so their positions are relative to the bar
        // and follow it when it moves.
        progressBar = ProgressBarPrefab.Build(panel, new Vector2(-40, -520), BarWidth);
        // The colours of the chest window's chests 1 and 2.
        chest1 = JigsawChestItem.Create(progressBar.Node, "Chest1", new Vector2(0, 60), 0);
        // Half the bar width plus 50 puts this chest just past the bar's right end: 640 / 2 + 50 =
        // 370 from the bar's centre, against 0 for the first chest. A changed BarWidth carries it
        // along.
        chest2 = JigsawChestItem.Create(progressBar.Node, "Chest2", new Vector2(BarWidth / 2 + 50, 20), 1);
    }

    private void BuildButtons(Node panel)
    {
        // The three buttons share one row, 340 apart. Only the gallery button gets a localized
        // caption here; the play button is made without one.
        galleryBtn = UiBuilder.Button(panel, "GalleryBtn", new Vector2(-340, -700), UiStyle.ButtonBlue, RewardParts.Text("jigsawpuzzle_gallery_title"));
        playBtn = UiBuilder.Button(panel, "PlayBtn", new Vector2(0, -700), UiStyle.ButtonGreen);
        adBtn = UiBuilder.Button(panel, "AdBtn", new Vector2(340, -700), UiStyle.ButtonOrange, "+1");
        RewardParts.Icon(adBtn.Node, "Video", new Vector2(-UiStyle.ButtonWidth / 2 + 50, 0), 70, "Images_Shop_free_video");
        // Centred 10 units inside the video button's upper right corner, so the 56-unit badge
        // overlaps the edge.
        var badge = UiBuilder.Place(adBtn.Node, "Badge", new Vector2(UiStyle.ButtonWidth / 2 - 10, UiStyle.ButtonHeight / 2 - 10), new Vector2(56, 56));
        RewardParts.Plate(badge, UiStyle.RedDot);
        redPointText = RewardParts.Caption(badge, "Count", Vector2.Zero, new Vector2(56, 56), UiStyle.SmallSize, UiStyle.ButtonText, bold: true);
        // Measured from the panel's upper left corner: with a 1040 by 1840 panel the centre is at
        // (-460, 860).
        var help = UiBuilder.Place(panel, "IntroBtn", new Vector2(-PanelSize.X / 2 + 60, PanelSize.Y / 2 - 60), new Vector2(84, 84));
        var face = RewardParts.Plate(help, UiStyle.ButtonBlue, clickable: true);
        RewardParts.Caption(help, "Mark", Vector2.Zero, new Vector2(84, 84), 50, UiStyle.ButtonText, "?", bold: true);
        introBtn = help.AddComponent(new BaseButtonController { clickArea = face, animTarget = help.Transform });
    }

    /// <summary>
    /// Static, so it hands the close button back through the out parameter for Build to store. The
    /// node is returned inactive and has to be activated to be seen.
    /// </summary>
    private static Node BuildIntro(Node panel, out BaseButtonController close)
    {
        var intro = UiBuilder.Stretch(panel, "Intro");
        intro.AddComponent(new Image { Color = UiStyle.MaskColor });
        var box = UiBuilder.Place(intro, "Box", Vector2.Zero, new Vector2(860, 640));
        RewardParts.Plate(box, UiStyle.Panel);
        RewardParts.Caption(box, "Title", new Vector2(0, 230), new Vector2(700, 80), UiStyle.TitleSize, UiStyle.Title, RewardParts.Text("jigsawpuzzle_intro_title"), bold: true);
        RewardParts.Icon(box, "Icon", new Vector2(0, 80), 160, "Images_Home_icon_jigsaw");
        RewardParts.Caption(box, "Describe", new Vector2(0, -120), new Vector2(760, 220), UiStyle.SmallSize, UiStyle.Ink, RewardParts.Text("jigsawpuzzle_intro_des"));
        close = UiBuilder.CloseButton(box);
        intro.AddComponent(new CanvasGroup());
        intro.SetActive(false);
        return intro;
    }

    /// <summary>
    /// The buttons handed to the base window. The video button and the introduction's own close
    /// button are not among them.
    /// </summary>
    protected override IEnumerable<BaseButtonController?> Buttons => [closeBtn, playBtn, galleryBtn, introBtn];
}
