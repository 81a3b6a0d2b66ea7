namespace Spider.Game.Tests.Foundation;

/// <summary>
/// Tests that touch process-wide state (the engine clocks and log, singletons, the build
/// settings) run in this collection, one at a time, after the parallel tests.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class GameStatics
{
    public const string Name = "Game statics";
}
