namespace Spider.Game.Foundation;

/// <summary>A template of scene objects: a name and the factory that builds a fresh object tree from it.</summary>
public sealed class SceneTemplate(string name, Func<Node> build)
{
    public string name { get; } = name;

    /// <summary>A new object built from the template, as the factory names it.</summary>
    public Node Instantiate() => build();
}
