/*
 * Builds the test window's node tree and opens the window from the keyboard. ListenForOpenKey
 * registers OnKey on the event bus in a debug build, and OnKey calls Show when the view is not
 * active yet. Build makes the panel and the pictures first, then hands them with the rows and
 * buttons to a new RemoteResTestUI component. The buttons do nothing until InitExternalData binds
 * their actions.
 */
using Spider.Game.Solitaire.Screens;
using Spider.Game.Ui;

namespace Spider.Game.Boot;

public sealed partial class RemoteResTestUI
{
    /// <summary>
    /// The height also sets the title's place, 1560 / 2 - 80 = 700, while the rows and lower
    /// buttons use fixed positions down to -690, so a smaller panel needs those changed as well.
    /// </summary>
    private const float PanelWidth = 960, PanelHeight = 1560;

    /// <summary>The key that opens the window in a developer build.</summary>
    public const Spider.Engine.Input.Key OpenKey = Spider.Engine.Input.Key.F9;

    /// <summary>In a developers' build, <see cref="OpenKey"/> opens the window from then on.</summary>
    public static void ListenForOpenKey()
    {
        if (!BuildSettings.Instance.isDebug) return;
        // Removing first keeps a single registration when this is called again; otherwise one key
        // press would run OnKey twice.
        EventMgr<GameEventType>.Instance.RemoveListener<Spider.Engine.Input.Key>(GameEventType.KeyBoardKeyUp, OnKey);
        EventMgr<GameEventType>.Instance.AddListener<Spider.Engine.Input.Key>(GameEventType.KeyBoardKeyUp, OnKey);
    }

    public static Node Build()
    {
        var root = UiBuilder.WindowRoot(nameof(RemoteResTestUI));
        BlurTargetImage.AddBackdrop(root);
        var panel = UiBuilder.Panel(root, new Vector2(PanelWidth, PanelHeight));
        var title = UiBuilder.Text(panel, "Title", new Vector2(0, PanelHeight / 2 - 80), new Vector2(PanelWidth - 200, 90), UiStyle.TitleSize, UiStyle.Title, bold: true);
        title.Text = "Remote resources";
        var picture = UiBuilder.Place(panel, "Picture", new Vector2(-260, 520), new Vector2(200, 200));
        var background = UiBuilder.Place(panel, "WebpBackground", new Vector2(260, 520), new Vector2(112, 200));
        // Starts hidden; ShowWebpBackground switches it on and hides the other picture, and
        // Picture switches them back.
        background.SetActive(false);
        // Made before the window because the win animation needs its transform. The same Card
        // method is passed along as the copy factory, so the copies get the same size and picture.
        var card = Card(panel);
        var window = root.AddComponent(new RemoteResTestUI
        {
            closeBtn = UiBuilder.CloseButton(panel),
            dynamicImage = picture.AddComponent(new Image()),
            webpBgItem = background.AddComponent(new WebpBgItem { webpRawImage = background.AddComponent(new Image()) }),
            local = RemoteResTestRow.Build(panel, "Local", 280),
            remote = RemoteResTestRow.Build(panel, "Remote", 50),
            dynamicRemote = RemoteResTestRow.Build(panel, "Dynamic", -180),
            webpBackground = RemoteResTestRow.Build(panel, "WebP", -410),
            dynamicRemoteCheckExistBtn = RemoteResTestRow.Small(panel, "DynamicExist", new Vector2(-270, -590), "Exists?"),
            clearAllCacheBtn = RemoteResTestRow.Small(panel, "ClearAll", new Vector2(270, -590), "Clear all", UiStyle.ButtonOrange),
            test1Btn = RemoteResTestRow.Small(panel, "Test1", new Vector2(-270, -690), "Test 1", UiStyle.ButtonGreen),
            test2Btn = RemoteResTestRow.Small(panel, "Test2", new Vector2(270, -690), "Test 2 (R)", UiStyle.ButtonGreen),
            winAni = new RemoteResTestWinAni(card.Transform, Card, CirclePath),
        });
        root.AddComponent(new PopupAnimation { target = panel.Transform });
        return window.Node;
    }

    /// <summary>The circle the win animation's cards go round, three path units wide each way.</summary>
    public static ClosedPath CirclePath { get; } = ClosedPath.Sample(angle => new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * 3);

    // The card the win animation copies: the default card back, between the two pictures.
    private static Node Card(Node parent)
    {
        var card = UiBuilder.Place(parent, "WinAniCard", new Vector2(0, 520), new Vector2(100, 140));
        card.AddComponent(new Image { Sprite = SpriteLoadUtil.Load(CardBackgroundInfo.GetCardBackAddressById(ItemIds.DefaultCardBack)) });
        return card;
    }

    private static void OnKey(Spider.Engine.Input.Key key)
    {
        // While the view is active the key does nothing, so a second press does not show the
        // window again with new data.
        if (key == OpenKey && UIMgr.Instance?.GetViewActiveByID(ViewId.RemoteResTestUI) is null) Show();
    }
}
