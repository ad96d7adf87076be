namespace Wheelhouse.Game.Vehicles;

/// <summary>The pieces of a bike that its controller moves or reads.</summary>
public sealed class BikeReferences
{
    /// <summary>Carries the heading: turned and laid onto the ground by the controller.</summary>
    public required SceneObject Rotator { get; init; }

    /// <summary>Pitched about its x axis for wheelies; its origin is under the rear axle.</summary>
    public required SceneObject WheelieTransform { get; init; }

    /// <summary>Rolled about its z axis to lean; its origin is on the ground. The ragdolls start from its pose.</summary>
    public required SceneObject LeanTransform { get; init; }

    /// <summary>Where each wheel's probe starts, and the frame in which its wheel rides up and down.</summary>
    public required SceneObject FrontWheelParent { get; init; }

    public required SceneObject RearWheelParent { get; init; }

    public required SceneObject FrontWheel { get; init; }

    public required SceneObject RearWheel { get; init; }

    /// <summary>The handlebar and fork, turned about their own y axis.</summary>
    public required SceneObject BikeSteering { get; init; }

    public required SceneObject BikeModel { get; init; }

    public required Body BikeRb { get; init; }

    public required CapsuleCollider collider { get; init; }

    /// <summary>Made once when the bike wakes: the marks it lays, and the smoke at its rear tyre.</summary>
    public Template? skidmarksTemplate { get; init; }

    public Template? tireSmokeTemplate { get; init; }

    public CameraController? cameraController { get; set; }

    public RagdollActivator? ragdollActivator { get; set; }

    /// <summary>Blown past the rider near top speed.</summary>
    public ParticleSystem? WindParticles { get; init; }

    /// <summary>The exhaust flames that the HUD lights during a wheelie.</summary>
    public ParticleSystem? NoSParticleone { get; init; }

    public ParticleSystem? NosParticleTwo { get; init; }
}
