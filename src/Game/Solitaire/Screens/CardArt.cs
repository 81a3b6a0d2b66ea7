using Spider.Engine.Rendering;
using Spider.Engine.Resources;
using Spider.Game.Ui;

namespace Spider.Game.Solitaire.Screens;

/// <summary>
/// The pictures the table draws: whole-card faces of one face set, one card back, the card
/// shadow, the empty-place mark and the table background, loaded by address once and kept for
/// the life of the table. These table pictures are kept at the size they are drawn at (see
/// <see cref="FittedPicture"/>), so a small window holds small textures; icons and marks got by
/// <see cref="Get"/> keep their own size and are decoded at their first draw. A picture that cannot be found draws as a plain colour (null sprite)
/// and is reported once; one that is found but cannot be decoded (a damaged file) is reported
/// and drawn as a grey checker, so the game goes on and the damage can be seen.
/// </summary>
public sealed class CardArt
{
    public const int DefaultFaceSet = 50001;
    public const int DefaultCardBack = 40001;
    public const int DefaultBackground = 30001;

    private readonly Func<string, Sprite?> load;
    private readonly Func<string, FittedPicture?> findPicture;
    private readonly IRenderBackend? backend;
    private readonly Dictionary<string, Sprite?> sprites = [];
    private readonly Dictionary<string, FittedSprite?> fitted = [];
    private readonly Dictionary<int, int> shownFaceSets = [];
    private int decodedCount;
    private readonly Action countDecoded;
    private int deferredUploads;
    private long uploadFrame = -1;
    private int uploadsInFrame;

    // Every card asks for its picture at every drawn frame: found by its face set and value, or its
    // back, without making or hashing its address each time.
    private readonly Dictionary<(int Set, CardSuit Suit, CardRank Rank), FittedSprite?> faces = [];
    private readonly Dictionary<int, FittedSprite?> backs = [];

    /// <param name="load">Gives the texture of an address, or null when there is none.</param>
    public CardArt(Func<string, ITexture?> load) : this(address => load(address) is { } texture ? new Sprite(texture, name: address) : null, _ => null, null)
    {
    }

    private CardArt(Func<string, Sprite?> load, Func<string, FittedPicture?> findPicture, IRenderBackend? backend)
    {
        this.load = load;
        this.findPicture = findPicture;
        this.backend = backend;
        countDecoded = CountDecoded;
    }

    // The player's choices, read from the bag at every draw, so a switch shows on the next frame
    // without the table being told (the bag marks the scene changed); the built-in art while the
    // bag names nothing.
    private static PlayerBagModel Bag => PlayerBagModel.Instance;

    /// <summary>The face set a card is drawn with: the collecting face when the card is collected on it and shown, else the complete face in use.</summary>
    public static int FaceSetOf(CardValue value) => Bag.GetUsingCardSurfaceInfoByCardValue(value.cardID)?.ID ?? DefaultFaceSet;

    public static int CardBack => Bag.usingCardBackground?.ID ?? DefaultCardBack;

    public static int Background => Bag.usingGameBackground?.ID ?? DefaultBackground;

    /// <summary>Textures from the files of <paramref name="locator"/>, uploaded by <paramref name="backend"/> on the calling (main) thread.</summary>
    public static CardArt FromContent(ResourceLocator locator, IRenderBackend backend) =>
        new(address => locator.Find(address) is { } path ? SpriteWhenDrawn(backend, path, address) : null,
            address => locator.Find(address) is { } path ? new FittedPicture(backend, path) : null, backend);

    public const int PlaceholderSize = 64;

    // Windows and flights are built long before they show, many never do: their icons are decoded
    // when first drawn, on the style's backend of that draw. A sprite outlives its table in windows
    // kept for later, so it must not keep the backend it was made under alive (nor what that holds).
    // A file whose header cannot be read gets its placeholder at once.
    private static Sprite SpriteWhenDrawn(IRenderBackend backend, string path, string address) =>
        PictureHeader.SizeOf(path) is var (width, height)
            ? Sprite.WhenDrawn(width, height, () => LoadOrPlaceholder(StyleBackend(address), path, address), address)
            : new Sprite(LoadOrPlaceholder(backend, path, address), name: address);

    private static IRenderBackend StyleBackend(string address) =>
        UiArt.Backend ?? throw new InvalidOperationException($"CardArt: \"{address}\" drawn without a backend");

    private static ITexture LoadOrPlaceholder(IRenderBackend backend, string path, string address)
    {
        try
        {
            return backend.LoadTexture(path);
        }
        catch (Exception e) when (e is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            return Placeholder(backend, address, e);
        }
    }

    private static ITexture Placeholder(IRenderBackend backend, string address, Exception e)
    {
        GameLogger.Log($"CardArt: the picture \"{address}\" cannot be read ({e.Message}); a placeholder is drawn instead.", LogLevel.Error);
        return backend.CreateTexture(PlaceholderSize, PlaceholderSize, UiPainter.Checker(PlaceholderSize, 4, PlaceholderLight, PlaceholderDark));
    }

    private static readonly Color PlaceholderLight = Color.FromHex("#b4b4b4"), PlaceholderDark = Color.FromHex("#6e6e6e");

    public static string FaceAddress(CardValue value, int faceSet) =>
        string.Create(CultureInfo.InvariantCulture, $"ListCardFace_CardFace_{faceSet}_Card_{value.type}_{(int)value.variable}");

    public static string BackAddress(int back) => string.Create(CultureInfo.InvariantCulture, $"ListCardBack_CardBack_{back}_card_bg");

    public static string BackgroundAddress(int id) => GameBackgroundItem.GetPrefabAddress(id);

    /// <summary>
    /// A card's face. When the card's face set changes (the player chose another face), the new
    /// picture is decoded on a worker while the card keeps drawing its old one, so the frame of the
    /// switch does not wait for a full table of new pictures; <see cref="DecodedCount"/> tells the
    /// cards that another has arrived.
    /// </summary>
    public Sprite? Face(CardValue value, Vector2 drawnPixels)
    {
        var faceSet = FaceSetOf(value);
        if (!shownFaceSets.TryGetValue(value.cardID, out var shown) || shown == faceSet)
        {
            shownFaceSets[value.cardID] = faceSet;
            return FittedWith(FaceOf(value, faceSet), drawnPixels, whenReady: false);
        }
        if (FittedWith(FaceOf(value, faceSet), drawnPixels, whenReady: true) is { } ready)
        {
            shownFaceSets[value.cardID] = faceSet;
            return ready;
        }
        return FittedWith(FaceOf(value, shown), drawnPixels, whenReady: false);
    }

    private FittedSprite? FaceOf(CardValue value, int faceSet)
    {
        var key = (faceSet, value.type, value.variable);
        if (!faces.TryGetValue(key, out var face)) faces[key] = face = FindFitted(FaceAddress(value, faceSet));
        return face;
    }

    /// <summary>How many pictures the workers have decoded or a frame left for the next; a change means a card may draw its new face now.</summary>
    public int DecodedCount => Volatile.Read(ref decodedCount) + deferredUploads;

    /// <summary>New faces put on the cards in one frame at most, so the frame their decodes end in stays short.</summary>
    public const int UploadsPerFrame = 8;

    // An upload past the frame's share waits for the next frame, which the count change asks for.
    private bool MayUpload(FittedPicture picture)
    {
        if (!picture.IsDecoded) return true;
        var frame = EngineTime.Frame.FrameCount;
        if (frame != uploadFrame) (uploadFrame, uploadsInFrame) = (frame, 0);
        if (uploadsInFrame < UploadsPerFrame)
        {
            uploadsInFrame++;
            return true;
        }
        deferredUploads++;
        return false;
    }

    private void CountDecoded() => Interlocked.Increment(ref decodedCount);

    /// <summary>How many pictures are being decoded on a worker or wait to be uploaded.</summary>
    public int DecodingCount => fitted.Values.Count(fitted => fitted?.Picture.IsDecoding == true);

    public Sprite? Back(Vector2 drawnPixels)
    {
        var back = CardBack;
        if (!backs.TryGetValue(back, out var found)) backs[back] = found = FindFitted(BackAddress(back));
        return FittedWith(found, drawnPixels, whenReady: false);
    }

    public Sprite? Shadow(Vector2 drawnPixels) => Fitted("Images_SolitaireGame_card_shadow", drawnPixels);

    public Sprite? Slot(Vector2 drawnPixels) => Fitted(SlotAddress, drawnPixels);

    private const string SlotAddress = "Images_SolitaireGame_card_slot";

    public Sprite? TableBackground(Vector2 drawnPixels) => Fitted(BackgroundAddress(Background), drawnPixels);

    /// <summary>
    /// Starts decoding on a worker the table background <paramref name="background"/> at <paramref name="drawnPixels"/>, the
    /// largest picture of a first table, so the table's first frame finds it ready (see <see cref="FittedPicture.DecodeAhead"/>).
    /// </summary>
    public void DecodeBackgroundAhead(int background, Vector2 drawnPixels) => DecodeAhead(BackgroundAddress(background), drawnPixels);

    /// <summary>
    /// Starts decoding on workers, each on its own, the faces of <paramref name="faceUp"/>, the card
    /// back and the empty place's mark at <paramref name="cardPixels"/>, the size the table draws its
    /// cards at, so the table's first frame does not decode them one after another.
    /// </summary>
    public void DecodeCardsAhead(IEnumerable<CardValue> faceUp, Vector2 cardPixels)
    {
        foreach (var address in faceUp.Select(value => FaceAddress(value, FaceSetOf(value))).Append(BackAddress(CardBack)).Append(SlotAddress).Distinct())
            DecodeAhead(address, cardPixels);
    }

    private void DecodeAhead(string address, Vector2 drawnPixels) => FindFitted(address)?.Picture.DecodeAhead(drawnPixels);

    /// <summary>
    /// Lets go of the pictures decoded ahead that no draw took: the felt is drawn only while the
    /// background view shows no background, so its decoded pixels (2 MB in a 540 x 960 window) stayed for the whole run.
    /// </summary>
    public void ForgetDecodedAhead()
    {
        foreach (var found in fitted.Values) found?.Picture.ForgetDecodeAhead();
    }

    /// <summary>The sprite of a table picture, made at least <paramref name="drawnPixels"/> big; loaded on first use.</summary>
    public Sprite? Fitted(string address, Vector2 drawnPixels) => FittedWith(FindFitted(address), drawnPixels, whenReady: false);

    // The sprite of the texture the picture answers (none while it has none): decoded at once, or
    // when ready on a worker. Every card asks at every drawn frame, so this makes no closure.
    private Sprite? FittedWith(FittedSprite? fitted, Vector2 drawnPixels, bool whenReady)
    {
        if (fitted is null) return null;
        if (fitted.Placeholder is { } placeholder) return placeholder;
        try
        {
            var picture = fitted.Picture;
            var made = !whenReady ? picture.TextureFor(drawnPixels) : MayUpload(picture) ? picture.TextureWhenReady(drawnPixels, countDecoded) : null;
            if (made is not { } texture) return null;
            if (fitted.Sprite?.Texture != texture) fitted.Sprite = new Sprite(texture, name: fitted.Address);
            return fitted.Sprite;
        }
        catch (Exception e) when (e is InvalidDataException or IOException)
        {
            return fitted.Placeholder = backend is null ? null : new Sprite(Placeholder(backend, fitted.Address, e), name: fitted.Address);
        }
    }

    private FittedSprite? FindFitted(string address)
    {
        if (this.fitted.TryGetValue(address, out var fitted)) return fitted;
        var picture = findPicture(address);
        if (picture is null) GameLogger.Log($"CardArt: no picture for \"{address}\"; it draws as a plain colour.", LogLevel.Warning);
        return this.fitted[address] = picture is null ? null : new FittedSprite(picture, address);
    }

    private sealed class FittedSprite(FittedPicture picture, string address)
    {
        public FittedPicture Picture { get; } = picture;

        public string Address { get; } = address;

        public Sprite? Sprite { get; set; }

        public Sprite? Placeholder { get; set; }
    }

    /// <summary>The sprite of any address (icons, marks), loaded on first use.</summary>
    public Sprite? Get(string address)
    {
        if (sprites.TryGetValue(address, out var sprite)) return sprite;
        sprite = load(address);
        if (sprite is null) GameLogger.Log($"CardArt: no picture for \"{address}\"; it draws as a plain colour.", LogLevel.Warning);
        sprites[address] = sprite;
        return sprite;
    }
}
