/*
 * Turns the rows from UIViewConfigTable.All() into indented JSON with a closing newline and hands
 * it to the content writer under the address held in UIConst.
 */
using System.Text.Json;
using Spider.Game.Ui;

namespace Spider.ContentGen.Ui;

/// <summary>Writes the view config table: one row per window.</summary>
public sealed class UIViewConfigGenerator : IContentGenerator
{
    private static readonly JsonSerializerOptions Options = new() { WriteIndented = true };

    public string Name => "uiviews";

    public void Generate(ContentWriter output) =>
        output.WriteText($"config/{UIConst.UIViewConfigAddress}.json", JsonSerializer.Serialize(UIViewConfigTable.All(), Options) + "\n");
}
