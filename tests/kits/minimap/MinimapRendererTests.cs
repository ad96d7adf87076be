/*
 * Checks how the minimap turns world places into map places and what it draws, by counting the
 * triangles of a painted frame. The constructor puts a camera 100 m up at (100, 0) and a 200 by
 * 200 map on a canvas, so one canvas unit is one metre and the middle of the map is (100, 100).
 * Most tests then change the scene, run a frame that paints into a DrawList, and compare its index
 * count with an earlier one or with a threshold of 64 triangles.
 */
using Wheelhouse.Kits.Minimap;
using static Wheelhouse.Tests.Kits.SmallTown;

namespace Wheelhouse.Tests.Kits;

public class MinimapRendererTests : WorldTest
{
    private readonly MinimapCamera camera;
    private readonly MinimapRenderer map;

    public MinimapRendererTests()
    {
        // Seen from 100 m with a right angle across, the map shows 100 m each way from the middle.
        camera = Spawn(new MinimapCamera { FieldOfView = 90, Height = 100 }, At(100, 0));
        var screen = new SceneObject("Screen");
        screen.Add(new Canvas());
        map = screen.AddChild("Map", Widget.Sized(200, 200)).Add(new MinimapRenderer
        {
            Picture = new MinimapPicture(new Texture(4, 4), new Rect(new Vector2(-500), new Vector2(500))),
        });
        map.SetCamera(camera);
        Scene.Add(screen);
    }

    /// <summary>
    /// With heading 90 the camera looks along +x, so (200, 0), 100 m ahead of it, lands 100 units
    /// above the middle, at (100, 200).
    /// </summary>
    [Theory]
    [InlineData(0, 100, 100, 100, 200)]
    [InlineData(0, 200, 0, 200, 100)]
    [InlineData(90, 200, 0, 100, 200)]
    [InlineData(90, 100, 100, 0, 100)]
    [InlineData(-90, 0, 0, 100, 200)]
    [InlineData(180, 100, 100, 100, 0)]
    public void The_map_turns_so_that_the_camera_looks_up_it(float heading, float x, float z, float right, float up)
    {
        camera.Owner.LocalRotation = Rotation.Yaw(heading);
        var local = MinimapRenderer.ToLocal(camera, new Vector2(200, 200), At(x, z));
        Near.Equal(new Vector3(right, up, 0), new Vector3(local, 0), 0.01f);
    }

    [Fact]
    public void A_warm_frame_of_the_minimap_allocates_nothing()
    {
        var car = Scene.Add(new SceneObject("Car") { LocalPosition = At(100, -5) });
        car.Add(new MinimapItem { Icon = new Sprite(8, 8, _ => { }), TurnsWithObject = true, OnTop = true });
        var route = Spawn(new MinimapRoute { Roads = new SmallTown(), Start = car, Destination = At(196, 90) });
        route.StartRoute();
        map.Route = route;
        var list = new DrawList();
        // The delegate is made once, out here, because converting the method in the loop could
        // allocate in each frame and be counted against the minimap.
        Action paint = list.PaintScreen;
        var before = 0L;
        for (var frame = 0; frame < 20; frame++)
        {
            car.LocalPosition = At(100 + frame, -5);
            // Frames 0 to 9 let buffers grow and code warm up. The count is taken as frame 10
            // begins, so frames 10 to 19 are measured.
            before = frame == 10 ? GC.GetAllocatedBytesForCurrentThread() : before;
            Host.World.RunFrame(0.016f, paint);
        }

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // Without this, a map that drew nothing would pass the allocation check too.
        Assert.True(list.Mesh.Indices.Count > 3 * 64, "the map, the route and the icon to be drawn");
    }

    [Fact]
    public void A_camera_switched_off_still_gives_its_view_and_none_gives_only_the_frame()
    {
        var list = new DrawList();
        camera.Owner.SetActive(false);
        Host.World.RunFrame(0.016f, list.PaintScreen);
        Assert.True(list.Mesh.Indices.Count >= 3 * 64, "the ground to be drawn from where the camera was left");

        map.SetCamera(null);
        list = new DrawList();
        Host.World.RunFrame(0.016f, list.PaintScreen);
        Assert.True(list.Mesh.Indices.Count < 3 * 64);
    }

    [Fact]
    public void Icons_of_a_crowd_that_would_cover_each_other_are_drawn_once_and_others_as_they_are()
    {
        var ground = Triangles();
        var icon = new Sprite(8, 8, _ => { });

        // 12 m icons on a map of 1 unit a metre: two cars 3 m apart cover each other, a third 30 m off does not.
        foreach (var x in (float[])[100, 103, 130])
        {
            Spawn(new MinimapItem { Icon = icon, Crowd = "Parked" }, At(x, 0));
        }

        // Each icon is two triangles. The cars at 100 and 103 share one and the car at 130 has its
        // own, so three items add 4 triangles.
        Assert.Equal(ground + 2 * 2, Triangles());

        // Outside the crowd, icons are drawn wherever they stand.
        Spawn(new MinimapItem { Icon = icon }, At(101, 0));
        Spawn(new MinimapItem { Icon = icon, Crowd = "Landmarks" }, At(102, 0));
        // Both new icons overlap the parked ones, yet each adds its two triangles: thinning works
        // only among items of the same crowd.
        Assert.Equal(ground + 4 * 2, Triangles());
    }

    [Fact]
    public void What_the_camera_follows_gets_the_stand_in_arrow_only_when_it_has_none_of_its_own()
    {
        var arrow = new Sprite(8, 8, _ => { });
        camera.Follow = Scene.Add(new SceneObject("Car") { LocalPosition = At(100, -5) });
        // Counted after Follow is set, so that the difference below comes from the arrow alone.
        var ground = Triangles();

        map.StandInArrow = arrow;
        Assert.Equal(ground + 2, Triangles());

        camera.Follow.AddChild("Roof").Add(new MinimapItem { Icon = arrow, TurnsWithObject = true });
        Assert.Equal(ground + 2, Triangles());
    }

    private int Triangles()
    {
        var list = new DrawList();
        Host.World.RunFrame(0.016f, list.PaintScreen);
        return list.Mesh.Indices.Count / 3;
    }
}
