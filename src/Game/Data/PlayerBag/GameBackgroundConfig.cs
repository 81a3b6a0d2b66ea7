/*
 * Carries a raw row that GameBackgroundInfo converts, casting ObtainWay to ItemSourceType and
 * building the thumb address from ID, not from Url.
 */
namespace Spider.Game.Data;

/// <summary>One row of the game background table.</summary>
public sealed class GameBackgroundConfig
{
    public const string Address = "DictData_PlayerBagConfigs_GameBackgroundConfig";

    public int ID;
    public int ObtainWay;
    public string Url = "";
    public float Cost;
    public string IapId = "";
    public bool IsLive;
    public bool isFishBg;
    public int Index;
    public int BgAlpha = 100;
    public int WinUIBgType;
}
