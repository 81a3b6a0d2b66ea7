namespace Spider.Game.Home;

/// <summary>What the user-rights request form shows: its title and the explanation under it.</summary>
public sealed class UserRightsUIData
{
    public string titleText = string.Empty;

    public string describeText = string.Empty;
}
