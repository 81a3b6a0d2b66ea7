using System.Text.RegularExpressions;

namespace Spider.Game.Home;

/// <summary>Checks of an e-mail address: the loose check of its start, and the whole-address check the forms make before they send.</summary>
public static partial class EmailValidator
{
    /// <summary>True when the text begins like "name@host.domain" (ASCII letters and digits); anything may follow.</summary>
    public static bool VerifyEmailFormat(string? email) => email is not null && Start().IsMatch(email);

    /// <summary>
    /// True when the whole text is one address: a name, an at sign and a host of at least two
    /// dot-separated labels, with no space anywhere (letters of any script allowed), so that
    /// "me@example" or "me@example.com and more" are refused.
    /// </summary>
    public static bool IsAddress(string? email) => email is not null && email.Length <= MaxLength && Whole().IsMatch(email);

    // The longest address mail systems carry.
    private const int MaxLength = 254;

    [GeneratedRegex("^[A-Za-z0-9]+@[A-Za-z0-9]+\\.[A-Za-z0-9]+", RegexOptions.CultureInvariant)]
    private static partial Regex Start();

    [GeneratedRegex(@"^[^\s@]+@[^\s@.]+(\.[^\s@.]+)+\z", RegexOptions.CultureInvariant)]
    private static partial Regex Whole();
}
