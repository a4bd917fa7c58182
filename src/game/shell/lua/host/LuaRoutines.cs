using System.Collections;

namespace Kelmor.Game;

/// <summary>Runs Lua coroutines as engine routines. The globals that scripts call are in routines.lua.</summary>
internal static class LuaRoutines
{
    public static void Register(LuaState lua, Component host)
    {
        using var define = lua.LoadEmbedded(typeof(LuaRoutines).Assembly, "routines.lua");
        define.Call<Func<LuaFunction, IEnumerator>, Func<IEnumerator, Routine>, Action<Routine>, Wait, Wait>(
            Steps, host.StartRoutine, routine => routine.Stop(), Wait.PhysicsStep, Wait.EndOfFrame);
    }

    /// <param name="resume">Runs the coroutine on; gives what it waits for, or false once it has ended.</param>
    private static IEnumerator Steps(LuaFunction resume)
    {
        using (resume)
        {
            while (!resume.IsReleased && resume.Evaluate<object>() is not false and var awaited)
                yield return awaited is double seconds ? Wait.Seconds((float)seconds) : awaited;
        }
    }
}
