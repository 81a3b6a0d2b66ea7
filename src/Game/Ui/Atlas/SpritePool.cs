namespace Spider.Game.Ui;

/// <summary>Sprites made from atlas rectangles, cached by name; an entry is never replaced.</summary>
public sealed class SpritePool : Singleton<SpritePool>
{
    private readonly Dictionary<string, AtlasSprite> pool = [];

    public AtlasSprite? GetSprite(string name) => pool.GetValueOrDefault(name);

    public void Add(string name, AtlasSprite sprite) => pool.TryAdd(name, sprite);

    public void ClearSprite(string name) => pool.Remove(name);

    public void ClearPool() => pool.Clear();
}
