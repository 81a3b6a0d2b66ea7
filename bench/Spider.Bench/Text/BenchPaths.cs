namespace Spider.Bench.Text;

/// <summary>Folders of the repository, found by walking up from the benchmark's binaries (BenchmarkDotNet runs them from a copy).</summary>
internal static class BenchPaths
{
    public static string Fonts => Path.Combine(Root(), "content", "fonts");

    private static string Root()
    {
        foreach (var start in new[] { AppContext.BaseDirectory, Environment.CurrentDirectory })
        {
            for (var dir = new DirectoryInfo(start); dir is not null; dir = dir.Parent)
            {
                if (File.Exists(Path.Combine(dir.FullName, "Spider.slnx"))) return dir.FullName;
            }
        }
        throw new DirectoryNotFoundException("BenchPaths: no Spider.slnx above " + AppContext.BaseDirectory);
    }
}
