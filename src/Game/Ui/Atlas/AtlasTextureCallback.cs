namespace Spider.Game.Ui;

/// <summary>The answer to an atlas request: the page texture and the texture's rectangle in it, or none and an empty rectangle.</summary>
public delegate void AtlasTextureCallback(AtlasPageTexture? texture, Rect rect);
