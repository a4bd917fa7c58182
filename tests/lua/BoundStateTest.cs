namespace Kelmor.Tests.LuaTests;

/// <summary>A state of its own with the fixtures and the game's classes, in which a dead animal is destroyed.</summary>
public abstract class BoundStateTest : IDisposable
{
    protected BoundStateTest()
    {
        State = new() { Report = Reported.Add, IsDestroyed = value => value is global::Fixture.Animal { IsDead: true } };
        State.Bind(Game.LuaBindings.Classes);
        State.Bind(LuaBindings.Classes);
        State.DoString("Host, Dog, Vector3 = Fixture.Host, Fixture.Dog, Engine.Vector3");
    }

    protected LuaState State { get; }

    protected List<LuaException> Reported { get; } = [];

    public void Dispose()
    {
        Assert.Equal(0, State.StackHeight);
        State.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Runs a script and gives the texts of its results, separated by spaces.</summary>
    protected string Run(string script)
    {
        using var chunk = State.Load(script, "test.lua");
        using var describe = State.Load("""
            local function join(...)
                local all = { ... }
                for i = 1, select("#", ...) do all[i] = tostring(all[i]) end
                return table.concat(all, " ")
            end
            return join((...)())
            """);
        return describe.Evaluate<LuaFunction, string>(chunk) ?? "";
    }
}
