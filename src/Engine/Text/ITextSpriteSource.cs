namespace Spider.Engine.Text;

/// <summary>Finds the pictures that &lt;sprite name=...&gt; tags name; asked while a text is laid out, on the main thread.</summary>
public interface ITextSpriteSource
{
    /// <summary>The picture called <paramref name="name"/>, or null when there is none.</summary>
    TextSprite? Find(string name);
}
