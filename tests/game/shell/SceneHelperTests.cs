/*
 * Covers small scene components: a texture scroller, a door trigger, two switch-off timers and a
 * mover. Each test builds a few objects, attaches the component, runs the world for a set time and
 * reads the resulting offset, angle, active state or position. The run times are chosen against
 * the component's speed or clip length, so changing one means recalculating the other.
 */
using Wheelhouse.Game.Shell;

namespace Wheelhouse.Tests.Game;

public sealed class SceneHelperTests : WorldTest
{
    [Theory]
    [InlineData(1, false, true)]
    [InlineData(3, false, true)]
    [InlineData(4, false, false)]
    [InlineData(2, true, false)]
    public void Textures_scroll_only_with_one_to_three_objects_all_there(int count, bool secondMissing, bool scrolls)
    {
        // ToList is needed: a lazy sequence would add new objects to the scene each time it was
        // read.
        var things = Enumerable.Range(0, count).Select(i => Scene.Add(new SceneObject($"Belt {i}"))).ToList();
        things.ForEach(thing => thing.Add(new MeshRenderer()));
        var first = things[0].Get<MeshRenderer>();
        if (secondMissing)
        {
            // Destroyed only after the list was made, so the scroller still receives a reference
            // to it.
            things[1].DestroyNow();
        }

        Spawn(new ScrollingUVs { objects = [.. things] });
        Host.Run(2);

        Assert.Equal(scrolls, first.Material.TextureOffset != Vector2.Zero);
        // The shared default material must stay still, or everything else using it would scroll
        // too.
        Assert.Equal(Vector2.Zero, Material.Default.TextureOffset);
    }

    [Theory]
    [InlineData(30, DoorTrigger.OuterClip, "Outer")]
    [InlineData(180, DoorTrigger.InnerClip, "Inner")]
    [InlineData(300, DoorTrigger.InnerClip, "")]
    public void A_door_opens_away_from_the_way_that_a_vehicle_faces(float yaw, string clip, string logged)
    {
        var door = Scene.Add(new SceneObject("Door"));
        var swings = door.Add(new ClipPlayer(Swing(DoorTrigger.OuterClip, -80), Swing(DoorTrigger.InnerClip, 80)));
        Spawn(new DoorTrigger { doorAnim = swings }).Owner.Add(new BoxCollider { Size = new Vector3(4), IsTrigger = true });
        // The vehicle starts ten units away, outside the trigger box of size 4, so that moving it
        // to the origin counts as entering.
        var vehicle = Scene.Add(new SceneObject("Vehicle") { Position = Vector3.Forward * 10, Rotation = Rotation.Yaw(yaw) });
        vehicle.Add(new Body { UseGravity = false });
        vehicle.Add(new BoxCollider());

        vehicle.Position = Vector3.Zero;
        Host.Run(1.1f);
        // DeltaAngle gives a signed turn, so a door angle reported as 280 compares as -80.
        Assert.Equal(clip == DoorTrigger.OuterClip ? -80 : 80, Maths.DeltaAngle(0, door.LocalAngles.Y), 1);
        Assert.Equal(logged, string.Join("", Host.Logged.Select(line => line.Message).Where(line => line is "Outer" or "Inner")));

        vehicle.Position = Vector3.Forward * 10;
        // Closing takes less time than opening: 0.7 seconds must finish what the one-second clip
        // did.
        Host.Run(0.7f);
        Assert.Equal(0, Maths.DeltaAngle(0, door.LocalAngles.Y), 0.01f);
    }

    [Fact]
    public void A_timed_switch_off_is_called_off_by_disabling_only_where_it_says_so()
    {
        var cancelled = Spawn(new DeactivateByTime());
        var kept = Spawn(new DisableMeAfter());
        Host.Run(1);
        // Both timers are still running at this point, and the next three seconds carry them past
        // their ends.
        cancelled.Enabled = kept.Enabled = false;
        Host.Run(3);

        Assert.True(cancelled.Owner.IsActive);
        Assert.False(kept.Owner.IsActive);
    }

    [Fact]
    public void A_ping_pong_mover_goes_to_b_and_back_to_a_at_its_speed()
    {
        var thing = Scene.Add(new SceneObject("Thing"));
        Spawn(new AnimationScript { objectSpawn = thing, posA = Vector3.Zero, posB = Vector3.Right * 2, speed = 1 });

        Host.Run(1);
        Assert.Equal(1, thing.LocalPosition.X, 0.05f);
        // At speed 1 the two-unit trip takes two seconds, so three seconds in, the thing is
        // halfway back at 1.
        Host.Run(2);
        Assert.Equal(1, thing.LocalPosition.X, 0.05f);
        Host.Run(1);
        Assert.Equal(0, thing.LocalPosition.X, 0.05f);
    }

    private static AnimationClip Swing(string name, float yaw) =>
        new AnimationClip(name, 1).Rotation("", (0, Vector3.Zero), (1, new Vector3(0, yaw, 0)));
}
