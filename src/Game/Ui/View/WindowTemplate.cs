using Spider.Engine.Resources;

namespace Spider.Game.Ui;

/// <summary>
/// A window a subsystem builds: its view, the factory of its template (registered under the
/// address of the view's key) and how it opens by name, as its own openers open it, with the
/// sample data they pass. Each subsystem folder lists its windows in one registrar
/// (<c>&lt;Folder&gt;Prefabs</c>).
/// </summary>
public sealed record WindowTemplate(ViewId View, Func<Node> Build, Action Open)
{
    public string Address => ResAddressTable.GetAddressByKey(View.ToString());

    /// <summary>Registers every template not registered yet, so a registrar may run more than once (a boot and a test fixture both do).</summary>
    public static void RegisterAll(PrefabRegistry<Node> prefabs, IEnumerable<WindowTemplate> windows)
    {
        foreach (var window in windows) RegisterMissing(prefabs, window.Address, window.Build);
    }

    /// <summary>Registers one template under <paramref name="address"/> unless one is already there.</summary>
    public static void RegisterMissing(PrefabRegistry<Node> prefabs, string address, Func<Node> build)
    {
        if (!prefabs.Contains(address)) prefabs.Register(address, build);
    }
}
