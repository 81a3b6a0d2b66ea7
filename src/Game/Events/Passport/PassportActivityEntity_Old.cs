namespace Spider.Game.Events;

/// <summary>The passport as versions up to 107 kept it in one preference: its activities by index from 0.</summary>
public sealed class PassportActivityEntity_Old
{
    public List<PassportOneActivity> allActivity = [];
}
