namespace Spider.Game.Tests.Solitaire;

internal static class LogCounts
{
    /// <summary>How many error lines of the captured log contain <paramref name="text"/>.</summary>
    public static int Errors(this CapturedLog log, string text) =>
        log.Lines.Count(l => l.Level == Spider.Engine.Logging.LogLevel.Error && l.Line.Contains(text, StringComparison.Ordinal));
}
