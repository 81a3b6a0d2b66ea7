namespace Spider.Game.Ui;

public enum ProgressBarType
{
    /// <summary>The bar image's fill amount shows the value.</summary>
    FillAmount = 0,

    /// <summary>The bar image's width shows the value.</summary>
    RectSize = 1,
}
