/*
 * Routes components to the per-frame hooks that they override. Track is told of each change in
 * whether a component runs; one whose start hook is still to come goes to a queue, which RunStarts
 * empties before tracking it again, and others go to the five hook lists. Each of the other Run
 * methods makes one pass over one list.
 */
namespace Kelmor.Engine;

/// <summary>Who gets which per-frame hook. A component with a start hook joins only once that has run.</summary>
internal static class HookLists
{
    /// <summary>
    /// Ordered by Id, lowest first.
    /// </summary>
    private static readonly PriorityQueue<Component, int> Starting = new();
    private static readonly HookList Steps = new(Hooks.PhysicsStep);
    private static readonly HookList Updates = new(Hooks.Update);
    private static readonly HookList Animations = new(Hooks.Animate);
    private static readonly HookList LateUpdates = new(Hooks.LateUpdate);
    private static readonly HookList Overlays = new(Hooks.Overlay);

    /// <summary>Rises each time a component ceases to run.</summary>
    public static int Stops { get; private set; }

    /// <summary>Takes note that a component began or ceased to run.</summary>
    public static void Track(Component component)
    {
        // Must rise before the early return below: a pass in HookList skips its IsRunning test
        // while this count is unchanged, and would otherwise call a component that has just
        // stopped.
        if (!component.IsRunning)
            Stops++;

        if (!component.HasStarted && (component.Overrides & Hooks.Start) != 0)
        {
            // A component that stops and runs again before its start is queued twice; RunStarts
            // sorts that out.
            if (component.IsRunning)
                Starting.Enqueue(component, component.Id);
            return;
        }

        Steps.Track(component);
        Updates.Track(component);
        Animations.Track(component);
        LateUpdates.Track(component);
        Overlays.Track(component);
    }

    /// <summary>Also starts the components that these hooks create.</summary>
    public static void RunStarts()
    {
        while (Starting.TryDequeue(out var component, out _))
        {
            // Passes over second entries and stopped components. The latter are queued anew by
            // Track when they run again.
            if (component.HasStarted || !component.IsRunning)
                continue;

            // Set before Track, which would otherwise put the component back in the queue instead
            // of in the lists.
            component.HasStarted = true;
            Track(component);
            Guarded.Run(component, static component => component.RunStart());
        }
    }

    public static void RunPhysicsSteps() => Steps.Run<PhysicsStep>();

    public static void RunUpdates() => Updates.Run<Update>();

    public static void RunAnimations() => Animations.Run<Animate>();

    public static void RunLateUpdates() => LateUpdates.Run<LateUpdate>();

    public static void RunOverlays() => Overlays.Run<Overlay>();

    /// <summary>
    /// The struct given to Run must match the flag its list was made with: the flag decides who
    /// joins, the struct what is called.
    /// </summary>
    private struct PhysicsStep : IHook
    {
        public static void Call(Component component) => component.RunPhysicsStep();
    }

    private struct Update : IHook
    {
        public static void Call(Component component) => component.RunUpdate();
    }

    private struct Animate : IHook
    {
        public static void Call(Component component) => component.OnAnimate();
    }

    private struct LateUpdate : IHook
    {
        public static void Call(Component component) => component.RunLateUpdate();
    }

    private struct Overlay : IHook
    {
        public static void Call(Component component) => component.RunOverlay();
    }
}
