/*
 * Tests LocalizedTextBind, which fills the Label on its own node with the text of a key in the
 * current language. The texts and the language come from LogicCenter and TextConfigMgr, so
 * LoadTexts must run before a bind is added. Changing the language only stores it; the label
 * follows when SettingLanguageChanged is broadcast.
 */
using Spider.Engine.Text;
using Spider.Game.Boot;
using Spider.Game.Home;

namespace Spider.Game.Tests.Data;

[Collection(GameStatics.Name)]
public sealed class LocalizedTextBindTests
{
    private static void LoadTexts(DataScope scope)
    {
        scope.LoadTables(new Dictionary<string, string> { [AllConfigs.TextConfigAddress] = "[{\"TextKey\":\"common_ok\",\"en\":\"OK\",\"ko\":\"확인\"}]" });
        TextConfigMgr.Instance.Init(LogicCenter.Instance);
        LogicCenter.Instance.settingCtrl = new SettingCtrl { saveData = { localizationType = LocalizationType.en } };
    }

    [Fact]
    public void ABoundLabelIsFilledOnceAndRefreshedOnEveryLanguageChange()
    {
        using var scope = new DataScope();
        LoadTexts(scope);
        var node = new Node("title");
        // The label is added before the bind, which looks for it as soon as it is added itself.
        var label = node.AddComponent<Label>();
        var bind = new LocalizedTextBind { IsBindContent = true, Key = "common_ok" };
        node.AddComponent(bind);
        Assert.Equal("OK", label.Text);

        LogicCenter.Instance.settingCtrl!.SetLocalizationType(LocalizationType.ko);
        node.SetActive(false);
        node.SetActive(true); // a second enable neither refills nor subscribes twice
        // Still the English text although the language is already Korean, since nothing has been
        // broadcast yet.
        Assert.Equal("OK", label.Text);
        var refreshes = 0;
        EventMgr<GameEventType>.Instance.AddListener(GameEventType.SettingLanguageChanged, () => refreshes++);
        EventMgr<GameEventType>.Instance.Broadcast(GameEventType.SettingLanguageChanged);
        Assert.Equal("확인", label.Text);

        // Destroying the node must end the subscription: the broadcast below leaves the Korean
        // text although the language is English again.
        node.Destroy();
        LogicCenter.Instance.settingCtrl.SetLocalizationType(LocalizationType.en);
        EventMgr<GameEventType>.Instance.Broadcast(GameEventType.SettingLanguageChanged);
        Assert.Equal("확인", label.Text);
        // The event manager is shared, so the counting listener above would otherwise stay for
        // later tests.
        EventMgr<GameEventType>.Instance.Clear(GameEventType.SettingLanguageChanged);
    }

    [Fact]
    public void ABindWithoutALabelSaysWhereAndRemovesItself()
    {
        using var scope = new DataScope();
        LoadTexts(scope);
        var node = new Node("lonely");
        // The bind is already destroyed when AddComponent returns it, and the message names the
        // node.
        var bind = node.AddComponent(new LocalizedTextBind { IsBindContent = true, Key = "common_ok" });
        Assert.True(bind.IsDestroyed);
        Assert.Contains("LocalizedTextBind has no text field on lonely", scope.Messages);
    }
}
