namespace Spider.Game.Tests.Ui.FlyObjects;

/// <summary>Base of the test classes that run on a fresh fly-to layer.</summary>
public abstract class FlyTests : IDisposable
{
    protected readonly FlyFixture fly = new();

    public virtual void Dispose()
    {
        fly.Dispose();
        GC.SuppressFinalize(this);
    }
}
