namespace Spider.Game.Ui;

/// <summary>
/// Tells the player on screen, at start, that the game keeps its saves in a temporary folder
/// (its own data folder could not be used), where the system may clear them.
/// </summary>
public static class TemporaryDataNotice
{
    public const string TextKey = "game_notice_temporary_data";

    /// <summary>The toast's speed: a quarter of the usual, so it stays for about five seconds, long enough to read.</summary>
    public const float ReadingSpeed = 0.25f;

    public static void Show()
    {
        var text = TextConfigMgr.Instance.GetText(TextKey);
        if (GlobalTipItem.Instance is { } tip) tip.ShowMessageTip(text, null, ReadingSpeed);
        else GameLogger.Log($"TemporaryDataNotice: no global tip to show \"{text}\"", LogLevel.Warning);
    }
}
