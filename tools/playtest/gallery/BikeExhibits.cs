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
            var scene = Studio.Floor();
            scene.AddChild(ProvingGround.Block(new Pose(Vector3.Down), new Vector3(600, 2, 600), Palette.Asphalt));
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
