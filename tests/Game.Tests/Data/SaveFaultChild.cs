using Spider.Engine.Storage;

namespace Spider.Game.Tests.Data;

/// <summary>
/// A child process that changes a record once and saves twice, printing "stored N" with the count
/// the preferences file holds after each save: the first save meets the fault a test injects, the
/// second, with no new change, must retry it.
/// </summary>
public static class SaveFaultChild
{
    public const string Mode = "save-fault";

    public static int Run(string[] args)
    {
        var directory = args[0];
        SaveLoopChild.StartSaving(directory).Add();
        SaveLoadMgr.Instance.SaveAll();
        Report(directory);
        SaveLoadMgr.Instance.ForeachSave();
        Report(directory);
        return 0;
    }

    private static void Report(string directory)
    {
        var stored = CryptoUtil.DecryptWithStringContent(FilePreferences.InDirectory(directory).GetString("Counter", CryptoUtil.EncryptWithStringResult("{}")));
        Console.WriteLine("stored " + (JsonUtil.DeserializeObject<CounterCtrl.Record>(stored)?.count ?? 0));
        Console.Out.Flush();
    }
}
