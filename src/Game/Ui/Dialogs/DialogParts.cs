namespace Spider.Game.Ui;

/// <summary>The shared build of the common dialogs: a window root over the blurred backdrop, a panel, a title, a text and a close button.</summary>
internal sealed record DialogParts(Node Root, Node Panel, Label Title, Label Content, BaseButtonController Close)
{
    public const float PanelHeight = 760;

    /// <summary>The parts on a panel <paramref name="panelHeight"/> high; the text sits in the middle and may be moved or hidden.</summary>
    public static DialogParts Build(string name, float panelHeight = PanelHeight)
    {
        var root = UiBuilder.WindowRoot(name);
        BlurTargetImage.AddBackdrop(root);
        var panel = UiBuilder.Panel(root, new Vector2(UiStyle.DialogWidth, panelHeight));
        var title = UiBuilder.Text(panel, "Title", new Vector2(0, panelHeight / 2 - 90), new Vector2(UiStyle.DialogWidth - 200, 100), UiStyle.TitleSize, UiStyle.Title, bold: true);
        var content = UiBuilder.Text(panel, "Content", new Vector2(0, 40), new Vector2(UiStyle.DialogWidth - 120, 360), UiStyle.BodySize, UiStyle.Ink);
        var close = UiBuilder.CloseButton(panel);
        root.AddComponent(new PopupAnimation { target = panel.Transform });
        return new DialogParts(root, panel, title, content, close);
    }

    /// <summary>Where the buttons of the bottom row sit.</summary>
    public static float ButtonRow => -PanelHeight / 2 + 120;
}
