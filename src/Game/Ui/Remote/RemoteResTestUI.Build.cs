/*
 * Builds the developer window and lets a key open it. Build lays out the panel, gives the controls
 * to a RemoteResTestUI component and returns its node; the buttons get their actions later, in
 * InitExternalData. OnKey hears key releases only after ListenForOpenKey has run in a debug build.
 */
namespace Spider.Game.Ui;

public sealed partial class RemoteResTestUI
{
    private const float PanelWidth = 960, PanelHeight = 1560;

    /// <summary>The key that opens the window in a developer build.</summary>
    public const Spider.Engine.Input.Key OpenKey = Spider.Engine.Input.Key.F9;

    /// <summary>In a developers' build, <see cref="OpenKey"/> opens the window from then on.</summary>
    public static void ListenForOpenKey()
    {
        if (!BuildSettings.Instance.isDebug) return;
        // Removing first keeps a repeated call from registering OnKey twice, which would handle
        // one key release twice.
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
        var picture = UiBuilder.Place(panel, "Picture", new Vector2(0, 470), new Vector2(220, 220));
        // The rows stand 290 apart (160, -130, -420) and the single buttons follow at -580 and
        // -680, so moving a row means checking those offsets as well.
        var window = root.AddComponent(new RemoteResTestUI
        {
            closeBtn = UiBuilder.CloseButton(panel),
            dynamicImage = picture.AddComponent(new Image()),
            local = RemoteResTestRow.Build(panel, "Local", 160),
            remote = RemoteResTestRow.Build(panel, "Remote", -130),
            dynamicRemote = RemoteResTestRow.Build(panel, "Dynamic", -420),
            dynamicRemoteCheckExistBtn = RemoteResTestRow.Small(panel, "DynamicExist", new Vector2(0, -580), "Exists?"),
            clearAllCacheBtn = RemoteResTestRow.Small(panel, "ClearAll", new Vector2(-270, -680), "Clear all", UiStyle.ButtonOrange),
            test1Btn = RemoteResTestRow.Small(panel, "Test1", new Vector2(270, -680), "Test 1", UiStyle.ButtonGreen),
        });
        root.AddComponent(new PopupAnimation { target = panel.Transform });
        return window.Node;
    }

    private static void OnKey(Spider.Engine.Input.Key key)
    {
        // Other keys are ignored, and a release while the window is active does not open it again.
        if (key == OpenKey && UIMgr.Instance?.GetViewActiveByID(ViewId.RemoteResTestUI) is null) Show();
    }
}
