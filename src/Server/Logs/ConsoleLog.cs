using System.Text;

namespace Spider.Server.Logs;

/// <summary>The log on standard error (standard output is the command's own: its start lines, a listing).</summary>
internal sealed class ConsoleLog : BackgroundLines
{
    public ConsoleLog() => Start();

    protected override TextWriter Open() => new StreamWriter(Console.OpenStandardError(), new UTF8Encoding(false), 64 * 1024);
}
