using System.Text.Json.Nodes;

namespace Spider.Game.Data;

/// <summary>Where a bag unlock came from, handed with the unlock so the bag logs its unlock event.</summary>
public static class PlayerBagUnlockDotParams
{
    public static JsonObject GetUnlockPlayerBag(ItemSourceType getWay, int gardenId = -1, int passportIndex = -1) =>
        new() { ["getWay"] = (int)getWay, ["gardenId"] = gardenId, ["passportIndex"] = passportIndex };
}
