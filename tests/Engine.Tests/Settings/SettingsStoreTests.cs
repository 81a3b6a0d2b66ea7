/*
 * Checks how SettingsStore picks a value from its three layers, turns it into a typed result and
 * loads the file layer from JSON. The layers are the settings file, the environment and the
 * command line, and a later one wins over an earlier one. The environment is handed in as a
 * function, so the variables of the machine running the tests have no influence. Tests of bad
 * input also count log lines, because a problem must be reported once while the caller still gets
 * a usable value.
 */
using Spider.Engine.Settings;

namespace Spider.Engine.Tests.Settings;

public class SettingsStoreTests
{
    // file, environment, command line → expected winner and where it came from ("-" = layer does not set it)
    [Theory]
    [InlineData("-", "-", "-", null, null)]
    [InlineData("file", "-", "-", "file", "settings.json")]
    [InlineData("file", "env", "-", "env", "SPIDER_SERVER")]
    [InlineData("file", "env", "cli", "cli", "the command line")]
    [InlineData("-", "env", "-", "env", "SPIDER_SERVER")]
    [InlineData("file", "-", "cli", "cli", "the command line")]
    [InlineData("file", "", "-", "", "SPIDER_SERVER")] // an empty variable still overrides: it is how a user clears a pin
    public void Later_layers_win(string file, string env, string cli, string? expected, string? origin)
    {
        // The lookup answers only to SPIDER_SERVER, so a wrongly derived variable name would look
        // like an unset layer. It returns null for "-" but passes an empty string on, which keeps
        // "unset" and "set to nothing" apart.
        var store = new SettingsStore(
            Layer(SettingKeys.ServerAddress, file),
            name => name == "SPIDER_SERVER" && env != "-" ? env : null,
            Layer(SettingKeys.ServerAddress, cli));

        Assert.Equal(expected, store.Find(SettingKeys.ServerAddress));
        Assert.Equal(origin, store.Origin(SettingKeys.ServerAddress));
    }

    [Theory]
    [InlineData(SettingKeys.DataDirectory, "SPIDER_DATA_DIR")]
    [InlineData(SettingKeys.ServerAddress, "SPIDER_SERVER")]
    [InlineData(SettingKeys.ServerPin, "SPIDER_SERVER_PIN")]
    [InlineData(SettingKeys.SaveKey, "SPIDER_SAVE_KEY")]
    [InlineData(SettingKeys.ConfigKey, "SPIDER_CONFIG_KEY")]
    [InlineData(SettingKeys.Language, "SPIDER_LANG")]
    [InlineData(SettingKeys.WindowScale, "SPIDER_SCALE")]
    public void Environment_names_are_the_prefix_and_the_key_in_upper_snake_case(string key, string variable)
    {
        // The variable name is derived from the key's text, so changing a key also changes the
        // variable that users must set, and this test then fails.
        Assert.Equal(variable, SettingsStore.EnvironmentName(key));
    }

    [Fact]
    public void Typed_reads_parse_with_the_invariant_culture_and_fall_back_on_bad_text()
    {
        using var log = new LogCapture();
        var store = new SettingsStore(new Dictionary<string, string>
        {
            ["scale"] = "1.5",
            ["frames"] = " 12 ",
            ["mute"] = "true",
            ["badScaleForThisTest"] = "1,5x",
        });

        // Under a culture with a decimal comma "1.5" could be misread, so the parse must not
        // follow the machine's culture. Spaces around a number, as in " 12 ", are accepted.
        Assert.Equal(1.5f, store.GetFloat("scale"));
        Assert.Equal(12, store.GetInt("frames"));
        Assert.True(store.GetBool("mute"));
        Assert.Equal(2f, store.GetFloat("badScaleForThisTest", 2f));
        Assert.Equal(3, store.Get("absent", 3));
        // The bad text "1,5x" yields the caller's fallback of 2 and a single log line that names
        // the key.
        Assert.Equal(1, log.Count("badScaleForThisTest"));
    }

    [Fact]
    public void A_settings_file_gives_strings_numbers_and_booleans_as_text()
    {
        using var dir = new TempFolder();
        var path = dir.File(SettingsStore.FileName);
        // Besides the comment, the text has a comma after its last entry. Strict JSON refuses
        // both, so the loader has to read more leniently.
        File.WriteAllText(path, """
            {
              // comments are allowed
              "server": "https://127.0.0.1:5001",
              "scale": 1.25,
              "mute": false,
              "lang": null,
            }
            """);

        var store = SettingsStore.Load(path, environment: _ => null);

        Assert.Equal("https://127.0.0.1:5001", store.GetString(SettingKeys.ServerAddress));
        Assert.Equal(1.25f, store.GetFloat(SettingKeys.WindowScale));
        // The fallback is the opposite of the stored value, so a read that failed would return
        // true and show up here.
        Assert.False(store.GetBool("mute", true));
        // A null in the file counts as not set, so it leaves the key absent instead of storing an
        // empty text.
        Assert.False(store.Has(SettingKeys.Language));
    }

    [Theory]
    [InlineData("{ \"server\": ")]
    [InlineData("[\"server\"]")]
    [InlineData("{ \"server\": { \"host\": \"x\" } }")]
    public void A_bad_settings_file_gives_one_log_line_and_the_defaults(string content)
    {
        // The three contents are JSON that is cut off, a root that is an array instead of an
        // object, and a setting whose value is itself an object.
        using var dir = new TempFolder();
        using var log = new LogCapture();
        var path = dir.File(SettingsStore.FileName);
        File.WriteAllText(path, content);

        var store = SettingsStore.Load(path, new Dictionary<string, string> { ["lang"] = "de" }, _ => null);

        Assert.Equal("fallback", store.GetString(SettingKeys.ServerAddress, "fallback"));
        // The dictionary given beside the path is a layer of its own, so a bad file costs only the
        // values from that file.
        Assert.Equal("de", store.GetString(SettingKeys.Language));
        Assert.Equal(1, log.Count(path));
    }

    [Fact]
    public void A_missing_settings_file_is_not_an_error()
    {
        using var dir = new TempFolder();
        using var log = new LogCapture();
        var path = dir.File(SettingsStore.FileName);

        var store = SettingsStore.Load(path, environment: _ => null);

        Assert.False(store.Has(SettingKeys.ServerAddress));
        // No file is a normal state, so unlike a bad file it must not leave a log line with its
        // path.
        Assert.Equal(0, log.Count(path));
    }

    /// <summary>
    /// "-" gives an empty layer in which the key is absent; other text, even an empty one, is
    /// stored as a set value.
    /// </summary>
    private static Dictionary<string, string> Layer(string key, string value) =>
        value == "-" ? [] : new() { [key] = value };
}
