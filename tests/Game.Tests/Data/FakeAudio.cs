/*
 * Stands in for the audio system in tests: LoadClip makes clips, a clip's Play makes a voice, and
 * both leave a trace in Loaded and Voices for the test to inspect. No sound is made and Update
 * does nothing, so a voice keeps playing until Stop is called or a test sets IsPlaying.
 */
using Spider.Engine.Audio;

namespace Spider.Game.Tests.Data;

/// <summary>An audio system whose clips play for a fixed length of game time that the test steps.</summary>
public sealed class FakeAudio(float clipSeconds = 0.3f) : IAudioSystem
{
    public List<FakeVoice> Voices { get; } = [];

    public List<string> Loaded { get; } = [];

    public bool IsAudible => true;

    public IAudioClip? LoadClip(string path)
    {
        // A path with "missing" in it acts as an absent clip: null is returned and nothing is
        // added to Loaded.
        if (path.Contains("missing", StringComparison.Ordinal)) return null;
        Loaded.Add(Path.GetFileName(path));
        return new FakeClip(this, Path.GetFileName(path), clipSeconds);
    }

    public IAudioClip? LoadClip(string name, byte[] data) => LoadClip(name);

    public IAudioStream? OpenStream(string path) => null;

    public void Update()
    {
    }

    public sealed class FakeClip(FakeAudio audio, string name, float length) : IAudioClip
    {
        /// <summary>
        /// Only reported to the caller; no voice ends by itself when this time has passed.
        /// </summary>
        public float LengthSeconds => length;

        public IAudioVoice Play(float volume, float pitch = 1, bool loop = false)
        {
            var voice = new FakeVoice(name, loop) { Volume = volume };
            audio.Voices.Add(voice);
            return voice;
        }

        public void Dispose()
        {
        }
    }

    public sealed class FakeVoice(string name, bool loop) : IAudioVoice
    {
        public string Name { get; } = name;

        public bool Loop { get; set; } = loop;

        public bool IsPlaying { get; set; } = true;

        public bool Paused { get; private set; }

        public float Volume { get; set; }

        public void Pause() => Paused = true;

        public void Resume() => Paused = false;

        public void Stop() => IsPlaying = false;
    }
}
