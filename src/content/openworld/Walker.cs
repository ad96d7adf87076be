using Wheelhouse.Content.People;
using Wheelhouse.Game.OpenWorld;
using Wheelhouse.Game.Vehicles;

namespace Wheelhouse.Content.OpenWorld;

/// <summary>The player on foot: a person over an upright capsule, and the camera that orbits them.</summary>
public static class Walker
{
    private const float Height = 1.8f;
    private const float Radius = 0.3f;

    /// <summary>Kilograms.</summary>
    private const float Mass = 70;

    public static SceneObject Build(Look look)
    {
        var walker = new SceneObject("Walker") { Tag = DummyOW_Vehical.PlayerChr };
        walker.Add(new Body { Mass = Mass, Constraints = BodyConstraints.FreezeRotation, AngularDrag = 0 });
        walker.Add(new CapsuleCollider { Center = Vector3.Up * Height / 2, Radius = Radius, Height = Height });
        walker.Add(new WalkerController { groundLayer = Ground, freeSpeed = new WalkerSpeeds(), strafeSpeed = new WalkerSpeeds() });
        walker.AddChild(Person.Create(look, Controllers.Walker));
        walker.Add(new WalkerInput());
        return walker;
    }

    public static SceneObject Camera(string name)
    {
        var camera = Scenes.DrivingRig.NewCamera(name);
        camera.Get<Camera>().NearClip = 0.1f;
        camera.Add(new WalkerCamera { cullingLayer = Ground, defaultDistance = 3.2f, height = 1.55f });
        return camera;
    }

    /// <summary>Everything solid: the water is a trigger on a layer of its own.</summary>
    private static LayerMask Ground => LayerMask.AllBut(Maps.Map.WaterLayer);
}
