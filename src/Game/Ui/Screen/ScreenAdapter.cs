using System.Numerics;
using Spider.Engine.Scene;
using Spider.Game.Foundation;

namespace Spider.Game.Ui;

/// <summary>
/// An older set of screen figures taken from the loading or the root UI object's rectangle. The
/// game does not run its <see cref="Init"/>, so its figures keep their start values.
/// </summary>
public static class ScreenAdapter
{
    public static readonly Vector2 StandardCanvasSize = new(1080, 1920);

    public static float CanvasWidthDivideByScreenWidthScale { get; private set; } = 1;

    public static float CanvasHeightDivideByScreenHeightScale { get; private set; } = 1;

    public static float CanvasWidth { get; private set; }

    public static float CanvasHeight { get; private set; }

    public static float AspectRatio { get; private set; }

    public static bool IsWideScreen { get; private set; }

    public static bool AspectRatioExceed2 { get; private set; }

    public static float SpecialAreaHeight { get; private set; }

    public static bool IsSpecialScreen => SpecialAreaHeight > 0;

    /// <summary>Reads the size of the object named "Loading" (<paramref name="isLoading"/>) or "RootUI" under the scene root.</summary>
    public static void Init(bool isLoading)
    {
        var root = GameHost.Loop?.Scene.Root;
        if (root == null || Find(root, isLoading ? "Loading" : "RootUI") is not { } target) return;
        var screen = ScreenAdaptInfo.Screen;
        (CanvasWidth, CanvasHeight) = (target.Transform.Size.X, target.Transform.Size.Y);
        CanvasWidthDivideByScreenWidthScale = CanvasWidth / screen.WindowWidth;
        CanvasHeightDivideByScreenHeightScale = CanvasHeight / screen.WindowHeight;
        AspectRatio = CanvasHeight / CanvasWidth;
        IsWideScreen = AspectRatio <= 1.75f;
        AspectRatioExceed2 = AspectRatio >= 2;
        SpecialAreaHeight = screen.SafeAreaInsets.Top;
    }

    private static Node? Find(Node node, string name)
    {
        if (node.Name == name) return node;
        foreach (var child in node.Children)
        {
            if (Find(child, name) is { } found) return found;
        }
        return null;
    }
}
