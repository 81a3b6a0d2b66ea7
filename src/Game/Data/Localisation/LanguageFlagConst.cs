namespace Spider.Game.Data;

public static class LanguageFlagConst
{
    /// <summary>A language's flag picture is this prefix followed by its code.</summary>
    public const string LANG_FLAG_ADDRESS_PREFIX = "Images_Setting_Flags_setting_flag_";
}
