namespace Spider.Game.Foundation;

/// <summary>
/// A managed singleton of type <typeparamref name="T"/>: made and registered for the tick on the
/// first <see cref="Instance"/> access. Neither access calls <see cref="ManagedSingletonBase.Init"/>.
/// </summary>
public abstract class ManagedSingleton<T> : ManagedSingletonBase where T : ManagedSingleton<T>, new()
{
    protected static T? mInstance;

    public static T Instance => CreateInstance();

    /// <summary>The instance when one has been made, without making one.</summary>
    public static T? Existing => mInstance;

    public static T CreateInstance()
    {
        if (mInstance is null)
        {
            mInstance = new T();
            Register(mInstance);
        }
        return mInstance;
    }
}
