namespace Spider.ContentGen.Art;

/// <summary>
/// The addresses under which the game asks for pictures, and where each one lies in content/:
/// a picture's file is its address with ".png", in the folder of its kind.
/// </summary>
internal static class ArtAddresses
{
    public const string CardsFolder = "art/cards";
    public const string BackgroundsFolder = "art/backgrounds";
    public const string IconsFolder = "art/icons";
    public const string UiFolder = "art/ui";
    public const string ShopFolder = "art/shop";
    public const string HomeFolder = "art/home";
    public const string JigsawBoardFolder = "art/jigsaw_board";

    public const string CardShadow = "Images_SolitaireGame_card_shadow";

    /// <summary>The empty-place mark of the table; an address of ours, as the table's layout names none.</summary>
    public const string CardSlot = "Images_SolitaireGame_card_slot";

    public static string File(string folder, string address) => $"{folder}/{address}.png";

    /// <summary>The picture layer of a card: shared by the number cards of a suit, own for each court.</summary>
    public static string CardPicture(int faceId, CardSuitArt suit, int rank) =>
        $"ListCardFace_CardFace_{faceId}_Res_{suit.Name}" + (rank > 10 ? $"_pattern_{rank}" : "");

    /// <summary>The value layer of a card: one per ink (red or black) and rank.</summary>
    public static string CardValue(int faceId, bool red, int rank) => $"ListCardFace_CardFace_{faceId}_Res_{(red ? "red" : "bla")}_{rank}";

    /// <summary>The whole card in one picture, pips and all.</summary>
    public static string WholeCard(int faceId, CardSuitArt suit, int rank) => $"ListCardFace_CardFace_{faceId}_Card_{suit.Name}_{rank}";

    public static string CardFacePreview(int faceId) => $"ListCardFace_CardFace_{faceId}_Thumb_preview_{faceId}";

    public static string CardBack(int backId) => $"ListCardBack_CardBack_{backId}_card_bg";

    public static string GameBackground(int backgroundId) => $"ListGameBackground_Bg_{backgroundId}_Prefab_GameBackground";

    public static string GameBackgroundThumb(int backgroundId) => $"ListGameBackground_Bg_{backgroundId}_Thumb_game_bg_thumb";

    public static string ItemIcon(string key) => $"Images_ItemIcon_{key}";

    public static string ToolbarIcon(string key) => $"Images_Icons_{key}";

    /// <summary>A picture that rich text places inline by its sprite name ("gold_num_7").</summary>
    public static string TextSprite(string name) => $"Images_TextSprite_{name}";
}
