using Spider.Engine.Animation.Skeletal;
using Spider.Game.Ui;

namespace Spider.Game.Collection;

/// <summary>
/// A creature's skeleton view: the skeleton read from its file by address (bones, painted parts,
/// swim and flap animations), its parts' pictures by address. Without the file (tools, tests
/// without content) the view stays empty and the creature still moves.
/// </summary>
public static class CreatureLook
{
    /// <summary>A creature node of <paramref name="size"/> whose skeleton view plays <paramref name="loop"/> from the start.</summary>
    public static Node Build(string name, string skeletonAddress, Vector2 size, string loop)
    {
        var node = new Node(name);
        node.Transform.SizeDelta = size;
        var view = node.AddComponent(new SkeletonAnimation { Data = Read(skeletonAddress), Sprites = SpriteLoadUtil.Load, DefaultMix = 0.2f });
        Play(view, loop, true);
        return node;
    }

    /// <summary>Starts <paramref name="animation"/> on track 0 when the skeleton has it.</summary>
    public static TrackEntry? Play(SkeletonAnimation? view, string animation, bool loop) =>
        view?.Data?.Animations.ContainsKey(animation) == true ? view.SetAnimation(0, animation, loop) : null;

    /// <summary>Queues <paramref name="animation"/> on track 0 after what plays, when the skeleton has it.</summary>
    public static void Queue(SkeletonAnimation? view, string animation, bool loop)
    {
        if (view?.Data?.Animations.ContainsKey(animation) == true) view.AddAnimation(0, animation, loop);
    }

    /// <summary>Enables or disables every skeleton view in the object and its children.</summary>
    public static void SetSkeletonGraphic(Node node, bool active)
    {
        foreach (var view in node.Components.OfType<SkeletonAnimation>()) view.Enabled = active;
        foreach (var child in node.Children) SetSkeletonGraphic(child, active);
    }

    public static SkeletonAnimation? ViewOf(Node node) => node.Components.OfType<SkeletonAnimation>().FirstOrDefault();

    private static SkeletonData? Read(string address)
    {
        SkeletonData? data = null;
        GameResources.ReadBytes(nameof(CreatureLook), address, bytes =>
        {
            if (bytes is null) return;
            try
            {
                data = SkeletonData.Parse(System.Text.Encoding.UTF8.GetString(bytes));
            }
            catch (FormatException e)
            {
                GameLogger.Log($"CreatureLook: the skeleton \"{address}\" cannot be read ({e.Message}); the creature is not drawn.", LogLevel.Error);
            }
        });
        if (data is null && GameResources.Locator is not null && GameResources.Find(address) is null)
            GameLogger.Log($"CreatureLook: no skeleton \"{address}\"; the creature is not drawn.", LogLevel.Warning);
        return data;
    }
}
