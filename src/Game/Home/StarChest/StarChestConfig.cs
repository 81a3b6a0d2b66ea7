/*
 * Copies the star chest's settings from the global config into one object. StarChestCtrl calls
 * Load at the start of LoadProfile and then reads the fields for the stars needed, the reward draw
 * and the video multiplier. An instance made without Load has empty lists and zeros, for which the
 * controller reports a need of 0 stars.
 */
namespace Spider.Game.Home;

/// <summary>The star chest's tuning from the global config: stars per draw, the reward lists, the coin ranges and the video multipliers.</summary>
public sealed class StarChestConfig
{
    /// <summary>
    /// Indexed by the number of chests opened, and the last entry repeats once the list runs out:
    /// with 10, 20, 30 the sixth draw needs 30.
    /// </summary>
    public List<int> StarChestDrawNeedStarList = [];
    /// <summary>
    /// Each entry in the three lists yields one reward. The default background and card back ids
    /// stand for the next one to unlock, and become coins when there is none; other entries become
    /// coins too.
    /// </summary>
    public List<int> StarChestRewardList1 = [];
    public List<int> StarChestRewardList2 = [];
    public List<int> StarChestRewardList3 = [];
    /// <summary>
    /// Both ends of a coin range can be drawn, and a ceiling at or below the floor always gives the
    /// floor.
    /// </summary>
    public int StarChestLessCoinFloor;
    public int StarChestLessCoinCeil;
    public int StarChestMoreCoinFloor;
    public int StarChestMoreCoinCeil;
    /// <summary>
    /// The two probabilities go to one weighted draw in this order; index 1 selects the "more"
    /// range, other results the "less" range.
    /// </summary>
    public int StarChestLessCoinProbability;
    public int StarChestMoreCoinProbability;
    public int StarChestAdScaleSmall;
    public int StarChestAdScaleMid;
    public int StarChestAdScaleBig;
    /// <summary>
    /// A draw with fewer coins gets the bigger scale. With thresholds of 100 and 300, 99 coins take
    /// Big, 100 take Mid and 300 take Small; Mid is reachable only while this value is below the BM
    /// threshold.
    /// </summary>
    public int StarChestAdScaleMSThreshold;
    public int StarChestAdScaleBMThreshold;
    public int StarChestRewardStarNum;

    public static StarChestConfig Load()
    {
        static int Int(GlobalConfigName key) => GlobalConfigMgr.GetValueByKey<int>(key);
        static List<int> Ints(GlobalConfigName key) => GlobalConfigMgr.GetValueListByKey<int>(key);
        var config = new StarChestConfig
        {
            StarChestDrawNeedStarList = Ints(GlobalConfigName.Star_Chest_Draw_Need_Star_List),
            StarChestRewardList1 = Ints(GlobalConfigName.Star_Chest_Reward_List1),
            StarChestRewardList2 = Ints(GlobalConfigName.Star_Chest_Reward_List2),
            StarChestRewardList3 = Ints(GlobalConfigName.Star_Chest_Reward_List3),
            StarChestLessCoinFloor = Int(GlobalConfigName.Star_Chest_Less_Coin_Floor),
            StarChestLessCoinCeil = Int(GlobalConfigName.Star_Chest_Less_Coin_Ceil),
            StarChestMoreCoinFloor = Int(GlobalConfigName.Star_Chest_More_Coin_Floor),
            StarChestMoreCoinCeil = Int(GlobalConfigName.Star_Chest_More_Coin_Ceil),
            StarChestLessCoinProbability = Int(GlobalConfigName.Star_Chest_Less_Coin_Probability),
            StarChestMoreCoinProbability = Int(GlobalConfigName.Star_Chest_More_Coin_Probability),
            StarChestAdScaleSmall = Int(GlobalConfigName.Star_Chest_Ad_Scale_Small),
            StarChestAdScaleMid = Int(GlobalConfigName.Star_Chest_Ad_Scale_Mid),
            StarChestAdScaleBig = Int(GlobalConfigName.Star_Chest_Ad_Scale_Big),
            StarChestAdScaleMSThreshold = Int(GlobalConfigName.Star_Chest_Ad_Scale_MS_Threshold),
            StarChestAdScaleBMThreshold = Int(GlobalConfigName.Star_Chest_Ad_Scale_BM_Threshold),
            StarChestRewardStarNum = Int(GlobalConfigName.Star_Chest_Reward_Star_Num),
        };
        GameLogger.Log("StarChestConfig LoadAllConfigs Over");
        return config;
    }
}
