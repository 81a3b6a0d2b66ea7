using Spider.Game.Ui;

namespace Spider.Game.Home;

/// <summary>
/// One step of the new-player guide. Starting it lifts its target above the guide's dim layer, so
/// the target shows and takes taps while everything else is shaded; finishing it lets the target
/// down and hides the finger.
/// </summary>
public abstract class GuideStepBase(string tipKey, params ViewId[] windows)
{
    /// <summary>Above the guide's dim layer and below its finger.</summary>
    public const int LiftSortingOrder = 1001;

    /// <summary>Every step of the guide holds the player to its target.</summary>
    public const bool ForceGuide = true;

    public Canvas? canvas;
    public bool guiding;

    /// <summary>The windows the step shows or leads to; the step only runs once all of them are built.</summary>
    public IReadOnlyList<ViewId> Windows { get; } = windows;

    /// <summary>The text beside the finger.</summary>
    public string TipKey { get; } = tipKey;

    public virtual void PrepareStep() { }

    public virtual void StartStep(Node target) => canvas = Lift(target, canvas);

    public virtual void FinishStep()
    {
        Drop(ref canvas);
        NewPlayerGuideUI.instance?.HideFinger();
        guiding = false;
    }

    /// <summary>Puts <paramref name="target"/> on its own layer above the dim layer, letting down the lift it had before.</summary>
    protected static Canvas Lift(Node target, Canvas? previous)
    {
        previous?.Destroy();
        return target.AddComponent(new Canvas { OverrideSorting = true, SortOrder = LiftSortingOrder });
    }

    protected static void Drop(ref Canvas? lift)
    {
        lift?.Destroy();
        lift = null;
    }

    /// <summary>The finger at a point of the screen (world position) with the tip of <paramref name="tipKey"/>, for <paramref name="target"/>'s middle when given.</summary>
    protected static void ShowFinger(Vector2 position, string tipKey, Vector2? target = null) => NewPlayerGuideUI.GetOrCreate()?.ShowFinger(position, ForceGuide, tipKey, target);
}
