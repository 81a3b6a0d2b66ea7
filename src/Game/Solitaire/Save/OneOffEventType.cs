namespace Spider.Game.Solitaire;

/// <summary>The events that happen once per player; a member's name is its key in the record.</summary>
public enum OneOffEventType
{
    None = 0,
    ShowGameRulesOnFirstLevel = 1,
}

/// <summary>The new player's steps kept as one-off events; stored under "newbie_" and the member's name.</summary>
public enum NewbieStep
{
    None = 0,
}
