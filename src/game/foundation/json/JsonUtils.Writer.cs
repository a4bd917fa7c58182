/*
 * Appends a value to a builder as JSON text. serializeValue writes simple values itself and sends
 * the others through serializeObjectOrArray to serializeObject or serializeArray, which call it
 * back for their contents, one level deeper. A false result ends every level at once and leaves
 * half-written text in the builder, so the caller must discard it, as jsonEncode does.
 */
using System.Collections;
using System.Globalization;
using System.Text;

// Each writer answers false at a value that JSON cannot express, a collection that holds itself among them.
public static partial class JsonUtils
{
    public static bool serializeValue(object? value, StringBuilder builder, int depth = 0)
    {
        switch (value)
        {
            case null:
                builder.Append("null");
                return true;
            case bool flag:
                builder.Append(flag ? "true" : "false");
                return true;
            case string or char:
                serializeString($"{value}", builder);
                return true;
            case sbyte or byte or short or ushort or int or uint or long or ulong or float or double:
                serializeNumber(Convert.ToDouble(value), builder);
                return true;
            default:
                return serializeObjectOrArray(value, builder, depth);
        }
    }

    /// <summary>
    /// Containers at depths 0 to 511 are written and one at 512 is refused. A type that is both
    /// dictionary and list becomes an object.
    /// </summary>
    public static bool serializeObjectOrArray(object? value, StringBuilder builder, int depth = 0) =>
        depth < MaxDepth && value switch
        {
            IDictionary table => serializeObject(table, builder, depth),
            IList list => serializeArray(list, builder, depth),
            _ => false,
        };

    public static bool serializeDictionary(Dictionary<string, string> map, StringBuilder builder) =>
        serializeObject(map, builder);

    public static bool serializeObject(IDictionary table, StringBuilder builder, int depth = 0)
    {
        builder.Append('{');
        var separator = "";
        // Through IDictionary even a generic dictionary yields DictionaryEntry; enumerated as its
        // own type it would yield KeyValuePair.
        foreach (DictionaryEntry member in table)
        {
            serializeString($"{member.Key}", builder.Append(separator));
            if (!serializeValue(member.Value, builder.Append(':'), depth + 1))
                return false;
            separator = ", ";
        }
        builder.Append('}');
        return true;
    }

    public static bool serializeArray(IList list, StringBuilder builder, int depth = 0)
    {
        builder.Append('[');
        var separator = "";
        foreach (var element in list)
        {
            if (!serializeValue(element, builder.Append(separator), depth + 1))
                return false;
            separator = ", ";
        }
        builder.Append(']');
        return true;
    }

    /// <summary>
    /// The invariant culture keeps the decimal point; with a comma, 1.5 in an array would read as
    /// two elements. Fifteen significant digits remain, so 0.1f comes out as 0.100000001490116.
    /// </summary>
    public static void serializeNumber(double number, StringBuilder builder) =>
        builder.Append(CultureInfo.InvariantCulture, $"{number:G15}");
}
