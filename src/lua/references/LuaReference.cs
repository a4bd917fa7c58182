using System.Diagnostics.CodeAnalysis;

namespace Kelmor.Lua;

/// <summary>
/// The host's hold on a Lua value. Holds on one value are equal, yet each is released on its own; a released one
/// equals null. One that is merely dropped is released some time after the host's collector finds it.
/// </summary>
public class LuaReference : IDisposable
{
    private const int Released = 0;

    private int id;

    internal LuaReference(LuaStack stack, int index)
    {
        State = stack.State;
        Address = stack.AddressAt(index);
        id = State.References.Add(stack, index);
    }

    ~LuaReference() => State.References.Abandon(id, Address);

    public LuaState State { get; }

    public bool IsReleased => id == Released || State.IsClosed;

    internal nint Address { get; }

    internal int Id => id != Released ? id : throw new LuaException($"This {GetType().Name} has been released.");

    public static bool operator ==(LuaReference? left, LuaReference? right) =>
        left is null || left.IsReleased ? right is null || right.IsReleased : left.Equals(right);

    public static bool operator !=(LuaReference? left, LuaReference? right) => !(left == right);

    public override bool Equals([NotNullWhen(true)] object? obj) =>
        ReferenceEquals(this, obj)
        || (obj is LuaReference { IsReleased: false } other && !IsReleased && other.Address == Address);

    public override int GetHashCode() => Address.GetHashCode();

    public override string ToString() => $"{GetType().Name} 0x{Address:x}";

    public void Dispose()
    {
        if (!IsReleased)
            State.References.Release(id);
        id = Released;
        GC.SuppressFinalize(this);
    }
}
