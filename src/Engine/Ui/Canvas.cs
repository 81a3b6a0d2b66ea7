using Spider.Engine.Scene;

namespace Spider.Engine.Ui;

/// <summary>
/// A drawing layer. A canvas with no canvas above it is a root canvas: its node is sized to the
/// whole logical screen each frame. A canvas under another one draws as part of it unless it
/// overrides sorting; then it is a layer of its own. Layers draw in ascending
/// <see cref="SortOrder"/> (ties in tree order) and take the pointer in the opposite order. A
/// separate layer keeps the canvas groups above it but is not clipped by masks above it.
/// </summary>
public sealed class Canvas : Component
{
    public int SortOrder { get; set => SceneChanges.SetStructure(ref field, value); }

    /// <summary>
    /// For a canvas inside another: true makes it a separate layer at its own <see cref="SortOrder"/>.
    /// Such a canvas switched off hides its whole subtree from drawing and from the pointer.
    /// </summary>
    public bool OverrideSorting { get; set => SceneChanges.SetStructure(ref field, value); }

    /// <summary>When false the canvas still draws but the pointer passes through everything on it (its raycaster is off).</summary>
    public bool Raycasts { get; set => SetShown(ref field, value); } = true;

    /// <summary>True when no canvas sits above this one.</summary>
    public bool IsRoot => Node.Parent?.GetComponentInParent<Canvas>() is null;

    /// <summary>True when this canvas draws as its own layer.</summary>
    public bool IsLayer => IsRoot || OverrideSorting;

    /// <summary>The root canvas this one belongs to (itself for a root canvas).</summary>
    public Canvas RootCanvas
    {
        get
        {
            var root = this;
            for (var up = Node.Parent; up is not null; up = up.Parent)
            {
                if (up.GetComponent<Canvas>() is { } canvas) root = canvas;
            }
            return root;
        }
    }
}
