/*
 * Checks the pb and sproto.core modules by comparing their output with known bytes and reading
 * those bytes back. Binary data passes through the Lua helpers hex and bytes, so the cases can be
 * written as hex text.
 */
namespace Kelmor.Tests.LuaTests;

public class ModuleTests : BoundStateTest
{
    public ModuleTests()
    {
        // The modules are opened before the script requires them, and the globals set there serve
        // the tests below.
        State.OpenModule("pb");
        State.OpenModule("sproto.core");
        Run("""
            pb, sproto = require "pb", require "sproto.core"
            function hex(bytes) return (bytes:gsub(".", function(c) return ("%02x"):format(c:byte()) end)) end
            function bytes(text) return (text:gsub("..", function(h) return string.char(tonumber(h, 16)) end)) end
            """);
    }

    /// <summary>
    /// The key is number * 8 + wire: 300 and 2 give 2402, which as a varint is e2 12, followed by
    /// the length 02 and the text.
    /// </summary>
    [Theory]
    [InlineData("number = 1, wire = 0, value = 150", "089601", "1 0 150")]
    [InlineData("number = 1, wire = 0, value = -2", "08feffffffffffffffff01", "1 0 -2")]
    [InlineData("number = 1, wire = 0, value = pb.to_zigzag(-2)", "0803", "1 0 3")]
    [InlineData("number = 300, wire = 2, value = 'hi'", "e212026869", "300 2 hi")]
    [InlineData("number = 3, wire = 5, value = pb.float_to_bits(1)", "1d0000803f", "3 5 1065353216")]
    [InlineData("number = 3, wire = 1, value = pb.double_to_bits(1)", "19000000000000f03f", "3 1 4607182418800017408")]
    public void Protobuf_fields_have_their_wire_form(string field, string wire, string decoded)
    {
        Assert.Equal(wire, Run($"return hex(pb.encode {{ {{ {field} }} }})"));
        Assert.Equal(decoded, Run($"local f = pb.decode(bytes '{wire}')[1]; return f.number, f.wire, f.value"));
    }

    /// <summary>
    /// A mask byte tells which of eight bytes are not zero: 08 00 00 00 03 00 02 00 sets bits 0, 4
    /// and 6, so 51 precedes 08 03 02.
    /// </summary>
    [Theory]
    [InlineData("080000000300020019000000aa010000", "510803023119aa01")]
    [InlineData("8a8a8a8a8a8a8a8a8a8a8a8a8a8a00000100000000000000", "ff018a8a8a8a8a8a8a8a8a8a8a8a8a8a00000101")]
    public void Zero_packing_has_its_wire_form(string plain, string packed)
    {
        Assert.Equal(packed, Run($"return hex(sproto.pack(bytes '{plain}'))"));
        Assert.Equal(plain, Run($"return hex(sproto.unpack(bytes '{packed}'))"));
    }

    /// <summary>
    /// The counter is one byte, so 300 full groups cannot fit in a single run.
    /// </summary>
    [Fact]
    public void A_run_longer_than_its_counter_is_split() =>
        Assert.Equal("true", Run("local data = ('x'):rep(8 * 300); return sproto.unpack(sproto.pack(data)) == data"));

    [Theory]
    [InlineData("pb.decode(bytes '0896')")]
    [InlineData("pb.decode(bytes '12ffffffff0768')")]
    [InlineData("pb.decode(bytes '0b')")]
    [InlineData("pb.encode { { number = 0, wire = 0, value = 1 } }")]
    [InlineData("sproto.unpack(bytes 'ff018a')")]
    public void Damaged_input_is_an_error(string script) => Assert.Throws<LuaException>(() => Run(script));
}
