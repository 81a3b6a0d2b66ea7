namespace Spider.Game.Foundation;

/// <summary>The severity of a game log line. Callers use <see cref="Error"/>, <see cref="Warning"/> and <see cref="Log"/>.</summary>
public enum LogLevel
{
    Error = 0,
    Assert = 1,
    Warning = 2,
    Log = 3,
    Exception = 4,
}
