namespace Spider.Game.Data;

/// <summary>The bound localised text under the name the settings window's language change refers to.</summary>
public sealed class TextMeshBind : LocalizedTextBind
{
}
