using Spider.Game.Ui;

namespace Spider.Game.Home;

/// <summary>
/// The VIP subscription window, which the shop layer above this folder registers at start; the
/// home screen and the settings open it through here. Unregistered, nothing opens.
/// </summary>
public static class HomeVip
{
    /// <summary>Opens the VIP window, saying which window it was opened from (the home screen or the settings).</summary>
    public static Action<ViewId> ShowVipShop { get; set; } = static _ => { };
}
