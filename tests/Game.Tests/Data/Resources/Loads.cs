namespace Spider.Game.Tests.Data.Resources;

/// <summary>The frames' part of the loads by address, for tests without a frame loop.</summary>
internal static class Loads
{
    /// <summary>Waits (up to 10 s) for the loads under way and hands their answers over, as the frames' updates would.</summary>
    public static void Finish()
    {
        var until = DateTime.UtcNow.AddSeconds(10);
        AddressableResMgr.Update();
        while (AddressableResMgr.PendingLoadCount > 0 && DateTime.UtcNow < until)
        {
            Thread.Sleep(1);
            AddressableResMgr.Update();
        }
        Assert.Equal(0, AddressableResMgr.PendingLoadCount);
    }
}
