using Spider.Game.Boot;
using Spider.Game.Data;
using Spider.Game.Ui;

namespace Spider.Game.Services;

/// <summary>The coin shop's entry point. Until its window is built the player gets the coming-soon notice.</summary>
public static class ShopUI
{
    /// <summary>Opens the shop from the window <paramref name="origin"/>.</summary>
    public static void Show(ViewId origin)
    {
        if (AddressObjectPool.Prefabs.Contains(ResAddressTable.GetAddressByKey(nameof(ViewId.ShopUI))))
        {
            UIMgr.Show(ViewId.ShopUI, origin);
            return;
        }
        var data = TipsPopupData.DataWithCommonTitle();
        data.contentText = TextConfigMgr.Instance.GetText("common_coming_soon");
        ComingSoonUI.Show(data);
    }
}
