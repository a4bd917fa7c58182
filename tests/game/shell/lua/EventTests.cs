/*
 * Checks how events travel between host code and Lua: the static EventManager bus,
 * LuaListenerGroup, and the ZqNetStatus watch that announces network changes. Host handlers record
 * into calls, while Lua handlers record through Note, whose arguments end up in Notes joined by
 * commas. Several handlers change the listener list while it is being called, which pins down that
 * a dispatch works on the list it began with.
 */
using Zq;

namespace Kelmor.Tests.GameTests;

public class EventTests : GameTest
{
    private readonly List<string> calls = [];

    [Fact]
    public void A_dispatch_calls_the_handlers_it_began_with()
    {
        EventManager.AddListener("e", Meddle);
        EventManager.AddListener("e", Second);
        EventManager.AddListener("e", Second);

        // The first dispatch runs Meddle and then Second, once although it was added twice and
        // even though Meddle has just removed it. Late, added on the way, waits for the second
        // dispatch, where it is the only handler left.
        Assert.True(EventManager.Invoke("e"));
        Assert.True(EventManager.Invoke("e"));
        Assert.Equal(["meddle", "second", "late"], calls);

        EventManager.RemoveListener("e", Late);
        Assert.False(EventManager.HaveListener("e") || EventManager.Invoke("e"));
    }

    [Fact]
    public void Scripts_share_the_bus_and_remove_a_handler_by_its_function()
    {
        StartGame();
        Run("""
            function handler(objs) Note(objs[0], objs[1]) end
            Zq.EventManager.AddListener("e", handler)
            Zq.EventManager.AddListener("e", handler)
            Zq.EventManager.Invoke("e", { "lua", 1 })
            """);
        // The handler reads objs[0] and objs[1] for both calls, so a Lua table sent by a script
        // has to reach it as a zero-based host array, just like this one.
        EventManager.Invoke("e", ["host", 2]);
        Run("Zq.EventManager.RemoveListener('e', handler)");

        Assert.Equal(["lua, 1", "host, 2"], Notes);
        Assert.False(EventManager.HaveListener("e"));
    }

    [Fact]
    public void A_listener_group_holds_a_function_once_and_releases_it()
    {
        StartGame();
        var group = new LuaListenerGroup();
        var held = State.GetFunction("Note");
        group.Add(held);
        // This is a second handle to the same Lua function, so the group has to compare the
        // functions and not the handles. The removal below uses a third handle and must still
        // release the one held.
        group.Add(State.GetFunction("Note"));

        group.Call("a", 1);
        group.Remove(State.GetFunction("Note"));
        group.Call("b");

        Assert.Equal(["a, 1"], Notes);
        Assert.True(held?.IsReleased);
    }

    [Fact]
    public void A_listener_group_calls_every_function_it_began_with_and_releases_one_removed_on_the_way_once_it_ends()
    {
        StartGame("function A() Note('A') RemoveB() end function B() Note('B') end");
        var group = new LuaListenerGroup();
        var removed = State.GetFunction("B");
        // Runs from inside A while the group is calling. B's handle must stay usable until that
        // call ends, since B is still due in it.
        State["RemoveB"] = (Action)(() => group.Remove(removed));
        group.Add(State.GetFunction("A"));
        group.Add(removed);

        group.Call();
        group.Call();

        Assert.Equal(["A", "B", "A"], Notes);
        Assert.True(removed?.IsReleased);
    }

    [Fact]
    public void The_watch_announces_each_change_of_network_to_both_sides_and_outlives_failing_listeners()
    {
        StartGame("Event = { Brocast = function(...) Note(...) error('careless') end }");
        var reachability = Reachability.Wifi;
        Connectivity.Source = () => reachability;
        ZqNetStatus.OnNetSwitch += type => calls.Add($"{type}");
        // Subscribed after the recording handler, so its exception comes once the change is in
        // calls. The next change must still be announced to both sides.
        ZqNetStatus.OnNetSwitch += _ => throw new InvalidOperationException("careless too");
        var watch = new SceneObject().Add<ZqNetStatus>();

        // The first value equals the starting one and announces nothing; the next two are changes.
        // Each gets 1.1 seconds for the watch to notice it.
        foreach (var next in (Reachability[])[Reachability.Wifi, Reachability.Mobile, Reachability.None])
        {
            reachability = next;
            Seconds(1.1);
        }

        watch.ListerSwitch = false;
        reachability = Reachability.Wifi;
        Seconds(2);
        watch.ListerSwitch = true;
        // Neither the return to Wifi while the switch is off nor turning it back on adds a third
        // announcement to either list.
        Seconds(2);

        Assert.Equal(["MobileSignals", "Unavailable"], calls);
        Assert.Equal(["ZqNetStatus, 2", "ZqNetStatus, 0"], Notes);
    }

    [Fact]
    public void The_watch_costs_no_memory_while_the_network_holds()
    {
        Connectivity.Source = () => Reachability.Wifi;
        new SceneObject().Add<ZqNetStatus>();
        // Lets the first check and other one-time allocations happen before measuring. The counter
        // covers this thread only, the one that drives the frames.
        Seconds(1.5);

        long before = GC.GetAllocatedBytesForCurrentThread();
        Seconds(3);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private void Meddle(object?[]? objs)
    {
        calls.Add("meddle");
        EventManager.RemoveListener("e", Meddle);
        EventManager.RemoveListener("e", Second);
        EventManager.AddListener("e", Late);
    }

    private void Second(object?[]? objs) => calls.Add("second");

    private void Late(object?[]? objs) => calls.Add("late");
}
