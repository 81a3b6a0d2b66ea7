/*
 * Builds the avatar dialog and keeps two ids, the stored one and the one currently ticked. Compose
 * lays out the slots, BeforeOpen loads the stored id into both, a tap moves only the ticked one,
 * and OK writes it to the player record and broadcasts the new picture. Ids start at 1 and follow
 * the order of the avatars list, so a slot's id is its index plus one.
 */
using Spider.Game.Boot;
using Spider.Game.Solitaire.Screens;
using Spider.Game.Ui;

namespace Spider.Game.Home;

/// <summary>
/// The avatar choice: the avatars in rows of four, the chosen one ticked. OK stores it and tells the
/// home screen's profile; closing keeps the old one.
/// </summary>
public sealed class ProfileUI : GameDialogWindow
{
    public const int PerRow = 4;
    public const float RowHeight = 196;

    public int totalCnt = HomeArt.AvatarCount;
    public int realUseId, choosedId;
    public readonly List<Node> avatars = [];
    public BaseButtonWithTextController btnOK = null!;

    public static void Show() => UIMgr.Show(ViewId.ProfileUI);

    public static Node Build() => Build<ProfileUI>(nameof(ProfileUI), "profile_title", 0);

    /// <summary>Rows of four and the last row's count for <paramref name="count"/> avatars, and the list's height.</summary>
    public static (int FullRows, int LastRow, float Height) Rows(int count)
    {
        // Subtracting one keeps a complete last row out of FullRows: 8 avatars give 1 full row, a
        // last row of 4 and height 392, while 9 give 2, 1 and 588. Zero gives one empty row of
        // height 196.
        var full = (count - 1) / PerRow;
        return (full, count - PerRow * full, RowHeight * (full + 1));
    }

    protected override void Compose()
    {
        HomeTexts.Bind(Title, "profile_title");
        var (full, last, height) = Rows(totalCnt);
        var content = AddBlock("Content", height);
        for (var row = 0; row <= full; row++)
        {
            for (var k = 0; k < (row < full ? PerRow : last); k++)
                avatars.Add(Slot(content, row, k, (full + 1) * RowHeight));
        }
        btnOK = AddButton("BtnOK", "", UiStyle.ButtonGreen, OnOkClick);
        HomeTexts.Bind(btnOK.text!, "common_ok");
    }

    public override void BeforeOpen()
    {
        base.BeforeOpen();
        // Both ids are read again at each opening, which discards a choice that was ticked but not
        // confirmed; without a level controller avatar 1 is taken.
        realUseId = choosedId = LogicCenter.Instance.playerLevelCtrl?.GetAvatarId() ?? 1;
        UpdateChoosed();
    }

    /// <summary>Ticks the chosen avatar, and only it.</summary>
    public void UpdateChoosed()
    {
        for (var i = 0; i < avatars.Count; i++) avatars[i].FindChild("Gou")?.SetActive(i + 1 == choosedId);
    }

    public void ChangeAvatar(Node slot)
    {
        SoundConfigMgr.Instance.PlayAudio(SoundName.au_click);
        choosedId = avatars.IndexOf(slot) + 1;
        UpdateChoosed();
    }

    public void OnOkClick()
    {
        realUseId = choosedId;
        // Stored before the broadcast, so a listener that reads the record on ChangeAvatar finds
        // the new id.
        LogicCenter.Instance.playerLevelCtrl?.SetAvatarId(realUseId);
        CloseView();
        EventMgr<GameEventType>.Instance.Broadcast<Sprite?>(GameEventType.ChangeAvatar, SpriteLoadUtil.Load(HomeArt.Avatar(realUseId)));
    }

    private Node Slot(Node content, int row, int column, float height)
    {
        // Relies on Compose adding each slot before it asks for the next; otherwise ids would
        // repeat and no longer match the list.
        var id = avatars.Count + 1;
        // Centres four columns at x -285, -95, 95 and 285 and counts rows down from the top: with
        // two rows, height 392, they sit at y 98 and -98.
        var at = new Vector2((column - 1.5f) * 190, height / 2 - RowHeight / 2 - row * RowHeight);
        var slot = UiBuilder.Place(content, (column + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), at, new Vector2(170, 170));
        var picture = UiBuilder.Place(slot, "Img", Vector2.Zero, new Vector2(150, 150)).AddComponent(new Image { Sprite = SpriteLoadUtil.Load(HomeArt.Avatar(id)) });
        // UpdateChoosed finds the tick by this node name, so the two must change together.
        var tick = UiBuilder.Place(slot, "Gou", new Vector2(55, -55), new Vector2(60, 60));
        tick.AddComponent(new Image { Sprite = SpriteLoadUtil.Load(HomeArt.Tick) });
        var button = SettingParts.Pressable(slot, picture);
        button.Init(() => ChangeAvatar(slot), false);
        Buttons["Avatar" + id] = button;
        return slot;
    }
}
