/*
 * Exercises sound playback from the sound table down to the voices that a fake audio device
 * records. A play request takes an item from a pool, or a named item for long sounds, and the item
 * starts a voice; tests end a voice by hand or move game frames and the wall clock. The managers
 * are singletons, so the constructor empties them before loading a small table, and Dispose stops
 * the sounds and detaches the fake device.
 */
using Spider.Game.Home;

namespace Spider.Game.Tests.Data;

[Collection(GameStatics.Name)]
public sealed class SoundTests : IDisposable
{
    private readonly DataScope scope = new();
    private readonly FakeAudio audio = new();

    public SoundTests()
    {
        SoundClipLoader.Clear();
        SoundClipLoader.Audio = audio;
        SoundClipLoader.AudioFolder = scope.DataDirectory;
        SoundMgr.Instance.StopAllAudio();
        // Play times left by an earlier test could otherwise count towards the minimum gap of a
        // sound with the same name.
        SoundMgr.Instance.audioPlayHistory.Clear();
        SoundConfigMgr.Instance.library.Clear();
        // Id 3 is au_click and stands twice on purpose, to raise the message about repeated names.
        // Tables must be loaded before Init, which reads them.
        scope.LoadTables(new Dictionary<string, string> { [AllConfigs.SoundConfigAddress] = "[{\"AudioName\":3},{\"AudioName\":3},{\"AudioName\":111}]" });
        SoundConfigMgr.Instance.Init();
    }

    public void Dispose()
    {
        SoundMgr.Instance.StopAllAudio();
        SoundClipLoader.Clear();
        SoundClipLoader.Audio = null;
        SoundClipLoader.AudioFolder = null;
        scope.Dispose();
    }

    [Fact]
    public void TheTableKeepsTheFirstOfARepeatedSoundAndPlaysOnlyItsSounds()
    {
        Assert.Contains(scope.Messages, m => m.Contains("sound name can not be repeated. $au_click"));
        // au_popin has no row in the table, so it is refused with a logged error before any voice
        // starts.
        SoundConfigMgr.Instance.PlayAudio(SoundName.au_popin);
        Assert.Empty(audio.Voices);
        Assert.Contains("[Default] error SoundConfigManger in GetSoundConfig", scope.Messages);
    }

    [Fact]
    public void WithSoundSwitchedOffNothingPlaysAndNoItemIsTaken()
    {
        Spider.Game.Boot.LogicCenter.Instance.settingCtrl = new SettingCtrl { saveData = { isSoundPermitted = false } };
        SoundConfigMgr.Instance.PlayAudio(SoundName.au_click);
        Assert.Empty(audio.Voices);
        Assert.Empty(SoundMgr.Instance.soundItems);
    }

    [Fact]
    public void TwoPlaysInOneFrameTakeTwoItemsAndAFinishedItemIsReused()
    {
        // The first voice is still playing when the second request comes, so the pool has to grow
        // to two items.
        SoundConfigMgr.Instance.PlayAudio(SoundName.au_click);
        SoundConfigMgr.Instance.PlayAudio(SoundName.au_click);
        Assert.Equal(2, SoundMgr.Instance.soundItems.Count);
        Assert.Equal(2, audio.Voices.Count(v => v.IsPlaying));
        Assert.Single(audio.Loaded); // the clip is loaded once and kept

        // Ending the voices by hand makes both items idle; the third play then takes one of them
        // and the count stays at two.
        audio.Voices.ForEach(v => v.IsPlaying = false);
        SoundConfigMgr.Instance.PlayAudio(SoundName.au_click);
        Assert.Equal(2, SoundMgr.Instance.soundItems.Count);
    }

    /// <summary>
    /// The gap is 0.2 seconds: a repeat after 100 ms is dropped, one after 250 ms starts a second
    /// voice.
    /// </summary>
    [Theory]
    [InlineData(100, false)]
    [InlineData(250, true)]
    public void AMinimumGapKeepsARepeatQuiet(int millisecondsLater, bool playsAgain)
    {
        SoundMgr.Instance.PlayAudio("au_click", 0.2f);
        scope.Game.Wall.Advance(TimeSpan.FromMilliseconds(millisecondsLater));
        SoundMgr.Instance.PlayAudio("au_click", 0.2f);
        Assert.Equal(playsAgain ? 2 : 1, audio.Voices.Count);
    }

    [Fact]
    public void APlayedShortSoundLetsGoOfItsClipOnceItHasPlayedThrough()
    {
        SoundMgr.Instance.PlayAudio("au_click");
        var voice = audio.Voices.Single();
        scope.Game.Frames(30); // about half a second of game time, longer than the clip
        Assert.False(voice.IsPlaying);
    }

    [Fact]
    public void ALongSoundRestartsOnItsOwnItemAndFadesOutOverHalfASecond()
    {
        // A long sound is kept under its name, so the second call stops the first voice and starts
        // another on the same item: one entry, two voices.
        SoundMgr.Instance.PlayLongAudio("au_coreplay_winani", false);
        SoundMgr.Instance.PlayLongAudio("au_coreplay_winani", false);
        Assert.Single(SoundMgr.Instance.soundItemForLongAudioDict);
        Assert.Equal(2, audio.Voices.Count);
        Assert.False(audio.Voices[0].IsPlaying);

        var voice = audio.Voices[1];
        SoundMgr.Instance.StopLongAudio("au_coreplay_winani", true);
        // At 64 frames a second, 16 frames are a quarter of a second, half of the fade, so the
        // volume is near 0.5. Another 20 frames bring it to about 0.56 seconds, past the end.
        scope.Game.Frames(16);
        Assert.InRange(voice.Volume, 0.4f, 0.6f);
        scope.Game.Frames(20);
        Assert.Equal(0f, voice.Volume);
        Assert.False(voice.IsPlaying);
    }

    [Fact]
    public void AnAnimationEventOfIdZeroPlaysNothingAndPauseAllReachesEveryItem()
    {
        new SoundInAnimationItem().PlaySound(0);
        Assert.Empty(audio.Voices);
        new SoundInAnimationItem().PlaySound((int)SoundName.au_click);
        // Pausing has to reach both kinds of item, so one short and one long sound are playing
        // here.
        SoundMgr.Instance.PlayLongAudio("au_coreplay_winani", true);
        SoundMgr.Instance.PauseAllAudio();
        Assert.All(audio.Voices, v => Assert.True(v.Paused));
        SoundMgr.Instance.UnPauseAllAudio();
        Assert.All(audio.Voices, v => Assert.False(v.Paused));
    }

    /// <summary>
    /// The limit lies between the two cases: a pool of 24 idle items is kept whole, while 25 are
    /// all released.
    /// </summary>
    [Theory]
    [InlineData(24, 24)]
    [InlineData(25, 0)]
    public void FiveSecondsAfterInitABigPoolLetsGoOfItsIdleItems(int plays, int left)
    {
        for (var i = 0; i < plays; i++) SoundMgr.Instance.PlayAudio("au_click");
        audio.Voices.ForEach(v => v.IsPlaying = false);
        // Two frames more than five seconds, so the timed clean-up has surely run.
        scope.Game.Frames(64 * 5 + 2);
        Assert.Equal(left, SoundMgr.Instance.soundItems.Count);
    }

    [Fact]
    public void ANameWithoutAClipLeavesItsItemSilent()
    {
        SoundMgr.Instance.PlayAudio("missing_sound");
        Assert.Empty(audio.Voices);
    }
}
