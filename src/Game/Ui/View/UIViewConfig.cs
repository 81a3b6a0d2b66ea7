namespace Spider.Game.Ui;

/// <summary>One row of the view config table: where a window lives and how it behaves.</summary>
public sealed class UIViewConfig
{
    public ViewId UIId { get; set; }

    /// <summary>A <see cref="ViewLayerType"/> value.</summary>
    public int UIType { get; set; }

    /// <summary>Non-zero: the window wants the black mask behind it.</summary>
    public int WithBlackMask { get; set; }

    /// <summary>A <see cref="BannerDealState"/> value.</summary>
    public int IsBannerVisible { get; set; }

    /// <summary>1: the window closes on the back key.</summary>
    public int AndroidBack { get; set; }

    /// <summary>1: the window's object goes back to the pool on close; anything else destroys it.</summary>
    public int IsRecycleAfterClose { get; set; }
}
