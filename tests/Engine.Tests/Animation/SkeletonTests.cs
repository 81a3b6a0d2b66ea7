/*
 * Tests skeletal animation from the JSON data to the drawn quads, using one small fish with a bone
 * chain of root, tail and fin. The constructor parses it, puts it under the canvas and logs
 * completions and events as text, so tests can check their order as well as their number. A test
 * sets or queues animations on numbered tracks, runs the host, then reads bone positions, slots,
 * the log or the quads. Expected values follow from the JSON: swim lasts 1 s and turn 0.5 s.
 */
using Spider.Engine.Animation.Skeletal;

namespace Spider.Engine.Tests.Animation;

[Collection(EngineCollection.Name)]
public class SkeletonTests
{
    /// <summary>
    /// In the setup pose the fin bone lies at x = -50 - 20 = -70. Swim turns only the tail and
    /// leaves root unkeyed; turn moves and mirrors only root. Several tests tell the two animations
    /// apart by that, so new keys here can break them.
    /// </summary>
    private const string Fish = """
        {
          "bones": [
            { "name": "root" },
            { "name": "tail", "parent": "root", "x": -50 },
            { "name": "fin", "parent": "tail", "x": -20 }
          ],
          "slots": [
            { "name": "body", "bone": "root", "attachment": "body" },
            { "name": "fin", "bone": "fin", "attachment": "fin", "color": "#FF000080" }
          ],
          "attachments": {
            "body": { "sprite": "fish_body", "width": 100, "height": 40 },
            "fin": { "sprite": "fish_fin", "x": -5, "width": 10, "height": 10 },
            "fin_closed": { "sprite": "fish_fin_closed", "width": 4, "height": 10 }
          },
          "animations": {
            "swim": {
              "bones": { "tail": { "rotate": [ { "time": 0, "value": 0 }, { "time": 1, "value": 90 } ] } },
              "slots": { "fin": { "attachment": [ { "time": 0.5, "name": "fin_closed" } ] } },
              "events": [ { "time": 0.5, "name": "splash", "string": "small" } ]
            },
            "turn": { "bones": { "root": { "translate": [ { "time": 0, "x": 0 }, { "time": 0.5, "x": 100 } ], "scale": [ { "time": 0, "x": -1, "y": 1 } ] } } }
          }
        }
        """;

    private readonly HeadlessHost host = new();
    private readonly SkeletonAnimation fish;
    private readonly List<string> log = [];

    public SkeletonTests()
    {
        var texture = new HeadlessTexture(8, 8, null);
        fish = host.CanvasNode.CreateChild("fish").AddComponent(new SkeletonAnimation
        {
            Data = SkeletonData.Parse(Fish),
            Sprites = name => new Sprite(texture, name: name),
        });
        fish.Completed += entry => log.Add($"complete {entry.Name}");
        fish.EventFired += (_, e) => log.Add($"{e.Name} {e.Text}");
    }

    /// <summary>
    /// The bone's world matrix applied to zero gives its position in the skeleton's space, before
    /// canvas placement or window scale.
    /// </summary>
    private Vector2 BoneOrigin(string bone) => Vector2.Transform(Vector2.Zero, fish.Skeleton!.BoneWorld(bone));

    [Fact]
    public void Animated_bones_carry_their_children_and_slots_swap_attachments_on_time()
    {
        fish.SetAnimation(0, "swim", loop: false);

        host.Step(30, 1 / 60.0);

        // Halfway through swim the tail has turned 45 degrees about its own origin, which
        // therefore stays put. The fin, 20 units out, swings to about (-64.14, -14.14).
        Assert.Equal(new Vector2(-50, 0), BoneOrigin("tail"));
        var fin = BoneOrigin("fin");
        Assert.Equal(-50 - 20 * MathF.Cos(MathF.PI / 4), fin.X, 2);
        Assert.Equal(-20 * MathF.Sin(MathF.PI / 4), fin.Y, 2);
        // Index 1 is the fin slot, the second in the JSON.
        Assert.Equal("fin_closed", fish.Skeleton!.SlotAttachment(1));
        Assert.Equal(["splash small"], log);
    }

    [Fact]
    public void Drawing_places_each_slot_by_its_bone_in_slot_order_with_its_colour()
    {
        host.Step();

        var quads = host.Backend.Quads.Select(q => q.Quad).ToArray();
        Assert.Equal(2, quads.Length);
        // The window shows half a pixel per canvas unit, so the 100 wide body is 50 wide.
        Assert.Equal(100 * 0.5f, quads[0].Bounds.Width, 2);
        // The slot colour's last byte, 80 in hex, is alpha: 128 / 255 is about 0.5.
        Assert.Equal(0.5f, quads[1].Color.A, 2);
        // 270 is the middle of the window, and the offset adds up tail, fin bone and attachment:
        // -75 units, or 37.5 pixels to the left.
        Assert.Equal(270 + (-50 - 20 - 5) * 0.5f, quads[1].Bounds.Center.X, 2);
    }

    [Fact]
    public void A_queued_animation_follows_the_end_of_the_current_one()
    {
        fish.SetAnimation(0, "swim", loop: false);
        fish.AddAnimation(0, "turn", loop: false);

        // About 1.67 s, enough for swim (1 s) and turn (0.5 s) one after the other. The finished
        // turn stays current and keeps its last pose, since nothing follows it.
        host.Step(100);

        Assert.Equal(["splash small", "complete swim", "complete turn"], log);
        Assert.Equal("turn", fish.GetCurrent(0)!.Name);
        Assert.True(fish.GetCurrent(0)!.IsComplete);
        Assert.Equal(100, BoneOrigin("root").X, 2);
        // M11 is the X scale here; -1 is the mirroring that turn puts on root.
        Assert.Equal(-1, fish.Skeleton!.BoneWorld("root").M11, 3);
    }

    [Fact]
    public void A_looping_animation_completes_once_per_loop()
    {
        fish.SetAnimation(0, "swim", loop: true);

        // About 2.67 s: loops end at 1 and 2, while the splash at 0.5 also falls at 1.5 and 2.5,
        // so it is logged once more than the completion.
        host.Step(160);

        Assert.Equal(2, log.Count(e => e == "complete swim"));
        Assert.Equal(3, log.Count(e => e == "splash small"));
    }

    [Theory]
    [InlineData("{ \"bones\": [ { \"name\": \"a\", \"parent\": \"b\" } ] }", "unknown 'b'")]
    [InlineData("{ \"slots\": [ { \"name\": \"s\", \"bone\": \"x\" } ] }", "unknown 'x'")]
    [InlineData("{ \"bones\": [ { \"name\": \"a\" }, { \"name\": \"a\" } ] }", "twice")]
    [InlineData("{ \"bones\": [ ", "not valid")]
    public void A_broken_skeleton_file_is_refused_with_what_is_wrong(string json, string message)
    {
        // Assert.Throws wants exactly this type, so text cut off in the middle must also surface
        // as a FormatException and not as the JSON reader's own exception.
        var error = Assert.Throws<FormatException>(() => SkeletonData.Parse(json));

        Assert.Contains(message, error.Message);
    }

    [Fact]
    public void An_unknown_animation_name_is_refused()
    {
        Assert.Throws<ArgumentException>(() => fish.SetAnimation(0, "fly", loop: true));
    }

    [Fact]
    public void A_queued_animation_waits_its_delay_after_the_end()
    {
        fish.SetAnimation(0, "turn", loop: false);
        // Due at 0.5 s for turn plus 0.5 s delay, so at 1 s. The checks at 0.75 and 1.25 lie on
        // either side of it.
        fish.AddAnimation(0, "swim", loop: true, delay: 0.5f);

        host.RunFor(0.75);
        var stillTurn = fish.GetCurrent(0)!.Name;
        host.RunFor(0.5);

        Assert.Equal("turn", stillTurn);
        Assert.Equal("swim", fish.GetCurrent(0)!.Name);
    }

    [Fact]
    public void A_new_animation_blends_in_over_its_mix_duration()
    {
        fish.SetAnimation(0, "turn", loop: false);
        host.RunFor(1);
        // Must be set before the next SetAnimation, which takes its mix duration from it.
        fish.DefaultMix = 0.5f;

        var entry = fish.SetAnimation(0, "swim", loop: false);
        // 0.25 s is half the mix. Root goes from the 100 where turn left it to the 0 of its setup
        // pose, as swim does not key it, so it should be near 50.
        host.Step(15);
        var halfway = BoneOrigin("root").X;
        host.Step(30);

        Assert.Equal(0.5f, entry.MixDuration);
        Assert.InRange(halfway, 40, 60);
        Assert.Equal(0, BoneOrigin("root").X, 2);
    }

    [Fact]
    public void A_higher_track_plays_over_a_lower_one_and_clearing_it_gives_the_bones_back()
    {
        fish.SetAnimation(0, "swim", loop: true);
        fish.SetAnimation(1, "turn", loop: false);
        host.RunFor(1);
        var both = (BoneOrigin("root").X, fish.TrackCount);

        // No frame runs between this and the checks, so the pose read afterwards must already be
        // without the cleared track.
        fish.ClearTrack(1);

        Assert.Equal((100f, 2), (MathF.Round(both.Item1, 2), both.Item2));
        Assert.Equal(0, BoneOrigin("root").X, 2);
        Assert.Equal(1, fish.TrackCount);
        // (-70, 0) is the fin with an unturned tail; any other place shows that swim on the lower
        // track still drives the bones.
        Assert.NotEqual(new Vector2(-70, 0), BoneOrigin("fin"));
    }
}
