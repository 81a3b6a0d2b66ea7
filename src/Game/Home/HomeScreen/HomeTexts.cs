namespace Spider.Game.Home;

/// <summary>The home subsystem's texts: looked up in the player's language, or bound to a label so it follows every language change.</summary>
public static class HomeTexts
{
    public static string Get(string key) => TextConfigMgr.Instance.GetText(key);

    public static string Format(string key, params object[] values) => string.Format(CultureInfo.InvariantCulture, Get(key), values);

    /// <summary>Binds <paramref name="label"/> to <paramref name="key"/>: filled now and again at every language change until the label is destroyed.</summary>
    public static Label Bind(Label label, string key)
    {
        var bind = label.Node.GetComponent<TextMeshBind>() ?? label.Node.AddComponent<TextMeshBind>();
        bind.IsBindContent = true;
        bind.Key = key;
        bind.text = label;
        label.Text = Get(key);
        return label;
    }
}
