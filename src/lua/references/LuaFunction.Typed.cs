/*
 * Calls the held Lua function with zero to six typed arguments, or with up to three and a typed
 * result. Each overload opens a frame through Begin, which leaves the function on top of the
 * stack, then pushes the arguments in order and passes on their count. Lua finds the function by
 * counting down past the arguments, so that count must equal the number of pushes. Disposing the
 * frame restores the stack, also when the call throws.
 */
namespace Kelmor.Lua;

// Typed calls box nothing: with numbers, structs and objects that Lua has seen before, they allocate nothing.
public sealed partial class LuaFunction
{
    public void Call()
    {
        using var frame = Begin();
        frame.Call(0);
    }

    public void Call<T1>(T1 a)
    {
        using var frame = Begin();
        frame.Stack.Push(a);
        frame.Call(1);
    }

    public void Call<T1, T2>(T1 a, T2 b)
    {
        using var frame = Begin();
        frame.Stack.Push(a).Push(b);
        frame.Call(2);
    }

    public void Call<T1, T2, T3>(T1 a, T2 b, T3 c)
    {
        using var frame = Begin();
        frame.Stack.Push(a).Push(b).Push(c);
        frame.Call(3);
    }

    public void Call<T1, T2, T3, T4>(T1 a, T2 b, T3 c, T4 d)
    {
        using var frame = Begin();
        frame.Stack.Push(a).Push(b).Push(c).Push(d);
        frame.Call(4);
    }

    public void Call<T1, T2, T3, T4, T5>(T1 a, T2 b, T3 c, T4 d, T5 e)
    {
        using var frame = Begin();
        frame.Stack.Push(a).Push(b).Push(c).Push(d).Push(e);
        frame.Call(5);
    }

    public void Call<T1, T2, T3, T4, T5, T6>(T1 a, T2 b, T3 c, T4 d, T5 e, T6 f)
    {
        using var frame = Begin();
        frame.Stack.Push(a).Push(b).Push(c).Push(d).Push(e).Push(f);
        frame.Call(6);
    }

    public TResult? Evaluate<TResult>()
    {
        using var frame = Begin();
        // One result is asked for, so Lua supplies nil when the function returns nothing. The
        // value is converted before the frame's disposal cuts it off the stack.
        return frame.Evaluate<TResult>(0);
    }

    public TResult? Evaluate<T1, TResult>(T1 a)
    {
        using var frame = Begin();
        frame.Stack.Push(a);
        return frame.Evaluate<TResult>(1);
    }

    public TResult? Evaluate<T1, T2, TResult>(T1 a, T2 b)
    {
        using var frame = Begin();
        frame.Stack.Push(a).Push(b);
        return frame.Evaluate<TResult>(2);
    }

    public TResult? Evaluate<T1, T2, T3, TResult>(T1 a, T2 b, T3 c)
    {
        using var frame = Begin();
        frame.Stack.Push(a).Push(b).Push(c);
        return frame.Evaluate<TResult>(3);
    }
}
