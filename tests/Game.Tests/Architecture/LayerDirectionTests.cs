using Spider.Game.Boot;

namespace Spider.Game.Tests.Architecture;

/// <summary>
/// The game's subsystems keep one direction: a type may name types of its own subsystem and of
/// the ones below it. A lower subsystem reaches a higher one through the <see cref="LogicCenter"/>
/// hub, the event buses, or a registration the higher one makes at start, so none of those
/// shows up here as a reference.
/// </summary>
public sealed class LayerDirectionTests
{
    /// <summary>Lowest first; Boot is the composition root and may name them all.</summary>
    private static readonly string[] Order =
        ["Foundation", "Data", "Ui", "Solitaire", "Home", "Services", "Collection", "Garden", "Events", "Boot"];

    /// <summary>
    /// The hub every subsystem may name, and the controllers it holds: reaching a feature as
    /// <c>LogicCenter.Instance.settingCtrl</c> is the meeting point the game's features use.
    /// </summary>
    private static readonly HashSet<string> Hub =
    [
        typeof(LogicCenter).FullName!,
        .. typeof(LogicCenter).GetFields().Select(f => f.FieldType.FullName!),
    ];

    /// <summary>
    /// Upward references that stay, each with its reason. Keep it short (at most
    /// <see cref="MostAllowed"/>): a new entry needs a reason why neither the hub, an event nor a
    /// registration at start will do.
    /// </summary>
    private static readonly string[] Allowed =
    [
        // The blur layer keeps quiet about a missing picture while the boot is loading; wants the flag handed over at start.
        "Spider.Game.Ui.UIGaussianBlurLayer -> Spider.Game.Boot.GameLaunchMgr",
        // The counted input lock of a blocking queue step; wants a lock registered by the window layer at start.
        "Spider.Game.Foundation.ViewLockQueueAction -> Spider.Game.Ui.InputBlockMgr",
        // Asks whether the deal in play is a daily challenge; wants the mode handed in by the card game.
        "Spider.Game.Data.PlayerInfoCtrl -> Spider.Game.Solitaire.LevelSeedMgr",
        // The game screens open the bag window through its Show helper; it goes by view id through
        // the window manager when that window is built.
        "Spider.Game.Solitaire.Screens.GameTopUI -> Spider.Game.Collection.PlayerBagUI",
        // The passport controller (on the hub) takes its own state enum.
        "Spider.Game.Solitaire.Screens.SolitaireGameUI -> Spider.Game.Events.PassportUnlockState",
    ];

    private const int MostAllowed = 5;

    private static readonly Lazy<List<string>> Upward = new(FindUpward);

    [Fact]
    public void NoSubsystemNamesAHigherOneOutsideTheAllowList()
    {
        var unexpected = Upward.Value.Except(Allowed).ToList();
        Assert.True(unexpected.Count == 0,
            $"{unexpected.Count} upward references:\n" + string.Join("\n", unexpected));
    }

    [Fact]
    public void TheAllowListStaysShort() => Assert.InRange(Allowed.Length, 0, MostAllowed);

    [Fact]
    public void EveryAllowedReferenceStillExists()
    {
        var stale = Allowed.Except(Upward.Value).ToList();
        Assert.True(stale.Count == 0, "no longer needed, remove from the allow-list:\n" + string.Join("\n", stale));
    }

    [Theory]
    [InlineData("Spider.Game.Ui.Text.TextMeasure", "Ui")]
    [InlineData("Spider.Game.Solitaire.Screens.WinUI", "Solitaire")]
    [InlineData("Spider.Game.Boot.LogicCenter", "Boot")]
    [InlineData("Spider.Engine.Scene.Node", null)]
    [InlineData("<PrivateImplementationDetails>", null)]
    public void ATypeBelongsToTheSubsystemOfItsNamespace(string type, string? subsystem)
    {
        Assert.Equal(subsystem, SubsystemOf(type));
    }

    private static List<string> FindUpward()
    {
        var references = TypeReferenceReader.Read(typeof(LogicCenter).Assembly.Location);
        return references
            .SelectMany(from => from.Value.Select(to => (from: from.Key, to)))
            .Where(r => IsUpward(r.from, r.to))
            .Select(r => $"{r.from} -> {r.to}")
            .Order(StringComparer.Ordinal)
            .ToList();
    }

    private static bool IsUpward(string from, string to)
    {
        if (Hub.Contains(to)) return false;
        var (low, high) = (Rank(from), Rank(to));
        return low >= 0 && high > low;
    }

    private static int Rank(string type) => SubsystemOf(type) is { } s ? Array.IndexOf(Order, s) : -1;

    private static string? SubsystemOf(string type)
    {
        const string root = "Spider.Game.";
        if (!type.StartsWith(root, StringComparison.Ordinal)) return null;
        var rest = type[root.Length..];
        var subsystem = rest[..rest.IndexOf('.')];
        return Order.Contains(subsystem) ? subsystem : null;
    }
}
