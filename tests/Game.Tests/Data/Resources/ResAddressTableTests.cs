/*
 * Guards the table that turns a short resource key into its full address. A lookup returns a
 * family prefix, an underscore and the key unchanged, or an empty string when the key is unknown.
 * The first test checks single keys at the edges of the families, the second the size of the whole
 * key set, and the third the keys that resolve without being listed in Keys.
 */
namespace Spider.Game.Tests.Data.Resources;

public class ResAddressTableTests
{
    [Theory]
    [InlineData("GlobalTipItem", "Prefabs_CommonItems_GlobalTipItem")]
    [InlineData("UIViewConfig", "DictData_UIViewConfigs_UIViewConfig")]
    [InlineData("GlobalConfig", "DictData_AllConfigs_GlobalConfig")]
    [InlineData("GlobalConfig_Remote", "DictDataRemote_GlobalConfig_Remote")]
    [InlineData("au_click", "Sound_Common_au_click")]
    [InlineData("piece_edge_1_01", "Images_JigsawPuzzleEdges_piece_edge_1_01")]
    [InlineData("piece_edge_48_04", "Images_JigsawPuzzleEdges_piece_edge_48_04")]
    [InlineData("win_anim_preview_60032", "Images_PlayerBag_WinAnim_win_anim_preview_60032")]
    [InlineData("setting_flag_ar", "Images_Setting_Flags_setting_flag_ar")]
    [InlineData("RewardClaimltem", "Prefabs_RewardClaimUI_RewardClaimltem")]
    [InlineData("EF_Zhuan", "Prefabs_DailyLoginRewardUI_EF_Zhuan")]
    [InlineData("day", "Prefabs_Challenge_day")]
    [InlineData("RewardClaimItem", "")]
    [InlineData("globaltipitem", "")]
    [InlineData("piece_edge_49_01", "")]
    [InlineData("piece_edge_1_1", "")]
    [InlineData("win_anim_preview_60033", "")]
    [InlineData("", "")]
    public void A_key_gives_its_family_an_underscore_and_itself_and_nothing_else_gives_anything(string key, string address)
    {
        Assert.Equal(address, ResAddressTable.GetAddressByKey(key));
    }

    /// <summary>
    /// The eight counts add up to 512 and no prefix begins another, so together they cover every
    /// address; adding or moving a key changes a count here.
    /// </summary>
    [Theory]
    [InlineData("DictDataRemote_", 10)]
    [InlineData("DictData_", 33)]
    [InlineData("Images_JigsawPuzzleEdges_", 193)]
    [InlineData("Images_PlayerBag_WinAnim_", 32)]
    [InlineData("Images_Setting_Flags_", 15)]
    [InlineData("Images_ItemIcon_", 10)]
    [InlineData("Sound_Common_", 64)]
    [InlineData("Prefabs_", 155)]
    public void Each_family_holds_its_count_of_the_512_unique_keys(string prefix, int count)
    {
        var addresses = ResAddressTable.Keys.Select(ResAddressTable.GetAddressByKey).ToList();

        Assert.Equal(512, addresses.Count);
        // Keys without an address would all turn into the same empty string, so distinct addresses
        // also rule out two of those.
        Assert.Equal(512, addresses.Distinct().Count());
        Assert.Equal(count, addresses.Count(a => a.StartsWith(prefix, StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData("StoreConfirmUI", "Prefabs_ShopUI_StoreConfirmUI")]
    [InlineData("HouseAdUI", "Prefabs_HouseAds_HouseAdUI")]
    public void The_desktop_stand_in_windows_have_addresses_outside_the_shared_keys(string key, string address)
    {
        Assert.Equal(address, ResAddressTable.GetAddressByKey(key));
        // These keys resolve but stay out of Keys, which keeps the total at 512.
        Assert.DoesNotContain(key, ResAddressTable.Keys);
    }
}
