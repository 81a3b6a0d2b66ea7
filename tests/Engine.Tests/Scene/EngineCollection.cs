namespace Spider.Engine.Tests.Scene;

/// <summary>
/// Tests that run an engine loop share the process-wide frame clock the loop installs, so they
/// run one at a time.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class EngineCollection
{
    public const string Name = "Engine loop";
}
