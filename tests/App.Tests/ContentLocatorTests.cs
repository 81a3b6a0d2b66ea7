/*
 * Builds small folder trees in a temp folder, new for each test, and checks which content folder a
 * search upward from a start folder settles on.
 */
namespace Spider.App.Tests;

public sealed class ContentLocatorTests : IDisposable
{
    private readonly string root = Directory.CreateTempSubdirectory("spider-content-").FullName;

    public void Dispose() => Directory.Delete(root, recursive: true);

    [Fact]
    public void The_first_content_folder_with_fonts_above_a_start_wins_and_settings_sit_beside_it()
    {
        var content = Directory.CreateDirectory(Path.Combine(root, "game", "content", "fonts")).Parent!.FullName;
        // This content folder is nearer to the start but holds no fonts, so a search that went by
        // the name alone would stop here and fail the test.
        Directory.CreateDirectory(Path.Combine(root, "game", "bin", "content"));
        var deep = Directory.CreateDirectory(Path.Combine(root, "game", "bin", "Debug", "net10.0")).FullName;

        Assert.Equal(content, ContentLocator.Find([deep]));
        Assert.Equal(Path.Combine(root, "game", "settings.json"), ContentLocator.SettingsPath(content));
    }

    [Fact]
    public void No_content_folder_anywhere_gives_null()
    {
        Assert.Null(ContentLocator.Find([Directory.CreateDirectory(Path.Combine(root, "empty")).FullName]));
    }
}
