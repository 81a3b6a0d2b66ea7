using Spider.Game.Ui;

namespace Spider.Game.Collection;

/// <summary>The player bag's entry point. Until its window is built the player gets the coming-soon notice.</summary>
public static class PlayerBagUI
{
    public static void Show(PlayerBagUIData data) => UIMgr.Show(ViewId.PlayerBagUI, data);
}
