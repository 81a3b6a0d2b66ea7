namespace Spider.Game.Solitaire.Screens;

/// <summary>
/// The texts of the game's bars and windows: the card game host's localised text of a key, or
/// the English text kept here while the text table has no row for the key.
/// </summary>
public static class ScreenTexts
{
    private static readonly Dictionary<string, string> English = new()
    {
        ["game_score"] = "Score",
        ["game_time"] = "Time",
        ["game_moves"] = "Moves",
        ["game_btn_hint"] = "Hint",
        ["game_btn_undo"] = "Undo",
        ["game_btn_pause"] = "Pause",
        ["game_btn_magic"] = "Wand",
        ["game_btn_collect"] = "Collect",
        ["game_skip"] = "Skip",
        ["pause_title"] = "Paused",
        ["pause_new_deal"] = "New deal",
        ["pause_replay"] = "Replay",
        ["pause_random"] = "Random deal",
        ["pause_home"] = "Home",
        ["pause_continue"] = "Continue",
        ["lose_title"] = "No moves left",
        ["lose_use_magic"] = "Use a wand",
        ["lose_use_coin"] = "Wand for 150 coins",
        ["lose_watch_video"] = "Wand for a video",
        ["magic_title"] = "Magic wand",
        ["win_title"] = "You won!",
        ["win_claim"] = "Claim",
        ["win_free"] = "Claim ×{0} free",
        ["win_video"] = "Claim ×{0} (video)",
        ["win_best"] = "Best!",
        ["leave_title"] = "Leave the deal?",
        ["leave_continue"] = "Continue",
        ["common_ok"] = "OK",
        ["common_close"] = "Close",
        ["game_rule_title"] = "How to play",
    };

    public static string Get(string key)
    {
        var text = SolitaireHost.Current.GetText(key);
        if (text.Length > 0 && text != key && text != "-" + key + "-") return text;
        return English.GetValueOrDefault(key, key);
    }

    public static string Format(string key, object value) => string.Format(System.Globalization.CultureInfo.InvariantCulture, Get(key), value);
}
