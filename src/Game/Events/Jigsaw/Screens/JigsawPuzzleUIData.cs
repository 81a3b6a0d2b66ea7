using Spider.Game.Home;

namespace Spider.Game.Events;

/// <summary>What the jigsaw window opens with: the home screen it came from, whether to open the introduction, and whether the home queue opened it.</summary>
public sealed class JigsawPuzzleUIData
{
    public HomeUI? homeUI;
    public bool showGuide;
    public bool isAutoEnter;
}
