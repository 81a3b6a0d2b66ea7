using System.Reflection;

namespace Spider.ContentGen;

/// <summary>Finds the generators of this assembly and runs them in name order.</summary>
public static class ContentBuild
{
    public static IReadOnlyList<IContentGenerator> AllGenerators() =>
        typeof(ContentBuild).Assembly.GetTypes()
            .Where(t => t is { IsClass: true, IsAbstract: false } && typeof(IContentGenerator).IsAssignableFrom(t))
            .Select(t => (IContentGenerator)Activator.CreateInstance(t)!)
            .OrderBy(g => g.Name, StringComparer.Ordinal)
            .ToList();

    /// <summary>Runs the named generators (all when <paramref name="only"/> is empty) into <paramref name="output"/>.</summary>
    public static void Run(ContentWriter output, IReadOnlyCollection<string> only)
    {
        var generators = AllGenerators();
        var unknown = only.Except(generators.Select(g => g.Name)).ToList();
        if (unknown.Count > 0)
            throw new ArgumentException($"unknown generator(s): {string.Join(", ", unknown)}; known: {string.Join(", ", generators.Select(g => g.Name))}");
        foreach (var generator in generators.Where(g => only.Count == 0 || only.Contains(g.Name)))
            generator.Generate(output);
    }

    /// <summary>The repository's content folder, found by walking up from <paramref name="start"/>.</summary>
    public static string FindContentRoot(string start)
    {
        for (var dir = new DirectoryInfo(start); dir != null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Spider.slnx")))
                return Path.Combine(dir.FullName, "content");
        }
        throw new DirectoryNotFoundException($"no Spider.slnx above {start}");
    }
}
