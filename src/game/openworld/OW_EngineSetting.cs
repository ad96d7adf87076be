using Wheelhouse.Game.Shell;
using Wheelhouse.Kits.Car;

namespace Wheelhouse.Game.OpenWorld;

/// <summary>
/// A free-roam car's own engine, and what it does to street furniture: a prop tagged "Breakable" that it hits comes
/// loose, flies off the hit and is gone 5 s later.
/// </summary>
public sealed class OW_EngineSetting : Component
{
    public const string Breakable = "Breakable";

    /// <summary>Kilograms that a prop weighs once it has come loose.</summary>
    private const float LooseMass = 1;

    /// <summary>Newton seconds for each unit of the contact's normal.</summary>
    private const float Knock = 2;

    private const float GoneAfter = 5;

    public CarController? CarController { get; private set; }

    public required float MaximumEngineTorque { get; init; }

    /// <summary>Kilometres per hour.</summary>
    public required float MaximumEngineSpeed { get; init; }

    protected override void OnFirstFrame()
    {
        if (Preferences.GetInt(StaticVariables.OWMode) != 1 || Owner.Find<CarController>() is not { } car)
        {
            return;
        }

        CarController = car;
        (car.EngineTorque, car.TopSpeed) = (MaximumEngineTorque, MaximumEngineSpeed);
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        // A prop's solids may sit on children of the object that carries its tag.
        var prop = collision.Other;
        while (prop.Tag != Breakable && prop.Parent is { } parent)
        {
            prop = parent;
        }

        if (prop.Tag != Breakable || prop.Find<Body>() is not null)
        {
            return;
        }

        var body = prop.Add(new Body { Mass = LooseMass });
        body.AddForce(-Knock * collision.Normal, ForceMode.Impulse);
        prop.DestroyAfter(GoneAfter);
    }
}
