namespace Spider.Game.Data;

/// <summary>
/// Which plural form a whole count takes in each display language (the common locale data's
/// rules for integers). Counted texts keep a form per category their language uses; "other" is
/// the key's own text.
/// </summary>
public static class PluralRules
{
    private static readonly PluralCategory[] OtherOnly = [PluralCategory.other];
    private static readonly PluralCategory[] OneOther = [PluralCategory.one, PluralCategory.other];
    private static readonly PluralCategory[] OneManyOther = [PluralCategory.one, PluralCategory.many, PluralCategory.other];

    /// <summary>The categories a language distinguishes, "other" last.</summary>
    public static IReadOnlyList<PluralCategory> Categories(LocalizationType language) => language switch
    {
        LocalizationType.ar => Enum.GetValues<PluralCategory>(),
        LocalizationType.ru => [PluralCategory.one, PluralCategory.few, PluralCategory.many, PluralCategory.other],
        LocalizationType.ro => [PluralCategory.one, PluralCategory.few, PluralCategory.other],
        LocalizationType.es or LocalizationType.fr or LocalizationType.it or LocalizationType.pt => OneManyOther,
        LocalizationType.id or LocalizationType.ja or LocalizationType.ko or LocalizationType.th or LocalizationType.vi => OtherOnly,
        _ => OneOther,
    };

    /// <summary>The category of <paramref name="count"/> in <paramref name="language"/>; a negative count takes the form of its size.</summary>
    public static PluralCategory Of(LocalizationType language, long count)
    {
        var n = count == long.MinValue ? long.MaxValue : Math.Abs(count);
        return language switch
        {
            LocalizationType.ar => Arabic(n),
            LocalizationType.ru => Russian(n),
            LocalizationType.ro => Romanian(n),
            LocalizationType.fr or LocalizationType.pt => n <= 1 ? PluralCategory.one : Millions(n),
            LocalizationType.es or LocalizationType.it => n == 1 ? PluralCategory.one : Millions(n),
            LocalizationType.id or LocalizationType.ja or LocalizationType.ko or LocalizationType.th or LocalizationType.vi => PluralCategory.other,
            _ => n == 1 ? PluralCategory.one : PluralCategory.other,
        };
    }

    // "un million de pièces": a whole number of millions takes the partitive form.
    private static PluralCategory Millions(long n) => n != 0 && n % 1_000_000 == 0 ? PluralCategory.many : PluralCategory.other;

    private static PluralCategory Arabic(long n) => (n, n % 100) switch
    {
        (0, _) => PluralCategory.zero,
        (1, _) => PluralCategory.one,
        (2, _) => PluralCategory.two,
        (_, >= 3 and <= 10) => PluralCategory.few,
        (_, >= 11) => PluralCategory.many,
        _ => PluralCategory.other,
    };

    private static PluralCategory Russian(long n) => (n % 10, n % 100) switch
    {
        (1, not 11) => PluralCategory.one,
        (>= 2 and <= 4, < 12 or > 14) => PluralCategory.few,
        _ => PluralCategory.many,
    };

    private static PluralCategory Romanian(long n) => n switch
    {
        1 => PluralCategory.one,
        0 => PluralCategory.few,
        _ when n % 100 is >= 1 and <= 19 => PluralCategory.few,
        _ => PluralCategory.other,
    };
}
