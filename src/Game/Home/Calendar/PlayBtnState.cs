namespace Spider.Game.Home;

/// <summary>What the calendar's play area offers for the selected day.</summary>
public enum PlayBtnState
{
    GreenPlay = 0,
    Gray = 1,
    NeedUnlock = 2,
}
