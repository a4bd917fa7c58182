/*
 * Accepts debug messages, warnings and errors and drops them: each body is empty, and nothing is
 * passed on to Log. The calls themselves remain, so their arguments are still evaluated, and a
 * text put together for one still costs its time and memory. Scripts see the string and format
 * forms, which carry LuaVisible; the generic ones are for C# callers.
 */
namespace Zq;

// Debug lines, which a release build does not write. The generic forms spare their callers the boxing.
public static partial class Utils
{
    [LuaVisible]
    public static void DebugLog(string? text) { }

    /// <summary>
    /// The caller still builds the params array, and boxes any number in it, before this empty body
    /// runs.
    /// </summary>
    [LuaVisible]
    public static void DebugLogFormat(string? format, params object?[] args) { }

    [LuaVisible]
    public static void DebugWarning(string? text) { }

    [LuaVisible]
    public static void DebugError(string? text) { }

    [LuaVisible]
    public static void DebugErrorFormat(string? format, params object?[] args) { }

    /// <summary>
    /// DebugLog(5) binds here, while DebugLog("a") takes the string form, because a non-generic
    /// overload wins a tie.
    /// </summary>
    public static void DebugLog<T1>(T1 a) { }

    public static void DebugLog<T1, T2>(T1 a, T2 b) { }

    public static void DebugLog<T1, T2, T3>(T1 a, T2 b, T3 c) { }

    public static void DebugLog<T1, T2, T3, T4>(T1 a, T2 b, T3 c, T4 d) { }

    public static void DebugLog<T1, T2, T3, T4, T5>(T1 a, T2 b, T3 c, T4 d, T5 e) { }

    public static void DebugLog<T1, T2, T3, T4, T5, T6>(T1 a, T2 b, T3 c, T4 d, T5 e, T6 f) { }

    public static void DebugLog<T1, T2, T3, T4, T5, T6, T7>(T1 a, T2 b, T3 c, T4 d, T5 e, T6 f, T7 g) { }

    public static void DebugLog<T1, T2, T3, T4, T5, T6, T7, T8>(T1 a, T2 b, T3 c, T4 d, T5 e, T6 f, T7 g, T8 h) { }

    public static void DebugLog<T1, T2, T3, T4, T5, T6, T7, T8, T9>(
        T1 a, T2 b, T3 c, T4 d, T5 e, T6 f, T7 g, T8 h, T9 i)
    { }

    public static void DebugLog<T1, T2, T3, T4, T5, T6, T7, T8, T9, T10>(
        T1 a, T2 b, T3 c, T4 d, T5 e, T6 f, T7 g, T8 h, T9 i, T10 j)
    { }

    /// <summary>
    /// Warnings and errors stop at five values where DebugLog goes to ten. One more does not
    /// compile, as no params form catches it.
    /// </summary>
    public static void DebugWarning<T1>(T1 a) { }

    public static void DebugWarning<T1, T2>(T1 a, T2 b) { }

    public static void DebugWarning<T1, T2, T3>(T1 a, T2 b, T3 c) { }

    public static void DebugWarning<T1, T2, T3, T4>(T1 a, T2 b, T3 c, T4 d) { }

    public static void DebugWarning<T1, T2, T3, T4, T5>(T1 a, T2 b, T3 c, T4 d, T5 e) { }

    public static void DebugError<T1>(T1 a) { }

    public static void DebugError<T1, T2>(T1 a, T2 b) { }

    public static void DebugError<T1, T2, T3>(T1 a, T2 b, T3 c) { }

    public static void DebugError<T1, T2, T3, T4>(T1 a, T2 b, T3 c, T4 d) { }

    public static void DebugError<T1, T2, T3, T4, T5>(T1 a, T2 b, T3 c, T4 d, T5 e) { }
}
