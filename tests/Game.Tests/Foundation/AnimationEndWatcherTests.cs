/*
 * Checks when AnimationEndWatcher calls back for a ClipPlayer: in the frame after a playing clip
 * stops, or inside the registration when nothing is playing. Callbacks add their names to a list,
 * so order and repeats both show. Frames are advanced through a GameScope.
 */
using Spider.Engine.Animation;

namespace Spider.Game.Tests.Foundation;

[Collection(GameStatics.Name)]
public sealed class AnimationEndWatcherTests : IDisposable
{
    private readonly GameScope scope = new();
    private readonly AnimationEndWatcher watcher = AnimationEndWatcher.Instance;
    private readonly List<string> calls = [];

    public void Dispose() => scope.Dispose();

    private static ClipPlayer Playing()
    {
        var player = new Node("animated").AddComponent<ClipPlayer>();
        player.Add(new AnimationClip("idle").Event(5, "end")).Play("idle");
        return player;
    }

    [Fact]
    public void Both_watches_of_one_animation_fire_when_it_stops_and_unregistering_stops_the_latest()
    {
        var clip = Playing();
        watcher.RegistAnimationEndAction(clip, () => calls.Add("first"));
        watcher.RegistAnimationEndAction(clip, () => calls.Add("second"));
        scope.Frames(3);
        Assert.Empty(calls);
        clip.Stop();
        scope.Frame();
        Assert.Equal(["first", "second"], calls);

        // The same player is reused. First and second do not appear again after this stop, so a
        // watch is spent once it has fired, and unregistering removes only the newest, fourth.
        clip.Play("idle");
        watcher.RegistAnimationEndAction(clip, () => calls.Add("third"));
        watcher.RegistAnimationEndAction(clip, () => calls.Add("fourth"));
        watcher.DisregistAnimationEndAction(clip);
        clip.Stop();
        scope.Frame();
        Assert.Equal(["first", "second", "third"], calls);
    }

    [Fact]
    public void An_animation_that_is_not_playing_calls_back_inside_the_registration()
    {
        watcher.RegistAnimationEndAction(new Node("still").AddComponent<ClipPlayer>(), () => calls.Add("at once"));
        Assert.Equal(["at once"], calls);
        // Unregistering a player that has no watch must pass without an exception.
        watcher.DisregistAnimationEndAction(Playing());
    }
}
