using System.Runtime.InteropServices;

namespace Kelmor.Engine;

/// <summary>One hook as a type, so that each list's loop is compiled with a direct call.</summary>
internal interface IHook
{
    static abstract void Call(Component component);
}

/// <summary>
/// The running components that override one hook, in order of creation. Joining and leaving only set a flag;
/// the list is put in order before its next pass, so hooks may change it freely.
/// </summary>
internal sealed class HookList(Hooks hook)
{
    private readonly List<Component> members = [];
    private bool hasLeavers;
    private bool unsorted;

    public void Track(Component component)
    {
        if ((component.Overrides & hook) == 0)
            return;

        if (!component.IsRunning)
        {
            hasLeavers = true;
        }
        else if ((component.Listed & hook) == 0)
        {
            unsorted |= members.Count > 0 && members[^1].Id > component.Id;
            component.Listed |= hook;
            members.Add(component);
        }
    }

    /// <summary>Calls the members that were there when the pass began and are still running at their turn.</summary>
    public void Run<THook>() where THook : struct, IHook
    {
        Tidy();
        var pass = CollectionsMarshal.AsSpan(members);
        int stops = HookLists.Stops;
        while (!pass.IsEmpty)
        {
            int at = 0;
            try
            {
                RunAll<THook>(pass, stops, ref at);
                return;
            }
            catch (Exception error)
            {
                Log.Exception(error);
            }

            pass = pass[(at + 1)..];
        }
    }

    // Apart from the handler, so that the loop keeps its values in registers. It notes the member whose hook it
    // calls, so that the pass can go on after one that throws. Tidying leaves running members only, so a member needs
    // asking only once some component has stopped since the pass began; asking each one took a quarter of a pass.
    private static void RunAll<THook>(ReadOnlySpan<Component> pass, int stops, ref int at) where THook : struct, IHook
    {
        for (int i = 0; i < pass.Length; i++)
        {
            at = i;
            if (HookLists.Stops == stops || pass[i].IsRunning)
                THook.Call(pass[i]);
        }
    }

    private void Tidy()
    {
        if (hasLeavers)
            DropLeavers();
        if (unsorted)
            members.Sort(static (a, b) => a.Id.CompareTo(b.Id));
        hasLeavers = unsorted = false;
    }

    private void DropLeavers()
    {
        foreach (var member in members)
        {
            if (!member.IsRunning)
                member.Listed &= ~hook;
        }

        members.RemoveAll(static member => !member.IsRunning);
    }
}
