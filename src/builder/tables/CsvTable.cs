/*
 * Converts one CSV file into table bytes: reflection finds the row class and its columns, ReadRows
 * checks the cells and boxes them in column order, and TableWriter serialises the rows. Tables of
 * texts pass through WithoutGaps before they are written. The first column is the key throughout.
 * Mistakes surface as a ContentException that names the path and, where a line is at fault, its
 * number.
 */
using System.Globalization;
using System.Reflection;
using System.Text;
using CsvHelper;
using TableTool;

namespace Kelmor.Builder;

/// <summary>
/// Turns a CSV file into a data table. The row class named like the file gives the columns; the header names those
/// that the file fills, in any order.
/// </summary>
public static class CsvTable
{
    // Gaps between text ids become rows, so a slip of the finger must not ask for millions of them.
    private const int MaxTextId = 100_000;

    /// <summary>
    /// HasHeader is off so that the header arrives as an ordinary record, which ReadRows matches to
    /// the columns itself.
    /// </summary>
    private static readonly CsvReaderOptions Options = new()
    {
        HasHeader = false,
        CommentPrefix = '#',
        MalformedData = CsvMalformedDataHandling.Throw,
        SkipEmptyLines = true,
        TrackLineNumbers = true,
    };

    public static byte[] Build(string path, byte[] csv)
    {
        var name = Path.GetFileNameWithoutExtension(path);
        var rowClass = typeof(LocalBean).Assembly.GetType($"{nameof(TableTool)}.{name}");
        // GetType is case-sensitive and answers null for an unknown name, which the pattern
        // rejects together with abstract classes.
        if (rowClass is not { IsAbstract: false } || !rowClass.IsSubclassOf(typeof(LocalBean)))
            throw new ContentException(path, $"the game has no table named '{name}'");

        var columns = TableColumns.Of(rowClass);
        var holdsTexts = rowClass.IsSubclassOf(typeof(LanguageRow));
        try
        {
            var rows = ReadRows(path, csv, columns, holdsTexts);
            return TableWriter.Write(holdsTexts ? WithoutGaps(rows, columns) : rows);
        }
        catch (CsvFormatException error)
        {
            throw new ContentException($"{path}:{error.LineNumber}", error.Message, error);
        }
    }

    private static List<object[]> ReadRows(string path, byte[] csv, PropertyInfo[] columns, bool holdsTexts)
    {
        using var reader = CsvReader.Create(csv, Options);
        if (!reader.Read())
            throw new ContentException(path, "the header line is missing");

        // Each header cell becomes the index of its column: with columns Id, Name and Price, the
        // header "Price,Id" gives [2, 0], and Name keeps its empty value in every row.
        int[] places = [.. Enumerable.Range(0, reader.FieldCount).Select(cell => PlaceOf(reader.GetString(cell)))];
        // Place 0 is the key and must be present; a repeated title shows as fewer distinct places
        // than cells.
        if (!places.Contains(0) || places.Distinct().Count() < places.Length)
            throw Error($"the header must name '{columns[0].Name}', and no column twice");

        var rows = new List<object[]>();
        var keys = new HashSet<int>();
        while (reader.Read())
        {
            if (reader.FieldCount != places.Length)
                throw Error($"{reader.FieldCount} cells under a header of {places.Length}");

            var row = EmptyRow(columns);
            foreach (var (cell, place) in places.Index())
                row[place] = Parse(reader.GetString(cell), columns[place]);

            // The cast relies on the first column being an integer property, for which Parse boxes
            // an int.
            var key = (int)row[0];
            if (!keys.Add(key))
                throw Error($"{columns[0].Name} {key} is used twice");
            if (holdsTexts && key is < 1 or > MaxTextId)
                throw Error($"text ids run from 1 to {MaxTextId}");

            rows.Add(row);
        }

        return rows;

        ContentException Error(string cause) => new($"{path}:{reader.LineNumber}", cause);

        int PlaceOf(string title) => Array.FindIndex(columns, column => column.Name == title) is >= 0 and var place
            ? place
            : throw Error($"no column '{title}'; there are {string.Join(", ", columns.Select(each => each.Name))}");

        object Parse(string cell, PropertyInfo column)
        {
            if (column.PropertyType == typeof(string))
            {
                return Encoding.UTF8.GetByteCount(cell) <= TableWriter.MaxTextBytes
                    ? cell
                    : throw Error($"{column.Name} is longer than {TableWriter.MaxTextBytes} bytes");
            }

            // An empty cell counts as 0, because TryParse fails on it but sets number to 0. A cell
            // of nothing but blanks is an error.
            return int.TryParse(cell, CultureInfo.InvariantCulture, out var number) || cell.Length == 0
                ? number
                : throw Error($"{column.Name} must be a whole number, not '{cell}'");
        }
    }

    // The game tests a text's id against the number of rows, so every id up to the highest needs one.
    private static List<object[]> WithoutGaps(List<object[]> rows, PropertyInfo[] columns)
    {
        // Ids 1 and 4 give four rows, of which 2 and 3 hold their id and otherwise empty cells.
        // The result runs in id order, whatever the order in the file. ReadRows has already
        // refused duplicate keys, on which ToDictionary would throw.
        var byId = rows.ToDictionary(row => (int)row[0]);
        // Without rows the highest id is 0, so the range is empty.
        var ids = Enumerable.Range(1, byId.Keys.DefaultIfEmpty().Max());
        return [.. ids.Select(id => byId.GetValueOrDefault(id) ?? [id, .. EmptyRow(columns)[1..]])];
    }

    private static object[] EmptyRow(PropertyInfo[] columns) =>
        [.. columns.Select(column => column.PropertyType == typeof(string) ? "" : (object)0)];
}
