namespace Spider.Game.Home;

/// <summary>
/// The wheel's tuning from the global config. Lists shorter than the counts they serve (a value
/// and a weight per sector, a multiplier per spin, a wait after every spin but the last) make
/// the tuning unusable: it is refused with a log line and the wheel offers no spins.
/// </summary>
public sealed class PrizeWheelConfig
{
    public int PrizeCount { get; private init; }

    public List<int> PrizeValue { get; private init; } = [];

    public List<int> PrizeProbability { get; private init; } = [];

    public int PrizeTimesPerDay { get; private init; }

    public List<int> PrizeScale { get; private init; } = [];

    public List<int> PrizeTimeInterval { get; private init; } = [];

    /// <summary>False when the lists do not cover the counts; such a wheel has no spins.</summary>
    public bool IsUsable { get; private init; }

    /// <summary>The wheel before its record is loaded: no spins.</summary>
    public static PrizeWheelConfig None { get; } = new();

    public static PrizeWheelConfig Load()
    {
        var config = Check(new PrizeWheelConfig
        {
            PrizeCount = GlobalConfigMgr.GetValueByKey<int>(GlobalConfigName.Prize_Wheel_Prize_Count),
            PrizeValue = GlobalConfigMgr.GetValueListByKey<int>(GlobalConfigName.Prize_Wheel_Prize_Value),
            PrizeProbability = GlobalConfigMgr.GetValueListByKey<int>(GlobalConfigName.Prize_Wheel_Prize_Probability),
            PrizeTimesPerDay = GlobalConfigMgr.GetValueByKey<int>(GlobalConfigName.Prize_Wheel_Prize_Times_PerDay),
            PrizeScale = GlobalConfigMgr.GetValueListByKey<int>(GlobalConfigName.Prize_Wheel_Prize_Scale),
            PrizeTimeInterval = GlobalConfigMgr.GetValueListByKey<int>(GlobalConfigName.Prize_Wheel_Prize_Time_Interval),
        });
        GameLogger.Log("PrizeWheelConfig LoadAllConfigs Over");
        return config;
    }

    /// <summary>A wheel with these values, checked as a loaded one is.</summary>
    public static PrizeWheelConfig Of(int prizeCount, int[] values, int[] weights, int timesPerDay, int[] scales, int[] intervals) => Check(new PrizeWheelConfig
    {
        PrizeCount = prizeCount,
        PrizeValue = [.. values],
        PrizeProbability = [.. weights],
        PrizeTimesPerDay = timesPerDay,
        PrizeScale = [.. scales],
        PrizeTimeInterval = [.. intervals],
    });

    private static PrizeWheelConfig Check(PrizeWheelConfig config)
    {
        var fault = config.PrizeCount <= 0 ? "no sectors"
            : config.PrizeValue.Count < config.PrizeCount ? $"{config.PrizeValue.Count} values for {config.PrizeCount} sectors"
            : config.PrizeProbability.Count < config.PrizeCount ? $"{config.PrizeProbability.Count} weights for {config.PrizeCount} sectors"
            : config.PrizeProbability.Take(config.PrizeCount).Any(w => w < 0) || config.PrizeProbability.Take(config.PrizeCount).Sum() <= 0 ? "weights that are negative or all 0"
            : config.PrizeScale.Count < config.PrizeTimesPerDay ? $"{config.PrizeScale.Count} multipliers for {config.PrizeTimesPerDay} spins a day"
            : config.PrizeTimeInterval.Count < config.PrizeTimesPerDay - 1 ? $"{config.PrizeTimeInterval.Count} waits for {config.PrizeTimesPerDay} spins a day"
            : null;
        if (fault is not null) GameLogger.Log("PrizeWheelConfig refused: " + fault + "; the wheel offers no spins", LogLevel.Error);
        return new PrizeWheelConfig
        {
            PrizeCount = config.PrizeCount,
            PrizeValue = config.PrizeValue,
            PrizeProbability = config.PrizeProbability,
            PrizeTimesPerDay = fault is null ? config.PrizeTimesPerDay : 0,
            PrizeScale = config.PrizeScale,
            PrizeTimeInterval = config.PrizeTimeInterval,
            IsUsable = fault is null,
        };
    }
}
