/*
 * Builds a helicopter, balloon, Ferris wheel and boat for two studio portraits each, one at the
 * default angle and one from the side. Held stops their physics first.
 */
using Wheelhouse.Content.Modelling;
using Wheelhouse.Content.Vehicles;
using Wheelhouse.Game.Vehicles;

namespace Wheelhouse.Playtest;

/// <summary>The rides standing still, from the front quarter and from the side.</summary>
internal sealed class RideExhibits : IExhibitSource
{
    public IEnumerable<Exhibit> Exhibits =>
    [
        .. Views("helicopter", () => HelicopterRide.Build(Palette.Red)),
        .. Views("balloon", () => BalloonRide.Build(
            new SceneObject("Joystick").Add(new Joystick()), new SceneObject("Camera"), Palette.Orange, Palette.Yellow)),
        .. Views("ferris-wheel", () => FerrisWheelRide.Build(new SceneObject("Slider").Add(new Slider()))),
        .. Views("boat", () => BoatRide.Build(Palette.Navy)),
    ];

    /// <summary>
    /// Takes a template rather than a finished ride, so each of the two portraits builds its own.
    /// </summary>
    private static Exhibit[] Views(string name, Template ride) =>
    [
        Studio.Portrait($"ride-{name}", () => Held(ride())),
        Studio.Portrait($"ride-{name}-side", () => Held(ride()), yaw: 95, pitch: 8),
    ];

    // Nothing under them holds them up in the studio.
    private static SceneObject Held(SceneObject ride)
    {
        // A kinematic body is not moved by gravity, so the ride stays where it is placed; a ride
        // without a Body is left as it is.
        ride.Find<Body>()?.IsKinematic = true;
        return ride;
    }
}
