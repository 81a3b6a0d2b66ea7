using System.Collections;
using Spider.Engine.Animation;

namespace Spider.Game.Foundation;

/// <summary>Calls something once a clip player has stopped playing, testing once per frame.</summary>
public sealed class AnimationEndWatcher : ManagedSingleton<AnimationEndWatcher>
{
    private readonly Dictionary<ClipPlayer, StepTask> ani_cor_dic = [];

    /// <summary>
    /// Starts a watch; an animation that is not playing gets its callback at once, inside this call.
    /// A newer watch of the same animation replaces the stored handle without stopping the older watch.
    /// </summary>
    public void RegistAnimationEndAction(ClipPlayer animation, Action? callback) =>
        ani_cor_dic[animation] = StartTask(CheckAnimationEnd(animation, callback));

    public IEnumerator CheckAnimationEnd(ClipPlayer animation, Action? callback)
    {
        while (animation.IsPlaying)
            yield return null;
        callback?.Invoke();
    }

    /// <summary>Stops the latest watch of the animation; nothing for one never registered.</summary>
    public void DisregistAnimationEndAction(ClipPlayer animation)
    {
        if (ani_cor_dic.TryGetValue(animation, out var task)) StopTask(task);
    }
}
