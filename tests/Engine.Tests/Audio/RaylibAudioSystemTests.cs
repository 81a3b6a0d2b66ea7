/*
 * Runs one pass through the audio system that RaylibAudioSystem.Start returns: load from file and
 * from bytes, play, change volume, stop and dispose. The sound is a WAV file that WriteTone
 * generates.
 */
using Spider.Engine.Audio;
using Spider.Engine.Backends.Raylib.Audio;

namespace Spider.Engine.Tests.Audio;

public class RaylibAudioSystemTests
{
    // Machines without a sound device (CI) take the silent path; machines with one play the
    // clip for real. Both must load the same files and refuse the same bad ones.
    [Fact]
    public void Start_gives_a_working_system_with_or_without_a_device()
    {
        using var folder = new TempFolder();
        var wav = folder.File("tone.wav");
        // 11025 frames at 22050 per second last 0.5 s, the length checked below.
        WriteTone(wav, sampleRate: 22050, frames: 11025);
        var audio = RaylibAudioSystem.Start();
        try
        {
            var clip = audio.LoadClip(wav);
            Assert.NotNull(clip);
            Assert.Null(audio.LoadClip(folder.File("missing.wav")));
            Assert.NotNull(audio.LoadClip("tone.wav", File.ReadAllBytes(wav)));
            Assert.Null(audio.LoadClip("empty.wav", []));
            var voice = clip.Play(0.5f, loop: true);
            audio.Update();
            Assert.True(voice.IsPlaying);
            voice.Volume = 0.2f;
            Assert.Equal(0.2f, voice.Volume);
            voice.Stop();
            audio.Update();
            Assert.False(voice.IsPlaying);
            // Only an audible system knows the length; a silent clip reports 0.
            if (audio.IsAudible) Assert.Equal(0.5f, clip.LengthSeconds, 3);
            clip.Dispose();
        }
        finally
        {
            (audio as IDisposable)?.Dispose();
        }
    }

    /// <summary>
    /// Writes a 16-bit mono WAV. The casts to short matter, as they pick the two-byte Write, and
    /// the u8 literals write bare bytes where a string would get a length prefix. The file is
    /// closed on return, so it can be loaded at once.
    /// </summary>
    private static void WriteTone(string path, int sampleRate, int frames)
    {
        using var w = new BinaryWriter(File.Create(path));
        w.Write("RIFF"u8);
        // Bytes after this field: 36 of header plus 2 per frame, here 36 + 22050.
        w.Write(36 + frames * 2);
        w.Write("WAVEfmt "u8);
        w.Write(16);
        w.Write((short)1); // PCM
        w.Write((short)1); // mono
        w.Write(sampleRate);
        // Bytes per second: one channel of 2 bytes per sample.
        w.Write(sampleRate * 2);
        w.Write((short)2);
        w.Write((short)16);
        w.Write("data"u8);
        w.Write(frames * 2);
        for (var i = 0; i < frames; i++) w.Write((short)(Math.Sin(i * 0.1) * 8000));
    }
}
