namespace Spider.Engine.Storage;

/// <summary>One stored preference: an int, a float or a text, whichever was set last, or a file entry that could not be read.</summary>
internal readonly record struct PreferenceValue(PreferenceKind Kind, int Int, float Float, string? Text)
{
    public static PreferenceValue Of(int value) => new(PreferenceKind.Int, value, 0f, null);

    public static PreferenceValue Of(float value) => new(PreferenceKind.Float, 0, value, null);

    public static PreferenceValue Of(string value) => new(PreferenceKind.Text, 0, 0f, value);

    public static PreferenceValue Unreadable(string json) => new(PreferenceKind.Unreadable, 0, 0f, json);
}
