using Spider.Engine.Rendering;
using Spider.Engine.Resources;

namespace Spider.Game.Ui;

/// <summary>
/// A still game background: its picture read and decoded on a worker (a switch never stalls the
/// frame on a 1080 x 2048 decode), then drawn over its rectangle, cropped to cover it whatever the
/// window's shape. While it is the background on show it hands each drawn picture to the blur layer.
/// </summary>
public sealed class GameBackgroundPicture : Graphic, IGameBackgroundContent
{
    private readonly string address;
    private ResourceLoader? loader;

    public GameBackgroundPicture(string address)
    {
        this.address = address;
        RaycastTarget = false;
    }

    public bool IsReady { get; private set => SetShown(ref field, value); }

    public bool Failed { get; private set; }

    public ITexture? Picture { get; private set => SetShown(ref field, value); }

    public UIGaussianBlurLayer? BlurLayer { get; set; }

    /// <summary>A stretched object showing the picture of <paramref name="address"/>.</summary>
    public static Node Build(string address)
    {
        var node = new Node("GameBackground");
        node.Transform.Stretch();
        node.AddComponent(new GameBackgroundPicture(address));
        return node;
    }

    protected override void Start()
    {
        if (GameResources.Background is not { } manager || UiArt.Backend is not { } backend || GameResources.Find(address) is null)
        {
            Fail("no file");
            return;
        }
        loader = manager.CreateLoader(nameof(GameBackgroundPicture));
        loader.Load(address, Decoders.For(backend), result =>
        {
            if (!result.Succeeded) Fail(result.Error);
            else (Picture, IsReady) = (result.Asset, true);
        });
    }

    protected override void OnDestroy()
    {
        loader?.Dispose();
        loader = null;
        Picture = null;
    }

    protected override void OnDraw(DrawContext context)
    {
        if (Picture is not { IsDisposed: false } picture) return;
        var rect = Transform.Rect;
        context.DrawRect(picture, rect, CoverUv(new Vector2(picture.Width, picture.Height), rect.Size), Color);
        BlurLayer?.RenderImageFromCamera(picture, context);
    }

    /// <summary>The centred part of a picture of <paramref name="picture"/> pixels that fills a rectangle of <paramref name="drawn"/> without stretching.</summary>
    public static Rect CoverUv(Vector2 picture, Vector2 drawn)
    {
        if (picture.X <= 0 || picture.Y <= 0 || drawn.X <= 0 || drawn.Y <= 0) return new Rect(0, 0, 1, 1);
        var pictureAspect = picture.X / picture.Y;
        var drawnAspect = drawn.X / drawn.Y;
        if (drawnAspect > pictureAspect)
        {
            var height = pictureAspect / drawnAspect;
            return new Rect(0, (1 - height) / 2, 1, height);
        }
        var width = drawnAspect / pictureAspect;
        return new Rect((1 - width) / 2, 0, width, 1);
    }

    private void Fail(string? why)
    {
        Failed = true;
        GameLogger.Log($"GameBackgroundPicture: \"{address}\" cannot be shown ({why}).", LogLevel.Warning);
    }

    // One decoder per backend, so every picture of an address shares one cached texture.
    private static class Decoders
    {
        private static (IRenderBackend Backend, TextureDecoder Decoder)? shared;

        public static TextureDecoder For(IRenderBackend backend)
        {
            if (shared is not { } known || known.Backend != backend) shared = known = (backend, new TextureDecoder(backend));
            return known.Decoder;
        }
    }
}
