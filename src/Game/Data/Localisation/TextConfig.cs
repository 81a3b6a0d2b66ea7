namespace Spider.Game.Data;

/// <summary>One row of the text table: a key and its text in every display language.</summary>
public sealed class TextConfig
{
    public string TextKey = "";
    public string en = "";
    public string ar = "";
    public string de = "";
    public string es = "";
    public string fr = "";
    public string hu = "";
    public string id = "";
    public string it = "";
    public string ja = "";
    public string ko = "";
    public string pt = "";
    public string ro = "";
    public string ru = "";
    public string th = "";
    public string vi = "";

    /// <summary>The column of a language; <see cref="en"/> for any value outside the table's languages.</summary>
    public string Column(LocalizationType type) => type switch
    {
        LocalizationType.ar => ar,
        LocalizationType.de => de,
        LocalizationType.es => es,
        LocalizationType.fr => fr,
        LocalizationType.hu => hu,
        LocalizationType.id => id,
        LocalizationType.it => it,
        LocalizationType.ja => ja,
        LocalizationType.ko => ko,
        LocalizationType.pt => pt,
        LocalizationType.ro => ro,
        LocalizationType.ru => ru,
        LocalizationType.th => th,
        LocalizationType.vi => vi,
        _ => en,
    };
}
