using System.Collections;
using Spider.Game.Solitaire.Screens;

namespace Spider.Game.Boot;

/// <summary>
/// The test window's win animation: 52 copies of a card fly one after another onto a circle, then
/// circle it twice, spaced evenly in time, with the timing and scales of the win animations' path item.
/// <paramref name="copyUnder"/> makes one more card like <paramref name="card"/> under the node it is given.
/// </summary>
public sealed class RemoteResTestWinAni(RectTransform card, Func<Node, Node> copyUnder, ClosedPath path)
{
    public const int CardCountInCirclePath = 52;
    public const float CardFlyTime = 0.5f;

    private const float MaxStep = 0.017f;

    public List<RectTransform> winAniCards { get; } = [];

    public List<RectTransform> inCircleCards { get; } = [];

    public float travelTime { get; private set; }

    private static WinAniPathItem? PathItem => WinAniPathItem.Instance;

    private static float TimePerCircle => PathItem?.GetTimePerCircle() ?? WinAniPathItem.DefaultTimePerCircle;

    /// <summary>Makes the copies the first time, puts them all on the card, then flies them in and circles them.</summary>
    public void PlayWinAni(Node owner)
    {
        travelTime = 0;
        if (winAniCards.Count == 0)
        {
            for (var i = 0; i < CardCountInCirclePath; i++) winAniCards.Add(Copy(i));
        }
        foreach (var copy in winAniCards)
        {
            copy.LocalPosition = card.LocalPosition;
            copy.LocalScale = card.LocalScale;
            copy.Node.SetActive(true);
        }
        DelayCallMgr.Instance.StartTask(owner, FlyIn(owner));
        DelayCallMgr.Instance.StartTask(owner, Circle());
    }

    /// <summary>The path's point for a time counted in turns, at the path item's scale.</summary>
    public Vector2 PathPoint(float turns) => path.GetPointAtTime(turns) * 100 * (PathItem?.GetPathScale() ?? WinAniPathItem.DefaultPathScale);

    private RectTransform Copy(int index)
    {
        var node = copyUnder(card.Node.Parent!);
        node.Name = "WinAniCard" + index.ToString(CultureInfo.InvariantCulture);
        return node.Transform;
    }

    // At most one card sets off each frame, the n-th once n/52 of a turn's time has passed.
    private IEnumerator FlyIn(Node owner)
    {
        inCircleCards.Clear();
        var elapsed = 0f;
        var n = 0;
        while (n < CardCountInCirclePath)
        {
            elapsed += EngineTime.DeltaTime;
            if (elapsed > TimePerCircle * n / CardCountInCirclePath)
            {
                DelayCallMgr.Instance.StartTask(owner, Fly(winAniCards[n], PathPoint(0), PathItem?.GetCardScale() ?? 0.4f));
                n++;
            }
            yield return null;
        }
    }

    private IEnumerator Fly(RectTransform flying, Vector2 to, float scale)
    {
        var (from, fromScale) = (flying.LocalPosition, flying.LocalScale);
        var t = 0f;
        while (t < CardFlyTime)
        {
            yield return null;
            t = Math.Min(CardFlyTime, t + EngineTime.DeltaTime);
            flying.LocalPosition = Vector2.Lerp(from, to, t / CardFlyTime);
            flying.LocalScale = Vector2.Lerp(fromScale, new Vector2(scale), t / CardFlyTime);
        }
        inCircleCards.Add(flying);
    }

    private IEnumerator Circle()
    {
        for (var waited = 0f; waited < CardFlyTime; waited += EngineTime.DeltaTime) yield return null;
        while (travelTime <= 2 * TimePerCircle)
        {
            var step = Math.Min(EngineTime.DeltaTime, MaxStep);
            travelTime += step;
            GameLogger.Log(string.Format(CultureInfo.InvariantCulture, "deltaTime: {0}", step));
            for (var i = 0; i < inCircleCards.Count; i++)
                inCircleCards[i].LocalPosition = PathPoint((travelTime - TimePerCircle * i / CardCountInCirclePath) / TimePerCircle);
            yield return null;
        }
    }
}
