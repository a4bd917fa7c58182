/*
 * Checks how XML documentation summaries become single lines of Markdown. One small document is
 * parsed once and shared, and each case looks up a member's id in it with Of. The ids keep their
 * kind prefix and parameter types, as both are part of the key.
 */
namespace Kelmor.Tests.LuaTests;

public class XmlCommentsTests
{
    private static readonly XmlComments Comments = XmlComments.Parse("""
        <doc><members>
            <member name="M:A.B.Plain(System.Int32)">
                <summary>
                    Spreads over
                    lines.
                </summary>
            </member>
            <member name="T:A.Coded"><summary>Takes <c>x.y</c> and <paramref name="count"/>.</summary></member>
            <member name="P:A.B.Linked">
                <summary>See <see cref="M:Morvane.LuaManager.DoFile(System.String)"/>, <see cref="T:Zq.Utils"/>.</summary>
            </member>
            <member name="F:A.B.Worded"><summary>Is <see langword="null"/>, <see cref="T:X">a word</see>.</summary></member>
            <member name="F:A.B.Parted"><summary>One.<para>Two.</para>Three</summary></member>
            <member name="F:A.B.Inherited"><inheritdoc/></member>
            <member name="F:A.B.Empty"><summary> </summary></member>
        </members></doc>
        """);

    /// <summary>
    /// A linked method keeps its type but loses namespace and parameters, a linked type keeps just
    /// its name, and a link with text of its own shows that text. Inherited, blank and unknown
    /// entries give null, so a caller can tell that there is nothing to print.
    /// </summary>
    [Theory]
    [InlineData("M:A.B.Plain(System.Int32)", "Spreads over lines.")]
    [InlineData("T:A.Coded", "Takes `x.y` and `count`.")]
    [InlineData("P:A.B.Linked", "See `LuaManager.DoFile`, `Utils`.")]
    [InlineData("F:A.B.Worded", "Is `null`, a word.")]
    [InlineData("F:A.B.Parted", "One. Two. Three")]
    [InlineData("F:A.B.Inherited", null)]
    [InlineData("F:A.B.Empty", null)]
    [InlineData("F:A.B.Unknown", null)]
    public void A_summary_becomes_one_line_of_Markdown(string id, string? expected) => Assert.Equal(expected, Comments.Of(id));
}
