/*
 * Builds the dialog layout that the passport popups share and hands its pieces back as one record.
 * Build places the nodes and attaches the icon components, but it sets no button handlers and
 * requests no icons; each popup does that in its own InitExternalData. ThemeTitle and CurrentId
 * read the running activity, so popups call them when they open, not when they are built.
 */
using Spider.Game.Boot;
using Spider.Game.Home;
using Spider.Game.Ui;

namespace Spider.Game.Events;

/// <summary>The passport popups' shared build: a dialog with the theme's title, a row of the theme's icons, a text and a button.</summary>
internal sealed record PassportPopupParts(Node Root, Node Panel, Label Title, Label Text, BaseButtonController Close, BaseButtonWithTextController Ok, PassportIconMgr[] Icons)
{
    public static readonly string[] IconNames = ["Point", "Chest", "Theme"];

    public static PassportPopupParts Build(string name, string buttonKey, Color buttonColour, bool withIcons = true)
    {
        var parts = DialogParts.Build(name);
        parts.Content.Transform.AnchoredPosition = new Vector2(0, -20);
        parts.Content.Transform.SizeDelta = new Vector2(UiStyle.DialogWidth - 120, 200);
        var ok = UiBuilder.Button(parts.Panel, "Ok", new Vector2(0, DialogParts.ButtonRow), buttonColour, RewardParts.Text(buttonKey));
        // Here i - 1 runs through -1, 0 and 1, which puts the icons at x = -190, 0 and 190.
        // Without icons the array is empty, not null, so loops over it do nothing.
        var icons = withIcons ? IconNames.Select((icon, i) => Icon(parts.Panel, icon, new Vector2((i - 1) * 190, 170))).ToArray() : [];
        return new PassportPopupParts(parts.Root, parts.Panel, parts.Title, parts.Content, parts.Close, ok, icons);
    }

    private static PassportIconMgr Icon(Node panel, string iconName, Vector2 at)
    {
        var image = UiBuilder.Place(panel, "Icon" + iconName, at, new Vector2(150, 150)).AddComponent(new Image { RaycastTarget = false, Enabled = false });
        return image.Node.AddComponent(new PassportIconMgr { tarImage = image, iconName = iconName });
    }

    /// <summary>The current theme's title, or <paramref name="fallbackKey"/>'s text when the theme has none.</summary>
    public static string ThemeTitle(string fallbackKey)
    {
        var id = LogicCenter.Instance.passportActivityCtrl?.CurActivityId ?? PassportConst.DefaultActivityId;
        var title = TextConfigMgr.Instance.GetText(PassportConst.PassportUnlockTitleKey(id));
        // A lookup result equal to its own key counts as a missing text, just as a blank one does.
        return string.IsNullOrWhiteSpace(title) || title == PassportConst.PassportUnlockTitleKey(id) ? RewardParts.Text(fallbackKey) : title;
    }

    public static int CurrentId => LogicCenter.Instance.passportActivityCtrl?.CurActivityId ?? PassportConst.DefaultActivityId;
}
