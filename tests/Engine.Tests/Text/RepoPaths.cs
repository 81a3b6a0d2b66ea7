namespace Spider.Engine.Tests.Text;

/// <summary>Folders of the checked-out repository, found by walking up from the test binaries.</summary>
internal static class RepoPaths
{
    public static string Root { get; } = FindRoot();

    public static string Fonts => Path.Combine(Root, "content", "fonts");

    private static string FindRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Spider.slnx"))) return dir.FullName;
        }
        throw new DirectoryNotFoundException("RepoPaths: no Spider.slnx above " + AppContext.BaseDirectory);
    }
}
