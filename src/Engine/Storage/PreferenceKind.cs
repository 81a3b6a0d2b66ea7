namespace Spider.Engine.Storage;

internal enum PreferenceKind
{
    Int,
    Float,
    Text,

    /// <summary>An entry of the file that could not be read: kept as its JSON text and written back unchanged.</summary>
    Unreadable,
}
