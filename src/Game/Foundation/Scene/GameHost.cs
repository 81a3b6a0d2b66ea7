using Spider.Engine;
using Spider.Engine.Input;

namespace Spider.Game.Foundation;

/// <summary>
/// The engine loop the game runs in, and the objects kept alive for the whole run. A kept object
/// made before there is a loop waits detached, and each new loop takes every kept object under
/// its scene root, so they live on across scene changes.
/// </summary>
public static class GameHost
{
    private static readonly List<Node> keptAlive = [];
    private static EngineLoop? loop;

    /// <summary>The running loop; setting it moves every kept object under its root.</summary>
    public static EngineLoop? Loop
    {
        get => loop;
        set
        {
            loop = value;
            keptAlive.RemoveAll(node => node.IsDestroyed);
            if (value is null) return;
            foreach (var node in keptAlive) node.SetParent(value.Scene.Root);
        }
    }

    /// <summary>The loop's input for this frame, none before there is a loop.</summary>
    public static IInputSource? Input => loop?.Input;

    /// <summary>Makes an empty node that lives until the process ends (or until destroyed).</summary>
    public static Node CreateKeptNode(string name)
    {
        var node = new Node(string.IsNullOrEmpty(name) ? "Node" : name);
        KeepAlive(node);
        return node;
    }

    /// <summary>Keeps an existing node for the whole run: it moves under the scene root of every loop.</summary>
    public static void KeepAlive(Node node)
    {
        if (!keptAlive.Contains(node)) keptAlive.Add(node);
        if (loop is not null) node.SetParent(loop.Scene.Root);
    }
}
