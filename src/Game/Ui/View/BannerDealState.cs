namespace Spider.Game.Ui;

/// <summary>How a window treats the ad banner; the value of the row's <c>IsBannerVisible</c>.</summary>
public enum BannerDealState
{
    NotDeal = 0,
    Show = 1,
    Hide = 2,
}
