using Spider.Engine.Storage;
using Spider.Game.Boot;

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
        var counter = StartSaving(args[0]);
        counter.saveData.note = Note;
        while (true)
        {
            counter.Add();
            SaveLoadMgr.Instance.SaveAll();
            Console.WriteLine("saved " + counter.saveData.count);
            Console.Out.Flush();
        }
    }

    /// <summary>The save system of a child process on the preferences file of <paramref name="dataDirectory"/>, with a loaded counter record.</summary>
    public static CounterCtrl StartSaving(string dataDirectory)
    {
        BuildSettings.ResourceReader = _ => "{\"isShowDebugLog\":false}";
        PrefsUtil.Store = FilePreferences.InDirectory(dataDirectory);
        SaveLoadMgr.Instance.Quarantine = new SaveQuarantine(dataDirectory);
        var counter = new CounterCtrl();
        counter.Init(null);
        return counter;
    }
}
