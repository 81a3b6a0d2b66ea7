/*
 * Tests ParticleEmitter by counting and comparing its live particles after known stretches of
 * headless time. Each test configures its emitters through the Emitter helper, which puts them on
 * nodes under the canvas, then runs the host and reads the emitter. Lifetimes are chosen against
 * the time run, so that a count shows either emission alone or emission and death together.
 */
using Spider.Engine.Animation.Particles;

namespace Spider.Engine.Tests.Animation;

[Collection(EngineCollection.Name)]
public class ParticleTests
{
    private readonly HeadlessHost host = new();

    /// <summary>
    /// Runs the setup before the component joins the node, so the emitter never sees a frame with
    /// default settings.
    /// </summary>
    private ParticleEmitter Emitter(Action<ParticleEmitter> setup)
    {
        var emitter = new ParticleEmitter();
        setup(emitter);
        return host.CanvasNode.CreateChild("fx").AddComponent(emitter);
    }

    [Theory]
    [InlineData(10f, 0.5f, 5)]
    [InlineData(60f, 0.5f, 30)]
    [InlineData(1000f, 0.5f, 100)]
    public void The_rate_emits_that_many_per_second_up_to_the_maximum(float rate, double seconds, int alive)
    {
        var emitter = Emitter(e =>
        {
            e.Rate = rate;
            e.MaxParticles = 100;
            e.Lifetime = (5, 5);
        });

        host.Step();
        // The step above already used one frame, so it is taken off to make the total exactly the
        // given seconds. 10 per second for 0.5 s gives 5; 1000 would give 500 but stops at the
        // maximum of 100. Lifetimes of 5 s keep deaths out of the count.
        host.RunFor(seconds - HeadlessHost.FrameSeconds);

        Assert.Equal(alive, emitter.AliveCount);
    }

    [Fact]
    public void Bursts_fire_once_per_cycle_and_particles_die_at_the_end_of_their_life()
    {
        var emitter = Emitter(e =>
        {
            e.Rate = 0;
            e.Duration = 1;
            e.Looping = false;
            e.Lifetime = (0.5f, 0.5f);
            e.Bursts.Add(new ParticleBurst(0, 12));
            e.Bursts.Add(new ParticleBurst(0.75f, 3));
        });

        host.Step();
        var first = emitter.AliveCount;
        // Now at about 0.82 s: the 12 from time 0 died at 0.5, and the 3 from 0.75 live until
        // 1.25. After one more second those are gone too, and the one-second, non-looping emission
        // is over.
        host.RunFor(0.8);
        var second = emitter.AliveCount;
        host.RunFor(1);

        Assert.Equal(12, first);
        Assert.Equal(3, second);
        Assert.Equal(0, emitter.AliveCount);
        Assert.False(emitter.IsEmitting);
    }

    [Fact]
    public void The_same_seed_gives_the_same_particles_and_gravity_pulls_them_down()
    {
        void Setup(ParticleEmitter e)
        {
            e.Seed = 7;
            e.Rate = 30;
            e.Speed = (50, 150);
            e.Spread = 45;
            e.Gravity = new Vector2(0, -500);
            e.Lifetime = (2, 2);
        }
        var a = Emitter(Setup);
        var b = Emitter(Setup);

        host.RunFor(1);

        Assert.Equal(a.Particles.Select(p => p.Position), b.Particles.Select(p => p.Position));
        // No start speed exceeds 150, and nearly a second of gravity takes off close to 500, so
        // even one shot straight up is falling. Nothing dies before 2 s, so index 0 is still the
        // first emitted.
        Assert.True(a.Particles[0].Velocity.Y < 0, "the oldest particle is falling after a second");
        // Each particle draws one quad and both emitters draw equally many, hence the half.
        Assert.Equal(a.AliveCount, host.Backend.Quads.Count() / 2);
    }

    [Fact]
    public void A_paused_effect_freezes_and_carries_on_where_it_stopped()
    {
        var emitter = Emitter(e =>
        {
            e.Rate = 20;
            e.Lifetime = (0.3f, 0.3f);
        });
        host.RunFor(0.5);
        emitter.Pause();
        // ToArray keeps a copy of the positions, so later frames cannot change what is compared.
        var frozen = emitter.Particles.Select(p => p.Position).ToArray();

        // More than three lifetimes: if particles still aged during the pause, the frozen ones
        // would be gone.
        host.RunFor(1);
        var still = emitter.Particles.Select(p => p.Position).ToArray();
        emitter.Resume();
        host.RunFor(0.1);

        Assert.Equal(frozen, still);
        Assert.NotEqual(frozen, emitter.Particles.Select(p => p.Position).ToArray());
        Assert.True(emitter.IsEmitting);
    }
}
