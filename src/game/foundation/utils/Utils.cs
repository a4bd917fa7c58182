using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Zq;

/// <summary>The toolbox that the game and its scripts share, a file for each topic.</summary>
public static partial class Utils
{
    public static bool ArrayIsNullOrEmpty<T>([NotNullWhen(false)] T[]? array) => array.IsNullOrEmpty();

    public static bool ListIsNullOrEmpty<T>([NotNullWhen(false)] List<T>? list) => list.IsNullOrEmpty();

    public static int ListCounts<T>(List<T>? list) => list.GetCount();

    public static bool CompareArrays<T>(T[] a, T[] b) => Enumerable.SequenceEqual(a, b);

    /// <summary>The items that are not null; null, not an empty list, when there are no items at all.</summary>
    public static List<T>? ConvertIListToList<T>(IList? list) =>
        list is { Count: > 0 } ? [.. list.OfType<object>().Cast<T>()] : null;
}
