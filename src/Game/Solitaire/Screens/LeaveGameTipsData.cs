namespace Spider.Game.Solitaire.Screens;

/// <summary>What the leave-confirmation window offers: what leaving and staying do, and the rewards leaving loses.</summary>
public sealed class LeaveGameTipsData
{
    public Action? LeaveAction;
    public Action? ContinueAction;
    public string leaveText = "";
    public Dictionary<CardRewardType, int> rewardDic = new();
}
