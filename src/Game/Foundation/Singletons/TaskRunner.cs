using System.Collections;

namespace Spider.Game.Foundation;

/// <summary>
/// Lets a plain object start and stop stepwise tasks. Every runner shares one host, so
/// <see cref="StopAllTasks"/> stops the tasks started through any runner, not only the caller's.
/// </summary>
public class TaskRunner
{
    public const string HostName = "Singles";

    private static BasicBehaviourObject? hostComponent;

    /// <summary>The one host of every runner's tasks, made on first use and never replaced.</summary>
    public static StepTaskHost SharedHost => HostComponent.Host;

    private static BasicBehaviourObject HostComponent => hostComponent ??= CreateHostComponent();

    /// <summary>The hidden object "Singles" that hosts the tasks; kept alive for the whole run.</summary>
    public Node hostObject => HostComponent.Node;

    public RectTransform hostTransform => hostObject.Transform;

    public StepTask StartTask(IEnumerator steps) => SharedHost.Start(steps);

    public void StopTask(IEnumerator steps) => SharedHost.Stop(steps);

    public void StopTask(StepTask task) => SharedHost.Stop(task);

    public void StopAllTasks() => SharedHost.StopAll();

    /// <summary>The same as <see cref="StartTask"/>, under the name some callers use.</summary>
    public StepTask StartCoroutine(IEnumerator steps) => StartTask(steps);

    /// <summary>The same as <see cref="StopTask(IEnumerator)"/>, under the name some callers use.</summary>
    public void StopCoroutine(IEnumerator steps) => StopTask(steps);

    private static BasicBehaviourObject CreateHostComponent() =>
        GameHost.CreateKeptNode(HostName).AddComponent<BasicBehaviourObject>();
}
