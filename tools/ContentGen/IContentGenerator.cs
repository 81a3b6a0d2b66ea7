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

    /// <summary>
    /// True for a generator too slow to run on every build of the content (it searches for
    /// proofs for tens of CPU-minutes): it runs only when named on the command line.
    /// </summary>
    bool RunsOnlyWhenNamed => false;

    void Generate(ContentWriter output);
}
