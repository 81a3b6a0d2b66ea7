namespace Spider.Game.Ui;

/// <summary>Builds the input mask: an invisible full-screen layer above every window that takes the touches.</summary>
public static class InputMaskPrefab
{
    /// <summary>Above the windows, the tips and the guide.</summary>
    public const int SortOrder = 30000;

    public static Node Build()
    {
        var node = new Node("InputMask");
        node.Transform.Stretch();
        node.AddComponent(new Canvas { OverrideSorting = true, SortOrder = SortOrder });
        node.AddComponent(new TransparentButton());
        node.AddComponent(new GlobalRaycastMask());
        return node;
    }
}
