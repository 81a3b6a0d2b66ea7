/*
 * Gives code that plays or listens for an animation one shared spelling of its state and event
 * names, so a mistyped string becomes a compile error. The constants carry no behaviour; the
 * meaning lies with whatever compares or plays the string, as TipLook.Play does with Open.
 * GetRewardChestAniName is the one piece of logic: it turns a ChestClaimState into one of the
 * chest strings, and None, Lock and undefined numbers all end in its default arm.
 */
namespace Spider.Game.Ui;

/// <summary>Names of the animation states and events that windows and items play or listen for.</summary>
public static class AnimStateNames
{
    public const string Show = "Show";
    public const string Hide = "Hide";
    public const string Disable = "Disable";
    public const string Appear = "Appear";
    public const string Disappear = "Disappear";
    /// <summary>
    /// TipLook.Play tests for this exact string: a match pops the tip in and lets it take taps,
    /// while any other state, Close included, fades it out.
    /// </summary>
    public const string Open = "Open";
    public const string OpenEndEventName = "CallOnOpenAnimationEnd";
    public const string Close = "Close";
    public const string CloseEndEventName = "CallOnCloseAnimationEnd";
    public const string Enter = "Enter";
    public const string Exit = "Exit";
    public const string ComplicatedOpen = "ComplicatedOpen";
    public const string ComplicatedClose = "ComplicatedClose";
    public const string EnterRoomDecoration = "EnterRoomDecoration";
    public const string ExitFromRoomDecoration = "ExitFromRoomDecoration";
    public const string Win = "Win";
    /// <summary>
    /// The On prefix belongs to the constant's name only; the state string is "Cover", and the
    /// reveal, visible and invisible states below follow the same pattern.
    /// </summary>
    public const string OnCover = "Cover";
    public const string OnCoverEndEventName = "CallOnCoverAnimationEnd";
    public const string OnReveal = "Reveal";
    public const string OnRevealEndEventName = "CallOnRevealAnimationEnd";
    public const string OnVisible = "Visible";
    public const string OnVisibleEndEventName = "CallOnVisibleAnimationEnd";
    public const string OnInvisible = "Invisible";
    public const string OnInvisibleEndEventName = "CallOnInvisibleAnimationEnd";
    public const string BtnZoomInOut = "ZoomInOut";
    public const string BtnSelect = "Select";
    public const string BtnUnSelect = "UnSelect";
    public const string Init = "Init";
    public const string Loop = "Loop";
    public const string FlipOpen = "FlipOpen";
    public const string FlipClose = "FlipClose";
    /// <summary>
    /// The string differs wholly from the constant's name here and in the next line, so search for
    /// both when tracing a use.
    /// </summary>
    public const string FlipOpenQuick = "FanPai";
    public const string FlipCloseQuick = "BiPai";
    public const string AppearLeft = "AppearLeft";
    public const string AppearRight = "AppearRight";
    public const string Explode = "Explode";
    public const string Shake = "Shake";
    public const string Shake2 = "Shake_02";
    public const string ScoreAdd = "ScoreAdd";
    public const string Rotate = "Rotate";
    public const string ShowTimer = "ShowTimer";
    public const string HideTimer = "HideTimer";
    public const string ChallengeCircle = "EF_Circle";
    public const string ChallengeSelImage = "SelImage";
    public const string ChallengeCollect_Gold = "Collect_Gold";
    public const string ChallengeGiftBox_Open = "GiftBox_Opening";
    public const string ChallengeTrophy_Open = "Trophy_Open";
    public const string ChestLocked = "Locked";
    public const string ChestUnlocked = "Unlocked";
    public const string ChestOpened = "Opened";
    public const string ChestOpening = "Opening";
    /// <summary>
    /// GetRewardChestAniName returns "Opening" for a chest being opened and has no path to this
    /// second state.
    /// </summary>
    public const string ChestOpening2 = "Opening2";
    public const string DailyTaskItemClaimDisappear = "ClaimDisappear";
    public const string DailyTaskItemClaimHide = "ClaimHide";
    public const string FlyItemHit = "FlyItemHit";
    public const string FlyItemHitMultiTimes = "FlyItemHitMultiTimes";
    public const string ExpLevelUp = "LevelUp";
    public const string GameRuleGuide = "Guide";

    /// <summary>The chest animation state for a claim state; every state without its own clip shows locked.</summary>
    public static string GetRewardChestAniName(ChestClaimState state) => state switch
    {
        ChestClaimState.Unlock => ChestUnlocked,
        ChestClaimState.Claimed => ChestOpened,
        ChestClaimState.Opening => ChestOpening,
        _ => ChestLocked,
    };
}
