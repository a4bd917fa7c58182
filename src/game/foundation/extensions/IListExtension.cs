/// <summary>Truncating and reordering any list in place.</summary>
public static class IListExtension
{
    public static void ShortTo<T>(this IList<T> list, int len)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(len);
        while (list.Count > len)
            list.RemoveAt(list.Count - 1);
    }

    public static void Swap<T>(this IList<T> list, int indexA, int indexB) =>
        (list[indexA], list[indexB]) = (list[indexB], list[indexA]);

    public static void Shuffle<T>(this IList<T> list) => list.Shuffle(ThreadSafeRandom.ThisThreadsRandom);

    internal static void Shuffle<T>(this IList<T> list, Random random)
    {
        for (var count = list.Count; count > 1; count--)
            list.Swap(random.Next(count), count - 1);
    }
}
