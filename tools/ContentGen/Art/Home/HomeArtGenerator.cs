using SkiaSharp;

namespace Spider.ContentGen.Art;

/// <summary>
/// Writes the home screen's pictures: its background, the round entry icons, the star chest dial,
/// the profile frame and tick, the avatars, the language flags, and the item icons of the
/// VIP, no-ads and card-face rewards.
/// </summary>
public sealed class HomeArtGenerator : IContentGenerator
{
    public string Name => "home";

    public void Generate(ContentWriter output)
    {
        output.WriteBytes(File("Images_Home_home_bg"), ArtImage.OpaquePng(540, 960, HomeBackground.Draw));
        foreach (var (key, draw) in HomeEntryIcons.All) Icon(output, "Images_Home_icon_" + key, draw);
        Icon(output, "Images_Home_star_chest_dial", HomeEntryIcons.StarChestDial);
        Icon(output, "Images_Home_star_chest_needle", HomeEntryIcons.StarChestNeedle);
        Icon(output, "Images_Home_profile_frame", HomeEntryIcons.ProfileFrame);
        Icon(output, "Images_Home_tick", HomeEntryIcons.Tick);
        for (var id = 1; id <= Avatars.Count; id++)
        {
            var avatar = id;
            Icon(output, "Images_Profile_Avatar_tx_js_" + avatar, c => Avatars.Draw(c, avatar));
        }
        foreach (var (key, draw) in HomeEntryIcons.ItemIcons)
            output.WriteBytes(ArtAddresses.File(ArtAddresses.IconsFolder, ArtAddresses.ItemIcon(key)), ArtImage.Png(IconPaint.Size, IconPaint.Size, draw));
        foreach (var (code, draw) in LanguageFlags.All)
            output.WriteBytes(File("Images_Setting_Flags_setting_flag_" + code), ArtImage.Png(LanguageFlags.Width, LanguageFlags.Height, draw));
    }

    private static string File(string address) => ArtAddresses.File(ArtAddresses.HomeFolder, address);

    private static void Icon(ContentWriter output, string address, Action<SKCanvas> draw) =>
        output.WriteBytes(File(address), ArtImage.Png(IconPaint.Size, IconPaint.Size, draw));
}
