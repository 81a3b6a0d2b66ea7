/*
 * Tests the audio system that makes no sound but must still behave like one towards the game.
 * Files here hold a few arbitrary bytes, as the silent system accepts them without their being
 * real audio. Clips and streams are then driven through play, pause, loop and volume, and only
 * their reported state is checked.
 */
using Spider.Engine.Audio;

namespace Spider.Engine.Tests.Audio;

public class SilentAudioSystemTests
{
    [Fact]
    public void The_silence_is_reported_at_most_once_however_many_systems_are_made()
    {
        using var log = new LogCapture();

        var first = new SilentAudioSystem();
        _ = new SilentAudioSystem("still no device");
        first.Update();

        Assert.False(first.IsAudible);
        // Not exactly one: another test may have made a silent system earlier in the run, and then
        // the report came before this capture.
        Assert.True(log.Count("the game runs silent") <= 1);
    }

    [Fact]
    public void Existing_files_load_and_missing_ones_give_null_and_one_log_line()
    {
        using var folder = new TempFolder();
        using var log = new LogCapture();
        File.WriteAllBytes(folder.File("click.wav"), [1, 2, 3]);
        var audio = new SilentAudioSystem();
        var missing = folder.File("missing.ogg");

        Assert.NotNull(audio.LoadClip(folder.File("click.wav")));
        Assert.NotNull(audio.OpenStream(folder.File("click.wav")));
        Assert.Null(audio.LoadClip(missing));
        Assert.Null(audio.OpenStream(missing));
        // Both LoadClip and OpenStream failed on this path, yet it is logged only once.
        Assert.Equal(1, log.Count(missing));
    }

    [Fact]
    public void A_one_shot_voice_has_finished_at_once_and_a_looping_one_plays_until_paused_or_stopped()
    {
        using var folder = new TempFolder();
        File.WriteAllBytes(folder.File("a.wav"), [0]);
        var clip = new SilentAudioSystem().LoadClip(folder.File("a.wav"))!;

        var shot = clip.Play(0.5f);
        var loop = clip.Play(1f, loop: true);

        // With no length, a one-shot is over as soon as it starts; only looping keeps a voice
        // playing.
        Assert.Equal(0f, clip.LengthSeconds);
        Assert.False(shot.IsPlaying);
        Assert.True(loop.IsPlaying);
        loop.Pause();
        Assert.False(loop.IsPlaying);
        loop.Resume();
        Assert.True(loop.IsPlaying);
        loop.Loop = false; // the sound reaches its end and stops, as a real one would
        Assert.False(loop.IsPlaying);
        loop.Loop = true;
        loop.Stop();
        Assert.False(loop.IsPlaying);
    }

    /// <summary>
    /// NaN needs its own care, because Math.Clamp would hand it back unchanged; it must become 0.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 0.25f)]
    [InlineData(-1f, 0f)]
    [InlineData(3f, 1f)]
    [InlineData(float.NaN, 0f)]
    public void Volume_is_kept_within_zero_and_one_and_can_change_while_playing(float set, float expected)
    {
        using var folder = new TempFolder();
        File.WriteAllBytes(folder.File("music.ogg"), [0]);
        var stream = new SilentAudioSystem().OpenStream(folder.File("music.ogg"))!;
        // Looping keeps the silent stream playing, so the last check can show that setting the
        // volume did not stop it.
        stream.Loop = true;
        stream.Play();

        stream.Volume = set;

        Assert.Equal(expected, stream.Volume);
        Assert.True(stream.IsPlaying);
    }
}
