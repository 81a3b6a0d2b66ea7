/*
 * Lets the player mark one language in a grid and applies it only on OK. Compose builds an item
 * for each language, InitExternalData fills the items and marks the current language, and a tap
 * goes through OnValueChanged, which moves the mark and currLangIndex together. OnOkBtnClick then
 * hands that index to the settings controller and announces the change. One number serves as list
 * position, enum value and tap argument, so the language values must run from 0 without gaps.
 */
using Spider.Game.Boot;
using Spider.Game.Solitaire.Screens;
using Spider.Game.Ui;

namespace Spider.Game.Home;

/// <summary>One language of the list: its flag, its own name and its choice mark.</summary>
public sealed class SettingLanguageItem : Component
{
    public Image? image;
    public Label? text;
    public Node? mark;
    public BaseButtonController? toggle;

    public void SetLangName(string name)
    {
        if (text != null) text.Text = name;
    }

    /// <summary>
    /// The enum member's name ends the address, so en loads the prefix followed by "en"; renaming a
    /// member changes which flag is looked up.
    /// </summary>
    public void SetFlagByLocalizationType(LocalizationType language) =>
        SpriteLoadUtil.SetSpriteByAddress(image, LanguageFlagConst.LANG_FLAG_ADDRESS_PREFIX + language);

    public void SetOn(bool isOn) => mark?.SetActive(isOn);
}

/// <summary>
/// The language list: the 15 languages with their flags and own names, one of them marked. OK stores
/// the marked language and tells every bound text to change; closing forgets the mark.
/// </summary>
public sealed class SettingLanguageUI : GameDialogWindow
{
    public const int Columns = 3;
    public const float ItemWidth = 250, ItemHeight = 150;

    public readonly List<SettingLanguageItem> toggleList = [];
    public BaseButtonWithTextController okBtn = null!;
    /// <summary>
    /// The marked choice, not yet stored; it reaches the settings only through OK.
    /// </summary>
    public int currLangIndex;

    public static void Show() => UIMgr.Show(ViewId.SettingLanguageUI);

    public static Node Build() => Build<SettingLanguageUI>(nameof(SettingLanguageUI), "setting_language", 0);

    /// <summary>
    /// A language given for this run comes before the saved one, as the getter decides; without a
    /// settings controller the list falls back to English.
    /// </summary>
    private static int StoredIndex => (int)(LogicCenter.Instance.settingCtrl?.GetLocalizationType() ?? LocalizationType.en);

    protected override void Compose()
    {
        HomeTexts.Bind(Title, "setting_language");
        var languages = Enum.GetValues<LocalizationType>();
        // Rounds up so that a part-filled last row still gets its height: 15 languages give (15 +
        // 2) / 3 = 5 rows, and 16 would give 6.
        var rows = (languages.Length + Columns - 1) / Columns;
        var list = AddBlock("ListContent", rows * ItemHeight);
        foreach (var language in languages) toggleList.Add(Item(list, (int)language, rows));
        okBtn = AddButton("OkBtn", "", UiStyle.ButtonGreen, OnOkBtnClick);
        HomeTexts.Bind(okBtn.text!, "common_ok");
    }

    public override void InitExternalData(object? data)
    {
        base.InitExternalData(data);
        // Read again here, so a mark left behind by closing without OK is dropped.
        currLangIndex = StoredIndex;
        for (var i = 0; i < toggleList.Count; i++)
        {
            toggleList[i].SetLangName(TextConfigMgr.Instance.GetLangNameByLocalizationType((LocalizationType)i));
            toggleList[i].SetFlagByLocalizationType((LocalizationType)i);
            toggleList[i].SetOn(i == currLangIndex);
        }
    }

    public override void BeforeClose()
    {
        base.BeforeClose();
        GameLogger.Log("SettingLanguage BeforeClose...");
    }

    public override void CloseView()
    {
        GameLogger.Log("SettingLanguage CloseView...");
        base.CloseView();
    }

    /// <summary>Marks language <paramref name="index"/>; anything but a language is ignored.</summary>
    public void OnValueChanged(bool isOn, int index)
    {
        if (index < 0 || index >= toggleList.Count) return;
        toggleList[index].SetOn(isOn);
        if (!isOn) return;
        // Tapping the marked language again must not clear it, hence the first test; the second
        // covers a stored value past the end of the list.
        if (currLangIndex != index && currLangIndex < toggleList.Count) toggleList[currLangIndex].SetOn(false);
        currLangIndex = index;
        SoundConfigMgr.Instance.PlayAudio(SoundName.au_click);
    }

    public void OnOkBtnClick()
    {
        // Stored before the broadcast because listeners, such as the settings window's language
        // row, read the language back from the controller.
        LogicCenter.Instance.settingCtrl?.SetLocalizationType((LocalizationType)currLangIndex);
        EventMgr<GameEventType>.Instance.Broadcast(GameEventType.SettingLanguageChanged);
        CloseView();
    }

    private SettingLanguageItem Item(Node list, int index, int rows)
    {
        var (row, column) = (index / Columns, index % Columns);
        // Centres the grid on the list: columns sit at -260, 0 and 260, and five rows run from 300
        // down to -300. The column offset of 1 holds for three columns only, while 2f keeps the
        // half step an even row count needs.
        var at = new Vector2((column - 1) * (ItemWidth + 10), ((rows - 1) / 2f - row) * ItemHeight);
        var node = UiBuilder.Place(list, "Lang" + index, at, new Vector2(ItemWidth, ItemHeight - 12));
        var face = UiBuilder.Sliced(node, UiArt.Button(UiStyle.PanelEdge));
        var mark = UiBuilder.Stretch(node, "Mark");
        UiBuilder.Sliced(mark, UiArt.Button(UiStyle.ButtonGreen));
        var flag = UiBuilder.Place(node, "Flag", new Vector2(0, 22), new Vector2(96, 64)).AddComponent(new Image());
        var name = UiBuilder.Text(node, "Name", new Vector2(0, -42), new Vector2(ItemWidth - 16, 50), 26, UiStyle.Ink, bold: true);
        var toggle = SettingParts.Pressable(node, face);
        toggle.Init(() => OnValueChanged(true, index), false);
        Buttons[node.Name] = toggle;
        return node.AddComponent(new SettingLanguageItem { image = flag, text = name, mark = mark, toggle = toggle });
    }
}
