namespace Wheelhouse.Game.Vehicles;

// A hard enough hit breaks the aeroplane up: its model swells and vanishes in an explosion, seen from a crash camera.
public partial class FlightController
{
    /// <summary>Times the model's size as it bursts.</summary>
    private const float BurstScale = 3.5f;

    /// <summary>Metres straight up that a repositioned aeroplane is lifted.</summary>
    private const float RepositionHeight = 200;

    public SceneObject? m_PlaneModel { get; init; }

    public SceneObject? crashCamera { get; init; }

    public SceneObject? explosionParticle { get; init; }

    /// <summary>Degrees of heading when it crashed.</summary>
    public float yRotation { get; private set; }

    public Vector3 newPos { get; private set; }

    /// <summary>Breaks the aeroplane up, whatever hit it.</summary>
    public void CrashMethodsCall()
    {
        Immobilize();
        if (m_PlaneModel is { } model)
        {
            model.LocalScale *= BurstScale;
            model.Parent?.SetActive(false);
        }

        crashCamera?.SetActive(true);
        explosionParticle?.SetActive(true);
    }

    /// <summary>Puts a crashed aeroplane back in the sky above where it was, level, facing the same way.</summary>
    public IEnumerable<Wait> RepositionPlane()
    {
        yield return Wait.Seconds(0.75f);
        yield return Wait.Seconds(0.25f);
        newPos = Owner.Position + Vector3.Up * RepositionHeight;
        Owner.Position = newPos;
        Owner.Rotation = Rotation.Yaw(yRotation);
    }

    protected override void OnCollisionEnter(Collision collision) => HandleCollision(collision);

    protected virtual void HandleCollision(Collision collision)
    {
        if (collision.Other.Tag == "Missile" || m_Immobilized || collision.RelativeVelocity.Length() < minimumCollisionForce)
        {
            return;
        }

        yRotation = Owner.Angles.Y;
        var velocity = Body.Velocity;
        var normal = collision.Normal;
        var impact = collision.RelativeVelocity * (1 - MathF.Abs(Vector3.Dot(velocity, normal)));
        if (impact.Length() * MathF.Abs(Vector3.Dot(normal, impact.Normalized)) >= minimumCollisionForce)
        {
            CrashMethodsCall();
        }
    }
}
