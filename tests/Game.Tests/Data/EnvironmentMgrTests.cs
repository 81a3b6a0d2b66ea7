/*
 * Tests the background music of the shared EnvironmentMgr against a FakeAudio, whose voices record
 * volume, looping and whether they play. Each test calls Play, Stop or SetTempSoundCoefficient,
 * then steps game time through the DataScope, because fades only move as frames pass.
 * EnvironmentMgr and SoundClipLoader are static state, so the constructor puts both into a known
 * condition and Dispose undoes it.
 */
namespace Spider.Game.Tests.Data;

[Collection(GameStatics.Name)]
public sealed class EnvironmentMgrTests : IDisposable
{
    /// <summary>
    /// A power of two, so frame times add up without rounding: 32 frames are exactly 0.5 s and 64
    /// are one second.
    /// </summary>
    private const double Frame = 1.0 / 64;
    private readonly DataScope scope = new();
    private readonly FakeAudio audio = new(clipSeconds: 20);
    private readonly EnvironmentMgr music = EnvironmentMgr.Instance;

    public EnvironmentMgrTests()
    {
        SoundClipLoader.Clear();
        SoundClipLoader.Audio = audio;
        SoundClipLoader.AudioFolder = scope.DataDirectory;
        // The instance outlives a test, so a track left by an earlier one could otherwise make
        // Play of the same name do nothing.
        music.bgMusicItem = null;
        music.IsMute = false;
        music.Init();
    }

    public void Dispose()
    {
        music.Stop();
        music.bgMusicItem = null;
        SoundClipLoader.Clear();
        SoundClipLoader.Audio = null;
        scope.Dispose();
    }

    /// <summary>
    /// The newest voice still playing. It throws when none plays, so reading it also asserts that
    /// something does.
    /// </summary>
    private FakeAudio.FakeVoice Playing => audio.Voices.Last(v => v.IsPlaying);

    [Fact]
    public void ATrackFadesInOverOneSecondAndLoops()
    {
        music.Play(EnvironmentMgr.DefaultMusicName);
        Assert.Equal(0f, Playing.Volume);
        Assert.True(Playing.Loop);
        scope.Game.Frames(32, Frame);
        Assert.InRange(Playing.Volume, 0.45f, 0.55f);
        scope.Game.Frames(40, Frame);
        Assert.Equal(1f, Playing.Volume);
    }

    [Fact]
    public void PlayingTheSameNameDoesNothing()
    {
        music.Play("a");
        scope.Game.Frames(10, Frame);
        music.Play("a");
        Assert.Single(audio.Voices);
        Assert.Equal(BgMusicState.Play, music.curBGMusicState);
    }

    /// <summary>
    /// Half a second in, "a" has only reached about 0.5, so the fade out must start there and not
    /// at full volume. The names "b" and "c" are overwritten while it fades and their clips are
    /// never loaded.
    /// </summary>
    [Fact]
    public void AChangeFadesOutFromTheLevelReachedAndOnlyTheLastNameStarts()
    {
        music.Play("a");
        scope.Game.Frames(32, Frame);
        var first = Playing;
        music.Play("b");
        music.Play("c");
        music.Play("d");
        Assert.Equal(BgMusicState.Change, music.curBGMusicState);
        scope.Game.Frame(Frame);
        Assert.True(first.Volume < 0.5f);
        scope.Game.Frames(40, Frame);
        Assert.Equal("Sound_Common_d.wav", Playing.Name);
        Assert.Equal(BgMusicState.Play, music.curBGMusicState);
        Assert.DoesNotContain(audio.Loaded, n => n is "Sound_Common_b.wav" or "Sound_Common_c.wav");
    }

    /// <summary>
    /// After 25 frames (0.39 s) the duck sits near half. Ten more frames put it on the way back up,
    /// where the second call must push it down again from that level.
    /// </summary>
    [Fact]
    public void TheDuckGoesToHalfAndBackAndARepeatRestartsFromTheCurrentLevel()
    {
        music.Play("a");
        scope.Game.Frames(80, Frame);
        music.SetTempSoundCoefficient();
        scope.Game.Frames(25, Frame);
        Assert.Equal(0.5f, music.tempSoundCoefficient, 0.05f);
        Assert.Equal(0.5f, Playing.Volume, 0.05f);
        scope.Game.Frames(10, Frame);
        var mid = music.tempSoundCoefficient;
        music.SetTempSoundCoefficient();
        scope.Game.Frame(Frame);
        Assert.True(music.tempSoundCoefficient < mid);
        scope.Game.Frames(60, Frame);
        Assert.Equal(1f, music.tempSoundCoefficient);
    }

    [Fact]
    public void StopThenPlayOfTheSameNameStartsItAgain()
    {
        music.Play("a");
        music.Stop();
        Assert.False(audio.Voices.Single().IsPlaying);
        music.Play("a");
        Assert.Equal(2, audio.Voices.Count);
    }
}
