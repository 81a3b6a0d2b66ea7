using Spider.Engine.Storage;
using Spider.Game.Boot;
using Spider.Game.Data;
using Spider.Game.Foundation;

namespace Spider.Game.Tests.Data;

/// <summary>
/// A child process that changes and saves a record as fast as it can, printing "saved N" after each
/// save has reached storage, until it is killed.
/// </summary>
public static class SaveLoopChild
{
    public const string Mode = "save-loop";

    /// <summary>A large note, so each write takes long enough for a kill to land inside one.</summary>
    public static readonly string Note = new('n', 256 * 1024);

    public static int Run(string[] args)
    {
        BuildSettings.ResourceReader = _ => "{\"isShowDebugLog\":false}";
        PrefsUtil.Store = FilePreferences.InDirectory(args[0]);
        SaveLoadMgr.Instance.Quarantine = new SaveQuarantine(args[0]);
        var counter = new CounterCtrl();
        counter.Init(null);
        counter.saveData.note = Note;
        while (true)
        {
            counter.Add();
            SaveLoadMgr.Instance.SaveAll();
            Console.WriteLine("saved " + counter.saveData.count);
            Console.Out.Flush();
        }
    }
}
