/*
 * Simulates three app starts over one set of stored preferences and counts how often the rules
 * window opens in each. With the save system running, the first start's record keeps the later
 * ones quiet; without it, each start shows the rules once. Both paths go through
 * HolderMgr.OnDealCardsOver, which reaches the counting windows by way of SolitaireHost.Current.
 */
using Spider.Engine.Backends.Headless;
using Spider.Game.Home;
using Spider.Game.Solitaire;
using Spider.Game.Solitaire.Screens;
using Spider.Game.Tests.Data;

namespace Spider.Game.Tests.Solitaire.Screens;

/// <summary>The rules window after the opening deal: once per install while the save system runs.</summary>
[Collection(GameStatics.Name)]
public sealed class FirstDealRulesTests
{
    /// <summary>
    /// Only the rules call is counted; the other windows do nothing, so no real window is needed.
    /// </summary>
    private sealed class RulesCount : IGameWindows
    {
        public int Rules { get; private set; }
        public void ShowGameRuleUI() => Rules++;
        public void ShowGameScreen() { }
        public void ShowHome() { }
        public void ShowLoseUI() { }
        public void ShowWinUI(LevelRewardData reward) { }
        public void ShowMagicPopUI() { }
        public void ShowOpenDealMagicUI() { }
    }

    [Theory]
    [InlineData(true, new[] { 1, 0, 0 })]
    [InlineData(false, new[] { 1, 1, 1 })]
    public void TheRulesOpenOnTheFirstDealOfTheInstallOnly(bool saveSystem, int[] rulesPerStart)
    {
        var saved = SolitaireHost.Current;
        using var data = new DataScope();
        var app = new HeadlessHost(540, 960);
        var seen = new List<int>();
        try
        {
            foreach (var _ in rulesPerStart)
            {
                // Each round is an app start: a fresh host and an empty save system over the same stored preferences.
                SaveLoadMgr.Instance.allSaveInterfaces.Clear();
                SaveLoadMgr.Instance.saveData.Clear();
                SaveLoadMgr.Instance.initFinish = saveSystem;
                // Without the save system there is no one-off controller at all, so nothing can
                // carry over to the next round.
                Spider.Game.Boot.LogicCenter.Instance.oneOffEventCtrl = saveSystem ? new OneOffEventCtrl() : null;
                Spider.Game.Boot.LogicCenter.Instance.oneOffEventCtrl?.Init(null);
                var windows = new RulesCount();
                SolitaireHost.Current = new ScreenSolitaireHost(new InMemorySolitaireHost(), app.Loop.Ui) { Windows = windows };
                // Two deals end in each start, yet the expected count is at most 1: the second
                // deal must not open the rules again, even without a save system.
                HolderMgr.Instance.OnDealCardsOver();
                HolderMgr.Instance.OnDealCardsOver();
                seen.Add(windows.Rules);
            }
        }
        finally
        {
            SolitaireHost.Current = saved;
        }
        Assert.Equal(rulesPerStart, seen);
        // The one-off record must reach the stored preferences exactly when the save system runs.
        Assert.Equal(saveSystem, data.Prefs.HasKey(SaveContentKeys.OneOff));
    }
}
