namespace Spider.Game.Solitaire.Screens;

/// <summary>The texts of the game's bars and windows: the card game host's localised text of a key.</summary>
public static class ScreenTexts
{
    public static string Get(string key) => SolitaireHost.Current.GetText(key);

    public static string Format(string key, object value) => string.Format(System.Globalization.CultureInfo.InvariantCulture, Get(key), value);
}
