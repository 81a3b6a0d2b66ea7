/*
 * Checks what GameLogger passes to the engine log: the tag prefix, the level, and which lines are
 * dropped or cut up. Informational lines depend on the isShowDebugLog build setting and are split
 * at 1024 characters, whereas errors and warnings bypass both rules. Each test opens its own
 * GameScope to choose that setting and capture the log; tests that swap the settings reader must
 * also call BuildSettings.Reset, or the cached instance would stay in use.
 */
using Spider.Game.Boot;
using EngineLevel = Spider.Engine.Logging.LogLevel;

namespace Spider.Game.Tests.Foundation;

[Collection(GameStatics.Name)]
public sealed class GameLoggerTests
{
    [Theory]
    [InlineData(LogLevel.Error, EngineLevel.Error)]
    [InlineData(LogLevel.Warning, EngineLevel.Warning)]
    [InlineData(LogLevel.Log, EngineLevel.Log)]
    public void Lines_carry_their_tag_and_reach_the_engine_log_at_their_level(LogLevel level, EngineLevel expected)
    {
        using var scope = new GameScope(showDebugLog: true);
        GameLogger.Log("hello", level, LogTag.Network);
        Assert.Equal(expected, Assert.Single(scope.Log.Lines).Level);
        Assert.Equal("[Network] hello", Assert.Single(scope.Log.Messages));
    }

    [Fact]
    public void The_default_tag_still_writes_its_prefix()
    {
        using var scope = new GameScope();
        GameLogger.Log("x", LogLevel.Error, LogTag.Default);
        Assert.Equal("[Default] x", Assert.Single(scope.Log.Messages));
    }

    [Fact]
    public void Without_the_debug_switch_only_errors_and_warnings_are_written()
    {
        using var scope = new GameScope(showDebugLog: false);
        GameLogger.Log("info");
        GameLogger.Log("warn", LogLevel.Warning);
        GameLogger.Log("err", LogLevel.Error);
        Assert.Equal(["[Default] warn", "[Default] err"], scope.Log.Messages);
    }

    [Theory]
    [InlineData(LogLevel.Assert)]
    [InlineData(LogLevel.Exception)]
    public void Assert_and_exception_lines_are_dropped_outside_an_editor(LogLevel level)
    {
        // The debug switch is on, so the missing line is due to its level and not to the setting.
        using var scope = new GameScope(showDebugLog: true);
        GameLogger.Log("dropped", level);
        Assert.Empty(scope.Log.Lines);
    }

    /// <summary>
    /// The limit applies to the whole line including its prefix: 1024 still fits in one piece, 1025
    /// leaves a piece of 1, and 3000 is 1024 + 1024 + 952.
    /// </summary>
    [Theory]
    [InlineData(1024, new[] { 1024 })]
    [InlineData(1025, new[] { 1024, 1 })]
    [InlineData(3000, new[] { 1024, 1024, 952 })]
    public void Long_informational_lines_are_written_in_consecutive_pieces(int length, int[] pieces)
    {
        using var scope = new GameScope(showDebugLog: true);
        // The ten characters of the prefix are subtracted so that the finished line has exactly
        // the wanted length.
        var text = MakeText(length - "[Default] ".Length);
        GameLogger.Log(text);
        var written = scope.Log.Messages.ToArray();
        Assert.Equal(pieces, written.Select(piece => piece.Length));
        // Joining the pieces restores the line exactly, so the prefix stands only at the start of
        // the first piece.
        Assert.Equal("[Default] " + text, string.Concat(written));
    }

    [Theory]
    [InlineData(LogLevel.Error)]
    [InlineData(LogLevel.Warning)]
    public void Errors_and_warnings_are_never_split(LogLevel level)
    {
        using var scope = new GameScope();
        GameLogger.Log(MakeText(3000), level);
        Assert.Equal(3010, Assert.Single(scope.Log.Messages).Length);
    }

    [Fact]
    public void Missing_build_settings_fail_informational_lines_but_not_errors()
    {
        using var scope = new GameScope();
        BuildSettings.ResourceReader = _ => null;
        BuildSettings.Reset();
        // Errors are written without consulting the settings, so they still get out when none can
        // be loaded. The informational call throws before it writes, leaving one line.
        GameLogger.Log("still written", LogLevel.Error);
        var failure = Assert.Throws<InvalidOperationException>(() => GameLogger.Log("info"));
        Assert.Equal("BuildSettings asset no create.", failure.Message);
        Assert.Single(scope.Log.Lines);
    }

    [Theory]
    [InlineData("{\"isShowDebugLog\": tru")]
    [InlineData("{\"isShowDebugLog\": \"yes\"}")]
    [InlineData("[1, 2]")]
    [InlineData("null")]
    public void Damaged_build_settings_give_the_defaults_and_one_error_line(string text)
    {
        using var scope = new GameScope(showDebugLog: true);
        BuildSettings.ResourceReader = _ => text;
        BuildSettings.Reset();

        // This access loads the damaged text, logs the single error and caches the defaults. The
        // informational line below is then dropped and causes no second error.
        Assert.False(BuildSettings.Instance.isShowDebugLog);
        GameLogger.Log("info is off");
        var line = Assert.Single(scope.Log.Lines);
        Assert.Equal(EngineLevel.Error, line.Level);
        Assert.Contains("BuildSettings", line.Line);
    }

    /// <summary>
    /// Repeats the alphabet; as 1024 is not a multiple of 26, pieces written in the wrong order
    /// would not join to the same text.
    /// </summary>
    private static string MakeText(int length) =>
        string.Concat(Enumerable.Range(0, length).Select(i => (char)('a' + i % 26)));
}
