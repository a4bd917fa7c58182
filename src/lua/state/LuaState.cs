using System.Runtime.CompilerServices;

namespace Kelmor.Lua;

/// <summary>A Lua 5.1 machine with its standard libraries. It belongs to one thread.</summary>
public sealed partial class LuaState : IDisposable
{
    private const int MostNesting = 200;
    private const int HarmlessNesting = 8;

    private readonly nint main;
    private int nesting;

    public LuaState(LuaFileLookup? files = null)
    {
        Files = files ?? new();
        (main, Workbench) = LuaMachine.Open();
        Running = main;

        References = new(this);
        Objects = new(Stack);
        Classes = new(this);
        Helpers = LoadRuntime();
        Bind(BuiltInClasses.All);
    }

    public LuaFileLookup Files { get; }

    /// <summary>Receives each line of the scripts' <c>print</c>.</summary>
    public Action<string> Print { get; init; } = Console.WriteLine;

    /// <summary>Receives a line for each function or table that was asked for by name and is missing.</summary>
    public Action<string> Warn { get; init; } = Console.Error.WriteLine;

    /// <summary>Receives the errors that have no caller to go to: those of finalizers and beat listeners.</summary>
    public Action<LuaException> Report { get; init; } = Console.Error.WriteLine;

    /// <summary>Tells which host objects are no longer usable. They reach Lua as nil and refuse access.</summary>
    public Func<object, bool> IsDestroyed { get; init; } = _ => false;

    public bool IsClosed { get; private set; }

    /// <summary>How many Lua values the host keeps alive.</summary>
    public int HeldReferences => References.Count;

    /// <summary>How many host objects Lua keeps alive.</summary>
    public int HeldObjects => Objects.Count;

    /// <summary>The number of values on the running thread's stack: zero whenever no script runs.</summary>
    public int StackHeight => IsClosed ? 0 : Stack.Top;

    public long MemoryInUse
    {
        get
        {
            using var frame = Enter(Helpers.Memory);
            return frame.Evaluate<long>(0);
        }
    }

    /// <summary>The thread whose call the host is serving, or the main one. Only its stack may be used.</summary>
    internal nint Running { get; set; }

    /// <summary>The thread on which the host makes new values. Only finalizers ever run on it.</summary>
    internal nint Workbench { get; }

    internal LuaStack Stack => new(this, Running);

    internal ReferenceTable References { get; }

    internal ObjectTable Objects { get; }

    internal ClassTable Classes { get; }

    internal LuaHelpers Helpers { get; }

    internal Exception? LastHostError { get; set; }

    /// <summary>The text of the last script file that could not be found, read or compiled.</summary>
    internal string? LastLoadFailure { get; set; }

    /// <summary>Gives each class a global table. Its members are bound when a script first asks for one.</summary>
    public void Bind(IEnumerable<LuaClass> classes) => Classes.Add(classes);

    public LuaTable NewTable()
    {
        using var frame = Enter();
        return new(frame.Stack.PushNewTable(), -1);
    }

    /// <summary>The text that Lua's own <c>tostring</c> gives a number.</summary>
    public string Spell(double number)
    {
        using var frame = Enter();
        return frame.Stack.Spell(number);
    }

    /// <summary>Runs a full collection, and lets go of the host objects that the scripts have dropped.</summary>
    public void Collect()
    {
        using var frame = Enter(Helpers.Collect);
        References.ReleaseAbandoned();
        frame.Call(0);
        Objects.Sweep(frame.Stack, int.MaxValue);
    }

    /// <summary>A frame's share of letting go of what either side has dropped.</summary>
    public void Tidy()
    {
        const int ObjectsPerFrame = 32;
        using var frame = Enter();
        References.ReleaseAbandoned();
        Objects.Sweep(frame.Stack, ObjectsPerFrame);
    }

    /// <summary>Closes the state. If a script is running, the memory is freed once it has returned.</summary>
    public void Dispose()
    {
        if (IsClosed)
            return;

        IsClosed = true;
        if (nesting == 0)
            Free();
    }

    internal LuaFrame Enter()
    {
        if (IsClosed || nesting >= HarmlessNesting)
            CheckEntry();

        nesting++;
        return new(Stack, Helpers.Traceback);
    }

    /// <summary>Enters with a registered value, usually a function to call, on the stack.</summary>
    internal LuaFrame Enter(int reference)
    {
        var frame = Enter();
        frame.Stack.PushRegistered(reference);
        return frame;
    }

    internal void Leave()
    {
        if (--nesting == 0 && IsClosed)
            Free();
    }

    internal LuaException ErrorFrom(string report)
    {
        var error = LuaException.FromReport(report, LastHostError, LastLoadFailure);
        (LastHostError, LastLoadFailure) = (null, null);
        return error;
    }

    private void CheckEntry()
    {
        if (IsClosed)
            throw new LuaException("The Lua state is closed.");
        if (nesting >= MostNesting || !RuntimeHelpers.TryEnsureSufficientExecutionStack())
            throw new LuaException("stack overflow: calls between Lua and the host are nested too deeply");
    }

    private void Free()
    {
        LuaMachine.Close(main);
        Classes.Free();
        Objects.Clear();
    }
}
