namespace Spider.Engine.Tests.Resources;

/// <summary>A content folder and a bundles folder in temp, and a manager whose worker runs inline, so only the pump decides when callbacks run.</summary>
public sealed class ResourceFixture : IDisposable
{
    private readonly TempFolder folder = new();

    public ResourceFixture()
    {
        Directory.CreateDirectory(ContentRoot);
        Directory.CreateDirectory(BundlesRoot);
        Manager = new ResourceManager(new ResourceLocator(ContentRoot, BundlesRoot), Dispatcher, work => work());
    }

    public string ContentRoot => folder.File("content");

    public string BundlesRoot => folder.File("bundles");

    public MainThreadDispatcher Dispatcher { get; } = new();

    public ResourceManager Manager { get; }

    public void Content(string address, string text) => Write(ContentRoot, address, text);

    public void Bundle(string address, string text) => Write(BundlesRoot, address, text);

    public void Dispose() => folder.Dispose();

    private static void Write(string root, string address, string text)
    {
        var path = Path.Combine(root, address);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }
}
