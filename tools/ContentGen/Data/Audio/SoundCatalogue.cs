using Spider.Game.Data;

namespace Spider.ContentGen.Data.Audio;

/// <summary>Which family each sound id is drawn from, and the ids that have no clip.</summary>
public static class SoundCatalogue
{
    /// <summary>The background music track's resource key.</summary>
    public const string MusicName = "bgm_calm";

    /// <summary>Ids with no resource address: nothing plays them, so they get no clip and no table row.</summary>
    public static readonly IReadOnlySet<SoundName> WithoutClip = new HashSet<SoundName>
    {
        SoundName.au_none, SoundName.au_coreplay_undo, SoundName.au_coreplay_collectshake, SoundName.au_passportflyup,
        SoundName.au_passport_hit_progressbar, SoundName.au_garden70001_amb, SoundName.au_garden_bubble_hide,
    };

    public static IEnumerable<SoundName> WithClip => Enum.GetValues<SoundName>().Where(n => !WithoutClip.Contains(n));

    public static SoundKind KindOf(SoundName name)
    {
        var text = name.ToString();
        if (text.Contains("click") || text.Contains("toggle")) return SoundKind.Click;
        if (text.Contains("deal")) return SoundKind.Deal;
        if (text.Contains("move") || text.Contains("cardhit")) return SoundKind.CardPlace;
        if (text.Contains("back") || text.Contains("swag") || text.Contains("jump") || text.Contains("sweeping")) return SoundKind.CardFlip;
        if (text.Contains("winani") || text.Contains("settlement") || text.Contains("complete") || text.Contains("level_up") || text.Contains("upgrade"))
            return SoundKind.WinFanfare;
        if (text.Contains("collect") || text.Contains("magic") || text.Contains("bling") || text.Contains("grow")) return SoundKind.RunComplete;
        if (text.Contains("coin") || text.Contains("fly") || text.Contains("claim") || text.Contains("reward") || text.Contains("hit")) return SoundKind.Coin;
        return SoundKind.Button;
    }

    /// <summary>A small pitch shift from the id, so that two ids of one family do not sound the same.</summary>
    public static int PitchOf(SoundName name) => (int)name % 5 - 2;
}
