namespace Spider.Game.Foundation;

public static partial class EaseUtil
{
    /// <summary>A new function object for the kind; any value outside 1 to 30 gives <see cref="Linear"/>. Call it once per tween, not per frame.</summary>
    public static EaseFunction GetEase(EaseType type) => type switch
    {
        EaseType.InQuad => EaseInQuad,
        EaseType.OutQuad => EaseOutQuad,
        EaseType.InOutQuad => EaseInOutQuad,
        EaseType.InCubic => EaseInCubic,
        EaseType.OutCubic => EaseOutCubic,
        EaseType.InOutCubic => EaseInOutCubic,
        EaseType.InQuart => EaseInQuart,
        EaseType.OutQuart => EaseOutQuart,
        EaseType.InOutQuart => EaseInOutQuart,
        EaseType.InQuint => EaseInQuint,
        EaseType.OutQuint => EaseOutQuint,
        EaseType.InOutQuint => EaseInOutQuint,
        EaseType.InSine => EaseInSine,
        EaseType.OutSine => EaseOutSine,
        EaseType.InOutSine => EaseInOutSine,
        EaseType.InExpo => EaseInExpo,
        EaseType.OutExpo => EaseOutExpo,
        EaseType.InOutExpo => EaseInOutExpo,
        EaseType.InCircle => EaseInCircle,
        EaseType.OutCircle => EaseOutCircle,
        EaseType.InOutCircle => EaseInOutCircle,
        EaseType.InElastic => EaseInElastic,
        EaseType.OutElastic => EaseOutElastic,
        EaseType.InOutElastic => EaseInOutElastic,
        EaseType.InBack => EaseInBack,
        EaseType.OutBack => EaseOutBack,
        EaseType.InOutBack => EaseInOutBack,
        EaseType.InBounce => EaseInBounce,
        EaseType.OutBounce => EaseOutBounce,
        EaseType.InOutBounce => EaseInOutBounce,
        _ => Linear,
    };
}
