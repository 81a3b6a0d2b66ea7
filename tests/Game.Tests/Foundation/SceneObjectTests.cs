/*
 * Exercises the helpers that show, hide, place and destroy scene nodes. Hiding can work by moving
 * the node away, by scaling it to zero, through a canvas group or by deactivating it, and the
 * first three leave the node active. Code that reads ActiveSelf therefore cannot tell that such a
 * node is hidden. Each test builds its own small node tree and reads the transform, components or
 * children afterwards.
 */
using System.Numerics;
using Spider.Engine.Ui;

namespace Spider.Game.Tests.Foundation;

public sealed class SceneObjectTests
{
    [Fact]
    public void Hiding_by_position_moves_once_and_showing_puts_it_back_exactly()
    {
        var node = new Node("panel");
        node.Transform.LocalPosition = new Vector2(12.5f, -3);
        // Hiding adds 10000 to both axes: (12.5, -3) becomes (10012.5, 9997). The second call must
        // not add it again, or one show would no longer bring the node back.
        SceneObjectExt.SetActive_TransLocalPos(node, false);
        SceneObjectExt.SetActive_TransLocalPos(node, false);
        Assert.Equal(new Vector2(10012.5f, 9997), node.Transform.LocalPosition);
        Assert.True(node.ActiveSelf);
        // Deactivated by other means, the node must be reactivated by the show call as well as
        // moved back.
        node.SetActive(false);
        SceneObjectExt.SetActive_TransLocalPos(node, true);
        Assert.Equal(new Vector2(12.5f, -3), node.Transform.LocalPosition);
        Assert.True(node.ActiveSelf);
        // Showing a node that is already in place must not subtract the offset.
        SceneObjectExt.SetActive_TransLocalPos(node, true);
        Assert.Equal(new Vector2(12.5f, -3), node.Transform.LocalPosition);
    }

    [Fact]
    public void Hiding_by_scale_leaves_the_object_active()
    {
        var node = new Node("icon");
        SceneObjectExt.SetActive(node.Transform, false);
        Assert.Equal((Vector2.Zero, true), (node.Transform.LocalScale, node.ActiveSelf));
        // Hiding overwrites the scale with zero, so a caller that needs anything but one has to
        // pass it when showing.
        SceneObjectExt.SetActive(node.Transform, true, new Vector2(2, 3));
        Assert.Equal(new Vector2(2, 3), node.Transform.LocalScale);
        // The earlier (2, 3) is not remembered; without a given scale the node returns to one.
        SceneObjectExt.SetActiveByScale(node, true);
        Assert.Equal(Vector2.One, node.Transform.LocalScale);
        // Null targets are ignored. The casts give each null a type to choose an overload by.
        SceneObjectExt.SetActiveByScale((Node?)null, true);
        SceneObjectExt.SetActive((RectTransform?)null, true);
    }

    [Fact]
    public void Canvas_groups_show_and_hide_with_their_touches()
    {
        var node = new Node("group");
        // The node has no canvas group yet, so hiding adds one; the single component at the end
        // shows that no second was added.
        SceneObjectExt.SetActiveByCanvasGroup(node, false);
        var group = node.GetComponent<CanvasGroup>()!;
        Assert.Equal((0f, false), (group.Alpha, group.BlocksRaycasts));
        SceneObjectExt.SetActive(group, true);
        Assert.Equal((1f, true), (group.Alpha, group.BlocksRaycasts));
        Assert.Single(node.Components);
    }

    [Fact]
    public void Placing_resets_the_local_transform_under_the_parent()
    {
        var parent = new Node("parent");
        var node = new Node("child");
        node.Transform.LocalPosition = new Vector2(4, 5);
        node.Transform.Rotation = 30;
        node.Transform.LocalScale = new Vector2(2, 2);
        SceneObjectUtil.ResetGameObjectPos(node, parent);
        Assert.Same(parent, node.Parent);
        Assert.Equal((Vector2.Zero, 0f, Vector2.One), (node.Transform.LocalPosition, node.Transform.Rotation, node.Transform.LocalScale));
        // With a parent the new node takes the template's name; without one it keeps the name its
        // factory gave it.
        var template = new SceneTemplate("Tile", () => new Node("raw"));
        Assert.Equal("Tile", SceneObjectUtil.CreateSceneObject(template, parent)!.Name);
        Assert.Equal("raw", SceneObjectUtil.CreateSceneObject(template)!.Name);
        Assert.Null(SceneObjectUtil.CreateSceneObject((SceneTemplate?)null, parent));
    }

    [Fact]
    public void Activation_destruction_and_children()
    {
        var parent = new Node("parent");
        // ToList matters: a lazy query would create three more children each time it was
        // enumerated.
        var children = Enumerable.Range(0, 3).Select(i => parent.CreateChild($"c{i}")).ToList();
        SceneObjectUtil.DisActiveObj(children);
        Assert.All(children, child => Assert.False(child.ActiveSelf));
        SceneObjectUtil.ActiveObj(children[0]);
        Assert.True(children[0].ActiveSelf);
        var component = children[1].AddComponent<CanvasGroup>();
        // Destroying a component destroys the node that carries it, not just the component.
        SceneObjectUtil.DestroyObj(component);
        Assert.True(children[1].IsDestroyed);
        SceneObjectUtil.DestroyAllChildren(parent);
        Assert.Empty(parent.Children);
        Assert.True(children[2].IsDestroyed);
    }
}
