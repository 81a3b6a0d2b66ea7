/*
 * Renders one PNG per passport theme and writes it to the home art folder. Addresses and Generate
 * both walk PassportTheme.All and take the name from Address, so the listed names and the written
 * files stay in step.
 */
using Spider.ContentGen.Art.Passport;

namespace Spider.ContentGen.Art;

/// <summary>Writes the home screen's passport entry of each theme, shipped so the entry needs no download.</summary>
public sealed class PassportHomeArt : IContentGenerator
{
    public string Name => "passport-home-art";

    public static IEnumerable<string> Addresses => PassportTheme.All.Select(theme => Address(theme.Id));

    /// <summary>
    /// Invariant formatting keeps the machine's language settings out of the address.
    /// </summary>
    public static string Address(int id) => "Prefabs_PassportInHome_IconInHome" + id.ToString(System.Globalization.CultureInfo.InvariantCulture);

    public void Generate(ContentWriter output)
    {
        foreach (var theme in PassportTheme.All)
            output.WriteBytes(ArtAddresses.File(ArtAddresses.HomeFolder, Address(theme.Id)),
                ArtImage.Png(IconPaint.Size, IconPaint.Size, canvas => HomeEntryIcons.ThemedPassport(canvas, theme.Light, theme.Deep)));
    }
}
