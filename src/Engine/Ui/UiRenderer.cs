using System.Runtime.CompilerServices;
using Spider.Engine.Rendering;
using Spider.Engine.Scene;

namespace Spider.Engine.Ui;

/// <summary>
/// Draws canvas layers back to front: each node's graphics, then its children, inside its draw
/// scopes. The window's frame keeps what each node drew (<see cref="NodeDrawing"/>) and draws
/// anew only the nodes a change marked (<see cref="DrawMarks"/>) and everything under them: an
/// unmarked node does again what it did, without its components being asked, and its children
/// are passed the same way; a node marked for something below it does again only its own part
/// and looks at its children. A drawing is not used from another era (the screen's fit changed,
/// or a change named no node), when it used the backend itself, or when a picture it drew from
/// has been let go since.
/// </summary>
internal sealed class UiRenderer(DrawContext context)
{
    private readonly List<IChildDrawScope> scopes = [];
    private readonly List<Node> path = [];
    private bool keeping;
    private long era;
    private (long Whole, Matrix3x2 Fit, RectInt? Letterbox) eraKey = (-1, default, null);
    private Node? layerRoot;
    private (Matrix3x2 World, float Alpha) layerEntry;

    /// <summary>
    /// Starts a walk: the window's frame (<paramref name="keep"/>: the nodes' kept drawings are used
    /// and made) or a drawing of layers elsewhere (none is used, none is touched), fitted by
    /// <paramref name="fit"/> and clipped to <paramref name="letterbox"/>.
    /// </summary>
    public void BeginWalk(bool keep, Matrix3x2 fit, RectInt? letterbox)
    {
        keeping = keep;
        if (!keep) return;
        var key = (SceneChanges.Whole, fit, letterbox);
        if (key == eraKey) return;
        eraKey = key;
        era++;
    }

    public void DrawLayer(Canvas canvas, UiScreen screen)
    {
        context.CanvasToWindow = screen.CanvasToWindow;
        var node = canvas.Node;
        var parent = node.Parent;
        layerRoot = node;
        layerEntry = (parent?.Transform.WorldMatrix ?? Matrix3x2.Identity, parent is null ? 1f : CanvasGroup.AlphaAt(parent));
        // What lies above a layer's root moves it without marking it.
        if (keeping && node.Drawing is { } drawn && drawn.Entry != layerEntry) node.DrawMarks |= DrawMarks.Self;
        Visit(node, layerEntry.World, layerEntry.Alpha, known: true, isLayerRoot: true, redraw: false);
        if (keeping && node.Drawing is { } drawing) drawing.Entry = layerEntry;
    }

    // known: whether parentWorld and alpha hold; a node passed unchanged does not work them out for its children.
    // redraw: an ancestor was drawn anew, and everything under it is.
    private void Visit(Node node, Matrix3x2 parentWorld, float alpha, bool known, bool isLayerRoot, bool redraw)
    {
        if (!node.ActiveInHierarchy || IsOwnLayer(node, isLayerRoot)) return;
        if (!keeping)
        {
            DrawAnew(node, parentWorld, alpha, null);
            return;
        }
        var marks = node.DrawMarks;
        node.DrawMarks = DrawMarks.None;
        var drawing = node.Drawing;
        if (redraw || (marks & DrawMarks.Self) != 0 || !Usable(drawing))
        {
            if (!known) (parentWorld, alpha) = EntryOf(node.Parent!);
            DrawAnew(node, parentWorld, alpha, drawing ?? (node.Drawing = new NodeDrawing()));
            return;
        }
        if (!drawing!.Shown) return;
        var childKnown = known && (marks & DrawMarks.Below) != 0;
        var world = default(Matrix3x2);
        if (childKnown)
        {
            Drawn(node, ref alpha);
            world = node.Transform.LocalMatrix * parentWorld;
        }
        context.Replay(drawing.Head);
        foreach (var child in node.Children.AsSpan()) Visit(child, world, alpha, childKnown, isLayerRoot: false, redraw: false);
        context.Replay(drawing.Tail);
    }

    private bool Usable(NodeDrawing? drawing) =>
        drawing is not null && drawing.Era == era && !drawing.Unkept && !drawing.Head.ReadsDisposed() && !drawing.Tail.ReadsDisposed();

    // Asks the node's components and keeps what they did in drawing (none: keeps nothing).
    private void DrawAnew(Node node, Matrix3x2 parentWorld, float alpha, NodeDrawing? drawing)
    {
        drawing?.Clear();
        var shown = Drawn(node, ref alpha);
        if (drawing is not null) (drawing.Era, drawing.Shown) = (era, shown);
        if (!shown) return;
        var world = node.Transform.LocalMatrix * parentWorld;
        var redraw = drawing is not null;
        // Most nodes only place their children: the drawing state is set for the nodes that draw or clip.
        if ((node.Kinds & (ComponentKinds.Graphic | ComponentKinds.ChildDrawScope)) == 0)
        {
            foreach (var child in node.Children.AsSpan()) Visit(child, world, alpha, known: true, isLayerRoot: false, redraw);
            return;
        }
        var matrix = world * context.CanvasToWindow;
        SetState(matrix, alpha);
        var scopeStart = scopes.Count;
        context.Record(drawing, drawing?.Head);
        foreach (var component in node.Components.AsSpan())
        {
            if (!component.IsActiveAndEnabled) continue;
            if ((component.Kinds & ComponentKinds.Graphic) != 0) Unsafe.As<Graphic>(component).OnDraw(context);
            if ((component.Kinds & ComponentKinds.ChildDrawScope) != 0) scopes.Add(Unsafe.As<IChildDrawScope>(component));
        }
        for (var i = scopeStart; i < scopes.Count; i++) scopes[i].BeginChildren(context);
        context.Record(null, null);
        foreach (var child in node.Children.AsSpan()) Visit(child, world, alpha, known: true, isLayerRoot: false, redraw);
        if (scopes.Count == scopeStart) return;
        SetState(matrix, alpha);
        context.Record(drawing, drawing?.Tail);
        for (var i = scopes.Count - 1; i >= scopeStart; i--) scopes[i].EndChildren(context);
        context.Record(null, null);
        scopes.RemoveRange(scopeStart, scopes.Count - scopeStart);
    }

    /// <summary>The placement and alpha the walk hands the children of <paramref name="parent"/>, worked out from the layer's root down as the walk does, to the same bits.</summary>
    private (Matrix3x2 World, float Alpha) EntryOf(Node parent)
    {
        path.Clear();
        for (var up = parent; ; up = up.Parent!)
        {
            path.Add(up);
            if (up == layerRoot) break;
        }
        var (world, alpha) = layerEntry;
        for (var i = path.Count - 1; i >= 0; i--)
        {
            Drawn(path[i], ref alpha);
            world = path[i].Transform.LocalMatrix * world;
        }
        return (world, alpha);
    }

    private void SetState(Matrix3x2 matrix, float alpha)
    {
        context.Matrix = matrix;
        context.Alpha = alpha;
    }

    /// <summary>True when the node is a layer of its own (its first canvas sorts itself), drawn by its own layer and not here.</summary>
    private static bool IsOwnLayer(Node node, bool isLayerRoot)
    {
        if (isLayerRoot || (node.Kinds & ComponentKinds.Canvas) == 0) return false;
        foreach (var component in node.Components.AsSpan())
            if ((component.Kinds & ComponentKinds.Canvas) != 0) return Unsafe.As<Canvas>(component).OverrideSorting;
        return false;
    }

    /// <summary>Folds the node's canvas groups into <paramref name="alpha"/>, in one look at its components; false when it is fully transparent.</summary>
    private static bool Drawn(Node node, ref float alpha)
    {
        if ((node.Kinds & ComponentKinds.CanvasGroup) == 0) return alpha > 0f;
        foreach (var component in node.Components.AsSpan())
        {
            if ((component.Kinds & ComponentKinds.CanvasGroup) != 0 && Unsafe.As<CanvasGroup>(component) is { IsActiveAndEnabled: true } group)
                alpha = group.IgnoreParentGroups ? group.Alpha : alpha * group.Alpha;
        }
        return alpha > 0f;
    }
}
