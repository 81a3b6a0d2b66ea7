namespace Spider.Engine.Rendering;

/// <summary>Drawing a kept picture back where it was taken.</summary>
internal static class PictureCopy
{
    /// <summary>Writes <paramref name="picture"/>, of <paramref name="area"/>'s size, over the area texel for pixel, as it is: no blending.</summary>
    public static void CopyPicture(this IRenderBackend backend, ITexture picture, RectInt area)
    {
        backend.BeginEffect(ShaderEffect.Copy);
        backend.DrawQuads(picture, [SpriteQuad.FromRect(new Rect(area.X, area.Y, area.Width, area.Height), new Rect(0, 0, 1, 1), Color.White)]);
        backend.EndEffect();
    }
}
