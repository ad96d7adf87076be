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
        Action paint = list.PaintScreen;
        var before = 0L;
        for (var frame = 0; frame < 20; frame++)
        {
            car.LocalPosition = At(100 + frame, -5);
            before = frame == 10 ? GC.GetAllocatedBytesForCurrentThread() : before;
            Host.World.RunFrame(0.016f, paint);
        }

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.True(list.Mesh.Indices.Count > 3 * 64, "the map, the route and the icon to be drawn");
    }
}
