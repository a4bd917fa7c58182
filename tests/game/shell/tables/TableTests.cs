/*
 * Checks how the game reads its binary tables and how the builder turns CSV into them. The bytes
 * come from hand-written hex, from TableWriter or from CsvTable. Icons saves them where the game
 * looks for the coin icon table and returns a new model over that file, while other tests call
 * readFromBytes on a single row. The private row classes show the column rules and the readers for
 * single values.
 */
using System.Text;
using CsCheck;
using Kelmor.Builder;
using TableTool;

namespace Kelmor.Tests.GameTests;

public class TableTests : EngineTest
{
    /// <summary>
    /// The file is a row count of 4 bytes and rows of 17, 11 and 16. A row is its own length (2),
    /// the Id (4) and two strings, each with a two-byte length in front of its UTF-8 bytes.
    /// </summary>
    private static readonly byte[] ThreeIcons = TableWriter.Write([[1, "金币", "a"], [2, "", "b"], [1, "again", "c"]]);

    [Fact]
    public void Every_column_type_is_read_big_endian_whatever_the_row_length_says()
    {
        // The offset of 1 skips FF, and 7FFF is the row length, which is not obeyed. Of the
        // two-byte booleans 0001 is true and 0002 is false. The date is 86,400,000 milliseconds,
        // one day after the start of 1970. A string's length counts its own two bytes, so 0005
        // leaves three for the character.
        var bytes = Convert.FromHexString(
            "FF" + "7FFF" + "FFFE" + "0001" + "0002" + "00000100" + "0000000100000000" + "3FC00000" + "C000000000000000"
            + "0000000005265C00" + "0005E4B8AD" + "0003FF" + "EE");
        var row = new EveryType();

        // The result is the offset just after the last value, which leaves the final EE unread.
        Assert.Equal(bytes.Length - 1, row.readFromBytes(bytes, 1));
        Assert.Equal(
            [(short)-2, true, false, 256, 1L << 32, 1.5f, -2.0, new DateTime(1970, 1, 2), "中", "\uFFFD"], row.Values);
    }

    [Fact]
    public void A_repeated_key_keeps_both_rows_and_finds_the_later()
    {
        // The extra byte after the last row is ignored and logs nothing.
        var table = Icons([.. ThreeIcons, 0xEE]);

        Assert.Equal(["金币", "", "again"], table.GetAllBeans().Select(row => row.Des));
        Assert.Equal("c", table.GetBeanById(1)?.IconName);
        Assert.Null(table.GetBeanById(3));
        Assert.Empty(Errors);
    }

    [Fact]
    public void A_cut_file_keeps_its_whole_rows_and_logs_one_error()
    {
        // Offsets at which the rows end: 4 + 17 = 21, then 11 and 16 more. A cut at 31 bytes keeps
        // one row, a cut at 32 keeps two.
        int[] rowEnds = [21, 32, 48];
        for (var length = 0; length < ThreeIcons.Length; length++)
        {
            Assert.Equal(rowEnds.Count(end => end <= length), Icons(ThreeIcons[..length]).GetAllBeans().Count);
            // Errors gather over the whole loop, one for each load, hence length + 1.
            Assert.Equal(length + 1, Errors.Count);
        }
    }

    [Fact]
    public void A_missing_table_stays_empty_even_when_its_file_appears()
    {
        // The first access comes before the file exists. Icons then writes the file and reads it
        // through a model of its own, while the manager goes on handing out the empty one.
        var first = LocalModelManager.Instance.IconConfig_CoinInfo;
        Icons(ThreeIcons);

        Assert.Same(first, LocalModelManager.Instance.IconConfig_CoinInfo);
        Assert.Empty(first.GetAllBeans());
        Assert.Contains("IconConfig_CoinInfo.bytes", Assert.Single(Errors));
    }

    [Fact]
    public void Generated_bytes_never_throw_or_size_an_allocation()
    {
        var mutated = Gen.Select(Gen.Int[0, ThreeIcons.Length - 1], Gen.Byte).Array[1, 4].Select(changes =>
        {
            // Changes go into a copy, because ThreeIcons is shared with the other tests.
            var bytes = ThreeIcons.ToArray();
            foreach (var (at, value) in changes)
                bytes[at] = value;
            return bytes;
        });
        // A row count of 2,147,483,647 in front of at most 60 bytes catches a reader that reserves
        // room by the count.
        var hugeCount = Gen.Byte.Array[0, 60].Select(rest => (byte[])[0x7F, 0xFF, 0xFF, 0xFF, .. rest]);

        Gen.OneOf(mutated, hugeCount, Gen.Byte.Array[0, 60]).Sample(
            bytes =>
            {
                // The counter covers the current thread alone, hence threads: 1 below, which also
                // keeps samples from overwriting each other's file.
                var before = GC.GetAllocatedBytesForCurrentThread();
                // The smallest row takes 10 bytes: 2 for its length, 4 for the Id and 2 for each
                // empty string. So 48 bytes can give at most 4 rows.
                Assert.InRange(Icons(bytes).GetAllBeans().Count, 0, bytes.Length / 10);
                Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1 << 20);
            },
            iter: 1000,
            threads: 1);
    }

    // The builder and the game take the column order from the same rule.
    [Fact]
    public void Every_table_reads_back_the_columns_that_its_csv_names()
    {
        var rowClasses = typeof(LocalBean).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(LocalBean)) && !type.IsAbstract);
        // Without this count, a filter that found no class would let the loop pass with nothing
        // tested. A new table class has to raise it.
        Assert.Equal(10, rowClasses.Count());
        foreach (var rowClass in rowClasses)
        {
            // Descending names give Id, IconName, Des for the coin icons, while its rows hold Id,
            // Des, IconName, so cells must be matched by header and not by position.
            var columns = rowClass.GetProperties().OrderByDescending(column => column.Name).ToArray();
            // Digits suit number and text columns alike, and each column gets a different value so
            // that a swap shows.
            string[] cells = [.. columns.Select((column, i) => column.Name == "Id" ? "1" : $"{i + 2}")];
            var csv = $"{string.Join(',', columns.Select(column => column.Name))}\n{string.Join(',', cells)}";
            var bytes = CsvTable.Build($"{rowClass.Name}.csv", Encoding.UTF8.GetBytes(csv));
            var row = (LocalBean)Activator.CreateInstance(rowClass)!;

            Assert.Equal(bytes.Length, row.readFromBytes(bytes, 4));
            Assert.Equal(cells, columns.Select(column => $"{column.GetValue(row)}"));
        }
    }

    [Fact]
    public void Csv_may_have_a_byte_order_mark_comments_quotes_and_fewer_columns()
    {
        // IconName stands before Id, and Des is absent and so reads back as an empty text.
        var csv = "\uFEFFIconName,Id\r\n# coins\r\n\r\n\"a, \"\"b\"\"\nc\",7\r\n";
        var table = Icons(CsvTable.Build("IconConfig_CoinInfo.csv", Encoding.UTF8.GetBytes(csv)));
        var row = Assert.Single(table.GetAllBeans());

        Assert.Equal((7, "", "a, \"b\"\nc"), (row.Id, row.Des, row.IconName));
    }

    [Theory]
    [InlineData("Shop", "Id", "Shop.csv: the game has no table named 'Shop'")]
    [InlineData("Task_Guide", "", "Task_Guide.csv: the header line is missing")]
    [InlineData("Task_Guide", "Id,Colour", ":1: no column 'Colour'")]
    [InlineData("Task_Guide", "Explain", ":1: the header must name 'Id'")]
    [InlineData("Task_Guide", "Id,IdsID\n1,2\n2,x", ":3: IdsID must be a whole number, not 'x'")]
    [InlineData("Task_Guide", "Id,Explain\n1,a,b", ":2: 3 cells under a header of 2")]
    [InlineData("Task_Guide", "Id,Explain\n1,\"open\n2,b", "Task_Guide.csv:2: ")]
    [InlineData("Task_Guide", "Id\n1\n1", ":3: Id 1 is used twice")]
    [InlineData("Language_languagetable", "Id\n2000000000", ":2: text ids run from 1")]
    public void A_mistake_in_a_csv_is_told_with_its_line(string table, string csv, string expected)
    {
        var error = Assert.Throws<ContentException>(() => CsvTable.Build($"{table}.csv", Encoding.UTF8.GetBytes(csv)));
        Assert.Contains(expected, error.Message);
    }

    [Fact]
    public void Columns_run_from_the_base_class_down_in_declared_order_and_hold_only_ints_and_texts()
    {
        var bytes = TableWriter.Write([["base", 4, 1]]);
        var row = new Derived();

        // Shown has no setter and is left out. D before A shows that declaration order counts, not
        // the alphabet.
        Assert.Equal(["B", "D", "A"], TableColumns.Of(typeof(Derived)).Select(column => column.Name));
        Assert.Equal(bytes.Length, row.readFromBytes(bytes, 4));
        Assert.Equal(("base", 4, 1), (row.B, row.D, row.A));

        var error = Assert.Throws<NotSupportedException>(() => new WithAFraction().readFromBytes(bytes, 4));
        Assert.Contains("WithAFraction.Share: a column holds an int or a string, not Single", error.Message);
    }

    /// <summary>
    /// Each call overwrites the same file and builds its own model, bypassing LocalModelManager,
    /// which would return the one it already holds.
    /// </summary>
    private static IconConfig_CoinInfoModel Icons(byte[] file)
    {
        var folder = Directory.CreateDirectory($"{Player.DataFolder}/Android/ExcelData");
        File.WriteAllBytes($"{folder}/IconConfig_CoinInfo.bytes", file);
        return new();
    }

    private class Base : LocalBean
    {
        public string B { get; set; } = "";

        public string Shown => B;
    }

    private sealed class Derived : Base
    {
        public int D { get; set; }

        public int A { get; set; }
    }

    private sealed class WithAFraction : LocalBean
    {
        public int Id { get; set; }

        public float Share { get; set; }
    }

    private sealed class EveryType : LocalBean
    {
        public object[] Values { get; private set; } = [];

        /// <summary>
        /// Replaces reading by columns with explicit calls. Elements are evaluated from left to
        /// right and each call moves on through the bytes, so their order is the layout that the
        /// hex must follow.
        /// </summary>
        protected override bool ReadImpl()
        {
            Values =
            [
                readShort(), readBool(), readBool(), readInt(), readLong(), readFloat(), readDouble(), readDate(),
                readLocalString(), readCommonString(),
            ];
            return true;
        }
    }
}
