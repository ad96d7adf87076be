/*
 * Checks contacts between bodies, colliders and triggers: fast and glancing hits, seams, sleep,
 * changes made inside callbacks, allocation and repeatability. Scenes are built with the
 * PhysicsTest helpers, the host runs for a set time, and poses, velocities or a Listener's notes
 * are then compared with worked figures. Those figures rest on a 0.02 s step and on a crate that
 * is a 1 m cube of 100 kg, so one lying on ground at y = 0 has its centre at 0.5.
 */
namespace Wheelhouse.Tests.Engine;

public class ContactTests : PhysicsTest
{
    /// <summary>
    /// At 70 m/s the crate covers 1.4 m a step, more than its own length plus a slab, so looking
    /// only at where steps end could miss both slabs. The three distances shift the crossing within
    /// a step: 10 / 1.4 = 7.14 steps, 10.5 / 1.4 = 7.5 and 11 / 1.4 = 7.86.
    /// </summary>
    [Theory]
    [InlineData(10f)]
    [InlineData(10.5f)]
    [InlineData(11f)]
    public void A_fast_body_fires_a_thin_trigger_and_stops_at_a_thin_wall(float at)
    {
        Block(new Vector3(0, 0, at), new Vector3(9, 9, 0.2f)).IsTrigger = true;
        Block(new Vector3(0, 0, 2 * at), new Vector3(9, 9, 0.3f));
        var crate = Crate(default, new Vector3(0, 0, 70));
        var listener = crate.Owner.Add(new Listener());
        Host.Run(0.5f);
        Assert.Equal(["enter", "exit", "hit"], listener.Heard.Take(3));
        // Contact comes at 2 * at - 0.65: half the wall's thickness, 0.15, plus half the crate,
        // 0.5.
        Assert.InRange(crate.Position.Z, 2 * at - 1.5f, 2 * at - 0.6f);
        // Stopping 100 kg at 70 m/s takes 7000 N s against the motion, give or take 10 %.
        Assert.InRange(listener.FirstHit.Impulse.Z, -7700, -6300);
    }

    [Fact]
    public void A_glancing_hit_slides()
    {
        Block(new Vector3(2, 0, 0), new Vector3(0.3f, 50, 500));
        var crate = Crate(default, new Vector3(5, 0, 40));
        Host.Run(1);
        // Stopping the sideways 5 m/s takes 500 N s, and friction of at most 0.6 of that costs no
        // more than 3 m/s of the 40.
        Assert.InRange(crate.Velocity.Z, 35, 40);
        Assert.True(crate.Position.X < 1.4f);
    }

    [Theory]
    [InlineData("boxes", 3)]
    [InlineData("boxes", 40)]
    [InlineData("mesh", 3)]
    [InlineData("mesh", 40)]
    [InlineData("terrain", 20)]
    public void Seams_are_not_felt(string ground, float speed)
    {
        for (var z = 0; ground == "boxes" && z < 100; z++)
        {
            Block(new Vector3(4, -0.5f, 2 * z), new Vector3(9, 1, 2));
        }

        // Both colliders are spawned in each case and Enabled picks the ground; for "boxes" both
        // stay off.
        Spawn(new MeshCollider { Mesh = Tiles(100), Enabled = ground == "mesh" });
        Spawn(new HeightfieldCollider { Heights = new float[400, 400], Spacing = 3.5f, Enabled = ground == "terrain" });
        // Without friction, a loss of speed or height can only come from a seam.
        var crate = Crate(new Vector3(4.2f, 0.5f, 2), new Vector3(0, 0, speed), friction: 0);
        for (var i = 0; i < 200; i++)
        {
            Host.RunFrame();
            Assert.InRange(crate.Position.Y, 0.47f, 0.52f);
        }

        Near.Equal(new Vector3(0, 0, speed), crate.Velocity, 0.25f);
        // The crate is at z = 14 or beyond by now, clear of both queries. The line drops from 3 to
        // -3, so it meets y = 0 halfway, at (4, 0, 5).
        Assert.True(Physics.Linecast(new Vector3(1, 3, 1), new Vector3(7, -3, 9), out var hit));
        Near.Equal(new Vector3(4, 0, 5), hit.Point);
        Assert.True(Physics.SphereCast(new Vector3(4, 3, 1), 1, Vector3.Down, out hit, 9));
        Assert.Equal(2, hit.Distance, 0.01f);
    }

    [Fact]
    public void A_dropped_body_lands_once_sleeps_and_falls_when_the_floor_goes()
    {
        var floor = Floor();
        var crate = Crate(new Vector3(300, 3, 300));
        var listener = crate.Owner.Add(new Listener());
        Host.Run(4);
        Assert.True(crate.IsSleeping);
        Assert.Equal(["hit"], listener.Heard);
        Near.Equal(new Vector3(300, 0.5f, 300), crate.Owner.Position, 0.05f);
        // A floor scaled to nothing must wake the sleeper, which then falls about 4.9 m in the
        // second, from 0.5 to -4.4.
        floor.Owner.LocalScale = Vector3.Zero;
        Host.Run(1);
        Assert.True(crate.Position.Y < -3);
    }

    [Theory]
    [InlineData("destroy")]
    [InlineData("disable")]
    [InlineData("reparent")]
    public void A_callback_may_change_anything(string change)
    {
        Floor();
        var (crate, bystander) = (Crate(new Vector3(0, 1, 0)), Crate(new Vector3(0, 2.01f, 0)));
        crate.Owner.Add(new Listener
        {
            OnEnter = change switch
            {
                "destroy" => crate.Owner.DestroyNow,
                "disable" => () => crate.Owner.SetActive(false),
                _ => () => bystander.Owner.SetParent(crate.Owner),
            },
        });
        Host.Run(3);
        // With the crate gone the bystander drops to the floor, centre at 0.5; as the crate's
        // child it stays on top, at 1.5.
        Assert.Equal(change == "reparent" ? 1.5f : 0.5f, bystander.Owner.Position.Y, 0.06f);
    }

    [Fact]
    public void A_kinematic_body_moved_by_pose_fires_triggers_and_a_disabled_one_raises_no_exit()
    {
        var zone = Block(new Vector3(0, 0, 5), Vector3.One);
        zone.IsTrigger = true;
        var listener = zone.Owner.Add(new Listener());
        var crate = Crate(default);
        crate.IsKinematic = true;
        crate.Owner.Position = new Vector3(0, 0, 5);
        Host.RunFrames(3);
        crate.Owner.SetActive(false);
        Host.RunFrames(3);
        Assert.Equal(["enter"], listener.Heard);
    }

    [Fact]
    public void A_big_map_steps_without_allocating()
    {
        var mesh = Tiles(174);
        Spawn(new MeshCollider { Mesh = mesh });
        // The nearest column has its faces at x = 9, which leaves the crate's lane along x = 4.2
        // free.
        for (var i = 0; i < 5000; i++)
        {
            Block(new Vector3(10 + i % 70 * 5, 1, i / 70 * 5), new Vector3(2));
        }

        var crate = Crate(new Vector3(4.2f, 0.5f, 2), new Vector3(0, 0, 10), friction: 0);
        // One-off allocations get ten seconds to happen before the count starts.
        Host.Run(10);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Host.Run(4);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.InRange(crate.Position.Z, 135, 145);
    }

    [Fact]
    public void A_tumbling_pile_falls_the_same_way_in_every_run()
    {
        List<Pose> Tumble()
        {
            Host.Launch();
            Floor();
            var crates = Enumerable.Range(0, 12).Select(i => Crate(new Vector3(i * 0.3f, 1 + i * 1.1f, i % 3 * 0.3f))).ToList();
            Host.Run(4);
            return crates.ConvertAll(crate => crate.Pose);
        }

        // No tolerance is given: two fresh launches must end in equal poses.
        Assert.Equal(Tumble(), Tumble());
    }
}
