/*
 * Turns hook calls into strings, so that scene tests can assert their exact order. Instances given
 * the same list interleave their entries as the hooks fire, and the tag tells them apart.
 */
namespace Spider.Engine.Tests.Scene;

/// <summary>A behaviour that writes "name.Hook" into a shared list for every hook it gets.</summary>
internal sealed class HookLog : Behaviour
{
    public required List<string> Log { get; init; }

    public required string Tag { get; init; }

    /// <summary>
    /// Runs after the Update entry is written, so whatever it causes, such as destroying another
    /// node, is logged behind it.
    /// </summary>
    public Action? OnUpdate { get; init; }

    protected internal override void OnEnable() => Log.Add($"{Tag}.Enable");

    protected internal override void OnDisable() => Log.Add($"{Tag}.Disable");

    protected internal override void OnDestroy() => Log.Add($"{Tag}.Destroy");

    protected internal override void Start() => Log.Add($"{Tag}.Start");

    protected internal override void Update()
    {
        Log.Add($"{Tag}.Update");
        OnUpdate?.Invoke();
    }

    /// <summary>
    /// Written as "Late", so filtering out entries that end in "Update" does not remove it; tests
    /// must exclude both.
    /// </summary>
    protected internal override void LateUpdate() => Log.Add($"{Tag}.Late");

    protected internal override void OnPause(bool paused) => Log.Add($"{Tag}.Pause({paused})");

    protected internal override void OnFocus(bool focused) => Log.Add($"{Tag}.Focus({focused})");

    protected internal override void OnQuit() => Log.Add($"{Tag}.Quit");
}
