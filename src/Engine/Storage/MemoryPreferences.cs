namespace Spider.Engine.Storage;

/// <summary>Preferences that live only in memory; for tests. Counts saves so tests can see when the game flushed.</summary>
public sealed class MemoryPreferences : PreferenceStore
{
    public int SaveCount { get; private set; }

    protected override void Persist() => SaveCount++;
}
