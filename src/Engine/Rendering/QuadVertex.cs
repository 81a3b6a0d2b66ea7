namespace Spider.Engine.Rendering;

/// <summary>One corner of a quad: where it lands in window pixels and which texture point it shows.</summary>
/// <param name="Position">Window pixels, origin top-left, y down.</param>
/// <param name="Uv">Normalised texture coordinates, (0,0) the texture's top-left, (1,1) its bottom-right.</param>
public readonly record struct QuadVertex(Vector2 Position, Vector2 Uv);
