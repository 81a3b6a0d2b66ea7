namespace Spider.Engine.Storage;

internal enum PreferenceKind
{
    Int,
    Float,
    Text,
}
