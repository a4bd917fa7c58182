using System.Collections.Concurrent;
using System.Reflection;

namespace TableTool;

/// <summary>
/// The columns of a row class, in file order: its public read/write properties, a base class's before its own and
/// each class's in the order they are declared. The game reads a table and the builder writes one by this rule alone,
/// so a column added anywhere moves in both at once.
/// </summary>
public static class TableColumns
{
    private static readonly ConcurrentDictionary<Type, Column[]> Known = new();

    /// <summary>The properties behind the columns of <paramref name="rowClass"/>.</summary>
    public static PropertyInfo[] Of(Type rowClass) => [.. ReadersOf(rowClass).Select(column => column.Property)];

    /// <summary>Reads every column of <paramref name="row"/> from its bytes.</summary>
    internal static void Read(LocalBean row)
    {
        foreach (var column in ReadersOf(row.GetType()))
            column.Read(row);
    }

    private static Column[] ReadersOf(Type rowClass) => Known.GetOrAdd(rowClass, Columns);

    private static Column[] Columns(Type rowClass)
    {
        if (!rowClass.IsSubclassOf(typeof(LocalBean)))
            throw new ArgumentException($"{rowClass} is no table row", nameof(rowClass));

        var chain = new Stack<Type>();
        for (var type = rowClass; type != typeof(LocalBean); type = type.BaseType!)
            chain.Push(type);

        return
        [
            .. chain.SelectMany(type => type
                .GetProperties(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
                .Where(property => property.GetMethod?.IsPublic == true && property.SetMethod?.IsPublic == true)
                .OrderBy(property => property.MetadataToken))
                .Select(ColumnOf),
        ];
    }

    private static Column ColumnOf(PropertyInfo property)
    {
        var make = typeof(TableColumns).GetMethod(nameof(Typed), BindingFlags.NonPublic | BindingFlags.Static)!;
        var typed = make.MakeGenericMethod(property.DeclaringType!);
        return (Column)typed.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [property], null)!;
    }

    private static Column Typed<TRow>(PropertyInfo property)
        where TRow : LocalBean
    {
        if (property.PropertyType == typeof(int))
        {
            var set = property.SetMethod!.CreateDelegate<Action<TRow, int>>();
            return new(property, row => set((TRow)row, row.readInt()));
        }

        if (property.PropertyType == typeof(string))
        {
            var set = property.SetMethod!.CreateDelegate<Action<TRow, string>>();
            return new(property, row => set((TRow)row, row.readLocalString()));
        }

        throw new NotSupportedException(
            $"{property.DeclaringType}.{property.Name}: a column holds an int or a string, not {property.PropertyType.Name}");
    }

    private sealed record Column(PropertyInfo Property, Action<LocalBean> Read);
}
