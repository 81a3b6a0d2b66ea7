using Spider.Engine.Resources;

namespace Spider.Game.Foundation;

/// <summary>
/// Instances of templates loaded from the built-in templates by path, with their idle instances
/// parked inactive under the kept object "PoolRoot" for reuse. At most <see cref="MAX"/> instances
/// are parked over all templates; beyond that the oldest parked one is destroyed.
/// </summary>
public static partial class TemplatePool
{
    public const int MAX = 250;
    public const string RootName = "PoolRoot";

    private static readonly Dictionary<string, SceneTemplate?> templates = [];
    private static readonly Dictionary<string, AsyncTemplateLoad> loading = [];
    private static readonly List<string> finishedPaths = new(16);
    private static readonly Dictionary<SceneTemplate, List<Node>> inactiveDic = [];
    private static readonly Dictionary<Node, SceneTemplate> activeDic = [];
    private static readonly List<PoolEntry> enterInfoLs = [];
    private static Node? poolRoot;
    private static PrefabRegistry<Node>? prefabs;

    /// <summary>The built-in templates by path; the app registers them at start-up. Setting another set forgets the templates of the old one.</summary>
    public static PrefabRegistry<Node>? Prefabs
    {
        get => prefabs;
        set
        {
            prefabs = value;
            templates.Clear();
            loading.Clear();
        }
    }

    /// <summary>How many instances are parked now (destroyed ones not yet dropped included).</summary>
    public static int ParkedCount => enterInfoLs.Count;

    /// <summary>An instance of the template at the path; a path that gives no template is remembered and gives none.</summary>
    public static Node? GetObj(string? path)
    {
        if (string.IsNullOrEmpty(path)) return null;
        if (!templates.TryGetValue(path, out var template)) templates[path] = template = Load(path);
        return GetObj(template);
    }

    /// <summary>The oldest parked instance of the template, active and without a parent, or a new one.</summary>
    public static Node? GetObj(SceneTemplate? template)
    {
        if (template is null) return null;
        var instance = PopPool(template) ?? Named(template.Instantiate(), template);
        PushActivePool(instance, template);
        return instance;
    }

    /// <summary>The stored template, or one loaded now (stored only when <paramref name="addToPool"/> and it loaded).</summary>
    public static SceneTemplate? GetTemplate(string? path, bool addToPool)
    {
        if (string.IsNullOrEmpty(path)) return null;
        if (templates.TryGetValue(path, out var stored)) return stored;
        var loaded = Load(path);
        if (addToPool && loaded is not null) templates[path] = loaded;
        return loaded;
    }

    public static void LoadTemplate(string? path)
    {
        if (string.IsNullOrEmpty(path) || templates.ContainsKey(path)) return;
        if (Load(path) is { } loaded) templates[path] = loaded;
        else GameLogger.Log("error in TemplatePool LoadTemplate", LogLevel.Error, LogTag.Default);
    }

    public static void PreloadSceneObjects(IEnumerable<string> paths)
    {
        foreach (var path in paths) LoadTemplate(path);
    }

    /// <summary>Starts loading the template and notes how many instances to park once it has arrived.</summary>
    public static void PreloadSceneObjAsync(string path, int count)
    {
        if (templates.ContainsKey(path) || loading.ContainsKey(path)) return;
        loading[path] = new AsyncTemplateLoad(path, Task.FromResult(Load(path)), count);
    }

    /// <summary>
    /// Settles every finished load that gave a template: stores it and parks its instances. A load
    /// that finished with nothing stays noted, so later preloads of that path do nothing.
    /// </summary>
    public static void UpdateResourceLoad()
    {
        if (loading.Count == 0) return;
        foreach (var load in loading.Values)
        {
            if (load.resourceRequest is not { IsCompleted: true, Result: { } template }) continue;
            templates[load.path] = template;
            finishedPaths.Add(load.path);
            var made = Enumerable.Range(0, load.instanceCount).Select(_ => GetObj(template)!).ToList();
            foreach (var instance in made) Recycle(instance);
        }
        foreach (var path in finishedPaths) loading.Remove(path);
        finishedPaths.Clear();
    }

    private static SceneTemplate? Load(string path) =>
        Prefabs is { } prefabs && prefabs.Contains(path) ? new SceneTemplate(path, () => prefabs.Instantiate(path)) : null;

    private static Node Named(Node instance, SceneTemplate template)
    {
        instance.Name = template.name;
        return instance;
    }
}
