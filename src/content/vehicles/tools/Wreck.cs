using Wheelhouse.Game.Career;

namespace Wheelhouse.Content.Vehicles;

/// <summary>A car for the tow truck to lift. Its origin is on the ground under its towing eye, just ahead of its nose.</summary>
public sealed class Wreck : Component
{
    /// <summary>Metres.</summary>
    public const float EyeToMiddle = 2.25f;
    public const float EyeToRearAxle = EyeToMiddle + 1.3f;

    public required IReadOnlyList<SceneObject> RearWheels { get; init; }

    public static SceneObject Build(VehicleModel model)
    {
        var wreck = new SceneObject("Wreck");
        wreck.Add(new SphereCollider { Radius = 0.1f, IsTrigger = true });
        wreck.Add(new Wreck { RearWheels = [.. model.Wheels.TakeLast(2).Select(wheel => wheel.Visual)] });

        var shell = wreck.AddChild(model.Root);
        shell.LocalPosition = -Vector3.Forward * EyeToMiddle;
        shell.Tag = Tags.AccidentedCar;
        shell.Add(new BoxCollider
        {
            Center = Vector3.Up * 0.8f,
            Size = new Vector3(1.85f, 0.6f, 4.1f),
            Friction = 0.08f,
            FrictionCombine = FrictionCombine.Minimum,
        });
        return wreck;
    }
}
