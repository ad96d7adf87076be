namespace Wheelhouse.Engine;

// Contacts reach the collider's object and its body's object, after the solver. A contact whose collider is disabled
// or destroyed ends without an exit.
public abstract partial class Component
{
    protected internal virtual void OnTriggerEnter(Collider other) { }

    /// <summary>In each step after the one of the entry.</summary>
    protected internal virtual void OnTriggerStay(Collider other) { }

    protected internal virtual void OnTriggerExit(Collider other) { }

    protected internal virtual void OnTriggerEnter2D(Trigger2D other) { }

    protected internal virtual void OnTriggerStay2D(Trigger2D other) { }

    protected internal virtual void OnCollisionEnter(Collision collision) { }

    protected internal virtual void OnCollisionStay(Collision collision) { }

    protected internal virtual void OnCollisionExit(Collision collision) { }
}
