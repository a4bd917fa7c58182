namespace Kelmor.Engine;

internal enum ContactPhase
{
    Enter,
    Stay,
    Exit,
}

/// <summary>Turns the pairs that touch in each step into enter, stay and exit hooks, oldest pair first.</summary>
internal sealed class Contacts
{
    private readonly Dictionary<(int, int, bool), Contact> byPair = [];
    private readonly List<Contact> all = [];
    private readonly List<Component> listeners = [];

    public void Overlap(Collider a, Collider b) => Find(a, b, solid: false);

    /// <param name="normal">Points from <paramref name="a"/> towards <paramref name="b"/>.</param>
    public void Touch(Collider a, Collider b, Vector3 point, Vector3 normal)
    {
        var contact = Find(a, b, solid: true);
        if (contact is not { SeenByA: { } byA, SeenByB: { } byB })
            return;

        byA.Point = byB.Point = point;
        byB.Normal = ReferenceEquals(contact.A, a) ? normal : -normal;
        byA.Normal = -byB.Normal;
    }

    public void Report()
    {
        var kept = 0;
        for (var i = 0; i < all.Count; i++)
        {
            var contact = all[i];
            if (contact.Next == ContactPhase.Exit)
                byPair.Remove(KeyOf(contact.A, contact.B, contact.SeenByA is not null));
            else
                all[kept++] = contact;

            Tell(contact.A, contact.B, contact.SeenByA, contact.Next);
            Tell(contact.B, contact.A, contact.SeenByB, contact.Next);
            contact.Next = ContactPhase.Exit;
        }

        all.RemoveRange(kept, all.Count - kept);
    }

    private static (int, int, bool) KeyOf(Collider a, Collider b, bool solid) =>
        (Math.Min(a.Id, b.Id), Math.Max(a.Id, b.Id), solid);

    private Contact Find(Collider a, Collider b, bool solid)
    {
        var key = KeyOf(a, b, solid);
        if (!byPair.TryGetValue(key, out var contact))
            all.Add(byPair[key] = contact = solid ? new(a, b, new(b), new(a)) : new(a, b));
        else if (contact.Next == ContactPhase.Exit)
            contact.Next = ContactPhase.Stay;

        return contact;
    }

    // A collider that was switched off leaves like any other; of a destroyed one there is nothing left to tell.
    private void Tell(Collider own, Collider other, Collision? collision, ContactPhase phase)
    {
        var hook = (collision, phase) switch
        {
            (null, ContactPhase.Enter) => Hooks.TriggerEnter,
            (null, ContactPhase.Stay) => Hooks.TriggerStay,
            (null, _) => Hooks.TriggerExit,
            (_, ContactPhase.Enter) => Hooks.CollisionEnter,
            (_, ContactPhase.Stay) => Hooks.CollisionStay,
            _ => Hooks.CollisionExit,
        };

        // Hooks may add and remove components, so the listeners are noted first.
        NoteListeners(own.SceneObject, hook);
        var carrier = own.Carrier;
        if (carrier != null && !ReferenceEquals(carrier.SceneObject, own.SceneObject))
            NoteListeners(carrier.SceneObject, hook);

        foreach (var listener in listeners)
        {
            if (listener.IsRunning && !own.IsDestroyed && !other.IsDestroyed)
                listener.RunContact(hook, other, collision);
        }

        listeners.Clear();
    }

    private void NoteListeners(SceneObject owner, Hooks hook)
    {
        foreach (var component in owner.Components)
        {
            if ((component.Overrides & hook) != 0)
                listeners.Add(component);
        }
    }

    private sealed record Contact(Collider A, Collider B, Collision? SeenByA = null, Collision? SeenByB = null)
    {
        /// <summary>What to report after this step: the exit, unless the pair is found again.</summary>
        public ContactPhase Next { get; set; } = ContactPhase.Enter;
    }
}
