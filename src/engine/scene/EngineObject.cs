using System.Diagnostics.CodeAnalysis;

namespace Kelmor.Engine;

/// <summary>
/// Anything whose life the engine manages. Once destroyed it compares equal to null with <c>==</c>;
/// <c>is null</c>, <c>?.</c> and <c>??</c> see only the reference.
/// </summary>
public abstract class EngineObject
{
    // Kept aside, so that an object that nobody watches carries no list and pays one test at its destruction.
    private static readonly Dictionary<EngineObject, Action<EngineObject>> Watchers = [];
    private static int lastId;
    private bool isWatched;

    /// <summary>Unique in the process, and rising in order of creation.</summary>
    public int Id { get; } = Interlocked.Increment(ref lastId);

    // Abstract, so that a component, which goes by its object's name, carries no field for one of its own.
    public abstract string Name { get; set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>True from the moment destruction begins, so also inside the last hooks.</summary>
    internal bool IsDying { get; private set; }

    [SuppressMessage("Engine", "KEL001", Justification = "The reference itself is meant here, destroyed or not.")]
    public static bool operator ==(EngineObject? a, EngineObject? b) =>
        a is null ? b is null || b.IsDestroyed : b is null ? a.IsDestroyed : ReferenceEquals(a, b);

    public static bool operator !=(EngineObject? a, EngineObject? b) => !(a == b);

    /// <summary>
    /// Raised once, when destruction ends and the object already compares equal to null, so that a registry lets
    /// go of it then. Main thread only; an object already destroyed never raises it.
    /// </summary>
    public event Action<EngineObject> Destroyed
    {
        add
        {
            if (IsDestroyed)
                return;
            Watchers[this] = Watchers.GetValueOrDefault(this) + value;
            isWatched = true;
        }
        remove
        {
            if (!isWatched)
                return;
            if (Delegate.Remove(Watchers[this], value) is Action<EngineObject> left)
                Watchers[this] = left;
            else
            {
                Watchers.Remove(this);
                isWatched = false;
            }
        }
    }

    /// <summary>Destroys this at the end of the frame, or of the first frame after a delay in game time.</summary>
    public void Destroy(float delay = 0) => Destruction.Schedule(this, delay);

    public virtual void DestroyNow()
    {
        if (IsDying)
            return;

        IsDying = true;
        Dismantle();
        IsDestroyed = true;
        if (isWatched && Watchers.Remove(this, out var watchers))
        {
            isWatched = false;
            foreach (var watcher in Delegate.EnumerateInvocationList(watchers))
                Guarded.Run(this, watcher);
        }
    }

    public sealed override bool Equals(object? obj) => ReferenceEquals(this, obj);

    public sealed override int GetHashCode() => Id;

    public override string ToString() => $"{Name} ({GetType().Name})";

    private protected abstract void Dismantle();
}
