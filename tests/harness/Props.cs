/*
 * Builds small pieces of a scene for tests and records what touches them. The collider and walker
 * helpers start from At and add one component, while Rise and Animated supply clips and an
 * animator to play them. A ContactLog added to an object turns its trigger and collision hooks
 * into texts and counts that a test can compare.
 */
namespace Kelmor.Tests;

/// <summary>Things to furnish a test's world with.</summary>
internal static class Props
{
    public static SceneObject At(string name, Vector3 position, SceneObject? parent = null)
    {
        var created = new SceneObject(name);
        // The parent is set before the position, so that the assignment below has the last word on
        // where the object stands.
        created.Transform.SetParent(parent?.Transform, keepWorldPose: false);
        created.Transform.Position = position;
        return created;
    }

    public static BoxCollider Box(string name, Vector3 position, Vector3? scale = null)
    {
        var box = At(name, position).Add<BoxCollider>();
        box.Transform.LocalScale = scale ?? Vector3.One;
        return box;
    }

    /// <summary>Its top is at height 0.</summary>
    public static BoxCollider Ground() => Box("Ground", new(0, -2, 0), new(100, 4, 100));

    public static BoxCollider Trigger(string name, Vector3 position, Vector3? scale = null)
    {
        var box = Box(name, position, scale);
        box.IsTrigger = true;
        return box;
    }

    /// <summary>A character two high, with its feet at the position.</summary>
    public static CharacterMover Walker(Vector3 position, string name = "Player")
    {
        var walker = At(name, position).Add<CharacterMover>();
        // A body two high reaches one unit either way from its centre. Raising the centre by one
        // puts the feet at the object's own position: at height 3 it spans 3 to 5.
        walker.Center = Vector3.UnitY;
        return walker;
    }

    /// <summary>A clip that lifts its object from 0 to 10 in a second.</summary>
    public static AnimationClip Rise(string name, bool loops = false, params AnimationCue[] events) => new()
    {
        Name = name,
        Loops = loops,
        Events = events,
        Tracks = [new() { Keys = [new() { Value = [0] }, new() { Time = 1, Value = [0, 10, 0] }] }],
    };

    /// <summary>An animator with one state for each clip, of the clip's name.</summary>
    public static Animator Animated(SceneObject owner, params AnimationClip[] clips)
    {
        var animator = owner.Add<Animator>();
        // States are named after their clips, so clips given together need different names to be
        // told apart.
        animator.Controller = new() { States = [.. clips.Select(c => new AnimationState { Name = c.Name, Clip = c })] };
        return animator;
    }
}

internal sealed class ContactLog : Component
{
    /// <summary>
    /// Entries stand in the order in which the hooks ran, such as "enter Door" and "exit Door" for
    /// triggers, "hit Door" and "left Door" for collisions.
    /// </summary>
    public List<string> Events { get; } = [];

    public Action? OnEnter { get; set; }

    public Collision? Last { get; private set; }

    /// <summary>
    /// Trigger and collision stays share this count, so an object that has both kinds of contact
    /// gets their sum.
    /// </summary>
    public int Stays { get; private set; }

    protected override void OnTriggerEnter(Collider other)
    {
        Events.Add($"enter {other.Name}");
        // Called after the entry is added, so the callback already finds it in Events. Collisions
        // do not call it.
        OnEnter?.Invoke();
    }

    protected override void OnTriggerStay(Collider other) => Stays++;

    protected override void OnTriggerExit(Collider other) => Events.Add($"exit {other.Name}");

    protected override void OnCollisionEnter(Collision collision) => Events.Add($"hit {collision.Collider.Name}");

    /// <summary>
    /// Last is set here and not on entering, so it is null until the first stay, and it keeps its
    /// value after the contact ends.
    /// </summary>
    protected override void OnCollisionStay(Collision collision) => (Last, Stays) = (collision, Stays + 1);

    protected override void OnCollisionExit(Collision collision) => Events.Add($"left {collision.Collider.Name}");
}
