namespace Kelmor.Engine;

// Contacts reach the objects of both colliders, and those of the rigid bodies that carry them.
public abstract partial class Component
{
    protected virtual void OnTriggerEnter(Collider other) { }

    /// <summary>In each physics step between the entry and the exit.</summary>
    protected virtual void OnTriggerStay(Collider other) { }

    /// <summary>Also when the other collider is switched off, but not when it is destroyed.</summary>
    protected virtual void OnTriggerExit(Collider other) { }

    /// <summary>Solid colliders collide when one is a character's, or on a rigid body that is not kinematic.</summary>
    protected virtual void OnCollisionEnter(Collision collision) { }

    protected virtual void OnCollisionStay(Collision collision) { }

    protected virtual void OnCollisionExit(Collision collision) { }

    internal void RunContact(Hooks hook, Collider other, Collision? collision)
    {
        try
        {
            switch (hook, collision)
            {
                case (Hooks.TriggerEnter, _): OnTriggerEnter(other); break;
                case (Hooks.TriggerStay, _): OnTriggerStay(other); break;
                case (Hooks.TriggerExit, _): OnTriggerExit(other); break;
                case (Hooks.CollisionEnter, { } entered): OnCollisionEnter(entered); break;
                case (Hooks.CollisionStay, { } lasting): OnCollisionStay(lasting); break;
                case (Hooks.CollisionExit, { } left): OnCollisionExit(left); break;
            }
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }
}
