/*
 * Loads clips through the resource loader with AudioClipDecoder on top of a silent audio system,
 * and checks that an empty file fails as a load result instead of an exception.
 */
using Spider.Engine.Audio;
using Spider.Engine.Tests.Resources;

namespace Spider.Engine.Tests.Audio;

public class AudioClipDecoderTests
{
    [Fact]
    public void Clips_load_by_address_through_the_resource_loader_and_bad_ones_fail_there()
    {
        using var fx = new ResourceFixture();
        fx.Content("audio/au_click.wav", "RIFF....");
        fx.Content("audio/empty.wav", "");
        var decoder = new AudioClipDecoder(new SilentAudioSystem());
        var loader = fx.Manager.CreateLoader("sounds");
        var results = new List<ResourceResult<IAudioClip>>();

        loader.Load("audio/au_click.wav", decoder, results.Add);
        loader.Load("audio/empty.wav", decoder, results.Add);
        // Results are handed to the callbacks while the dispatcher pumps, so they are read only
        // after it.
        fx.Dispatcher.Pump();

        Assert.True(results[0].Succeeded);
        Assert.Contains("could not be prepared", results[1].Error);
        loader.Dispose();
        // Disposing the loader must give back its reference to the clip.
        Assert.Equal(0, fx.Manager.ReferenceCount("audio/au_click.wav"));
    }
}
