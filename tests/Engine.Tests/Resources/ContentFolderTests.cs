/*
 * Tests that the content folder is found by climbing from a build output folder, and that the
 * settings path lies next to it.
 */
namespace Spider.Engine.Tests.Resources;

public class ContentFolderTests
{
    [Fact]
    public void The_nearest_content_folder_above_the_build_output_is_found_with_settings_beside_it()
    {
        using var tree = new TempFolder();
        var content = tree.File("content");
        var output = Path.Combine(tree.Path, "src", "App", "bin", "Debug", "net10.0");
        Directory.CreateDirectory(content);
        Directory.CreateDirectory(output);

        Assert.Equal(content, ContentFolder.Find(output));
        // The trailing slash must not place the settings inside the content folder.
        Assert.Equal(tree.File("settings.json"), ContentFolder.SettingsPath(content + "/"));
    }
}
