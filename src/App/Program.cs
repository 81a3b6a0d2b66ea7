/*
 * Runs the command line, turning an escaped exception into an error line and a crash exit code.
 */
using Spider.App.Cli;
using Spider.Engine.Logging;

namespace Spider.App;

public static class Program
{
    public static int Main(string[] args)
    {
        // Must precede threads that could create further heap arenas.
        MallocTuning.Apply();
        try
        {
            return AppCommandLine.Invoke(args, AppHost.Run);
        }
        catch (Exception e)
        {
            EngineLog.Error($"Spider.App stopped unexpectedly: {e.GetType().Name}: {e.Message}");
            return ExitCodes.Crashed;
        }
    }
}
