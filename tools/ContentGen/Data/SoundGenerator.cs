using Spider.ContentGen.Data.Audio;
using Spider.Game.Data;

namespace Spider.ContentGen.Data;

/// <summary>Writes the sound table, one synthesised WAV clip per sound id that has an address, and the music loop.</summary>
public sealed class SoundGenerator : IContentGenerator
{
    public string Name => "sounds";

    public void Generate(ContentWriter output)
    {
        var rows = SoundCatalogue.WithClip.Select(n => new SoundConfig { AudioName = n });
        output.WriteText(ConfigPaths.Plain(AllConfigs.SoundConfigAddress), ConfigTableText.Of(rows));
        foreach (var name in SoundCatalogue.WithClip)
        {
            var samples = SoundRecipes.Make(SoundCatalogue.KindOf(name), SoundCatalogue.PitchOf(name), (uint)name + 1);
            output.WriteBytes(SoundClipPaths.Of(name.ToString()), WavFile.Encode(samples));
        }
        output.WriteBytes(SoundClipPaths.Of(SoundCatalogue.MusicName), WavFile.Encode(MusicLoop.Make()));
    }
}
