using Spider.Game.Ui;

namespace Spider.Game.Home;

/// <summary>The parts of the option windows, built in code: switch rows, the suit selector, and labels bound to their text keys.</summary>
public static class SettingParts
{
    public static readonly Vector2 SwitchSize = new(180, 64);

    /// <summary>A row with its bound caption on the left and an on/off switch on the right.</summary>
    public static BaseSettingTogItem SwitchRow(Node row, SettingOption option)
    {
        var width = row.Transform.SizeDelta.X;
        Caption(row, option.TextKey, new Vector2(-95, 0), new Vector2(width - 230, row.Transform.SizeDelta.Y));
        var track = UiBuilder.Place(row, "Switch", new Vector2(width / 2 - SwitchSize.X / 2 - 10, 0), SwitchSize);
        var face = UiBuilder.Sliced(track, UiArt.Button(UiStyle.BarTrack));
        var mark = UiBuilder.Stretch(track, "Mark");
        UiBuilder.Sliced(mark, UiArt.Button(UiStyle.ButtonGreen));
        var knob = UiBuilder.Place(track, "Knob", Vector2.Zero, new Vector2(56, 56));
        UiBuilder.Sliced(knob, UiArt.Button(Color.White));
        var button = SettingParts.Pressable(track, face);
        return row.AddComponent(new BaseSettingTogItem { option = option, togBtn = button, mark = mark, togIcon = knob.Transform });
    }

    /// <summary>Three choices side by side: 1, 2 and 4 suits.</summary>
    public static BaseSettingTogGroup SuitGroup(Node row, bool storesSuit)
    {
        var group = row.AddComponent(new BaseSettingTogGroup { storesSuit = storesSuit });
        group.tog1 = SuitItem(row, "Tog1", -230, "setting_suit_1");
        group.tog2 = SuitItem(row, "Tog2", 0, "setting_suit_2");
        group.tog4 = SuitItem(row, "Tog4", 230, "setting_suit_4");
        return group;
    }

    /// <summary>A button over <paramref name="face"/> that gives way when pressed.</summary>
    public static BaseButtonController Pressable(Node node, Graphic face) =>
        node.AddComponent(new BaseButtonController { clickArea = face, animTarget = node.Transform, animator = node.AddComponent(new ButtonPressLook()) });

    /// <summary>A label in the window's ink, bound to <paramref name="key"/>.</summary>
    public static Label Caption(Node parent, string key, Vector2 at, Vector2 size, float fontSize = UiStyle.BodySize)
    {
        var label = UiBuilder.Text(parent, "Caption", at, size, fontSize, UiStyle.Ink);
        label.Alignment = TextAlignment.Start;
        return HomeTexts.Bind(OneLineLabel.Fit(label), key);
    }

    private static SettingTogGroupItem SuitItem(Node row, string name, float x, string key)
    {
        var node = UiBuilder.Place(row, name, new Vector2(x, 0), new Vector2(210, row.Transform.SizeDelta.Y));
        var bg = UiBuilder.Stretch(node, "Bg");
        var face = UiBuilder.Sliced(bg, UiArt.Button(UiStyle.BarTrack));
        var mark = UiBuilder.Stretch(node, "Mark");
        UiBuilder.Sliced(mark, UiArt.Button(UiStyle.ButtonGreen));
        HomeTexts.Bind(UiBuilder.Text(node, "Label", new Vector2(0, 4), node.Transform.SizeDelta, UiStyle.SmallSize, UiStyle.ButtonText, bold: true), key);
        var button = SettingParts.Pressable(node, face);
        return node.AddComponent(new SettingTogGroupItem { togBtn = button, mark = mark, bg = bg });
    }
}
