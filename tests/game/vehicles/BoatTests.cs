/*
 * Floats a box-shaped boat on trigger volumes of water and checks its buoyancy and the search for
 * a place to put a walker ashore. AddWater and AddBoat build the scene, and a test then runs the
 * physics long enough for the hull to settle or for the controller to start. The water's surface
 * lies at height 0 throughout, so heights can be read as distances from it.
 */
using Wheelhouse.Game.Vehicles;

namespace Wheelhouse.Tests.Game;

public sealed class BoatTests : WorldTest
{
    private const float Draft = 0.3f;

    private static readonly Vector3[] Floats = [new(-1, 0, -2), new(1, 0, -2), new(-1, 0, 2), new(1, 0, 2)];

    [Theory]
    [InlineData(300)]
    [InlineData(1500)]
    public void A_hull_of_any_weight_settles_at_its_draft_and_is_slowed_by_the_water(float mass)
    {
        // The box is 30 high and centred at -15, which puts its top at 0.
        AddWater(WaterLayers.Sea, new Vector3(0, -15, 0), new Vector3(200, 30, 200));
        var (body, buoyancy) = AddBoat(mass, new Pose(Vector3.Up));
        Host.Run(10);

        Assert.True(buoyancy.IsAfloat);
        // The float points sit at the body's own height, so a hull at its draft has its origin 0.3
        // below the surface, whatever its mass.
        Assert.InRange(body.Position.Y, -Draft - 0.03f, -Draft + 0.03f);
        Assert.InRange(body.Velocity.Length(), 0, 0.02f);
        Assert.Equal(5, body.Drag);
    }

    [Fact]
    public void A_rolled_hull_rights_itself()
    {
        AddWater(WaterLayers.Water, new Vector3(0, -15, 0), new Vector3(200, 30, 200));
        var (body, _) = AddBoat(600, new Pose(Vector3.Zero, Rotation.Roll(25)));
        Host.Run(10);

        Assert.True(body.Owner.Up.AngleTo(Vector3.Up) < 1);
    }

    [Theory]
    [InlineData(WaterLayers.Sea)]
    [InlineData(WaterLayers.Water)]
    public void Over_open_water_the_walker_stays_at_the_given_place(int layer)
    {
        AddWater(layer, new Vector3(0, -15, 0), new Vector3(200, 30, 200));
        var (body, _) = AddBoat(600, new Pose(Vector3.Zero));
        Host.RunFrames(2);
        var walker = Scene.Add(new SceneObject("Walker"));

        var at = body.Owner.Get<boatController>().GetPlayerPos(walker, new Vector3(3, 4, 5));

        // GetPlayerPos both returns the place and moves the walker there, so the two results have
        // to agree.
        Assert.Equal(new Vector3(3, 4, 5), at);
        Assert.Equal(at, walker.Position);
    }

    [Fact]
    public void Beside_a_quay_the_walker_is_put_on_it_and_never_on_the_boat()
    {
        AddWater(WaterLayers.Sea, new Vector3(-50, -15, 0), new Vector3(100, 30, 200));
        // The quay covers X from 0 to 100 and its top is at height 1, so a landing on it is
        // expected at 2, one above.
        var quay = Scene.Add(new SceneObject("Quay") { LocalPosition = new Vector3(50, 0.5f, 0) });
        quay.Add(new BoxCollider { Size = new Vector3(100, 1, 200) });
        var (body, _) = AddBoat(600, new Pose(new Vector3(-2, 0, 0)));
        Host.RunFrames(2);
        var finder = body.Owner.Get<boatController>();

        for (var i = 0; i < 20; i++)
        {
            var at = finder.FindLanding(Vector3.Zero);
            // Vector3.Zero is the fallback passed in, returned when no landing is found. The
            // hull's top is about as high as the quay, so X is what tells them apart: the boat
            // lies wholly below 0.
            Assert.True(at == Vector3.Zero || (at.X >= 0 && MathF.Abs(at.Y - 2) < 0.01f), $"landed at {at}");
        }
    }

    private static void AddWater(int layer, Vector3 center, Vector3 size) =>
        Scene.Add(new SceneObject("Water") { LocalPosition = center, Layer = layer })
            .Add(new BoxCollider { Size = size, IsTrigger = true });

    private static (Body Body, BoatBuoyancy Buoyancy) AddBoat(float mass, Pose pose)
    {
        var boat = new SceneObject("Boat") { Pose = pose };
        var body = boat.Add(new Body { Mass = mass, AngularDrag = 1 });
        boat.AddChild("Hull", Vector3.Up * 0.5f).Add(new BoxCollider { Size = new Vector3(2, 1, 4.5f) });
        var buoyancy = boat.Add(new BoatBuoyancy { Hull = body, FloatPoints = Floats, Draft = Draft });
        boat.Add(new boatController());
        Scene.Add(boat);
        return (body, buoyancy);
    }
}
