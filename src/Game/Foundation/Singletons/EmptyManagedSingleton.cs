namespace Spider.Game.Foundation;

/// <summary>A managed singleton whose <see cref="Dispose"/> leaves both flags as they are.</summary>
public sealed class EmptyManagedSingleton : ManagedSingleton<EmptyManagedSingleton>
{
    public override void Dispose()
    {
    }
}
