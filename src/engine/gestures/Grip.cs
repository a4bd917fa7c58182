namespace Kelmor.Engine;

/// <summary>
/// The fingers that came down on the world and not on the UI. The mouse with its right or middle button down
/// counts as two, both at the pointer.
/// </summary>
internal sealed class Grip
{
    private readonly List<Contact> contacts = [];
    private bool wasPanning;

    public int Count => contacts.Count;

    /// <summary>Whether a finger came or went in this frame.</summary>
    public bool Changed { get; private set; }

    /// <summary>Whether the last change was a finger coming down, and not one being left behind by another.</summary>
    public bool IsFresh { get; private set; }

    public Contact this[int index] => contacts[index];

    public void Update()
    {
        Changed = false;
        for (int i = contacts.Count - 1; i >= 0; i--)
        {
            if (PositionOf(contacts[i].Finger) is { } position)
            {
                contacts[i] = contacts[i] with { Position = position };
                continue;
            }

            contacts.RemoveAt(i);
            (Changed, IsFresh) = (true, false);
        }

        foreach (var touch in Input.Touches)
        {
            if (touch.Phase == TouchPhase.Began)
                Take(touch.Finger, touch.Position);
        }

        if (Input.IsPanning && !wasPanning)
        {
            Take(-1, Input.PointerPosition);
            Take(-2, Input.PointerPosition);
        }

        wasPanning = Input.IsPanning;
    }

    public void Clear() => contacts.Clear();

    private static Vector2? PositionOf(int finger)
    {
        if (finger < 0)
            return Input.IsPanning ? Input.PointerPosition : null;

        foreach (var touch in Input.Touches)
        {
            if (touch.Finger == finger && touch.Phase is TouchPhase.Moved or TouchPhase.Still)
                return touch.Position;
        }

        return null;
    }

    private void Take(int finger, Vector2 position)
    {
        if (Pointers.IsOverUi(position))
            return;

        // Travel is measured from the moment that the grip took its present shape.
        for (int i = 0; i < contacts.Count; i++)
            contacts[i] = contacts[i] with { Start = contacts[i].Position };
        contacts.Add(new(finger, position, position));
        Changed = IsFresh = true;
    }

    public readonly record struct Contact(int Finger, Vector2 Start, Vector2 Position)
    {
        public Vector2 Travel => Position - Start;
    }
}
