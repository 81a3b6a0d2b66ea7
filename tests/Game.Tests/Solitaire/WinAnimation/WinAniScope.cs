using Spider.ContentGen.Solitaire;
using Spider.Game.Boot;
using Spider.Game.Collection;
using Spider.Game.Solitaire;
using Spider.Game.Solitaire.Screens;
using Spider.Game.Tests.Data;

namespace Spider.Game.Tests.Solitaire.WinAnimation;

/// <summary>
/// A headless table whose window holds the figure's 52 points, one stored deal played up to its
/// winning move, the winning animations in use chosen by the test, the long sound on a fake
/// audio system and the skip button's show/hide broadcasts recorded. Time runs in frames of
/// 1/64 s through the framework's tick.
/// </summary>
internal sealed class WinAniScope : IDisposable
{
    public const double FrameSeconds = 1.0 / 64;

    private readonly string audioFolder = Directory.CreateTempSubdirectory("winani").FullName;
    private SolverMove? lastMove;

    public WinAniScope()
    {
        Points = Table.Mgr.solitaireGameUI!.CreateChild("NoCircleWinAni").CreateChild("Cards");
        for (var i = 0; i < Cross.PointCount; i++) Points.CreateChild("Point");
        SoundClipLoader.Audio = Audio;
        SoundClipLoader.AudioFolder = audioFolder;
        EventMgr<GameEventType>.Instance.AddListener<bool>(GameEventType.ShowWinAniBtn, SkipButton.Add);
        WinAniPathItem.Register(AAGameobjectPool.Prefabs);
        WinAniPathItem.CreateInstance();
    }

    public TableScope Table { get; } = new();

    public Node Points { get; }

    public FakeAudio Audio { get; } = new(clipSeconds: 60);

    /// <summary>Every show (true) and hide (false) of the skip button, in order.</summary>
    public List<bool> SkipButton { get; } = [];

    public int WinScreens => Table.Host.Shown.Count(s => s == "WinUI");

    public static WinAniPathItem Paths => WinAniPathItem.Instance!;

    public bool WinAniSoundPlaying => Audio.Voices.Exists(v => v.Name.Contains("au_coreplay_winani", StringComparison.Ordinal) && v.IsPlaying);

    public void Use(params WinningAnimationInfo[] inUse)
    {
        Spider.Game.Tests.Data.PlayerBag.BagTables.UseWinningAnimations(inUse);
    }

    /// <summary>Deals the first one-suit row and plays its winning line but for the last move.</summary>
    public void PlayToTheWinningMove()
    {
        var row = StoredLevels.Table(SuitHardType.OneSuit)[0];
        Table.Deal(row.SpeedStr);
        var moves = SolverMove.ParseAll(row.Solution);
        foreach (var move in moves.SkipLast(1)) Table.Play(move);
        lastMove = moves[^1];
    }

    /// <summary>Plays the winning move and runs until the won deal is answered: a win animation, or the settlement when it is skipped.</summary>
    public void PlayTheWinningMove()
    {
        var move = lastMove ?? throw new InvalidOperationException("WinAniScope: play to the winning move first");
        var source = Table.Columns[move.Source].cardList;
        CardBehav.MoveCard(source.GetRange(source.Count - move.Count, move.Count), Table.Columns[move.Target], null);
        if (!RunUntil(() => WinAniCardMgr.Instance.IsPlaying || Table.Mgr.gameState == SpiderGameState.GameWin, 30))
            throw new TimeoutException("WinAniScope: the deal was never won");
    }

    /// <summary>A won table with the animation switched on: the animation has just been started.</summary>
    public void Win(params WinningAnimationInfo[] inUse)
    {
        Use(inUse);
        PlayToTheWinningMove();
        Table.Host.IsSkipWinningAnimations = false;
        PlayTheWinningMove();
    }

    /// <summary>Runs <paramref name="seconds"/> in frames of <paramref name="frame"/> seconds (rounded to whole frames).</summary>
    public void Run(double seconds, double frame = FrameSeconds) => Table.Game.Frames((int)Math.Round(seconds / frame), frame);

    public bool RunUntil(Func<bool> done, double atMostSeconds)
    {
        for (var t = 0.0; !done() && t < atMostSeconds; t += FrameSeconds) Table.Game.Frame(FrameSeconds);
        return done();
    }

    public void Dispose()
    {
        WinAniCardMgr.Instance.Exit();
        EventMgr<GameEventType>.Instance.RemoveListener<bool>(GameEventType.ShowWinAniBtn, SkipButton.Add);
        PlayerBagModel.Reset();
        SoundMgr.Instance.StopAllAudio();
        Table.Dispose();
        Directory.Delete(audioFolder, true);
    }
}
