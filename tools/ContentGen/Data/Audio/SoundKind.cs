namespace Spider.ContentGen.Data.Audio;

/// <summary>The families of synthesised sound effects; every sound id is drawn as one of them.</summary>
public enum SoundKind
{
    Click,
    CardFlip,
    CardPlace,
    Deal,
    RunComplete,
    WinFanfare,
    Coin,
    Button,
}
