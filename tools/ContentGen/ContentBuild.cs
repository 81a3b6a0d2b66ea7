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

    /// <summary>
    /// Runs the named generators into <paramref name="output"/>; when <paramref name="only"/> is
    /// empty, every generator but the slow ones, which are named in a line instead.
    /// </summary>
    public static void Run(ContentWriter output, IReadOnlyCollection<string> only)
    {
        var generators = AllGenerators();
        var unknown = only.Except(generators.Select(g => g.Name)).ToList();
        if (unknown.Count > 0)
            throw new ArgumentException($"unknown generator(s): {string.Join(", ", unknown)}; known: {string.Join(", ", generators.Select(g => g.Name))}");
        foreach (var generator in generators)
        {
            if (only.Count > 0 ? only.Contains(generator.Name) : !generator.RunsOnlyWhenNamed)
                generator.Generate(output);
            else if (only.Count == 0)
                Console.WriteLine($"{generator.Name}: not remade (slow; name it to remake it)");
        }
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
