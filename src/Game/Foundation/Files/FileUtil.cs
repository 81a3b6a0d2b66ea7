using System.Text;
using Spider.Engine.Logging;

namespace Spider.Game.Foundation;

/// <summary>
/// Reading the built-in resources (read-only, by a path inside the content folder, with or without
/// its file extension) and reading and writing files of the persistent data folder. A path outside
/// <see cref="GameFolders"/> is refused with an error line and the operation gives its empty result.
/// </summary>
public static partial class FileUtil
{
    private static readonly string[] ResourceExtensions = ["", ".txt", ".json", ".csv", ".bytes"];
    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <summary>The text of the text resource; none, with an error line, when there is none.</summary>
    public static string? loadText(string path)
    {
        var bytes = ResourceBytes(path, nameof(loadText));
        if (bytes is not null) return ToolString.GetStringFromUTF8Bytes(bytes);
        EngineLog.Error("error in loadText file: " + path);
        return null;
    }

    /// <summary>The font file's bytes; none, with an error line, when there is none.</summary>
    public static byte[]? loadFont(string path)
    {
        var bytes = ResourceBytes(path, nameof(loadFont), [".ttf", ".otf"]);
        if (bytes is null) EngineLog.Error("error in loadFont file: " + path);
        return bytes;
    }

    /// <summary>The text of the text resource, or the empty text.</summary>
    public static string ReadAppFile(string path) =>
        ResourceBytes(path, nameof(ReadAppFile)) is { } bytes ? ToolString.GetStringFromUTF8Bytes(bytes) : "";

    public static string ReadTextFromResources(string path) => ReadTextFromResources(path, StrictUtf8);

    /// <summary>The resource decoded with the encoding; the empty text with a warning when it is missing or does not decode.</summary>
    public static string ReadTextFromResources(string path, Encoding encoding)
    {
        var bytes = ResourceBytes(path, nameof(ReadTextFromResources));
        if (bytes is null)
        {
            EngineLog.Warning($"[fio]:ReadTextFromResources: {path} not exist.");
            return "";
        }
        try
        {
            var strict = Encoding.GetEncoding(encoding.CodePage, EncoderFallback.ExceptionFallback, DecoderFallback.ExceptionFallback);
            return strict.GetString(bytes);
        }
        catch (DecoderFallbackException)
        {
            EngineLog.Warning($"[fio]:ReadTextFromResources: {path} encoding error.");
            return "";
        }
    }

    public static List<List<string>> ReadCsvFromResources(string path) => ReadCsvFromResources(path, 1);

    public static List<List<string>> ReadCsvFromResources(string path, int beginIndex) =>
        ToolString.GetCsvData(ReadAppFile(path), beginIndex);

    private static byte[]? ResourceBytes(string path, string operation, string[]? extensions = null)
    {
        if (GameFolders.AllowedResource(path, operation) is not { } full) return null;
        foreach (var extension in extensions is null ? ResourceExtensions : ["", .. extensions])
        {
            if (File.Exists(full + extension)) return File.ReadAllBytes(full + extension);
        }
        return null;
    }
}
