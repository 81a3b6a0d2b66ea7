using System.Text.RegularExpressions;

namespace Spider.Game.Home;

/// <summary>A loose check of an e-mail address. The forms send the address as typed and do not call it.</summary>
public static partial class EmailValidator
{
    /// <summary>True when the text begins like "name@host.domain" (ASCII letters and digits); anything may follow.</summary>
    public static bool VerifyEmailFormat(string? email) => email is not null && Start().IsMatch(email);

    [GeneratedRegex("^[A-Za-z0-9]+@[A-Za-z0-9]+\\.[A-Za-z0-9]+", RegexOptions.CultureInvariant)]
    private static partial Regex Start();
}
