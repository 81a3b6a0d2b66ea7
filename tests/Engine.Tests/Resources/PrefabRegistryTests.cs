/*
 * Checks a registry that maps a key to a factory: Instantiate calls the factory anew for each
 * object, and misuse throws instead of overwriting an entry or handing back null.
 */
namespace Spider.Engine.Tests.Resources;

public class PrefabRegistryTests
{
    private sealed class Thing(string name)
    {
        public string Name { get; } = name;
    }

    [Fact]
    public void Each_instantiation_builds_a_fresh_object()
    {
        var registry = new PrefabRegistry<object>();
        registry.Register("Sound_Common_SoundItem", () => new Thing("item"));

        var first = registry.Instantiate("Sound_Common_SoundItem");
        var second = registry.Instantiate("Sound_Common_SoundItem");

        Assert.NotSame(first, second);
        Assert.Equal("item", ((Thing)first).Name);
    }

    [Fact]
    public void Unknown_duplicate_and_null_producing_keys_fail_loudly()
    {
        var registry = new PrefabRegistry<object>();
        registry.Register("a", () => new Thing("a"));
        // Registering this factory succeeds, because the null appears only once Instantiate calls
        // it; the failure is therefore expected there and not here.
        registry.Register("broken", () => null!);

        // The message must quote the requested key, so that a mistyped name can be found from the
        // error.
        Assert.Contains("\"nope\"", Assert.Throws<KeyNotFoundException>(() => registry.Instantiate("nope")).Message);
        Assert.Throws<InvalidOperationException>(() => registry.Register("a", () => new Thing("again")));
        Assert.Throws<InvalidOperationException>(() => registry.Instantiate("broken"));
    }
}
