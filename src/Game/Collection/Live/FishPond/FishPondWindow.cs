using Spider.Game.Solitaire;
using Spider.Game.Ui;

namespace Spider.Game.Collection;

/// <summary>
/// What the fish pond's windows share: the controller they were opened with (none of them opens
/// without one), their parts, their texts, and the deals they start.
/// </summary>
public abstract class FishPondWindow : CommonDialogWindow
{
    internal FishPondParts? parts;

    public FishPondCtrl? ctrl { get; private set; }

    protected override IEnumerable<BaseButtonController?> Buttons =>
        parts is null ? [] : [parts.Dialog.Close, parts.ShowHelp, parts.HelpOk, .. parts.Buttons];

    /// <summary>The title and text keys, and the caption key of each button in its order.</summary>
    protected abstract (string Title, string Content, string[] Buttons) TextKeys { get; }

    public override void InitExternalData(object? data)
    {
        base.InitExternalData(data);
        ctrl = (data as FishPondUIData)?.Ctrl;
        if (ctrl is null) GameLogger.Log($"{GetType().Name}: opened without the fish pond", LogLevel.Error);
        if (parts is null) return;
        var (title, content, buttons) = TextKeys;
        parts.Dialog.Title.Text = Text(title);
        parts.Dialog.Content.Text = Text(content);
        for (var i = 0; i < buttons.Length && i < parts.Buttons.Count; i++) parts.Buttons[i].RefreshText(Text(buttons[i]));
        if (parts.Help?.FindChild("Text")?.GetComponent<Label>() is { } help) help.Text = Text("fishpond_help");
        parts.HelpOk?.RefreshText(Text("fishpond_got_it"));
        parts.Dialog.Close.Init(OnCloseBtnClick);
        parts.ShowHelp?.Init(ShowHelp);
        parts.HelpOk?.Init(CloseHelp);
        Bind();
    }

    /// <summary>Binds the window's own buttons.</summary>
    protected abstract void Bind();

    public virtual void OnCloseBtnClick() => CloseView();

    public void ShowHelp() => parts?.Help?.SetActive(true);

    /// <summary>The help is closed for good: the player has seen it.</summary>
    public void CloseHelp()
    {
        ctrl?.SetActivityFirstStart(true);
        parts?.Help?.SetActive(false);
    }

    protected void SetHelpShown(bool shown) => parts?.Help?.SetActive(shown);

    protected FishPondUIData Data => new(ctrl!);

    /// <summary>A normal deal, counted as coming from <paramref name="from"/>.</summary>
    protected static void PlayDeal(GameFrom from) => LevelSeedMgr.Instance.ShowGame(new EnterGameLevelParam(GameMode.Normal, from), false);

    /// <summary>The preview of the pond's background ends and the home screen opens, as from the pond screen.</summary>
    protected void GoHome()
    {
        EventMgr<GameEventType>.Instance.Broadcast(GameEventType.RemainGameBackgroundAndFinishPreview, ctrl?.GetCurDrawID() ?? -1);
        Spider.Game.Home.HomeUI.Show(ViewId.FishPondUI, null);
    }

    protected static string Text(string key) => TextConfigMgr.Instance.GetText(key);

    internal static Node Build<T>(string name, IReadOnlyList<(string, Color)> buttons, bool withHelp) where T : FishPondWindow, new()
    {
        var parts = FishPondParts.Build(name, buttons, withHelp);
        parts.Help?.SetActive(false);
        parts.Dialog.Root.AddComponent(new T { parts = parts });
        return parts.Dialog.Root;
    }
}
