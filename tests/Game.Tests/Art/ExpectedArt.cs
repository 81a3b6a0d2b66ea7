/*
 * Serves as the hand-kept list that the generated art is measured against. Ids, keys and sprite
 * names sit in arrays; Group turns one named set of them into folder, address, width and height,
 * and All strings the groups together. The addresses come from the generators' own ArtAddresses
 * helpers or are written out here, while the sizes are stated here as literals. The tests turn
 * folder and address into a file path with ArtAddresses.File.
 */
using Spider.ContentGen.Art;

namespace Spider.Game.Tests.Art;

/// <summary>The pictures the game looks up, by group, with the pixel size each must have.</summary>
internal static class ExpectedArt
{
    /// <summary>
    /// Each id here asks for a full set: 4 pictures and 13 whole cards per suit, 26 value signs (13
    /// ranks in two colours) and one preview.
    /// </summary>
    public static readonly int[] FaceIds = [50001, 50002, 50003, 50004];

    /// <summary>The shipped card backs and backgrounds; 40010 to 40012 and 30010 to 30012 are downloaded.</summary>
    public static readonly int[] BackIds = [.. Enumerable.Range(40001, 9)];
    /// <summary>
    /// The second argument of Range is a count, so this is 30001 to 30009. Each id needs both a
    /// full picture and a thumbnail.
    /// </summary>
    public static readonly int[] BackgroundIds = [.. Enumerable.Range(30001, 9)];

    /// <summary>The live backgrounds' stills, painted at half size under their creatures, with full-size thumbnails.</summary>
    public static readonly int[] LiveBackgroundIds = [.. Enumerable.Range(30013, 5)];

    /// <summary>
    /// These are keys that ArtAddresses.ItemIcon turns into addresses, whereas HomeIcons and
    /// ShopPictures hold whole addresses already.
    /// </summary>
    public static readonly string[] ItemIconKeys =
    [
        "item_icon_sun", "item_icon_star", "item_icon_exp", "item_icon_coin_stack", "item_icon_magic", "fly_icon_starbox",
        "fly_icon_magic", "fly_icon_exp", "fly_icon_coin", "default_icon_gamebackground", "default_icon_cardback",
        "chest_green", "chest_blue", "chest_red", "chest_purple", "chest_green_open", "chest_blue_open", "chest_red_open", "chest_purple_open",
        "calendar_medal", "calendar_trophy", "done_tick",
        "item_icon_vip", "item_icon_no_ads", "item_icon_card_face",
    ];

    /// <summary>The home screen's pictures of 256 pixels: the entry icons, the dial, the frame, the tick and the avatars.</summary>
    public static readonly string[] HomeIcons =
    [
        .. new[] { "daily_task", "vip", "video", "spin", "passport", "jigsaw", "garden" }.Select(key => "Images_Home_icon_" + key),
        "Images_Home_star_chest_dial", "Images_Home_star_chest_needle", "Images_Home_profile_frame", "Images_Home_tick",
        .. Enumerable.Range(1, 8).Select(id => "Images_Profile_Avatar_tx_js_" + id),
    ];

    /// <summary>
    /// Each code ends a flag's address: "en" asks for Images_Setting_Flags_setting_flag_en at 192 x
    /// 128.
    /// </summary>
    public static readonly string[] LanguageCodes = ["en", "ar", "de", "es", "fr", "hu", "id", "it", "ja", "ko", "pt", "ro", "ru", "th", "vi"];

    /// <summary>
    /// ArtAddresses.ToolbarIcon turns these into addresses. Unlike the item icons, they must also
    /// differ from one another, as "toolbar icons" is one of the groups compared for look-alikes.
    /// </summary>
    public static readonly string[] ToolbarIconKeys = ["hint", "undo", "pause", "magic", "collect", "settings", "home", "bag", "calendar", "hand"];

    /// <summary>The sprite names the coin amounts are written in.</summary>
    public static readonly string[] GoldNumberSprites =
        [.. Enumerable.Range(0, 10).Select(d => $"gold_num_{d}"), "gold_num_plus", "gold_num_minus", "gold_num_divide", "gold_num_equals"];

    /// <summary>The sprite names the player level is written in.</summary>
    public static readonly string[] LevelNumberSprites = [.. Enumerable.Range(0, 10).Select(d => $"level_num_{d}")];

    /// <summary>The shop's pictures and the house ads' posters and balloon.</summary>
    public static readonly (string Address, int Width, int Height)[] ShopPictures =
    [
        .. Enumerable.Range(1, 4).Select(n => ($"Images_Shop_coins_{n}", 256, 256)),
        ("Images_Shop_vip", 256, 256), ("Images_Shop_free_video", 256, 256),
        ("Images_HouseAd_garden", 900, 900), ("Images_HouseAd_puzzle", 900, 900), ("Images_HouseAd_collection", 900, 900), ("Images_HouseAd_vip", 900, 900), ("Images_HouseAd_challenge", 900, 900), ("Images_HouseAd_wheel", 900, 900), ("Images_HouseAd_tasks", 900, 900),
        ("Images_HouseAd_balloon", 220, 300),
    ];

    /// <summary>
    /// The names must match the cases of Group. A case missing from this list is not expected by
    /// the tests that go through All, so its files would be reported as extras. A misspelt name
    /// throws only when the enumeration reaches it, because SelectMany is lazy.
    /// </summary>
    public static IEnumerable<(string Folder, string Address, int Width, int Height)> All() =>
        new[] { "card pictures", "value signs", "whole cards", "card extras", "card backs", "backgrounds", "thumbnails", "live backgrounds", "item icons", "toolbar icons", "gold numbers", "level numbers", "shop", "home", "flags", "jigsaw" }
            .SelectMany(Group);

    /// <summary>
    /// An unknown name throws at the call, since the switch runs before a sequence is returned.
    /// Pictures whose size differs from the rest of their group are appended on their own, such as
    /// the card shadow, the home background and the jigsaw mask. Thumbnails are a fifth of the full
    /// 1080 x 2048, with 409.6 rounded up to 410, and the live backgrounds use the same thumbnail
    /// size although their stills are 540 x 1024. The jigsaw asks for one edge strip per side for
    /// each id from 1 to 48, plus the one mask.
    /// </summary>
    public static IEnumerable<(string Folder, string Address, int Width, int Height)> Group(string name) => name switch
    {
        "card pictures" => from face in FaceIds from suit in CardSuitArt.All from rank in new[] { 1, 11, 12, 13 }
                           select Card(ArtAddresses.CardPicture(face, suit, rank)),
        "value signs" => from face in FaceIds from red in new[] { true, false } from rank in Enumerable.Range(1, 13)
                         select Card(ArtAddresses.CardValue(face, red, rank)),
        "whole cards" => from face in FaceIds from suit in CardSuitArt.All from rank in Enumerable.Range(1, 13)
                         select Card(ArtAddresses.WholeCard(face, suit, rank)),
        "card extras" => FaceIds.Select(face => (ArtAddresses.CardsFolder, ArtAddresses.CardFacePreview(face), 320, 320))
            .Append((ArtAddresses.CardsFolder, ArtAddresses.CardShadow, 244, 348))
            .Append(Card(ArtAddresses.CardSlot)),
        "card backs" => BackIds.Select(id => Card(ArtAddresses.CardBack(id))),
        "backgrounds" => BackgroundIds.Select(id => (ArtAddresses.BackgroundsFolder, ArtAddresses.GameBackground(id), 1080, 2048)),
        "thumbnails" => BackgroundIds.Select(id => (ArtAddresses.BackgroundsFolder, ArtAddresses.GameBackgroundThumb(id), 216, 410)),
        "live backgrounds" => LiveBackgroundIds.SelectMany(id => new[]
        {
            (ArtAddresses.BackgroundsFolder, ArtAddresses.GameBackground(id), 540, 1024),
            (ArtAddresses.BackgroundsFolder, ArtAddresses.GameBackgroundThumb(id), 216, 410),
        }),
        "item icons" => ItemIconKeys.Select(key => Icon(ArtAddresses.ItemIcon(key))),
        "toolbar icons" => ToolbarIconKeys.Select(key => Icon(ArtAddresses.ToolbarIcon(key))),
        "gold numbers" => GoldNumberSprites.Select(name => (ArtAddresses.UiFolder, ArtAddresses.TextSprite(name), 72, 96)),
        "level numbers" => LevelNumberSprites.Select(name => (ArtAddresses.UiFolder, ArtAddresses.TextSprite(name), 72, 96)),
        "shop" => ShopPictures.Select(p => (ArtAddresses.ShopFolder, p.Address, p.Width, p.Height)),
        "home" => HomeIcons.Select(address => (ArtAddresses.HomeFolder, address, 256, 256))
            .Append((ArtAddresses.HomeFolder, "Images_Home_home_bg", 540, 960)),
        "flags" => LanguageCodes.Select(code => (ArtAddresses.HomeFolder, "Images_Setting_Flags_setting_flag_" + code, 192, 128)),
        "jigsaw" => (from id in Enumerable.Range(1, 48) from side in Enum.GetValues<PieceSide>()
                     select (ArtAddresses.JigsawBoardFolder, JigsawPieceArtGenerator.EdgeAddress(id, side), EdgeWidth(side), EdgeHeight(side)))
            .Append((ArtAddresses.JigsawBoardFolder, JigsawPieceArtGenerator.MaskAddress, 600, 800)),
        _ => throw new ArgumentOutOfRangeException(nameof(name), name, "ExpectedArt: no such group"),
    };

    // A side's strip reaches a quarter of a 130-pixel cell to either side of it.
    private static int EdgeWidth(PieceSide side) => side is PieceSide.Top or PieceSide.Bottom ? 195 : 65;

    /// <summary>
    /// Mirrors EdgeWidth: a quarter of 130 is 32.5, so a strip is 2 x 32.5 = 65 across its side and
    /// 130 + 65 = 195 along it. Top and bottom strips lie flat, left and right ones stand upright.
    /// </summary>
    private static int EdgeHeight(PieceSide side) => side is PieceSide.Top or PieceSide.Bottom ? 65 : 195;

    /// <summary>
    /// The tuple is unnamed and takes its names from Group's return type by position, so width must
    /// stay before height; swapping them would still compile.
    /// </summary>
    private static (string, string, int, int) Card(string address) => (ArtAddresses.CardsFolder, address, 204, 306);

    /// <summary>
    /// Only for pictures in the icons folder. Home and shop pictures of the same 256 pixels live in
    /// other folders and build their own tuples.
    /// </summary>
    private static (string, string, int, int) Icon(string address) => (ArtAddresses.IconsFolder, address, 256, 256);
}
