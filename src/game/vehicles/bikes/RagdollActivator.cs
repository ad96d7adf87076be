using Wheelhouse.Kits.Cameras;

namespace Wheelhouse.Game.Vehicles;

/// <summary>
/// Ends a ride on a hard hit: the bike is switched off and replaced by a ragdoll bike and a ragdoll rider that carry on
/// its motion, the bike's views follow the rider, and two seconds later the bike comes back where it stopped.
/// </summary>
public sealed class RagdollActivator : Component
{
    /// <summary>Seconds from the throw to the bike's return.</summary>
    public const float SecondsThrown = 2;

    /// <summary>Metres that the view rises while the rider is thrown.</summary>
    private const float RaisedView = 2;

    // The view raised at the throw, lowered again at the return even if the player switched views meanwhile.
    private CameraOffset? raisedView;

    public required KestruneBikeController bikeController { get; init; }

    public CameraController? cameraController { get; set; }

    public required Template dummyBikeTemplate { get; init; }

    /// <summary>A limp rider whose animator is off, so that it has bodies from the start.</summary>
    public required Template characterRagdollTemplate { get; init; }

    public required Animator characterAnimator { get; init; }

    /// <summary>m/s of velocity change that throws the rider.</summary>
    public float impactThreshold { get; set; } = 10;

    /// <summary>Hits below the middle of the bike's collider, such as a hard landing, never throw the rider.</summary>
    public bool IgnoreBottomCollision { get; set; } = true;

    /// <summary>The HUD that keeps the ragdolls, so that leaving the bike can clear them.</summary>
    public BikeInputProvider? bikeHud { get; set; }

    public event Action? onRagdollActivated;

    public event Action? onBikeReEnabled;

    public bool isRagdollActivated { get; private set; }

    public SceneObject? bikeRagdollInstance { get; private set; }

    public SceneObject? characterRagdollInstance { get; private set; }

    public SceneObject? hipTransform { get; private set; }

    private Body bikeRigidbody => bikeController.bikeReferences.BikeRb;

    /// <summary>Throws the rider unless already thrown.</summary>
    public void ForceActivateRagdoll()
    {
        if (!isRagdollActivated)
        {
            ActivateRagdoll(bikeRigidbody.Velocity);
        }
    }

    /// <summary>Brings the bike back unless the rider is on it.</summary>
    public void ResetBike()
    {
        if (isRagdollActivated)
        {
            ReEnableBike();
        }
    }

    /// <summary>For leaving the bike: removes the ragdolls and the bike's views.</summary>
    public void OnExitBike()
    {
        bikeRagdollInstance?.Destroy();
        characterRagdollInstance?.Destroy();
        (bikeRagdollInstance, characterRagdollInstance) = (null, null);
        cameraController?.Owner.Destroy();
    }

    /// <summary>The bike's return: ragdolls gone, bike on and at rest, views back on it.</summary>
    public void ReEnableBike()
    {
        if (!isRagdollActivated)
        {
            return;
        }

        raisedView?.Offset -= Vector3.Up * RaisedView;
        raisedView = null;
        bikeRagdollInstance?.Destroy();
        characterRagdollInstance?.Destroy();
        (bikeRagdollInstance, characterRagdollInstance) = (null, null);
        Owner.SetActive(true);
        bikeController.Recover();
        isRagdollActivated = false;
        onBikeReEnabled?.Invoke();
    }

    /// <summary>Whether a hit throws the rider: hard enough, and not from underneath when that is ignored.</summary>
    public bool Throws(Collision collision)
    {
        var lean = bikeController.bikeReferences.LeanTransform;
        if (IgnoreBottomCollision)
        {
            var contact = lean.PointToLocal(collision.Point).Y;
            var middle = lean.PointToLocal(bikeController.bikeReferences.collider.Bounds.Center).Y;
            if (contact <= middle)
            {
                return false;
            }
        }

        return collision.Impulse.Length() / bikeRigidbody.Mass > impactThreshold;
    }

    protected override void OnFirstFrame()
    {
        onRagdollActivated += FollowRider;
        onBikeReEnabled += () => cameraController?.resetCameratarget();
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        // Contacts are heard once the hit has stopped the bike, so the ragdolls take the motion it had before.
        if (Enabled && !isRagdollActivated && Throws(collision))
        {
            ActivateRagdoll(bikeRigidbody.Velocity - collision.Impulse / bikeRigidbody.Mass);
        }
    }

    private void ActivateRagdoll(Vector3 velocity)
    {
        isRagdollActivated = true;
        var lean = bikeController.bikeReferences.LeanTransform;
        bikeRagdollInstance = Scene.Spawn(dummyBikeTemplate, lean.Position, lean.Rotation);
        characterRagdollInstance = Scene.Spawn(characterRagdollTemplate, lean.Position, lean.Rotation);
        var limp = characterRagdollInstance.Get<Animator>();
        foreach (var bone in Enum.GetValues<HumanBone>())
        {
            limp.Bone(bone).Rotation = characterAnimator.Bone(bone).Rotation;
        }

        limp.Bone(HumanBone.Hips).Position = characterAnimator.Bone(HumanBone.Hips).Position;
        var spin = bikeRigidbody.AngularVelocity;
        foreach (var body in bikeRagdollInstance.FindAllInChildren<Body>())
        {
            (body.Velocity, body.AngularVelocity) = (velocity, spin);
        }

        foreach (var body in characterRagdollInstance.FindAllInChildren<Body>())
        {
            (body.Velocity, body.AngularVelocity) = (velocity, spin);
        }

        // The rider starts astride the ragdoll bike, and must not be caught in it.
        foreach (var riderPart in characterRagdollInstance.FindAllInChildren<Collider>())
        {
            foreach (var bikePart in bikeRagdollInstance.FindAllInChildren<Collider>())
            {
                Physics.IgnoreCollision(riderPart, bikePart);
            }
        }

        Owner.SetActive(false);
        onRagdollActivated?.Invoke();
        bikeHud?.KeepRagdolls(bikeRagdollInstance, characterRagdollInstance);
        raisedView = cameraController?.CurrentCamera.Owner.Find<CameraOffset>();
        raisedView?.Offset += Vector3.Up * RaisedView;
        CallAfter(SecondsThrown, ReEnableBike);
    }

    private void FollowRider()
    {
        hipTransform = characterRagdollInstance?.Get<Animator>().Bone(HumanBone.Hips);
        cameraController?.SetCameratarget(hipTransform, hipTransform);
    }
}
