/*
 * Checks how an address becomes a file path. An address is either a bare file name without
 * extension, found at any depth, or a path relative to a root, and the bundles root is searched
 * before the content root. Files added after the locator was built are found by name once Refresh
 * has run. Each test builds its own temporary tree, which must exist before the locator is made.
 */
namespace Spider.Engine.Tests.Resources;

public class ResourceLocatorTests
{
    [Theory]
    [InlineData("DictData_AllConfigs_GlobalConfig", "bundles/config/DictData_AllConfigs_GlobalConfig.json")]
    [InlineData("Sound_Common_au_click", "content/audio/common/Sound_Common_au_click.wav")]
    [InlineData("audio/common/Sound_Common_au_click.wav", "content/audio/common/Sound_Common_au_click.wav")]
    [InlineData("config/DictData_AllConfigs_GlobalConfig.json", "bundles/config/DictData_AllConfigs_GlobalConfig.json")]
    [InlineData("Sound_Common_au_missing", null)]
    [InlineData("config/absent.json", null)]
    public void Addresses_are_file_names_anywhere_below_a_folder_or_relative_paths_bundles_first(string address, string? expected)
    {
        // The config file lies under both roots and must resolve to the bundles copy; the sound
        // lies under content alone and is found there by name or by path. An address that matches
        // nothing gives null, not an exception.
        using var tree = new TempFolder();
        Touch(tree, "content/config/DictData_AllConfigs_GlobalConfig.json");
        Touch(tree, "bundles/config/DictData_AllConfigs_GlobalConfig.json");
        Touch(tree, "content/audio/common/Sound_Common_au_click.wav");
        var locator = new ResourceLocator(tree.File("content"), tree.File("bundles"));

        Assert.Equal(expected is null ? null : tree.File(expected), locator.Find(address));
    }

    [Fact]
    public void A_file_added_later_is_found_after_a_refresh()
    {
        using var tree = new TempFolder();
        Touch(tree, "content/a/Shipped.json");
        var locator = new ResourceLocator(tree.File("content"), tree.File("bundles"));
        // Nothing has been written below the bundles root yet, so this also shows that a locator
        // copes with an empty second root.
        Assert.Null(locator.Find("Downloaded"));

        Touch(tree, "bundles/x/Downloaded.bin");
        locator.Refresh();

        Assert.Equal(tree.File("bundles/x/Downloaded.bin"), locator.Find("Downloaded"));
        Assert.NotNull(locator.Find("Shipped"));
    }

    [Fact]
    public void Two_files_with_one_address_are_reported_and_the_first_in_path_order_wins()
    {
        using var tree = new TempFolder();
        using var log = new LogCapture();
        Touch(tree, "content/a/Twice.json");
        // The extension is not part of a bare name, so both files answer to "Twice". The one under
        // a sorts first and wins, and the log must give the path of the one passed over.
        Touch(tree, "content/b/Twice.png");

        var found = new ResourceLocator(tree.File("content")).Find("Twice");

        Assert.Equal(tree.File("content/a/Twice.json"), found);
        Assert.Equal(1, log.Count(tree.File("content/b/Twice.png")));
    }

    private static void Touch(TempFolder tree, string relative)
    {
        var path = tree.File(relative);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, relative);
    }
}
