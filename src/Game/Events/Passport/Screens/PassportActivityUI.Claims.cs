using Spider.Game.Boot;
using Spider.Game.Home;
using Spider.Game.Ui;

namespace Spider.Game.Events;

// Claims and what follows them: coins and wands fly into the receive panel, bottom-bar points fly
// into the bar, and every chest whose threshold the bar passes opens, one after the other.
public sealed partial class PassportActivityUI
{
    public const string VideoPosition = "V_PSPTC";
    public const float FlyTime = 0.5f;
    public const float BarSlideTime = 0.5f;
    public const float AfterBarDelay = 0.45f;
    public const float ChestOpenDelay = 0.5f;
    public const float ReceiveHideDelay = 0.5f;
    public const float BubbleGrowTime = 0.5f;
    public const float BubbleStayTime = 1f;

    public void OnClaimBtnClick(int btnLevel, bool isRv)
    {
        if (!isRv)
        {
            ClaimReward(btnLevel, false);
            return;
        }
        if (AdShowCtrl.HasVideo) SoundConfigMgr.Instance.PlayAudio(SoundName.au_passportclaim);
        AdShowCtrl.ShowVideo(VideoPosition, null, () => ClaimReward(btnLevel, true), null, true);
    }

    /// <summary>Grants the side once; a side already claimed (a second tap, a second video reward) does nothing.</summary>
    public void ClaimReward(int btnLevel, bool isRv)
    {
        if (ctrl is null || btnLevel < 0 || btnLevel >= rowItems.Count) return;
        if (ctrl.ClaimReward(btnLevel, isRv) is not { } granted) return;
        // A video's reward may arrive after the window closed: it is paid, and nothing is animated on a closed window.
        if (Node.IsDestroyed || !Node.ActiveInHierarchy) return;
        if (!isRv) SoundConfigMgr.Instance.PlayAudio(SoundName.au_passportclaim);
        var row = rowItems[btnLevel];
        row.PlayClaimAnim(isRv);
        Fly(granted, row.GetItemsParent(isRv));
    }

    public void Fly(PassportClaimResult granted, PassportRowSide from)
    {
        if (granted.Coins > 0) FlyIcon(flyCoin, from.PicturePosition("Coin"), receive.coinIcon.Transform.Position, null);
        if (granted.Wands > 0) FlyIcon(flyMagic, from.PicturePosition("Magic"), receive.magicIcon.Transform.Position, null);
        if (granted.Coins > 0 || granted.Wands > 0) Receive(granted.Coins, granted.Wands, null);
        if (granted.BPoints > 0) FlyToBottom(from.PicturePosition("B"), granted);
    }

    private static void FlyIcon(Image icon, Vector2 from, Vector2 to, Action? landed)
    {
        icon.Node.SetActive(true);
        icon.Node.SetAsLastSibling();
        icon.Transform.Position = from;
        TweenShortcuts.DoMove(icon.Transform, new Vector3(to, 0), FlyTime).onComplete = () =>
        {
            icon.Node.SetActive(false);
            landed?.Invoke();
        };
    }

    // The receive panel counts the wallet up from before the grant to now, then gives way to the header again.
    private void Receive(int coins, int wands, Action? then)
    {
        var wallet = LogicCenter.Instance.playerPropertyCtrl;
        var (coinsNow, wandsNow) = (wallet?.GetItemCount(ItemIds.GoldID, true) ?? 0, wallet?.GetItemCount(ItemIds.MagicWand, true) ?? 0);
        Lock();
        receive.Show(true, coinsNow - coins, wandsNow - wands);
        DelayCallMgr.Instance.StartTask(Node, receive.CountUp(coinsNow - coins, coinsNow, wandsNow - wands, wandsNow, () =>
            DelayCallMgr.Instance.DelayCall(Node, ReceiveHideDelay, () =>
            {
                receive.Show(false);
                Unlock();
                then?.Invoke();
            })));
    }

    public void FlyToBottom(Vector2 start, PassportClaimResult granted)
    {
        Lock();
        SoundConfigMgr.Instance.PlayAudio(SoundName.au_passportflydown);
        FlyIcon(flyEF, start, bottomSlider.Transform.Position, () => AddBottom(granted.BNumBefore, granted.BNumAfter));
    }

    public void AddBottom(int before, int after)
    {
        bottomSlider.UpdateProgress(PassportBottomBar.Fill(after), true);
        UpdateBottomText();
        DelayCallMgr.Instance.DelayCall(Node, AfterBarDelay, () =>
        {
            Unlock();
            AfterAddBottom(before, after);
        });
    }

    /// <summary>Every chest the addition reached opens, in order; none reached shows what the next chest holds.</summary>
    public void AfterAddBottom(int before, int after)
    {
        var chests = PassportBottomBar.ChestsReached(before, after);
        if (chests.Count == 0) ShowQiPao(after < PassportBottomBar.FirstChest ? 1 : 2);
        else OpenGifts(chests);
    }

    private void OpenGifts(List<int> chests)
    {
        if (chests.Count == 0) return;
        var chest = chests[0];
        var rest = chests.Skip(1).ToList();
        if (chest == 2) model?.SetHasGetFinalAward();
        AnalyticsEventMgr.LogEvent("P_C_G", [new AnalyticsParam("nn", chest)], false);
        SoundConfigMgr.Instance.PlayAudio(SoundName.au_common_progressbar_chest_open);
        Lock();
        DelayCallMgr.Instance.DelayCall(Node, ChestOpenDelay, () =>
        {
            Unlock();
            if (LogicCenter.Instance.playerPropertyCtrl is not { } wallet) return;
            var reward = PassportChestReward.Grant(chest, wallet);
            UpdateBottom();
            BoxClaimUI.Show(reward.BoxId, reward.Coins, reward.Wands, reward.HasCosmetic ? 1 : 0, reward.CardFaceCards,
                () => FlyGiftGroup(reward, rest));
            SoundConfigMgr.Instance.PlayAudio(SoundName.au_common_chest_reward_open);
        });
    }

    /// <summary>After the box window: its coins and wands count into the receive panel, then the next chest reached opens.</summary>
    public void FlyGiftGroup(PassportChestReward reward, List<int> nextChests)
    {
        if (Node.IsDestroyed) return;
        Receive(reward.Coins, reward.Wands, () => OpenGifts(nextChests));
    }

    /// <summary>What a chest still ahead holds, for a moment; nothing for a chest already reached.</summary>
    public void ShowQiPao(int chest)
    {
        var bNum = one?.BNum ?? 0;
        if (bNum >= (chest == 1 ? PassportBottomBar.FirstChest : PassportBottomBar.FinalChest)) return;
        var list = PassportChestReward.List(chest);
        for (var i = 0; i < qipaoTexts.Length; i++) qipaoTexts[i].Text = list[i].ToString(CultureInfo.InvariantCulture);
        qipao.Transform.AnchoredPosition = chest == 1 ? new Vector2(-15, 177) : new Vector2(230, 177);
        qipao.Transform.LocalScale = Vector2.Zero;
        qipaoCg.Alpha = 0;
        TweenShortcuts.DoScale(qipao.Transform, Vector3.One, BubbleGrowTime);
        TweenShortcuts.DoFade(qipaoCg, 1, BubbleGrowTime / 2);
        DelayCallMgr.Instance.DelayCall(Node, BubbleGrowTime + BubbleStayTime, () =>
        {
            TweenShortcuts.DoScale(qipao.Transform, Vector3.Zero, BubbleGrowTime);
            TweenShortcuts.DoFade(qipaoCg, 0, BubbleGrowTime / 2);
        });
    }
}
