namespace Spider.Game.Ui;

/// <summary>A sprite over a rectangle of an atlas page.</summary>
public sealed record AtlasSprite(AtlasPageTexture texture, Rect rect, Vector2 pivot, float pixelsPerUnit, Vector4 border);
