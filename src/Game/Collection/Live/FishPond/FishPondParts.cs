/*
 * Lays out a pond window's nodes and returns the handles its window binds to. Build makes the
 * dialog, places the text and the button column in it, and on request adds the help panel with the
 * corner button from HelpButton. Buttons keep the order given, because windows bind them by index.
 */
using Spider.Game.Ui;

namespace Spider.Game.Collection;

/// <summary>
/// The shared build of the fish pond's windows: the common dialog (title, text, close) with a
/// column of buttons under the text and, where the window has one, a help panel over it.
/// </summary>
internal sealed record FishPondParts(DialogParts Dialog, IReadOnlyList<BaseButtonWithTextController> Buttons, Node? Help, BaseButtonWithTextController? HelpOk, BaseButtonController? ShowHelp)
{
    public const float Height = 1120;

    public static FishPondParts Build(string name, IReadOnlyList<(string Name, Color Colour)> buttons, bool withHelp)
    {
        var dialog = DialogParts.Build(name, Height);
        dialog.Content.Transform.AnchoredPosition = new Vector2(0, Height / 2 - 300);
        dialog.Content.Transform.SizeDelta = new Vector2(UiStyle.DialogWidth - 120, 240);
        // Centre of the first button: the text's centre is at 1120 / 2 - 300 = 260 and its lower
        // edge at 140, then come a gap and half a button.
        var top = dialog.Content.Transform.AnchoredPosition.Y - 120 - UiStyle.ButtonHeight / 2 - UiStyle.Gap;
        // ToList runs the Select once; left lazy, each enumeration would build the buttons again.
        var made = buttons.Select((b, i) => UiBuilder.Button(dialog.Panel, b.Name, new Vector2(0, top - i * (UiStyle.ButtonHeight + UiStyle.Gap)), b.Colour)).ToList();
        // Without help the last three members are null, so callers check them before use.
        if (!withHelp) return new FishPondParts(dialog, made, null, null, null);
        var showHelp = HelpButton(dialog.Panel);
        var help = UiBuilder.Panel(dialog.Root, new Vector2(UiStyle.DialogWidth - 40, Height - 40));
        help.Name = "Help";
        UiBuilder.Text(help, "Text", new Vector2(0, 80), new Vector2(UiStyle.DialogWidth - 180, 440), UiStyle.BodySize, UiStyle.Ink);
        // The panel is 1080 high, so this is y = -540 + 140 = -400.
        var ok = UiBuilder.Button(help, "Ok", new Vector2(0, -(Height - 40) / 2 + 140), UiStyle.ButtonGreen);
        return new FishPondParts(dialog, made, help, ok, showHelp);
    }

    // The round "?" in the panel's top-left corner.
    private static BaseButtonController HelpButton(Node panel)
    {
        var size = panel.Transform.SizeDelta;
        var node = UiBuilder.Place(panel, "ShowHelp", new Vector2(-size.X / 2 + 30, size.Y / 2 - 30), new Vector2(84, 84));
        var face = node.AddComponent(new Image { Sprite = UiArt.CloseButton });
        UiBuilder.Text(node, "Mark", new Vector2(0, 2), new Vector2(84, 84), 50, UiStyle.ButtonText, bold: true).Text = "?";
        return node.AddComponent(new BaseButtonController { clickArea = face, animTarget = node.Transform, animator = node.AddComponent(new ButtonPressLook()) });
    }
}
