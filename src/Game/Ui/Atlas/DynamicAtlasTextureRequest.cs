namespace Spider.Game.Ui;

/// <summary>A request waiting for its texture's placement.</summary>
public sealed class DynamicAtlasTextureRequest
{
    public string name = string.Empty;
    public AtlasTextureCallback? callback;
}
