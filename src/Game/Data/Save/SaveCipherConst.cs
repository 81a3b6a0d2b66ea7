namespace Spider.Game.Data;

public static class SaveCipherConst
{
    /// <summary>Two letters kept with the cipher; the cipher itself does not use them.</summary>
    public const string DefaultKey = "sp";
}
