using System.Runtime.InteropServices;

namespace Kelmor.Lua;

/// <summary>
/// The host objects that Lua holds. Each has one userdata, kept in a weak Lua table; a sweep frees the slots whose
/// userdata is gone. A finalizer would do that sooner, at the price of a call into the host for each.
/// </summary>
internal sealed class ObjectTable
{
    private const int FewestBetweenSweeps = 256;

    private readonly List<(object? Value, int Generation)> slots = [default];
    private readonly Dictionary<object, int> slotOf = new(ReferenceEqualityComparer.Instance);
    private readonly Stack<int> free = [];
    private readonly int userdata;
    private int sweepAt = FewestBetweenSweeps;
    private int cursor;

    public ObjectTable(LuaStack stack)
    {
        stack.PushNewTable().PushNewTable().Push("__mode").Push("v").SetOwnField(-3);
        stack.SetMetatable(-2);
        userdata = stack.Register();
    }

    public int Count => slotOf.Count;

    /// <summary>Null for a userdata that a script's finalizer brought back after its slot was freed.</summary>
    public object? Find(int slot, int generation) =>
        slots[slot] is var entry && entry.Generation == generation ? entry.Value : null;

    public void Push(LuaStack stack, object value)
    {
        if (stack.State.IsDestroyed(value))
            stack.PushNil();
        else if (!slotOf.TryGetValue(value, out var slot) || !TryPushKnown(stack, slot))
            PushNew(stack, value);
    }

    public void Sweep(LuaStack stack, int most)
    {
        for (var left = Math.Min(most, slots.Count); left > 0; left--)
        {
            cursor = (cursor + 1) % slots.Count;
            if (slots[cursor].Value is null)
                continue;

            if (TryPushKnown(stack, cursor))
                stack.Pop();
            else
                Free(cursor);
        }
    }

    public void Clear()
    {
        slots.Clear();
        slotOf.Clear();
    }

    private bool TryPushKnown(LuaStack stack, int slot)
    {
        stack.PushRegistered(userdata).PushItem(-1, slot).Remove(-2);
        if (!stack.IsNil(-1))
            return true;

        stack.Pop();
        return false;
    }

    private void PushNew(LuaStack stack, object value)
    {
        // Whatever can run scripts, and so reach this table again, comes before the slot is taken.
        stack.State.Classes.PushMetatable(stack, value.GetType());
        Userdata.PushEmpty(stack);
        stack.PushCopy(-2).SetMetatable(-2);
        stack.Remove(-2);

        if (!slotOf.TryGetValue(value, out var slot))
            slotOf[value] = slot = Take(stack, value);
        Userdata.Assign(stack, -1, slot, slots[slot].Generation);
        stack.PushRegistered(userdata).PushCopy(-2).SetItem(-2, slot);
        stack.Pop();
    }

    private int Take(LuaStack stack, object value)
    {
        if (Count >= sweepAt)
        {
            Sweep(stack, int.MaxValue);
            sweepAt = Count + Math.Max(FewestBetweenSweeps, slots.Count / 4);
        }

        if (!free.TryPop(out var slot))
        {
            slot = slots.Count;
            slots.Add(default);
        }

        CollectionsMarshal.AsSpan(slots)[slot].Value = value;
        return slot;
    }

    private void Free(int slot)
    {
        var (value, generation) = slots[slot];
        slotOf.Remove(value!);
        slots[slot] = (null, generation + 1);
        free.Push(slot);
    }
}
