namespace Spider.Game.Home;

/// <summary>One on/off option of the settings window: its text, how it is read and stored, and the event that tells the game it changed.</summary>
public sealed record SettingOption(string Name, string TextKey, Func<SettingCtrl, bool> Read, Action<SettingCtrl, bool> Write, GameEventType Changed)
{
    /// <summary>Whether a tap may change it now; the toolbar stays as it is while the collect button shows.</summary>
    public Func<bool> CanChange { get; init; } = static () => true;

    /// <summary>Runs after the option was stored and its event sent.</summary>
    public Action<bool>? AfterChange { get; init; }
}
