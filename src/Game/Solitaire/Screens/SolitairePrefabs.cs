using Spider.Engine.Resources;
using Spider.Game.Ui;

namespace Spider.Game.Solitaire.Screens;

/// <summary>The card game's windows, each with its sample opening over the deal on the table.</summary>
public static class SolitairePrefabs
{
    /// <summary>The windows; the game window draws its cards with <paramref name="art"/>.</summary>
    public static IReadOnlyList<WindowTemplate> Windows(CardArt art) =>
    [
        new(ViewId.SolitaireGameUI, () => SolitaireGameUI.Build(art), SolitaireGameUI.Show),
        new(ViewId.PauseUI, PauseUI.Build, () => PauseUI.Show(false)),
        new(ViewId.PauseUIForFirstDeal, PauseUIForFirstDeal.Build, () => PauseUIForFirstDeal.ShowFor(false)),
        new(ViewId.LoseUI, LoseUI.Build, LoseUI.Show),
        new(ViewId.MagicPopUI, MagicPopUI.Build, MagicPopUI.Show),
        new(ViewId.OpenDealMagicUI, OpenDealMagicUI.Build, OpenDealMagicUI.Show),
        new(ViewId.LeaveGameTipsUI, LeaveGameTipsUI.Build,
            () => LeaveGameTipsUI.Show(new LeaveGameTipsData { leaveText = TextConfigMgr.Instance.GetText("leave_title"), rewardDic = { [CardRewardType.Jigsaw] = 2 } })),
        new(ViewId.WinUI, WinUI.Build, WinUI.Show),
        new(ViewId.GameRuleUI, GameRuleUI.Build, GameRuleUI.Show),
    ];

    /// <summary>Registers the templates not registered yet; the fly layer's card flights carry display cards.</summary>
    public static void Register(PrefabRegistry<Node> prefabs, CardArt art)
    {
        FakeCardTemplate.RegisterForFlights();
        WindowTemplate.RegisterAll(prefabs, Windows(art));
    }
}
