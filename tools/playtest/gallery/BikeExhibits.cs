using Wheelhouse.Content.Modelling;
using Wheelhouse.Content.Vehicles;
using Wheelhouse.Playtest.Scenarios;

namespace Wheelhouse.Playtest;

/// <summary>Each bike with its rider, standing on its wheels, from the side and from a front quarter.</summary>
internal sealed class BikeExhibits : IExhibitSource
{
    private static readonly float[] Yaws = [90, 35, 150];

    public IEnumerable<Exhibit> Exhibits => Motorbikes.All.SelectMany(model => Yaws.Select(yaw => Portrait(model, yaw)));

    private static Exhibit Portrait(BikeModel model, float yaw) => new($"vehicle-{model.Name.ToLowerInvariant()}-{yaw:0}", play =>
    {
        play.LaunchScene(() =>
        {
            // The bike needs solid ground, so the floor is a slab of the studio's grey rather than the painted one,
            // whose face would fight with the slab's top.
            var scene = new SceneObject("Studio");
            scene.AddChild(ProvingGround.Block(new Pose(Vector3.Down), new Vector3(1000, 2, 1000), Studio.FloorColor));
            return scene;
        });
        var bike = Scene.Add(PlayerBikes.Build(model));
        play.Run(1);
        var middle = bike.Position + Vector3.Up * 0.8f;
        Scene.Add(Studio.View(middle + Rotation.FromAngles(-12, yaw, 0) * Vector3.Forward * 6.5f, middle, 32));
        Scene.Add(Studio.Sun(yaw + 220));
        play.RunFrame();
    });
}
