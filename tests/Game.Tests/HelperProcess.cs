using Spider.Game.Tests.Data;

namespace Spider.Game.Tests;

/// <summary>
/// The test assembly's entry point. The test runner never calls it; tests that need a process they
/// can kill start the assembly with <c>dotnet Spider.Game.Tests.dll MODE ...</c>.
/// </summary>
public static class HelperProcess
{
    public static int Main(string[] args) => args.FirstOrDefault() switch
    {
        SaveLoopChild.Mode => SaveLoopChild.Run(args[1..]),
        SaveFaultChild.Mode => SaveFaultChild.Run(args[1..]),
        _ => 0,
    };
}
