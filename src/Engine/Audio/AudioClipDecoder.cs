using Spider.Engine.Resources;

namespace Spider.Engine.Audio;

/// <summary>
/// Loads sound clips through the resource loader, so clips are cached, shared and reference
/// counted like any asset and unloaded when their last handle is released. The file is read on
/// a worker; the clip is made on the main thread, where the audio device may be used.
/// </summary>
public sealed class AudioClipDecoder(IAudioSystem audio) : IResourceDecoder<IAudioClip>
{
    public object Decode(byte[] bytes, string address) => bytes;

    public IAudioClip Finish(object decoded, string address) =>
        audio.LoadClip(address, (byte[])decoded) ?? throw new InvalidDataException("it is not a sound that can be played");
}
