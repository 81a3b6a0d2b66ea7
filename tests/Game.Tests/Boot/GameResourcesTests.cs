/*
 * Writes small pictures of known width into a shipped and a download folder, reads them back in
 * three different ways, and tells from the width which copy was found. Put and Read each have a
 * branch per Reader and must agree on where that reader's file lies, so a new reader needs a
 * branch in both. GameBoot.StartFilesAndTexts points the shared locator at the folders; files
 * placed before it are found at once, while later ones are looked for after a Refresh.
 */
using SkiaSharp;
using Spider.Engine.Settings;
using Spider.Engine.Text;
using Spider.Game.Boot;
using Spider.Game.Collection;
using Spider.Game.Tests.Data;
using Spider.Game.Ui.Text;

namespace Spider.Game.Tests.Boot;

/// <summary>
/// The game's files as its readers see them: a table, the cache check of a card back and a text sprite,
/// all through one locator that puts the download cache in front of the shipped content. Each file is a
/// picture whose width says which copy a reader got.
/// </summary>
[Collection(GameStatics.Name)]
public sealed class GameResourcesTests : IDisposable
{
    /// <summary>
    /// Zero can stand for no copy because no picture has that width; the other two only need to
    /// differ.
    /// </summary>
    private const int Shipped = 2, Downloaded = 3, Neither = 0;
    private const int CardBack = 40002;
    private const string Table = "DictData_GardenConfigs_GardenConfig";
    private const string SpriteName = "gold_num_7";

    private readonly DataScope scope = new();
    /// <summary>
    /// Taken before the test body runs, so Dispose can give later tests back the text engine they
    /// expect.
    /// </summary>
    private readonly TextEngine savedText = TextEngine.Default;

    public enum Reader { Table, CardBackCheck, TextSprite }

    private string Content => Path.Combine(scope.DataDirectory, "content");

    /// <summary>
    /// The folder name comes from DataServices, so Put writes to the place where the game itself
    /// looks for downloads.
    /// </summary>
    private string Cache => Path.Combine(scope.DataDirectory, DataServices.RemoteCacheFolderName);

    public void Dispose()
    {
        TextEngine.Default = savedText;
        scope.Dispose();
    }

    /// <summary>
    /// Four cases for each of the three readers, twelve in all. The download wins whenever it
    /// exists, even with nothing shipped.
    /// </summary>
    public static TheoryData<Reader, bool, bool, int> Copies()
    {
        var cases = new TheoryData<Reader, bool, bool, int>();
        foreach (var reader in Enum.GetValues<Reader>())
        {
            cases.Add(reader, true, true, Downloaded);
            cases.Add(reader, true, false, Shipped);
            cases.Add(reader, false, true, Downloaded);
            cases.Add(reader, false, false, Neither);
        }
        return cases;
    }

    [Theory]
    [MemberData(nameof(Copies))]
    public void EveryReaderTakesTheDownloadedCopyBeforeTheShippedOne(Reader reader, bool shipped, bool downloaded, int seen)
    {
        if (shipped) Put(Content, reader, Shipped);
        if (downloaded) Put(Cache, reader, Downloaded);
        GameBoot.StartFilesAndTexts(Content, scope.DataDirectory);

        Assert.Equal(seen, Read(reader));
    }

    [Fact]
    public void ADownloadThatLandsLaterReachesEveryReaderAfterOneRefreshOfTheSharedLocator()
    {
        Put(Content, Reader.Table, Shipped);
        Put(Content, Reader.CardBackCheck, Shipped);
        GameBoot.StartFilesAndTexts(Content, scope.DataDirectory);
        var locator = GameResources.Locator;
        // The data services name the same folders again at start; that must not split the locator.
        DataServices.Configure(new SettingsStore(new Dictionary<string, string>()), Content, scope.DataDirectory, null);
        Assert.Same(locator, GameResources.Locator);
        Assert.Equal((Shipped, Shipped), (Read(Reader.Table), Read(Reader.CardBackCheck)));

        Put(Cache, Reader.Table, Downloaded);
        Put(Cache, Reader.CardBackCheck, Downloaded);
        // One call on the locator taken before Configure is enough for both readers, which shows
        // that neither keeps an answer of its own.
        locator!.Refresh();

        Assert.Equal((Downloaded, Downloaded), (Read(Reader.Table), Read(Reader.CardBackCheck)));
    }

    [Fact]
    public void ATableIsHeldByTheEngineManagerWhileItsCallbackRunsAndLetGoAfter()
    {
        Put(Content, Reader.Table, Shipped);
        GameBoot.StartFilesAndTexts(Content, scope.DataDirectory);
        // Starts at -1, a count the manager would not give, so a callback that did not run fails
        // the check. Expected are 1 inside the callback and 0 after it.
        var heldInCallback = -1;

        AddressableResMgr.LoadAssetAsync(Table, (_, address) => heldInCallback = GameResources.Manager!.ReferenceCount(address)).WaitForCompletion();

        Assert.Equal((1, 0), (heldInCallback, GameResources.Manager!.ReferenceCount(Table)));
    }

    /// <summary>
    /// The second address leaves the content folder and comes back to the shipped table; the third
    /// climbs above the folder. Both must be refused, not resolved.
    /// </summary>
    [Theory]
    [InlineData("DictData_Not_Shipped")]
    [InlineData("../content/config/" + Table)]
    [InlineData("config/../../" + Table)]
    [InlineData("")]
    public void AnAddressThatIsNotThereOrWouldLeaveTheFoldersGivesNone(string address)
    {
        Put(Content, Reader.Table, Shipped);
        GameBoot.StartFilesAndTexts(Content, scope.DataDirectory);
        // Starts with an asset that is not null, so finding null afterwards proves that the
        // callback ran and reported a miss.
        var answered = (Asset: (TextAsset?)new TextAsset([]), Address: "");

        AddressableResMgr.LoadAssetAsync(address, (asset, a) => answered = (asset, a)).WaitForCompletion();

        Assert.Equal(((TextAsset?)null, address), answered);
        Assert.Null(AddressableResMgr.FindFile(address));
    }

    /// <summary>
    /// The text sprite is read by laying out a text with a sprite tag: runs without a sprite have
    /// no width and are passed over, and if none has one the answer is Neither.
    /// </summary>
    private static int Read(Reader reader) => reader switch
    {
        Reader.Table => TableWidth(),
        Reader.CardBackCheck => WidthOfSize(RemoteResDownloadMgr.CheckHasDownloadCardBack(CardBack)),
        _ => TextEngine.Default.Layout($"<sprite name={SpriteName}>", new TextStyle { FontSize = 20 }).Runs
            .Select(r => r.Sprite?.Width).FirstOrDefault(w => w is not null) ?? Neither,
    };

    private static int TableWidth()
    {
        byte[]? bytes = null;
        AddressableResMgr.LoadAssetAsync(Table, (asset, _) => bytes = asset?.bytes).WaitForCompletion();
        // A missing table arrives as a null asset. Otherwise only the picture's bounds are
        // decoded, since the width is all that is needed.
        return bytes is null ? Neither : SKBitmap.DecodeBounds(bytes).Width;
    }

    // The cache check tells only whether the picture is at hand (nothing left to download); which copy is then the locator's choice.
    private static int WidthOfSize(RemoteResCacheInfo info) =>
        !info.isCached || info.downloadSize != 0 ? Neither : SKBitmap.DecodeBounds(File.ReadAllBytes(AddressableResMgr.FindFile(CardBackgroundInfo.GetCardBackAddressById(CardBack))!)).Width;

    private static void Put(string root, Reader reader, int width)
    {
        // The table's file holds picture bytes under a .json name. That works because the test
        // takes the loaded asset's raw bytes and does not parse them.
        var name = reader switch
        {
            Reader.Table => Path.Combine("config", Table + ".json"),
            Reader.CardBackCheck => Path.Combine("art", CardBackgroundInfo.GetCardBackAddressById(CardBack) + ".png"),
            _ => Path.Combine("art", TextSpritePictures.AddressPrefix + SpriteName + ".png"),
        };
        var path = Path.Combine(root, name);
        // The folders do not exist before the first file is put there; creating one that exists
        // does nothing.
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, Picture(width));
    }

    private static byte[] Picture(int width)
    {
        // Every pixel differs, so a wider picture makes a longer file.
        using var bitmap = new SKBitmap(width, width);
        // With widths of at most 3 the factor reaches 60 · 2 = 120, so the casts to byte do not
        // wrap.
        for (var x = 0; x < width; x++)
            for (var y = 0; y < width; y++) bitmap.SetPixel(x, y, new SKColor((byte)(60 * x), (byte)(60 * y), 200));
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }
}
