/*
 * Answers typed lookups over the loaded config tables: items, sounds, passport activities, their
 * rewards and activities. Rows come from GetConfigData; four tables are parsed on first lookup and
 * kept in static fields, while the activity table is parsed on each call. Item ids carry their
 * type in the ten-thousands, which the icon, type and name lookups rely on. Lookups belong after
 * the table load, since an earlier one caches an empty list.
 */
namespace Spider.Game.Data;

public static partial class AllConfigs
{
    /// <summary>
    /// Null means not parsed yet. An empty list counts as parsed, so it stays until the field is
    /// set to null again.
    /// </summary>
    public static List<ItemConfig>? allItemConfigs;
    public static List<SoundConfig>? allSoundConfigs;
    public static List<PassportActivityConfig>? passportActivityConfigs;
    public static List<PassportActivityRewardConfig>? passportActivityRewardConfigs;

    private static readonly Dictionary<int, string> CommonItemNameKeys = new()
    {
        [ItemIds.GoldID] = "item_name_gold",
        [ItemIds.Exp] = "item_name_exp",
        [ItemIds.MagicWand] = "item_name_magic_wand",
        [ItemIds.SunShine] = "item_name_sun",
        [ItemIds.Vip] = "item_name_vip",
    };

    /// <summary>
    /// Parses a fresh list on each call and leaves allItemConfigs untouched; GetItemConfigById
    /// fills that cache.
    /// </summary>
    public static List<ItemConfig> GetItemList() => GetConfigData<ItemConfig>(ItemConfigAddress) ?? [];

    public static ItemConfig? GetItemConfigById(int itemID) =>
        (allItemConfigs ??= GetItemList()).FirstOrDefault(row => row.ID == itemID);

    /// <summary>
    /// Null comes back either for a type without a default, which is logged, or when the default's
    /// row is absent, which is not.
    /// </summary>
    public static ItemConfig? GetDefaultItemConfigByType(ItemType itemType)
    {
        switch (itemType)
        {
            case ItemType.GameBackground: return GetItemConfigById(ItemIds.DefaultGameBackground);
            case ItemType.CardBack: return GetItemConfigById(ItemIds.DefaultCardBack);
            case ItemType.CardFace: return GetItemConfigById(ItemIds.DefaultCardFace);
            default:
                GameLogger.Log(string.Format("Error in GetDefaultItemConfigByType {0} is not support", itemType), LogLevel.Log, LogTag.Default);
                return null;
        }
    }

    /// <summary>
    /// Only ids 10000 to 19999 use their own row. With 30012, 30012 / 10000 = 3, so the icon is
    /// that of the default item of type 3. An id such as 20005 is logged and gives an empty
    /// address, as does a missing row.
    /// </summary>
    public static string GetItemIconAddress(int itemId)
    {
        var row = (itemId / 10000) switch
        {
            1 => GetItemConfigById(itemId),
            3 or 4 or 5 => GetDefaultItemConfigByType((ItemType)(itemId / 10000)),
            _ => LogIconError(itemId),
        };
        return row?.IconName ?? "";
    }

    /// <summary>
    /// Integer division drops the last four digits, so 40007 gives 4. The cast does not check that
    /// the enum defines the result.
    /// </summary>
    public static ItemType GetItemType(int itemID) => (ItemType)(itemID / 10000);

    public static string GetItemName(int itemID)
    {
        try
        {
            // Ids in this range without an entry in CommonItemNameKeys get an empty name, with no
            // log.
            if (itemID is >= 10000 and <= 19999)
                return CommonItemNameKeys.TryGetValue(itemID, out var key) ? TextConfigMgr.Instance.GetText(key) : "";
            return (itemID / 10000) switch
            {
                5 => TextConfigMgr.Instance.GetText("item_name_card_face"),
                4 => TextConfigMgr.Instance.GetText("item_name_card_back"),
                3 => TextConfigMgr.Instance.GetText("item_name_game_background"),
                _ => "",
            };
        }
        catch (Exception e)
        {
            GameLogger.Log("exception in GetItemClass: " + e, LogLevel.Log, LogTag.Default);
            return "exception";
        }
    }

    public static List<SoundConfig> GetSoundList() => GetConfigData<SoundConfig>(SoundConfigAddress) ?? [];

    public static SoundConfig? GetItemSoundById(SoundName soundId) =>
        (allSoundConfigs ??= GetSoundList()).FirstOrDefault(row => row.AudioName == soundId);

    /// <summary>
    /// Returns the cached list itself, so a caller that changes it changes later lookups too.
    /// </summary>
    public static List<PassportActivityConfig> GetPassportActivityConfigs() =>
        passportActivityConfigs ??= GetConfigData<PassportActivityConfig>(PassportActivityConfigAddress) ?? [];

    public static PassportActivityConfig? GetPassportActivityConfigById(int activityId) =>
        GetPassportActivityConfigs().FirstOrDefault(row => row.ID == activityId);

    public static List<PassportActivityRewardConfig> GetPassportActivityRewardConfigs() =>
        passportActivityRewardConfigs ??= GetConfigData<PassportActivityRewardConfig>(PassportActivityRewardConfigAddress) ?? [];

    /// <summary>
    /// The list is new, but its row objects are the cached ones.
    /// </summary>
    public static List<PassportActivityRewardConfig> GetPassportActivityRewardConfigsByActivityId(int activityId) =>
        GetPassportActivityRewardConfigs().Where(row => row.ActivityId == activityId).ToList();

    public static PassportActivityRewardConfig? GetPassportActivityRewardConfigByActivityIdAndLevel(int activityId, int level) =>
        GetPassportActivityRewardConfigs().FirstOrDefault(row => row.ActivityId == activityId && row.Level == level);

    public static ActivityConfig? GetActivityConfig(int activityId) =>
        (GetConfigData<ActivityConfig>(ActivityConfigAddress) ?? []).FirstOrDefault(row => row.activityId == activityId);

    /// <summary>Reads "id|count,id|count"; entries without two integers are skipped, fields after the second ignored.</summary>
    public static List<CommonRewardItemData> ParseStringToRewardData(string? content)
    {
        var result = new List<CommonRewardItemData>();
        if (string.IsNullOrEmpty(content)) return result;
        try
        {
            foreach (var piece in content.Split(','))
            {
                var fields = piece.Split('|');
                // The length test comes first, so a piece without '|' is skipped before fields[1]
                // is read: "10001|5,abc,10002|3|9" gives (10001, 5) and (10002, 3).
                if (fields.Length >= 2 && TryParseInt(fields[0], out var id) && TryParseInt(fields[1], out var count))
                    result.Add(new CommonRewardItemData(id, count));
            }
        }
        catch (Exception)
        {
            GameLogger.Log("ParseStringToItems error:" + content, LogLevel.Error, LogTag.Default);
        }
        return result;
    }

    /// <summary>
    /// Spaces around the number and a leading sign are accepted; thousands separators, decimals and
    /// values beyond int range return false, which drops the entry.
    /// </summary>
    private static bool TryParseInt(string text, out int value) =>
        int.TryParse(text.Trim(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value);

    private static ItemConfig? LogIconError(int itemId)
    {
        GameLogger.Log(string.Format("Error in GetItemIconAddress ${0}", itemId), LogLevel.Error, LogTag.Default);
        return null;
    }
}
