/*
 * Checks which address the policy window offers as its web page, and that its button reaches the
 * browser only when there is one. The address comes from two static sources, the settings store
 * and the global config table, which OpenPolicy fills before it shows the window. The launcher is
 * replaced by one that only records addresses in the opened list. Dispose puts the static state
 * back, because it outlives the test instance.
 */
using Spider.Engine.Settings;
using Spider.Engine.Storage;
using Spider.Game.Foundation;
using Spider.Game.Home;
using Spider.Game.Tests.Ui;

namespace Spider.Game.Tests.Home;

/// <summary>The policy shown in the game, and its web page offered only where one is set.</summary>
[Collection(GameStatics.Name)]
public sealed class PrivacyPolicyTextUITests : IDisposable
{
    private readonly UiFixture ui = new();
    private readonly List<Uri> opened = [];

    public PrivacyPolicyTextUITests()
    {
        PrefsUtil.Store = new MemoryPreferences();
        HomePrefabs.Register(AAGameobjectPool.Prefabs);
        UrlOpener.Launch = uri =>
        {
            opened.Add(uri);
            return true;
        };
    }

    public void Dispose()
    {
        UrlOpener.Reset();
        PrivacyPolicyTextUI.Configure(new SettingsStore(new Dictionary<string, string>()));
        GlobalConfigMgr.featureDict.Remove(nameof(GlobalConfigName.PrivacyPolicy_Url));
        ui.Dispose();
    }

    /// <summary>
    /// A null setting leaves the key out of the store altogether, while the config entry is always
    /// present and may hold an empty value.
    /// </summary>
    private PrivacyPolicyTextUI OpenPolicy(string? setting, string config)
    {
        PrivacyPolicyTextUI.Configure(new SettingsStore(setting is null ? new Dictionary<string, string>() : new() { [PrivacyPolicyTextUI.WebPageSettingKey] = setting }));
        GlobalConfigMgr.featureDict[nameof(GlobalConfigName.PrivacyPolicy_Url)] = new GlobalConfig { Key = nameof(GlobalConfigName.PrivacyPolicy_Url), Value = config };
        PrivacyPolicyTextUI.Show();
        ui.Settle();
        return Assert.IsType<PrivacyPolicyTextUI>(ui.Mgr.GetViewActiveByID(ViewId.PrivacyPolicyTextUI));
    }

    /// <summary>
    /// The setting wins over the config when both hold an address. A refused setting does not fall
    /// back: the javascript row offers nothing although its config value is a valid https address.
    /// </summary>
    [Theory]
    [InlineData(null, "", null)]
    [InlineData("https://example.org/privacy", "", "https://example.org/privacy")]
    [InlineData(null, "https://config.example.org/p", "https://config.example.org/p")]
    [InlineData("https://example.org/privacy", "https://config.example.org/p", "https://example.org/privacy")]
    [InlineData("javascript:alert(1)", "https://config.example.org/p", null)]
    [InlineData("file:///etc/passwd", "", null)]
    [InlineData("not a page", "", null)]
    public void The_web_page_is_offered_only_where_a_web_address_is_set(string? setting, string config, string? offered)
    {
        var window = OpenPolicy(setting, config);

        Assert.Equal(offered is not null, window.webPageBtn!.Node.ActiveSelf);
        Assert.Equal(offered, PrivacyPolicyTextUI.WebPage);
        // The click goes straight to the button's input even when the button is hidden, so the
        // empty list shows that the handler itself opens nothing without an address.
        window.webPageBtn.basicInput!.OnPointerClick();
        Assert.Equal(offered is null ? [] : [new Uri(offered)], opened);
    }

    [Fact]
    public void The_privacy_windows_policy_button_shows_the_policy_in_the_game_and_opens_no_browser()
    {
        PrivacyPolicyPopUpUI.Show();
        ui.Settle();
        var privacy = Assert.IsType<PrivacyPolicyPopUpUI>(ui.Mgr.GetViewActiveByID(ViewId.PrivacyPolicyPopUpUI));

        privacy.privacyPolicyBtn!.basicInput!.OnPointerClick();
        ui.Settle();

        Assert.IsType<PrivacyPolicyTextUI>(ui.Mgr.GetViewActiveByID(ViewId.PrivacyPolicyTextUI));
        Assert.Empty(opened);
    }
}
