using Spider.Game.Ui;

namespace Spider.Game.Collection;

/// <summary>
/// The ad badge a fish carries while it offers a video: moved onto the fish with its scale
/// kept the same on screen, and put back under its home parent with the scale it had when the fish finishes.
/// </summary>
public sealed class FishAdBadge(Node badge)
{
    private Node? home;
    private Vector2 adTraScale = Vector2.One;

    public Node Node => badge;

    public bool Shown => badge.ActiveSelf;

    public void Show(bool show) => badge.SetActive(show);

    /// <summary>Puts the badge on <paramref name="fish"/>, <paramref name="height"/> units above its pivot.</summary>
    public void AttachTo(Node fish, float height)
    {
        home ??= badge.Parent;
        adTraScale = badge.Transform.LocalScale;
        badge.SetParent(fish);
        var fishScale = fish.Transform.LocalScale.Y;
        badge.Transform.LocalScale = fishScale == 0 ? adTraScale : adTraScale / fishScale;
        badge.Transform.AnchorMin = badge.Transform.AnchorMax = new Vector2(0.5f, 0.5f);
        badge.Transform.LocalPosition = new Vector2(0, height);
        badge.Transform.Rotation = 0;
    }

    /// <summary>Back under its home parent with its own scale, hidden, no press handler.</summary>
    public void Detach()
    {
        if (home is not null && !home.IsDestroyed) badge.SetParent(home);
        badge.Transform.LocalScale = adTraScale;
        BasicInput.Get(badge).onDown = null;
        Show(false);
    }
}
