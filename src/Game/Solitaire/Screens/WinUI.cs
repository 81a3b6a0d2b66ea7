using System.Globalization;
using Spider.Engine.Scene;
using Spider.Game.Boot;
using Spider.Game.Data;
using Spider.Game.Foundation;
using Spider.Game.Home;

namespace Spider.Game.Solitaire.Screens;

/// <summary>
/// The win screen: the deal's score, time and moves with marks for new bests, the rewards of
/// the deal and the ways to take them home: claim, or (first wins) claim a multiple of the
/// coins for free. Leaving returns the game to the home screen.
/// </summary>
public sealed class WinUI : GamePopup
{
    public const float CloseViewAniTime = 0.24f;
    public const float DelayBeforeFlyStar = 0.26f;
    public static bool JustWin;

    private static readonly PlayerInfoCtrl StandInPlayer = new();

    public int multiple = 1;
    public LevelRewardData? levelRewardData;

    public WinBests.Marks Bests { get; private set; }

    /// <summary>The player statistics: the hub's, or a stand-in kept for the run while the hub has none.</summary>
    public static PlayerInfoCtrl Player => LogicCenter.Instance.playerInfoCtrl ?? StandInPlayer;

    public static WinUI Show(Node sceneRoot, LevelRewardData reward)
    {
        var window = Open<WinUI>(sceneRoot, "WinUI", "win_title", 260);
        SolitaireHost.Current.PlayAudio("au_coreplay_settlement");
        window.Init(reward);
        return window;
    }

    /// <summary>The coin multiple offered: the configured maximum, or drawn between minimum and maximum once the player has played enough and this is not the run's first deal.</summary>
    public static int ChooseMultiple(HolderMgr mgr, int gameTotalCount, Func<int, int, int> draw)
    {
        var max = Math.Max(1, mgr.maxMultipleTimesByRvInConfig);
        if (gameTotalCount <= mgr.dropLevelCountInConfig || mgr.coldBootGameNum == 1) return max;
        var min = Math.Clamp(mgr.minMultipleTimesByRvInConfig, 1, max);
        return draw(min, max + 1);
    }

    private void Init(LevelRewardData reward)
    {
        levelRewardData = reward;
        var mgr = HolderMgr.Instance;
        GameEventDispatcher.Instance.Broadcast(GameEventType.GameShowCollection, false);
        multiple = ChooseMultiple(mgr, Player.GetGameTotalCount(), RandomUtil.GetIntRange);
        var result = mgr.levelResultData;
        Bests = WinBests.Apply(Player, result);
        var best = ScreenTexts.Get("win_best");
        Message.Text = string.Join("\n",
            Line("game_score", result.score.ToString(CultureInfo.InvariantCulture), Bests.Score ? best : ""),
            Line("game_time", GameTopUI.FormatTime(result.playTime), Bests.Time ? best : ""),
            Line("game_moves", result.gameStep.ToString(CultureInfo.InvariantCulture), Bests.Moves ? best : ""),
            RewardLine(reward));
        GameEventDispatcher.Instance.Broadcast(GameEventType.GameUIDoOutAnimation, false);
        AddButton("ClaimButton", ScreenTexts.Get("win_claim"), FlyStarAndGoHome);
        if (SolitaireHost.Current.GetAllWinCount() < 2 && multiple > 1)
            AddButton("freeButton", ScreenTexts.Format("win_free", multiple), OnFree);
        JustWin = true;
    }

    private static string Line(string key, string value, string mark) => $"{ScreenTexts.Get(key)}: {value} {mark}".TrimEnd();

    private static string RewardLine(LevelRewardData reward)
    {
        var garden = SolitaireHost.Current.IsGardenEnabled();
        return $"+{reward.exp} exp   +{reward.gold} coins" + (garden ? $"   +{reward.sunShine} sun" : "");
    }

    private void OnFree()
    {
        HolderMgr.Instance.ClaimLevelExtraRvReward(multiple - 1);
        FlyStarAndGoHome();
    }

    private void FlyStarAndGoHome()
    {
        CloseView();
        SolitaireHost.Current.PlayAudio(SolitaireHost.Current.IsGardenEnabled() ? "au_fly_winreward_three" : "au_fly_winreward_two");
        DelayCallMgr.Instance.DelayCall(CloseViewAniTime, HolderMgr.Instance.Back2Main);
    }
}
