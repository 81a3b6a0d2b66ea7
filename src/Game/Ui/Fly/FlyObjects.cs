using Spider.Engine.Scene;
using Spider.Engine.Ui;

namespace Spider.Game.Ui;

/// <summary>The fly-to layer: rewards fly on it from their source into their counters.</summary>
public sealed class FlyObjects : Behaviour
{
    public static FlyObjects? Instance { get; private set; }

    /// <summary>Makes the layer under <paramref name="parent"/>, stretched over it.</summary>
    public static FlyObjects Create(RectTransform? parent)
    {
        var node = new Node(nameof(FlyObjects));
        node.SetParent(parent?.Node);
        node.Transform.Stretch();
        Instance = node.AddComponent(new FlyObjects());
        return Instance;
    }

    /// <summary>Runs from the window manager's order refresh with the layer's place in the stack.</summary>
    public void SetCanvasOrder(int order)
    {
        var canvas = Node.GetOrAddComponent<Canvas>();
        canvas.OverrideSorting = true;
        canvas.SortOrder = order;
    }
}
