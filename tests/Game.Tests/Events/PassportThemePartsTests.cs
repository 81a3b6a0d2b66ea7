/*
 * Checks how PassportUIBuilder fills a window's layers and when PassportIconMgr reloads a picture.
 * The constructor writes a few theme files to a temporary folder, starts the resource manager on
 * it and swaps the sprite loader for one that records each address. Tests then judge a refresh by
 * the recorded loads and by what the components remember.
 */
using Spider.Engine.Ui;
using Spider.Game.Events;
using Spider.Game.Ui;

namespace Spider.Game.Tests.Events;

/// <summary>Theme parts and icons on a content folder holding theme 90001's title and background only.</summary>
[Collection(GameStatics.Name)]
public sealed class PassportThemePartsTests : IDisposable
{
    private readonly string content = Directory.CreateTempSubdirectory("spider-passport-theme-").FullName;
    private readonly GameScope game = new();
    /// <summary>
    /// Addresses handed to the replaced loader, in order; a test that needs only later loads clears
    /// it first.
    /// </summary>
    private readonly List<string> loads = [];

    public PassportThemePartsTests()
    {
        // One byte is enough, since the replaced loader returns a headless texture and never reads
        // the file. There is no foreground and no Theme icon, which the missing-part tests rely
        // on.
        foreach (var address in new[] { "ListPassport_Passport_90001_Prefabs_Title", "ListPassport_Passport_90001_Prefabs_Bg", "ListPassport_Passport_90001_Icons_Point" })
            File.WriteAllBytes(Path.Combine(content, address + ".png"), [0x89]);
        AddressableResMgr.Start(content, null);
        SpriteLoadUtil.Load = address =>
        {
            loads.Add(address);
            return new Sprite(new Spider.Engine.Backends.Headless.HeadlessTexture(4, 4, null), name: address);
        };
    }

    public void Dispose()
    {
        game.Dispose();
        Directory.Delete(content, true);
    }

    /// <summary>
    /// Holders come back in the order title, background, foreground, so the child counts 1, 1, 0
    /// below mean that only the foreground stayed empty.
    /// </summary>
    private static PassportUIBuilder Builder(out Node[] holders)
    {
        var root = new Node("Window");
        holders = [.. Enumerable.Range(0, 3).Select(i => root.CreateChild("Layer" + i))];
        return root.AddComponent(new PassportUIBuilder { titleLayer = holders[0], bgLayer = holders[1], foregroundLayer = holders[2] });
    }

    [Fact]
    public void A_part_the_content_lacks_leaves_its_holder_empty_and_the_others_load()
    {
        var builder = Builder(out var holders);
        builder.RefreshUI(90001);

        Assert.Equal([1, 1, 0], holders.Select(h => h.Children.Count));
        Assert.False(builder.objLoadResultDic.ContainsKey(holders[2]));
    }

    [Fact]
    public void The_same_theme_again_loads_nothing_and_another_theme_reloads_every_part()
    {
        var builder = Builder(out _);
        builder.RefreshUI(90001);
        loads.Clear();
        builder.RefreshUI(90001);
        Assert.Empty(loads);

        // The folder has nothing for 90002, yet the current id moves on and no entry left in the
        // result dictionary claims a successful load.
        builder.RefreshUI(90002);
        Assert.Equal(90002, builder.currActivityId);
        Assert.All(builder.objLoadResultDic.Values, Assert.False);
    }

    /// <summary>
    /// An icon id of -1 means none shown yet. When the same theme is asked for unforced, the
    /// callback is not called either, so a caller cannot count on it.
    /// </summary>
    [Theory]
    // icon shown before, id asked, forced: loads, calls back
    [InlineData(-1, 90001, false, true)]
    [InlineData(90001, 90001, false, false)]
    [InlineData(90001, 90001, true, true)]
    public void An_icon_loads_for_another_theme_or_when_forced(int shown, int id, bool force, bool loaded)
    {
        var image = new Node("Icon").AddComponent(new Image());
        var icon = image.Node.AddComponent(new PassportIconMgr { tarImage = image, iconName = "Point", currIconId = shown });
        var called = false;
        icon.RefreshIcon(id, force, () => called = true);

        Assert.Equal((loaded, loaded), (loads.Count == 1, called));
    }

    [Fact]
    public void An_icon_not_at_hand_keeps_its_picture_and_is_asked_for_again_later()
    {
        var image = new Node("Icon").AddComponent(new Image());
        var icon = image.Node.AddComponent(new PassportIconMgr { tarImage = image, iconName = "Theme" });
        icon.RefreshIcon(90001, false, null);

        // The id stays at -1, so a later request for 90001 still differs from the icon shown and
        // is not skipped as already done.
        Assert.Equal(-1, icon.currIconId);
        Assert.False(image.Enabled);
        Assert.Empty(loads);
    }
}
