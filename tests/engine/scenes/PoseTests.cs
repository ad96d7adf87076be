/*
 * Checks the angle conventions and the parent and child arithmetic of SceneObject. The objects are
 * used on their own, without a world or a frame, so poses must be right as soon as they are set.
 */
namespace Wheelhouse.Tests.Engine;

public sealed class PoseTests
{
    [Theory]
    [InlineData(0, 90, 0, 1, 0, 0)]
    [InlineData(90, 30, 0, 0, -1, 0)]
    [InlineData(330, 180, 45, 0, 0.5f, -0.866f)]
    public void Angles_turn_the_stated_way_and_read_back(float pitch, float yaw, float roll, float x, float y, float z)
    {
        // Pitch goes in a full turn lower and must read back within 0 to 360: -30 comes back as
        // 330. Positive pitch dips and positive yaw turns towards +x. At pitch 90 yaw and roll
        // turn about the same line, and the reading must still settle on yaw 30, roll 0.
        var item = new SceneObject("Item") { Angles = new Vector3(pitch - 360, yaw, roll) };

        Near.Equal(new Vector3(x, y, z), item.Forward);
        Near.Equal(new Vector3(pitch, yaw, roll), item.Angles, 0.05f);
        Assert.InRange(Rotation.Look(item.Forward, item.Up).AngleTo(item.Rotation), 0, 0.05f);
    }

    [Fact]
    public void Reparenting_keeps_the_world_pose_and_the_child_then_follows()
    {
        var parent = new SceneObject("Parent") { Position = new Vector3(5, 0, 0), Angles = new Vector3(0, 90, 0) };
        parent.LocalScale = new Vector3(2, 4, 8);
        var child = new SceneObject("Child") { Position = new Vector3(1, 2, 3) };

        child.SetParent(parent);

        Near.Equal(new Vector3(1, 2, 3), child.Position);
        Near.Equal(Vector3.Forward, child.Forward);
        Near.Equal(Vector3.One, child.Scale);
        parent.Turn(yaw: 90);
        // The offset from the parent is (-4, 2, 3); a yaw of 90 takes (x, z) to (z, -x), giving
        // (3, 2, 4), and adding the parent's (5, 0, 0) makes (8, 2, 4).
        Near.Equal(new Vector3(8, 2, 4), child.Position);
        Near.Equal(Vector3.One, child.PointToLocal(child.PointToWorld(Vector3.One)));
    }
}
