namespace Zq;

/// <summary>The outcome of a file operation that reports its failure instead of raising it.</summary>
public sealed class FileCatchData
{
    [LuaVisible] public bool state = true;
    [LuaVisible] public string message = "";

    /// <summary>The text or bytes that a read produced.</summary>
    [LuaVisible] public object? data;

    internal static FileCatchData Of(Action operation) => Of(() =>
    {
        operation();
        return null;
    }, fallback: null);

    internal static FileCatchData Of(Func<object?> read, object? fallback)
    {
        try
        {
            return new() { data = read() };
        }
        catch (Exception error)
        {
            return new() { state = false, message = error.Message, data = fallback };
        }
    }
}
