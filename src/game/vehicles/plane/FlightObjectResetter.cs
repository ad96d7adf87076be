/*
 * Records the object's tree and pose on the first frame, then restores them when a delay started
 * by DelayedReset runs out. Parts taken away since the start are not brought back.
 */
namespace Wheelhouse.Game.Vehicles;

/// <summary>Puts an object back as it was at the start: pose, still body, and none of what was added under it since.</summary>
public sealed class FlightObjectResetter : Component
{
    public Vector3 originalPosition { get; private set; }

    public Quaternion originalRotation { get; private set; }

    public List<SceneObject> originalStructure { get; } = [];

    public Body? Rigidbody { get; private set; }

    public void DelayedReset(float seconds) => CallAfter(seconds, ResetNow);

    protected override void OnFirstFrame()
    {
        originalStructure.AddRange(Owner.Tree());
        (originalPosition, originalRotation) = (Owner.Position, Owner.Rotation);
        Rigidbody = Owner.Find<Body>();
    }

    private void ResetNow()
    {
        foreach (var item in Owner.Tree().Where(item => !originalStructure.Contains(item)))
        {
            // Detached, not destroyed: the item goes on existing outside this object.
            item.SetParent(null);
        }

        (Owner.Position, Owner.Rotation) = (originalPosition, originalRotation);
        if (Rigidbody is { } body)
        {
            (body.Velocity, body.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
        }

        // Comes after the detaching, so only components still under this object are reset; on a
        // FlightController this lifts the immobilised state.
        foreach (var component in Owner.Tree().SelectMany(item => item.Components).OfType<IFlightReset>())
        {
            component.Reset();
        }
    }
}
