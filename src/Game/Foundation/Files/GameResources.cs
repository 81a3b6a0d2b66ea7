using Spider.Engine.Resources;

namespace Spider.Game.Foundation;

/// <summary>
/// Where the game finds its files by address: one locator over the download cache and the shipped
/// content folder, searched in that order, so a downloaded file replaces the shipped one of the same
/// address for every reader (the tables, the card art, the text sprites, the cache checks), and the
/// engine's resource manager over that locator. Without a content folder nothing is found.
/// </summary>
public static class GameResources
{
    // The boot's table load needs its answers inside the call: the manager reads on the calling
    // thread and posts its answers here, and the queue is pumped before the call returns.
    private static readonly MainThreadDispatcher Answers = new();

    // Loads that must not hold up the frame: read on a worker, answered when the frame's update pumps this queue.
    private static MainThreadDispatcher frameAnswers = new();

    /// <summary>The shipped content folder (the one holding config/, text/, audio/).</summary>
    public static string? ContentRoot { get; private set; }

    /// <summary>The folder downloads land in; it is searched before the content folder.</summary>
    public static string? CacheFolder { get; private set; }

    /// <summary>The one locator of the game's files; null until there is a content folder.</summary>
    public static ResourceLocator? Locator { get; private set; }

    /// <summary>The engine's cache of loaded assets over <see cref="Locator"/>; null with it.</summary>
    public static ResourceManager? Manager { get; private set; }

    /// <summary>The engine's cache for reads on a worker, answered at <see cref="PumpFrameAnswers"/>; null with <see cref="Locator"/>.</summary>
    public static ResourceManager? Background { get; private set; }

    /// <summary>
    /// Serves the files of these folders. Asking again for the folders in use keeps the locator, so
    /// whoever was handed it goes on seeing what the others see.
    /// </summary>
    public static void Use(string? contentRoot, string? cacheFolder)
    {
        if (contentRoot == ContentRoot && cacheFolder == CacheFolder) return;
        ContentRoot = contentRoot;
        CacheFolder = cacheFolder;
        Locator = string.IsNullOrEmpty(contentRoot) ? null : new ResourceLocator(contentRoot, string.IsNullOrEmpty(cacheFolder) ? null : cacheFolder);
        Manager = Locator is null ? null : new ResourceManager(Locator, Answers, work => work());
        Background = Locator is null ? null : new ResourceManager(Locator, frameAnswers);
    }

    /// <summary>The file that holds an address, or null when no folder does or the address would leave them.</summary>
    public static string? Find(string address)
    {
        try
        {
            return Locator?.Find(address);
        }
        catch (ArgumentException)
        {
            return null;
        }
    }

    /// <summary>
    /// Loads the bytes of an address through the manager and hands them to <paramref name="use"/>
    /// before returning, or null when there is no such file or it cannot be read. The asset is held
    /// for <paramref name="owner"/> while <paramref name="use"/> runs and released after it. Main thread only.
    /// </summary>
    public static void ReadBytes(string owner, string address, Action<byte[]?> use)
    {
        // An absent address is an answer, not a failure: the game asks for tables it may not ship.
        if (Manager is not { } manager || Find(address) is null)
        {
            use(null);
            return;
        }
        using var loader = manager.CreateLoader(owner);
        ResourceResult<byte[]> result = default;
        loader.LoadBytes(address, answer => result = answer);
        Answers.Pump();
        use(result.Succeeded ? result.Asset : null);
    }

    /// <summary>
    /// Reads the bytes of an address on a worker and hands them to <paramref name="use"/> at a later
    /// <see cref="PumpFrameAnswers"/> (null when the file cannot be read); the asset is held while
    /// <paramref name="use"/> runs. Null at once when no file holds the address. Disposing the
    /// returned loader drops the answer. Main thread only.
    /// </summary>
    public static IDisposable? ReadBytesLater(string owner, string address, Action<byte[]?> use)
    {
        if (Background is not { } manager || Find(address) is null) return null;
        var loader = manager.CreateLoader(owner);
        loader.LoadBytes(address, result =>
        {
            use(result.Succeeded ? result.Asset : null);
            loader.Dispose();
        });
        return loader;
    }

    /// <summary>Runs <paramref name="answer"/> at the next <see cref="PumpFrameAnswers"/>.</summary>
    public static void AnswerLater(Action answer) => frameAnswers.Post(answer);

    /// <summary>Hands over the answers of the reads that finished; once a frame, on the main thread.</summary>
    public static void PumpFrameAnswers() => frameAnswers.Pump();

    /// <summary>Drops every answer not handed over yet, and the reads under way with them; for the boot's reset.</summary>
    public static void DropFrameAnswers()
    {
        frameAnswers = new MainThreadDispatcher();
        Background = Locator is null ? null : new ResourceManager(Locator, frameAnswers);
    }
}
