namespace Spider.ContentGen;

/// <summary>
/// Makes one family of files under content/. Every implementation in this assembly is found
/// and run by <see cref="ContentBuild"/>; output must depend only on the code, never on the
/// clock, the machine or the order of a hash set.
/// </summary>
public interface IContentGenerator
{
    /// <summary>Short name used on the command line to run only this generator.</summary>
    string Name { get; }

    void Generate(ContentWriter output);
}
