/*
 * Checks particle counts, bursts, randomness and allocations. Tests spawn a system, step frames
 * through Host and read ParticleCount or WorldBounds. The expected counts follow from rate times
 * lifetime, so variation of the lifetime is switched off where they are compared.
 */
namespace Wheelhouse.Tests.Engine;

public class ParticleSystemTests : WorldTest
{
    [Theory]
    [InlineData(20)]
    [InlineData(144)]
    public void The_rate_holds_at_any_frame_rate_and_particles_outlive_a_stop(int fps)
    {
        Host.FramesPerSecond = fps;
        var system = Spawn(new ParticleSystem { Rate = 50, LifetimeVariation = 0 });
        Host.Run(3);
        // At 50 a second with a life of one second, 50 are alive once the first have died. Half a
        // second after Stop the older half is gone, leaving 25.
        Assert.InRange(system.ParticleCount, 49, 51);
        system.Stop();
        Host.Run(0.5f);
        Assert.InRange(system.ParticleCount, 24, 26);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 100)]
    public void A_burst_comes_once_per_showing_and_follows_its_object_only_if_asked(bool follows, float x)
    {
        var system = Spawn(new ParticleSystem
        {
            Loops = false,
            Bursts =
            [(0, 5)],
            StartLifetime = 9,
            StartSpeed = 0,
            FollowsObject = follows
        });
        Host.RunFrame();
        system.Owner.SetActive(false);
        system.Owner.SetActive(true);
        Host.Run(2);
        system.Owner.Position = Vector3.Right * 100;
        Assert.Equal(5, system.ParticleCount);
        // With no speed the particles stay where they began, so the centre moves to 100 only if
        // they follow. No frame runs after the move, so the bounds must reflect the object's
        // position when read.
        Near.Equal(Vector3.Right * x, system.WorldBounds.Center);
    }

    [Fact]
    public void Particles_leave_the_games_random_numbers_alone()
    {
        var expected = Chance.Value;
        // Launching again restarts the random sequence, so the next value equals the first one
        // unless the particles drew from it.
        Host.Launch();
        Spawn(new ParticleSystem { Rate = 50 });
        Host.Run(1);
        Assert.Equal(expected, Chance.Value);
    }

    [Fact]
    public void Warm_particles_lines_and_animators_allocate_nothing()
    {
        var camera = Spawn(new Camera(), Vector3.Forward * -20);
        var system = Spawn(
            new ParticleSystem { Rate = 40, SizeOverLife = Curve.Constant(1), ColorOverLife = Gradient.Fade(0.1f, 0.5f) });
        var line = Spawn(new LineRenderer { Points = [Vector3.Zero, Vector3.One, Vector3.Up] });
        var spin = new AnimationClip("Spin", 0.2f, loops: true).Rotation("", time => Vector3.One * time);
        Spawn(new Animator(AnimatorController.Of(spin).Transition("Spin", "Spin", 0.1f)));
        long AllocatedBy(int frames)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < frames; i++)
            {
                Host.RunFrame();
                // Drawing data is prepared by hand in each frame, so that its cost is counted
                // together with the update.
                system.PrepareFor(camera);
                line.PrepareFor(camera);
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first 200 frames let buffers grow to their full size. Their result is dropped, and
        // only the 100 that follow must allocate nothing.
        AllocatedBy(200);
        Assert.Equal(0, AllocatedBy(100));
    }
}
