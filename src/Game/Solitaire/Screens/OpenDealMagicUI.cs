using Spider.Engine.Animation;
using Spider.Game.Services;
using Spider.Game.Ui;

namespace Spider.Game.Solitaire.Screens;

/// <summary>
/// The offer of two free wands at the start of a deal, for a rewarded video. On the reward the
/// window closes, a wand flies to the game window's magic button, and 1.2 s later the button
/// bounces and the two wands are granted; the input stays locked until then.
/// </summary>
public sealed class OpenDealMagicUI : GameDialogWindow
{
    public const string VideoPosition = "V_ODMU";
    public const string MagicButtonAnimationPath = "AnimLayer";
    public const string BounceClip = "MagicCollectbounce";
    public const int Wands = 2;
    public const float GrantDelay = 1.2f;

    private ClipPlayer? magicBtnAnimation;

    public BaseButtonWithTextController claimBtn { get; private set; } = null!;

    public static void Show() => UIMgr.Show(ViewId.OpenDealMagicUI);

    public static Node Build() => Build<OpenDealMagicUI>(nameof(OpenDealMagicUI), "magic_title");

    protected override void Compose()
    {
        Message.Text = "+" + Wands.ToString(System.Globalization.CultureInfo.InvariantCulture);
        claimBtn = AddButton("ClaimBtn", ScreenTexts.Get("win_claim"), UiStyle.ButtonGreen, Claim);
        AdButtonState.AddTo(claimBtn, false);
    }

    /// <summary>A ready video plays; without one the player is told no video is ready.</summary>
    public void Claim()
    {
        if (AdShowCtrl.HasVideo) AdShowCtrl.ShowVideo(VideoPosition, null, OnReward, null, true);
        else GlobalTipItem.Instance?.ShowMessageTip(ScreenTexts.Get(AdShowCtrl.NoAdTextKey), null, 1);
    }

    private void OnReward()
    {
        CloseViewImmediately();
        InputBlockMgr.Instance.AddLockToView();
        if (FlyObjects.Instance is { } fly && MagicButton() is { } button)
        {
            fly.SetTargetMagicWandPos(button.Transform);
            fly.FlyMagicWand(0.5f, FlyMagicWandEase.FromMid, false, true, 1, true);
        }
        DelayCallMgr.Instance.DelayCall(GrantDelay, GrantAfterFlight);
    }

    private void GrantAfterFlight()
    {
        magicBtnAnimation ??= MagicButton()?.Find(MagicButtonAnimationPath)?.GetComponent<ClipPlayer>();
        magicBtnAnimation?.Play(BounceClip);
        WandPurchase.GrantWands(Wands, ItemSourceType.OpenDealMagic);
        InputBlockMgr.Instance.RemoveLockFromView();
    }

    private static Node? MagicButton() => HolderMgr.Instance.solitaireGameUI?.GetComponent<SolitaireGameUI>()?.BottomUI.MagicButton.Node;
}
