namespace Spider.Game.Foundation;

/// <summary>
/// A plain single instance, made on the first <see cref="Instance"/> access and kept for the
/// whole run. It is never ticked, whatever methods it has.
/// </summary>
public abstract class Singleton<T> : SingletonBase where T : Singleton<T>, new()
{
    protected static T? mInstance;

    public static T Instance => mInstance ??= new T();
}
