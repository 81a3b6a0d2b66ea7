/*
 * Routes a tap on the star chest and shows the progress window while the chest is not full.
 * ShowChest asks StarChestCtrl whether the stars suffice and opens either the claim window or this
 * one. Build creates the controls, then InitExternalData wires the buttons and fills in the star
 * count and bar. Play leaves the window by starting a normal game.
 */
using Spider.Game.Boot;
using Spider.Game.Ui;

namespace Spider.Game.Home;

/// <summary>The star chest before it is full: how many stars are still lacking, the star bar, and a play button.</summary>
public sealed class StarChestUI : CommonDialogWindow
{
    /// <summary>
    /// Build assigns the controls, so they are null until it has run.
    /// </summary>
    public BaseButtonWithTextController playBtn { get; private set; } = null!;
    public BaseButtonController closeBtn { get; private set; } = null!;
    public Label starText { get; private set; } = null!;
    public BaseProgressBarUIController starSlider { get; private set; } = null!;

    /// <summary>Opens the claim window (which tells <paramref name="home"/> when it is done) when the chest is full, else this one.</summary>
    public static void ShowChest(HomeUI? home)
    {
        if (LogicCenter.Instance.starChestCtrl is not { } chest) return;
        // Holding exactly the needed stars counts as full. Only the claim window receives home,
        // because its claim delays the home screen's popup queue.
        if (chest.CanClaimReward()) StarChestClaimUI.Show(home);
        else UIMgr.Show(ViewId.StarChestUI, null);
    }

    public static Node Build()
    {
        var (root, panel, _, close) = RewardParts.Frame(nameof(StarChestUI), new Vector2(UiStyle.DialogWidth, 900), "star_chest_title");
        var window = root.AddComponent(new StarChestUI { closeBtn = close });
        RewardParts.Icon(panel, "Chest", new Vector2(0, 150), 280, "Images_ItemIcon_fly_icon_starbox");
        window.starSlider = ProgressBarPrefab.Build(panel, new Vector2(0, -40), 560);
        window.starText = RewardParts.Caption(panel, "StarText", new Vector2(0, -140), new Vector2(740, 110), UiStyle.BodySize, UiStyle.Ink);
        window.playBtn = UiBuilder.Button(panel, "PlayBtn", new Vector2(0, -320), UiStyle.ButtonGreen, RewardParts.Text("common_play"));
        return root;
    }

    public override void InitExternalData(object? data)
    {
        base.InitExternalData(data);
        // The buttons are wired before the controller check, so the window can still be closed
        // when there is no star chest controller.
        closeBtn.Init(CloseView);
        playBtn.Init(Play, true);
        if (LogicCenter.Instance.starChestCtrl is not { } chest) return;
        // The lacking count is need minus held and goes negative with surplus stars: a need of 10
        // with 12 held gives -2, shown as 0.
        starText.Text = TextConfigMgr.Instance.GetCountText("star_chest_tips", Math.Max(0, chest.GetCurLackingStarCount()));
        StarChestSlider.Show(starSlider, chest);
    }

    public override void BeforeOpen()
    {
        base.BeforeOpen();
        SoundConfigMgr.Instance.PlayAudio(SoundName.au_starchest_ui_open);
    }

    private void Play()
    {
        // The window is closed before the broadcast, so the handlers that enter the game run after
        // the close call.
        CloseViewImmediately();
        EventMgr<GameEventType>.Instance.Broadcast(GameEventType.EnterGameLevel, new EnterGameLevelParam(GameMode.Normal, GameFrom.StarChest));
    }

    protected override IEnumerable<BaseButtonController?> Buttons => [playBtn, closeBtn];
}
