using Spider.Engine.Ui;

namespace Spider.Engine.Animation;

/// <summary>Sprite swaps of one node's image: each sprite shows from its time until the next one's.</summary>
public sealed class SpriteTrack
{
    private readonly (float Time, Sprite? Sprite)[] keys;

    public SpriteTrack(string path, IEnumerable<(float Time, Sprite? Sprite)> keys)
    {
        Path = path;
        this.keys = [.. keys.OrderBy(k => k.Time)];
        if (this.keys.Length == 0) throw new ArgumentException($"SpriteTrack: '{path}' needs at least one key", nameof(keys));
    }

    public string Path { get; }

    public float EndTime => keys[^1].Time;

    public Sprite? Evaluate(float time)
    {
        var sprite = keys[0].Sprite;
        foreach (var (at, next) in keys)
        {
            if (at > time) break;
            sprite = next;
        }
        return sprite;
    }
}
