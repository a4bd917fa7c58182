using System.Diagnostics.CodeAnalysis;

/// <summary>The game's extension methods. Those on collections take null for empty.</summary>
public static partial class MyExtensions
{
    public static bool IsNullOrEmpty([NotNullWhen(false)] this Array? array) => array.GetCount() == 0;

    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] this List<T>? list) => list.GetCount() == 0;

    public static bool IsNullOrEmpty<K, V>([NotNullWhen(false)] this Dictionary<K, V>? dictionary)
        where K : notnull => dictionary is not { Count: > 0 };

    public static int GetCount(this Array? array) => array?.Length ?? 0;

    public static int GetCount<T>(this List<T>? list) => list?.Count ?? 0;

    public static void SafeClear<T>(this List<T>? list) => list?.Clear();

    public static void SafeAdd<K, V>(this Dictionary<K, V> dictionary, K key, V value)
        where K : notnull => dictionary[key] = value;

    public static bool Add_Deduplicate<T>(this List<T> list, T value)
    {
        if (list.Contains(value))
            return false;

        list.Add(value);
        return true;
    }

    public static void AddRange_Deduplicate<T>(this List<T> list, IEnumerable<T> collection)
    {
        foreach (var value in collection)
            list.Add_Deduplicate(value);
    }

    public static T? GetValue<T>(this List<T>? list, int idx) =>
        list is not null && idx >= 0 && idx < list.Count ? list[idx] : default;

    /// <summary>Name the type argument: without it the call goes to the array's own method, which throws.</summary>
    public static T? GetValue<T>(this T[]? array, int idx) =>
        array is not null && idx >= 0 && idx < array.Length ? array[idx] : default;

    public static T? Find<T>(this T[]? array, Predicate<T> match) => Array.Find(array ?? [], match);

    public static int FindIndex<T>(this T[]? array, Predicate<T> match) => Array.FindIndex(array ?? [], match);

    public static bool Contains(this int[] array, int val) => Array.IndexOf(array, val) >= 0;

    /// <summary>Whether the value is one of the pieces.</summary>
    // Not `params`: being global, it would then capture everyone's `objects.Contains(item)`.
    public static bool Contains<T>(this T value, T[] pieces) => Array.IndexOf(pieces, value) >= 0;

    /// <summary>The callback may change the list: the walk goes by its current count.</summary>
    public static void ForeachDo<T>(this List<T>? list, Action<int, T>? callback)
    {
        if (list is null || callback is null)
            return;

        for (var i = 0; i < list.Count; i++)
            callback(i, list[i]);
    }

    public static void ForeachDo<T>(this Array? array, Action<int, T>? callback)
    {
        if (array is null || callback is null)
            return;

        foreach (var (i, item) in array.Cast<T>().Index())
            callback(i, item);
    }

    public static void Shuffle<T>(this List<T> list) => list.Shuffle(Random.Shared);

    public static int ToInt(this Enum value) => value.GetHashCode();

    /// <summary>Copies the rest of the source and returns how many bytes that was.</summary>
    public static long CopyTo(this Stream source, Stream destination)
    {
        Span<byte> buffer = stackalloc byte[2048];
        var total = 0L;
        while (source.Read(buffer) is > 0 and var count)
        {
            destination.Write(buffer[..count]);
            total += count;
        }
        return total;
    }
}
