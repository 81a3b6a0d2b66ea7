using Spider.Game.Boot;
using Spider.Game.Ui;

namespace Spider.Game.Home;

/// <summary>One choice of a suit group: its button, the mark shown when chosen and the plain look shown when not.</summary>
public sealed class SettingTogGroupItem : Component
{
    public BaseButtonController? togBtn;
    public Node? mark;
    public Node? bg;
    public bool IsOn;

    public void Init(bool isOn, Action onClick)
    {
        togBtn?.Init(onClick, false);
        togBtn?.IsMuteButton(true);
        SetOn(isOn);
    }

    public void SetOn(bool isOn)
    {
        IsOn = isOn;
        mark?.SetActive(isOn);
        bg?.SetActive(!isOn);
    }
}

/// <summary>
/// The three-way suit selector (1, 2 or 4 suits). The settings window's group stores the choice as
/// the suit count of normal deals; the statistics window's only reports it. A tap on the chosen
/// item does nothing.
/// </summary>
public sealed class BaseSettingTogGroup : Component
{
    public SettingTogGroupItem? tog1, tog2, tog4;
    public SettingTogGroupItem? currSelectedItem;

    /// <summary>Gets the chosen suit count: 1, 2 or 4.</summary>
    public Action<int>? onSelectedTogChanged;

    /// <summary>True for the settings window's group, which stores the choice.</summary>
    public bool storesSuit;

    /// <summary>Marks the item of <paramref name="suit"/> and binds the three items.</summary>
    public void Init(SuitHardType suit)
    {
        currSelectedItem = suit switch { SuitHardType.FourSuit => tog4, SuitHardType.TwoSuit => tog2, _ => tog1 };
        tog1?.Init(currSelectedItem == tog1, () => OnTogClick(tog1, SuitHardType.OneSuit));
        tog2?.Init(currSelectedItem == tog2, () => OnTogClick(tog2, SuitHardType.TwoSuit));
        tog4?.Init(currSelectedItem == tog4, () => OnTogClick(tog4, SuitHardType.FourSuit));
    }

    public static int SuitCount(SuitHardType suit) => suit switch { SuitHardType.FourSuit => 4, SuitHardType.TwoSuit => 2, _ => 1 };

    private void OnTogClick(SettingTogGroupItem? item, SuitHardType suit)
    {
        if (item is null || item == currSelectedItem) return;
        if (storesSuit) LogicCenter.Instance.settingCtrl?.SetGameSuitHardType(suit);
        SoundConfigMgr.Instance.PlayAudio(SoundName.au_setting_clicksuit);
        currSelectedItem?.SetOn(false);
        item.SetOn(true);
        currSelectedItem = item;
        onSelectedTogChanged?.Invoke(SuitCount(suit));
    }
}
