namespace Spider.Game.Collection;

/// <summary>The fish kinds taken in turn, skipping the kind of the ad fish that swims.</summary>
public static class FishKindStep
{
    /// <summary>
    /// The kind after <paramref name="fishIndex"/> (which it moves on), passing over <paramref name="skip"/>;
    /// none when no other kind is left, as with a single kind while the ad fish swims.
    /// </summary>
    public static int? Next(ref int fishIndex, int count, int skip)
    {
        for (var tries = 0; tries < count; tries++)
        {
            fishIndex = (fishIndex + 1) % count;
            if (fishIndex != skip) return fishIndex;
        }
        return null;
    }
}
