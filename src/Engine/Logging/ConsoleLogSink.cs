namespace Spider.Engine.Logging;

public sealed class ConsoleLogSink : ILogSink
{
    public void Write(LogLevel level, string line)
    {
        var writer = level == LogLevel.Log ? Console.Out : Console.Error;
        writer.WriteLine(line);
    }
}
