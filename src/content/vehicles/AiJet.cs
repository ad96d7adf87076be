/*
 * Assembles a jet on the root of a plane model: rigid body and solids first, then wheels,
 * explosion, flight controller, AI pilot, exhaust flames and engine sound. The order follows the
 * references: the flight controller needs the wheel colliders and the explosion, and the waypoint
 * follower needs the pilot. Build returns the root, and the circuit it is given becomes the
 * pilot's list of waypoints.
 */
using Wheelhouse.Content.Effects;
using Wheelhouse.Content.Modelling;
using Wheelhouse.Content.Sound;
using Wheelhouse.Game.Vehicles;
using Wheelhouse.Kits.Car;

namespace Wheelhouse.Content.Vehicles;

/// <summary>The jet with the self-contained flight model and an AI pilot at the controls, with glowing exhausts.</summary>
public static class AiJet
{
    /// <summary>Kilograms.</summary>
    private const float Mass = 3000;

    /// <summary>Kilogram square metres about its own x (pitch), y (yaw) and z (roll).</summary>
    private static readonly Vector3 Inertia = new(6000, 9000, 4500);

    /// <summary>Metres across, and seconds long, at full throttle: big enough to see behind an airliner's engines.</summary>
    private const float JetFlameSize = 1.1f;
    private const float JetFlameSeconds = 0.4f;

    /// <summary>A dormant jet, which flies round the points given in turn.</summary>
    public static SceneObject Build(IReadOnlyList<SceneObject> circuit, Color? paint = null)
    {
        var model = VehicleModels.Plane(paint ?? Palette.Teal);
        var root = model.Root;
        root.Add(new Body
        {
            Mass = Mass,
            Drag = 0.02f,
            AngularDrag = 0.09f,
            CenterOfMass = new Vector3(0, 2, 0),
            Inertia = Inertia,
        });
        CarBuilder.AddSolids(root, model);
        // AddWheel creates objects, and the list is read three times below; without ToList each
        // reading would build another set of hubs.
        var wheels = model.Wheels.Select(wheel => AddWheel(model, wheel)).ToList();
        var explosion = root.AddChild(Flames.Explosion());
        explosion.SetActive(false);
        // Steering wheels turn and the rest drive, so no wheel does both, while m_WheelColliders
        // holds them all. The torque curve peaks at 3500 at 50 and falls in a straight line to 0
        // at 200, passing 1750 at 125.
        root.Add(new FlightController
        {
            m_MaxEnginePower = 5000,
            m_Lift = 12,
            m_RollEffect = 600,
            m_PitchEffect = 700,
            m_YawEffect = 150,
            m_BankedTurnEffect = 350,
            m_AerodynamicEffect = 0.2f,
            minimumCollisionForce = 15,
            motorTorque = Curve.Linear((0, 3000), (50, 3500), (200, 0)),
            m_WheelColliders = [.. wheels.Select(wheel => wheel.Collider)],
            driveWheel = [.. wheels.Where(wheel => !wheel.Steers).Select(wheel => wheel.Collider)],
            turnWheel = [.. wheels.Where(wheel => wheel.Steers).Select(wheel => wheel.Collider)],
            m_PlaneModel = model.Body,
            explosionParticle = explosion,
        });
        var pilot = root.Add(new FlightAiControl());
        root.Add(new FlightAiWaypoints { pilot = pilot, waypoints = circuit });
        foreach (var pipe in model.Exhausts)
        {
            // One flame for each exhaust, turned half round from the pipe's pose. Its size and
            // lifetime are set before the effect component receives the same particle system, and
            // they are the full-throttle values.
            var flame = root.AddChild(Flames.Boost());
            flame.Pose = pipe.Moved(yaw: 180);
            var exhaust = flame.Get<ParticleSystem>();
            (exhaust.StartSize, exhaust.StartLifetime) = (JetFlameSize, JetFlameSeconds);
            flame.Add(new FlightJetParticleEffect { m_System = exhaust, minColour = Palette.Charcoal });
        }

        // Loops from the moment the jet is enabled, and is heard from its place in the world.
        root.Add(new AudioSource
        {
            Clip = EngineSounds.Jet,
            Loops = true,
            PlaysOnEnable = true,
            IsPositional = true,
            FarDistance = 600,
        });
        return root;
    }

    /// <summary>
    /// Puts the collider and the wheel on a hub at the wheel's centre, and links the visible wheel
    /// to them. Suspension scales with a third of the mass: 3000 / 3 × 25 gives a spring of 25000,
    /// and × 5 a damper of 5000, so changing Mass retunes both.
    /// </summary>
    private static CarWheel AddWheel(VehicleModel model, ModelWheel shape)
    {
        var hub = model.Root.AddChild("Hub", shape.Center);
        var collider = hub.Add(new WheelCollider
        {
            Radius = shape.Radius,
            Travel = 0.2f,
            Spring = Mass / 3 * 25,
            Damper = Mass / 3 * 5,
        });
        return hub.Add(new CarWheel { Collider = collider, Model = shape.Visual, Steers = shape.Steers });
    }
}
