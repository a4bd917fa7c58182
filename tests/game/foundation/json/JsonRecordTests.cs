/*
 * Checks how JSON text fills the fields of a record, using Item as the sample. AssetData matches a
 * key to a field's name or its alias, while JsonUtils.ParseJsonToList looks up the field and moves
 * on to the one its alias names. Both report a key they can't place in Errors and read on, but
 * throw when a value doesn't fit. The last test covers arrays wrapped in an object.
 */
namespace Kelmor.Tests.GameTests;

public class JsonRecordTests : EngineTest
{
    [Fact]
    public void Fields_are_filled_by_name_then_alias_in_the_order_of_the_text()
    {
        var asset = new AssetData<Item>();
        asset.ParseRawManual("""
            {"9":{"id":3,"title":"a","sizes":[1,2.5],"wide":[1],"odd":0}, "1":{"id":4,"name":null}, "9":{"id":5}}
            """);

        // The repeated key "9" gives two records, so the text's order holds: 3, 4, 5. An explicit
        // null replaces the default name, and an absent key keeps it.
        Assert.Equal([(3, "a"), (4, null), (5, "unnamed")], asset.dataList.Select(item => (item!.id, item.name)));
        Assert.Equal([1, 2.5f], asset.dataList[0]!.sizes);
        // A long array is left unfilled, and no error is logged for it.
        Assert.Null(asset.dataList[0]!.wide);
        Assert.Equal([$"{typeof(Item).FullName} has no field named odd !(Did you use a correct FieldAlias?)"], Errors);
    }

    [Fact]
    public void The_generic_reader_sends_a_key_on_to_its_alias()
    {
        var item = Assert.Single(JsonUtils.ParseJsonToList<Item>("""{"1":{"code":7,"name":"a"}}"""));

        // The key "code" finds the field code, whose alias sends the 7 on to id. The key "name" is
        // sent on to "title", which is no field, so the default stays.
        Assert.Equal((7, 0, "unnamed"), (item.id, item.code, item.name));
        Assert.Equal([$"{typeof(Item).FullName} has no field named name"], Errors);
    }

    [Fact]
    public void No_key_reaches_a_static_field_by_name_or_alias()
    {
        new AssetData<Item>().ParseRawManual("""{"1":{"made":5,"kind":"k"}}""");
        JsonUtils.ParseJsonToList<Item>("""{"1":{"made":6,"count":7}}""");

        Assert.Equal((0, null), (Item.made, Item.shared));
        // Keeps the part after the separator: the first two errors come from AssetData, with its
        // hint about aliases, and the last two from the generic reader.
        Assert.Equal(
            ["made !(Did you use a correct FieldAlias?)", "kind !(Did you use a correct FieldAlias?)", "made", "count"],
            Errors.Select(error => error.Split(" has no field named ")[1]));
    }

    /// <summary>
    /// The cases are a string and a fraction for an int, a string in a float array, a number in
    /// place of a record, and an array in place of the outer object.
    /// </summary>
    [Fact]
    public void A_value_that_does_not_fit_is_an_error() => Assert.All(
        ["""{"1":{"id":"3"}}""", """{"1":{"id":1.5}}""", """{"1":{"sizes":["x"]}}""", """{"1":2}""", "[]"],
        json => Assert.ThrowsAny<SystemException>(() => JsonUtils.ParseJsonToList(json, typeof(Item))));

    [Fact]
    public void An_array_travels_under_Items()
    {
        Assert.Equal("""{"Items":[1,2]}""", JsonHelper.ToJson([1, 2]));

        var pretty = JsonUtilityArrays.ToJson([new Item { id = 3 }, new Item { id = 4 }], prettyPrint: true);
        Assert.Contains('\n', pretty);
        Assert.Equal([3, 4], JsonUtilityArrays.FromJson<Item>(pretty)!.Select(item => item.id));
    }

    public class Item
    {
        public int id;

        [FieldAlias("id")]
        public int code;

        [FieldAlias("title")]
        public string? name = "unnamed";

        public static int made;

        [FieldAlias("kind")]
        public static string? shared;

        /// <summary>
        /// Points at another static field, so following the alias must not reach made either.
        /// </summary>
        [FieldAlias("made")]
        public static int count;

        public float[] sizes = [];
        public long[]? wide;
    }
}
