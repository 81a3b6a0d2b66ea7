using Spider.ContentGen;
using Spider.ContentGen.Art;

namespace Spider.Game.Tests.Art;

/// <summary>The art generators run once into a temporary content folder, shared by the art tests.</summary>
public sealed class ArtOutput : IDisposable
{
    public ArtOutput()
    {
        Root = Generate();
    }

    public string Root { get; }

    public static IReadOnlyList<IContentGenerator> ArtGenerators() =>
        ContentBuild.AllGenerators().Where(g => g.GetType().Namespace == typeof(CardFaceGenerator).Namespace).ToList();

    /// <summary>Runs the art generators side by side (they write disjoint files) into a new temporary folder and returns it.</summary>
    public static string Generate()
    {
        var root = Path.Combine(Path.GetTempPath(), "spider-art-" + Guid.NewGuid().ToString("N"));
        Parallel.ForEach(ArtGenerators(), generator => generator.Generate(new ContentWriter(root, checkOnly: false)));
        return root;
    }

    public string PathOf(string relative) => Path.Combine(Root, relative);

    public void Dispose() => Directory.Delete(Root, recursive: true);
}
