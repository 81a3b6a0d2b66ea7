namespace Spider.Engine.Tests.Ui;

/// <summary>A headless host at design size (1 window pixel = 1 canvas unit) with helpers to place nodes and drive the pointer in canvas units.</summary>
internal sealed class UiFixture
{
    public HeadlessHost Host { get; } = new(1080, 1920);

    public Node Canvas => Host.CanvasNode;

    /// <summary>A node centred at <paramref name="centre"/> (canvas units, y up, from the canvas centre) with an image that takes the pointer.</summary>
    public Node Box(Node parent, string name, Vector2 centre, Vector2 size)
    {
        var node = parent.CreateChild(name);
        node.Transform.SizeDelta = size;
        node.Transform.Position = centre;
        node.AddComponent<Image>();
        return node;
    }

    public Vector2 ToWindow(Vector2 canvasPoint) => Host.Loop.Ui.Screen.ToWindow(canvasPoint);

    public void Press(Vector2 canvasPoint) => Host.Input.Down(ToWindow(canvasPoint));

    public void MoveTo(Vector2 canvasPoint) => Host.Input.Move(ToWindow(canvasPoint));

    public void Release(Vector2 canvasPoint) => Host.Input.Up(ToWindow(canvasPoint));

    /// <summary>Press, one frame, release, one frame.</summary>
    public void Tap(Vector2 canvasPoint)
    {
        Press(canvasPoint);
        Host.Step();
        Release(canvasPoint);
        Host.Step();
    }

    /// <summary>Press at <paramref name="from"/>, move to <paramref name="to"/> in <paramref name="steps"/> frames, release there.</summary>
    public void Drag(Vector2 from, Vector2 to, int steps = 5)
    {
        Press(from);
        Host.Step();
        for (var i = 1; i <= steps; i++)
        {
            MoveTo(Vector2.Lerp(from, to, (float)i / steps));
            Host.Step();
        }
        Release(to);
        Host.Step();
    }
}
