/*
 * Hands back the value released last, running an optional callback on the way out and on the way
 * in. Release refuses a reference that the stack already holds, as two callers would otherwise
 * share it.
 */
namespace Morvane;

/// <summary>A stack of released values. It makes none itself: taking from an empty pool is an error.</summary>
public class ObjectPool<T>(Action<T>? actionOnGet, Action<T>? actionOnRelease)
{
    internal const string ReleasedTwice = "Internal error. Trying to destroy object that is already released to pool.";

    private readonly Stack<T> m_Stack = new();

    /// <summary>
    /// Nothing in this class writes it, so countActive is as right as the caller keeps this: 5 with
    /// 2 on the stack gives 3.
    /// </summary>
    public int countAll { get; set; }

    public int countInactive => m_Stack.Count;

    public int countActive => countAll - countInactive;

    public T Get()
    {
        var element = m_Stack.Pop();
        actionOnGet?.Invoke(element);
        return element;
    }

    public void Release(T element)
    {
        if (Holds(element))
        {
            Log.Error(ReleasedTwice);
            return;
        }

        // Runs before the push, so a value whose callback throws does not enter the pool.
        actionOnRelease?.Invoke(element);
        m_Stack.Push(element);
    }

    private bool Holds(T element)
    {
        // Values have no identity: boxed for ReferenceEquals, two would never match.
        if (typeof(T).IsValueType)
            return false;

        foreach (var released in m_Stack)
        {
            if (ReferenceEquals(released, element))
                return true;
        }

        return false;
    }
}
