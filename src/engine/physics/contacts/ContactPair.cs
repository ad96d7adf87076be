/*
 * Remembers one pair of colliders from step to step and turns changes in their touch into
 * callbacks. Begin readies a new or reused pair, the step's tests set Touches, and Report compares
 * it with Touched to choose entry, stay or exit. Report then tells both sides and makes this
 * step's state the previous one. Solid and trigger pairs share the class, and Key tells them
 * apart.
 */
namespace Wheelhouse.Engine;

/// <summary>Two colliders that touch or nearly do, and the callbacks that follow from it.</summary>
internal sealed partial class ContactPair(Jitter2.World solver)
{
    private static readonly List<Component> Listeners = [];

    private Collider first = null!;
    private Collider second = null!;
    private int lives;

    public (uint LowId, uint HighId, bool Trigger) Key { get; private set; }

    /// <summary>In this step.</summary>
    public bool Touches { get; set; }

    /// <summary>In the step before.</summary>
    public bool Touched { get; private set; }

    /// <summary>
    /// True once either collider's Life has changed since Begin or the last Report. A void pair
    /// runs no callbacks.
    /// </summary>
    private bool IsVoid => lives != first.Life + second.Life;

    public void Begin((uint, uint, bool) key, Collider one, Collider other)
    {
        (Key, first, second) = (key, one, other);
        lives = first.Life + second.Life;
        Touches = Touched = false;
        contacts.Clear();
        oldContacts.Clear();
    }

    /// <summary>Runs the step's callbacks. False if there is nothing left to remember.</summary>
    public bool Report()
    {
        Action<(Component Listener, Collision Hit)>? callback = (Key.Trigger, Touched, Touches) switch
        {
            (true, false, true) => static call => call.Listener.OnTriggerEnter(call.Hit.Collider),
            (true, true, true) => static call => call.Listener.OnTriggerStay(call.Hit.Collider),
            (true, true, false) => static call => call.Listener.OnTriggerExit(call.Hit.Collider),
            (false, false, true) => static call => call.Listener.OnCollisionEnter(call.Hit),
            (false, true, true) => static call => call.Listener.OnCollisionStay(call.Hit),
            (false, true, false) => static call => call.Listener.OnCollisionExit(call.Hit),
            _ => null,
        };

        // Once one side has heard of a contact so does the other, even if the first side switched a collider off.
        if (callback is not null && !IsVoid)
        {
            // The hit as the first side feels it, so the other collider comes first. Listeners
            // from index firstSide on get it reversed.
            var hit = new Collision(second, first, point, normal, impulse, relativeVelocity);
            AddListeners(first);
            var firstSide = Listeners.Count;
            AddListeners(second);
            for (var i = 0; i < Listeners.Count; i++)
            {
                // Checked just before each call, because an earlier listener may have destroyed or
                // switched off this one.
                if (Listeners[i] is { IsDestroyed: false, Owner.IsActive: true } listener)
                {
                    Guard.Run(listener, (listener, i < firstSide ? hit : hit.Reversed), callback);
                }
            }

            Listeners.Clear();
        }

        (Touched, Touches, collided) = (Touches && !IsVoid, false, false);
        // Renewed only after IsVoid has been read above, so a voided pair forgets its touch and
        // its next one is an entry.
        lives = first.Life + second.Life;
        (contacts, oldContacts) = (oldContacts, contacts);
        // After the swap, oldContacts holds this step's solver contacts. A pair that has them is
        // kept even without a touch, so that the next step can release them.
        return Touched || oldContacts.Count > 0;
    }

    private static void AddListeners(Collider collider)
    {
        Listeners.AddRange(collider.Owner.Components);
        // A body on the collider's own object is skipped, or its components would be called twice.
        if (collider.AttachedBody is { } body && body.Owner != collider.Owner)
        {
            Listeners.AddRange(body.Owner.Components);
        }
    }
}
