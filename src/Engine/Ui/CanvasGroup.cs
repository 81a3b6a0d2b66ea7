using Spider.Engine.Scene;

namespace Spider.Engine.Ui;

/// <summary>
/// Fades and gates a whole subtree. Alphas of nested groups multiply; a group that is not
/// interactable makes every control below it ignore the pointer; a group that does not block
/// raycasts lets the pointer pass through its graphics to whatever lies beneath.
/// </summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set => SetShown(ref field, value); } = 1f;

    public bool Interactable { get; set => SetShown(ref field, value); } = true;

    public bool BlocksRaycasts { get; set => SetShown(ref field, value); } = true;

    /// <summary>When true, groups above this one do not affect it.</summary>
    public bool IgnoreParentGroups { get; set => SetShown(ref field, value); }

    /// <summary>Alpha of <paramref name="node"/>'s subtree from every live group on it and above it.</summary>
    public static float AlphaAt(Node node) => Fold(node, 1f, (alpha, group) => alpha * group.Alpha);

    /// <summary>True unless a live group on or above <paramref name="node"/> is not interactable.</summary>
    public static bool InteractableAt(Node node) => Fold(node, true, (ok, group) => ok && group.Interactable);

    /// <summary>True unless a live group on or above <paramref name="node"/> lets raycasts through.</summary>
    public static bool BlocksRaycastsAt(Node node) => Fold(node, true, (ok, group) => ok && group.BlocksRaycasts);

    private static T Fold<T>(Node node, T seed, Func<T, CanvasGroup, T> step)
    {
        var value = seed;
        for (var up = node; up is not null; up = up.Parent)
        {
            foreach (var component in up.Components)
            {
                if (component is not CanvasGroup { IsActiveAndEnabled: true } group) continue;
                value = step(value, group);
                if (group.IgnoreParentGroups) return value;
            }
        }
        return value;
    }
}
