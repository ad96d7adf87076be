/*
 * Finds physics parts in the tree below its owner, then destroys them or changes their settings in
 * one pass.
 */
namespace Wheelhouse.Game.Shell;

/// <summary>Strips or retunes the ragdoll below an object. What is on the object itself is left alone.</summary>
public sealed class RagdollRemover : Component
{
    public int rbDrag { get; set; }

    public void RemoveMyRagdoll()
    {
        // The whole list is gathered before anything is destroyed, and joints come ahead of the
        // bodies they connect.
        Component[] doomed =
            [.. Below<BoxCollider>(), .. Below<SphereCollider>(), .. Below<CapsuleCollider>(), .. Below<BallJoint>(), .. Below<Body>()];
        Array.ForEach(doomed, piece => piece.DestroyNow());
        Log.Info("Removed");
    }

    public void ChangeRBDrag()
    {
        Below<Body>().ForEach(body => body.Drag = rbDrag);
        Log.Info($"Rigidbody Drag updated to {rbDrag}");
    }

    public void ChangeToInterpolate()
    {
        Below<Body>().ForEach(body => body.Interpolate = true);
        Log.Info("Interpolation Done");
    }

    /// <summary>
    /// The search can also return components on the owner, so those are filtered out here.
    /// </summary>
    private List<T> Below<T>() where T : Component => Owner.FindAllInChildren<T>().FindAll(found => found.Owner != Owner);
}
