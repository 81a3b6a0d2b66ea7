/*
 * Checks two keepers of the advertising id: the static store, which writes its values to the
 * preferences, and the controller, which keeps a JSON profile and asks the engine through a
 * replaceable delegate. A launch is played by initialising a new controller on the shared hub. The
 * delegate is static, so Dispose puts back the one that cannot ask.
 */
using Spider.Game.Boot;
using Spider.Game.Services;
using Spider.Game.Tests.Data;

namespace Spider.Game.Tests.Services;

[Collection(GameStatics.Name)]
public sealed class AdvertisingIdTests : IDisposable
{
    private readonly DataScope scope = new();

    public void Dispose()
    {
        AdvertisingIdCtrl.AskEngine = AdvertisingIdCtrl.CannotAsk;
        scope.Dispose();
    }

    private static AdvertisingIdCtrl Launch()
    {
        var ctrl = new AdvertisingIdCtrl();
        ctrl.Init(LogicCenter.Instance);
        return ctrl;
    }

    [Fact]
    public void The_device_record_values_are_never_asked_until_the_desktop_answers_an_empty_id_which_a_restart_reads_back()
    {
        Assert.Equal(("", -1), (AdvertisingIdStore.Value_advtsid, AdvertisingIdStore.Value_advtstrack));

        AdvertisingIdStore.RequestAdvertisingId();
        // Reset comes after the request, so the values compared next have to come from the
        // preferences and not from memory.
        AdvertisingIdStore.Reset();

        Assert.Equal(("", 2), (AdvertisingIdStore.Value_advtsid, AdvertisingIdStore.Value_advtstrack));
        Assert.Equal(2, scope.Prefs.GetInt(AdvertisingIdStore.Key_advtstrack, 0));
    }

    [Fact]
    public void On_a_desktop_the_record_says_at_every_launch_that_the_id_cannot_be_asked_for()
    {
        var first = Launch();
        // The first launch is handed a record with an id and state 1. The next one must still
        // answer an empty id and write state 3.
        first.LoadProfile("{\"advertisingId\":\"an-old-id\",\"state\":1}");
        SaveLoadMgr.Instance.SaveAll();

        var next = Launch();

        Assert.Equal(("", AdvertisingIdCtrl.StateCannotAsk, false, false), (next.GetAdvertisingId(), next.GetState(), next.enableTrack, next.requesting));
        Assert.True(next.IsNeedSave);
        Assert.Contains("\"state\":3", next.SaveProfile());
    }

    [Theory]
    [InlineData(true, "id-7", 1)]
    [InlineData(false, "", 2)]
    public void An_engine_that_answers_keeps_the_id_only_when_tracking_is_allowed(bool tracking, string keptId, int state)
    {
        Action<string, bool, string>? answer = null;
        // Keeps the engine's reply callback and returns true, which leaves the request open until
        // the test calls the callback itself.
        AdvertisingIdCtrl.AskEngine = reply => (answer = reply) is not null;

        var ctrl = Launch();
        Assert.True(ctrl.requesting);
        answer!("id-7", tracking, "ignored");

        Assert.Equal((keptId, state, tracking, false), (ctrl.GetAdvertisingId(), ctrl.GetState(), ctrl.enableTrack, ctrl.requesting));
    }

    /// <summary>
    /// An empty object counts as blank just like empty text: loading returns false and the fresh
    /// record asks to be saved, while a stored one does not.
    /// </summary>
    [Theory]
    [InlineData("", false)]
    [InlineData("{}", false)]
    [InlineData("{\"advertisingId\":\"x\",\"state\":2}", true)]
    public void A_blank_record_starts_fresh_and_a_stored_one_is_read(string text, bool read)
    {
        var ctrl = new AdvertisingIdCtrl();

        Assert.Equal(read, ctrl.LoadProfile(text));
        Assert.Equal(read ? "x" : "", ctrl.GetAdvertisingId());
        Assert.Equal(!read, ctrl.IsNeedSave);
    }
}
