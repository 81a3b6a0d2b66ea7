namespace Spider.Game.Ui;

/// <summary>Takes a window's open data when it is of the window's record type.</summary>
internal static class DialogData
{
    public static T? Take<T>(object? data, bool logMismatch) where T : class
    {
        if (data is T record) return record;
        if (logMismatch) GameLog.Error("error in InitExternalData");
        return null;
    }
}
