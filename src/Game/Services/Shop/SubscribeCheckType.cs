namespace Spider.Game.Services;

/// <summary>Why the subscription state is read again.</summary>
public enum SubscribeCheckType
{
    OnitInit = 0,
    EnterNewDay = 1,
    OnPurchaseSuccess = 2,
}
