namespace Spider.Game.Data;

/// <summary>The texts that animation events send; windows compare the argument of the animation frame event with them.</summary>
public static class AnimEventNames
{
    public const string LaunchLoadingSpiderDown = "OnLaunchLoadingSpiderDown";
    public const string ChestClaimUIAniCallback = "ChestClaimUIAniCallback";
    public const string ChestClaimUIAniOver = "ChestClaimUIAniOver";
    public const string CardFaceClaimUIAniCallback = "CardFaceClaimUIAniCallback";
    public const string CardFaceClaimUIAniHit = "CardFaceClaimUIAniHit";
    public const string CardFaceClaimUIAniOver = "CardFaceClaimUIAniOver";
    public const string DailyLoginRewardCircleEffectAppear = "CircleEffectAppear";
    public const string PlayerBagDrawCardFlyOver = "DrawCardFlyOver";
}
