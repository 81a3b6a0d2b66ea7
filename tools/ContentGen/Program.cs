using Spider.ContentGen;

// Usage: ContentGen [--check] [--out DIR] [generator ...]   (no names: all but the slow "levels")
//   --check   write nothing; exit 1 and list the files that differ from what would be made
//   --plot F  write nothing; draw the stored level tables' difficulty curve into the PNG file F
var checkOnly = args.Contains("--check");
var outIndex = Array.IndexOf(args, "--out");
var root = outIndex >= 0 && outIndex + 1 < args.Length
    ? args[outIndex + 1]
    : ContentBuild.FindContentRoot(AppContext.BaseDirectory);
var only = args.Where((a, i) => !a.StartsWith("--", StringComparison.Ordinal) && (outIndex < 0 || i != outIndex + 1)).ToList();

var plotIndex = Array.IndexOf(args, "--plot");
if (plotIndex >= 0 && plotIndex + 1 < args.Length)
{
    Spider.ContentGen.Solitaire.DifficultyPlot.Write(root, args[plotIndex + 1]);
    return 0;
}

var output = new ContentWriter(root, checkOnly);
try
{
    ContentBuild.Run(output, only);
}
catch (ArgumentException e)
{
    Console.Error.WriteLine(e.Message);
    return 2;
}

if (checkOnly && output.Differences.Count > 0)
{
    Console.Error.WriteLine($"{output.Differences.Count} file(s) differ from what ContentGen makes:");
    foreach (var path in output.Differences) Console.Error.WriteLine($"  {path}");
    return 1;
}
Console.WriteLine($"{output.Written.Count} file(s) {(checkOnly ? "checked" : "made")} under {output.ContentRoot}");
return 0;
