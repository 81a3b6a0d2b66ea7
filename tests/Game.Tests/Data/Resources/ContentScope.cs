using System.Text;
using Spider.Engine.Resources.Bundles;
using Spider.Game.Boot;

namespace Spider.Game.Tests.Data.Resources;

/// <summary>
/// A data scope whose content folder holds a catalog with one shipped bundle ("Shipped_InBundle"),
/// one remote bundle ("Remote_Picture", 3 bytes of payload) and one loose file ("Loose_File"),
/// started through the boot's file entry.
/// </summary>
public sealed class ContentScope : IDisposable
{
    public const string InBundle = "Shipped_InBundle", Remote = "Remote_Picture", Loose = "Loose_File";

    public ContentScope()
    {
        var bundles = Path.Combine(Content, "bundles");
        Directory.CreateDirectory(bundles);
        File.WriteAllText(Path.Combine(Content, Loose + ".json"), "[]");
        var shipped = Bundle("shipped", false, (InBundle + ".json", Encoding.UTF8.GetBytes("[7]")));
        File.WriteAllBytes(Path.Combine(bundles, shipped.Entry.File), shipped.Bytes);
        RemoteBytes = Bundle("remote", true, (Remote + ".png", [1, 2, 3]));
        var catalog = new ContentCatalog
        {
            ContentVersion = 4,
            Bundles = [shipped.Entry, RemoteBytes.Entry],
            Assets =
            [
                new CatalogAsset { Address = InBundle, Bundle = "shipped", File = InBundle + ".json" },
                new CatalogAsset { Address = Remote, Bundle = "remote", File = Remote + ".png", Dependencies = ["shipped"] },
            ],
        };
        File.WriteAllBytes(Path.Combine(Content, RemoteContent.ShippedCatalogAddress), catalog.ToJson());
        GameBoot.StartFilesAndTexts(Content, Data.DataDirectory);
    }

    public DataScope Data { get; } = new();

    public string Content => Path.Combine(Data.DataDirectory, "content");

    public (CatalogBundle Entry, byte[] Bytes) RemoteBytes { get; }

    /// <summary>Puts the remote bundle into the cache as a finished download would.</summary>
    public void Download()
    {
        var file = RemoteContent.Cache!.IncomingFile(RemoteBytes.Entry);
        File.WriteAllBytes(file, RemoteBytes.Bytes);
        Assert.Null(RemoteContent.Cache.Install(file, RemoteBytes.Entry));
        GameResources.Locator!.Refresh();
    }

    public void Dispose() => Data.Dispose();

    private static (CatalogBundle Entry, byte[] Bytes) Bundle(string name, bool remote, (string, byte[]) file)
    {
        var bytes = BundleFile.ToBytes([file]);
        return (CatalogBundle.Of(name, bytes, remote), bytes);
    }
}
