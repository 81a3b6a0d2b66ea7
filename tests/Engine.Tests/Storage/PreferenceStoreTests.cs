/*
 * Checks the typed entries of MemoryPreferences: a read of the wrong kind gives the default, a set
 * replaces an entry of another kind, and Save counts only when there is a change to write. Each
 * test builds its own store, so no state passes between them.
 */
using Spider.Engine.Storage;

namespace Spider.Engine.Tests.Storage;

public class PreferenceStoreTests
{
    [Fact]
    public void Missing_keys_and_keys_of_another_kind_read_as_the_default()
    {
        var prefs = new MemoryPreferences();
        prefs.SetString("name", "x");

        Assert.Equal(7, prefs.GetInt("name", 7));
        Assert.Equal(-1, prefs.GetInt("absent", -1));
        Assert.Equal(2.5f, prefs.GetFloat("name", 2.5f));
        Assert.Equal("dflt", prefs.GetString("absent", "dflt"));
    }

    [Fact]
    public void Setting_another_kind_replaces_the_entry()
    {
        var prefs = new MemoryPreferences();
        prefs.SetString("k", "text");
        prefs.SetInt("k", 3);

        Assert.Equal(3, prefs.GetInt("k"));
        Assert.Equal("", prefs.GetString("k"));
    }

    [Fact]
    public void Save_writes_only_when_something_changed()
    {
        var prefs = new MemoryPreferences();
        // Nothing has been set yet, so this call must not count; only the saves after SetInt and
        // after DeleteAll do, which makes 2.
        prefs.Save();
        prefs.SetInt("k", 1);
        prefs.Save();
        prefs.SetInt("k", 1); // same value: no change
        prefs.DeleteKey("missing");
        prefs.Save();
        prefs.DeleteAll();
        prefs.Save();

        Assert.Equal(2, prefs.SaveCount);
        Assert.False(prefs.HasKey("k"));
    }
}
