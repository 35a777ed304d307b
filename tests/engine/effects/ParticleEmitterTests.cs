/*
 * Tests how many particles an emitter bears and when, how control of a parent reaches the emitters
 * below it, where particles are drawn, and that a running effect allocates nothing. Emitter copies
 * a template into the scene; the tests then move its object, run the engine and read the
 * particles.
 */
namespace Velmara.Engine.Tests;

public sealed class ParticleEmitterTests : IDisposable
{
    readonly TestEngine engine = new();

    public void Dispose() => engine.Dispose();

    /// <summary>
    /// Emission starts after 0.5 s and lasts 1 s a cycle. At 1.02 s the burst of 5 and 0.52 * 10.1
    /// = 5.25, so 5, are out; a loop adds a burst but no second delay. The lifetime of 9 s keeps
    /// the count equal to the births.
    /// </summary>
    [Theory]
    [InlineData(false, 0.4f, 0)]
    [InlineData(false, 1.02f, 5 + 5)]
    [InlineData(false, 3, 5 + 10)]
    [InlineData(true, 2.02f, 5 + 10 + 5 + 5)]
    public void Particles_are_born_after_the_delay_by_burst_and_rate(bool loops, float seconds, int born)
    {
        var emitter = Emitter(
            new()
            {
                Delay = 0.5f,
                Burst = 5,
                Rate = 10.1f,
                Loops = loops,
                Lifetime = 9,
            }
        );

        engine.Run(seconds);

        Assert.Equal(born, emitter.ParticleCount);
    }

    [Fact]
    public void Pausing_stopping_and_clearing_reach_the_emitters_underneath()
    {
        var root = Emitter(new());
        var child = Emitter(
            new()
            {
                Rate = 60,
                Loops = true,
                Lifetime = 0.5,
            },
            root.Owner
        );
        engine.Run(0.25f);
        var before = child.Particles.ToArray();

        root.Pause();
        // Four times the lifetime, so particles that still aged would be gone.
        engine.Run(2);
        Assert.Equal(before, child.Particles.ToArray());

        root.Play();
        engine.Run(0.1f);
        // Stop ends the births but keeps living particles, which run out within 0.5 s. Clear
        // removes them at once and lets emission go on.
        root.Stop();
        Assert.True(child.ParticleCount > before.Length);
        engine.Run(0.6f);
        Assert.False(child.IsPlaying);

        root.Play();
        engine.Run(0.1f);
        root.Clear();
        Assert.Equal((0, true), (child.ParticleCount, child.IsPlaying));
    }

    [Theory]
    [InlineData(false, 30)]
    [InlineData(true, 10)]
    public void An_effect_placed_and_scaled_after_it_was_made_is_drawn_there(bool staysBehind, float x)
    {
        var emitter = Emitter(
            new()
            {
                Burst = 1,
                Lifetime = 9,
                Speed = 1,
                Spread = Spread.Box(0, Vector3.UnitY),
                StaysBehind = staysBehind,
            }
        );
        emitter.Owner.Position = new(10, 0, 0);
        emitter.Owner.LocalScale = new(3);
        // Speed 1 is scaled by 3, so the particle rises to y = 3 in 1 s. The later move to x = 30
        // carries it along unless it stays behind at 10.
        engine.Run(1);
        emitter.Owner.Position = new(30, 0, 0);

        var drawn = new ParticleBatch().Fill(emitter, Scene.Create("Eye").Add<Camera>()).Bounds;

        Playground.AssertNear(new(x, 3, 0), emitter.Owner.Position + drawn.Centre);
        Playground.AssertNear(new(3, 3, 0), drawn.Size);
    }

    [Fact]
    public void A_fast_emitter_strings_its_particles_along_its_way()
    {
        var emitter = Emitter(new() { RateOverDistance = 1, StaysBehind = true });
        engine.Step();

        // The whole way of 4 units falls into one frame, yet the births are spread along it, 1
        // unit apart.
        emitter.Owner.Position = new(4, 0, 0);
        engine.Step();

        Assert.Equal([1, 2, 3, 4], emitter.Particles.ToArray().Select(particle => particle.Position.X).Order());
    }

    [Fact]
    public void A_running_effect_allocates_nothing()
    {
        var emitter = Emitter(
            new()
            {
                Rate = 60,
                Loops = true,
                Speed = (1, 2),
                Facing = ParticleFacing.Motion,
            }
        );
        emitter.Owner.Position = new(0, 0, 5);
        emitter.Owner.Add<Trail>();
        Scene.Create("Eye").Add<Camera>();
        // The first round takes the one-time allocations, so that the second can be held to
        // exactly zero.
        RunAndDraw();

        var before = GC.GetAllocatedBytesForCurrentThread();
        RunAndDraw();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        void RunAndDraw()
        {
            for (var i = 0; i < 120; i++)
            {
                emitter.Owner.RotateAround(new(1, 0, 5), Vector3.UnitZ, 5);
                engine.Step();
                Picture.Compose();
            }
        }
    }

    static ParticleEmitter Emitter(ParticleStyle style, SceneObject? parent = null) =>
        Template.Instantiate(new SceneObject().Add(new ParticleEmitter { Style = style }), parent);
}
