namespace Kelmor.Tests.EngineTests;

public class TextTests : UiTest
{
    public TextTests() => Fonts.Current = new RecordingFonts();

    /// <summary>
    /// Ten Latin letters of 10 units fill a line of 100, as do five ideographs of 20. The fifth
    /// ideograph still moves down, because the full stop after it may not begin a line.
    /// Right-to-left samples are expected as the eye meets them from the left, with numbers and
    /// Latin words keeping their own order.
    /// </summary>
    [Theory]
    [InlineData("one two three four", "one two|three four")]
    [InlineData("well-known fact", "well-known|fact")]
    [InlineData("a half-hearted", "a half-|hearted")]
    [InlineData("abcdefghijklm", "abcdefghij|klm")]
    [InlineData("a\r\n\nb", "a|b")]
    [InlineData("你好世界啊。再见", "你好世界|啊。再见")]
    [InlineData("<b>a</b><color=red>b</color> <i> 1<2", "ab <i> 1<2")]
    [InlineData("ابت 12.5 جح", "12.5 تبا|حج")]
    [InlineData("ab جح خد x", "ab دخ حج x")]
    [InlineData("جح xy z!", "!xy z حج")]
    public void Lines_break_and_run_as_their_script_asks(string value, string seen)
    {
        Label(value, 100, 200);

        Assert.Equal(seen, RecordingFonts.ReadScreen(value));
    }

    /// <summary>
    /// Without its space the line is 40 wide, so centring gives (100 - 40) / 2 = 30, where counting
    /// the space would give 25. The line is 26 high with its baseline 6 above its bottom, hence
    /// (200 - 26) / 2 + 6 = 93.
    /// </summary>
    [Theory]
    [InlineData(Alignment.TopLeft, 0, 180)]
    [InlineData(Alignment.Center, 30, 93)]
    [InlineData(Alignment.BottomRight, 60, 6)]
    public void Alignment_places_the_line_without_its_trailing_space(Alignment alignment, float x, float baseline)
    {
        Label("abcd ", 100, 200).Alignment = alignment;

        Assert.Equal(new Vector2(x, baseline), Quads()[0].Min + Vector2.One);
    }

    [Fact]
    public void Tags_nest_and_the_text_lends_its_alpha()
    {
        var text = Label("<color=#00f>a<color=#ff000080><size=40>b</size></color>c</color>d", 200, 100);
        text.Color = new Color(0, 1, 0, 0.5f);

        // The alpha of b is 0x80, or 128, halved by the text's own 0.5 to 64 / 255. After the
        // inner tag closes, c is blue again.
        Assert.Equal(
            [new(0, 0, 1, 0.5f), new(1, 0, 0, 64 / 255f), new(0, 0, 1, 0.5f), text.Color],
            Canvases.DrawList.Vertices.ToArray().Chunk(4).Select(quad => quad[0].Color));
        Assert.Equal((50, 52), (text.PreferredWidth, text.PreferredHeight));
    }

    [Fact]
    public void Lines_without_room_are_left_out_and_counted()
    {
        var text = Label("<b>one</b> two three four five", 100, 52);
        Assert.Equal("one two|three four", RecordingFonts.ReadScreen(text.Value));
        // The count is an index into the raw value, so the characters of the tags are included.
        Assert.Equal(text.Value.IndexOf("five"), text.CountVisible(text.Value));
        Assert.Equal((230, 78), (text.PreferredWidth, text.PreferredHeight));

        text.Area.Size = new(5, 5);
        // An area too small for anything still shows the first character, which is a surrogate
        // pair and so counts as two.
        Assert.Equal(2, text.CountVisible("😀😀"));

        text.Truncate = false;
        Assert.Equal(4, text.CountVisible("😀😀"));
    }

    [Fact]
    public void Shrinking_keeps_words_whole_and_stops_at_the_smallest_size()
    {
        var text = Label("extraordinarily so", 100, 200);
        text.ShrinkToFit = true;
        Assert.Equal("extraordinarily|so", RecordingFonts.ReadScreen(text.Value));

        // The 15 letters need a size of about 13 to fit 100 units. With 16 as the floor a letter
        // is 8 wide, so the word is broken after twelve.
        text.MinFontSize = 16;
        Assert.Equal("extraordinar|ily so", RecordingFonts.ReadScreen(text.Value));
    }

    [Fact]
    public void Text_stays_right_when_the_glyph_atlas_fills_up()
    {
        Label("kept", 100, 30);
        var growing = Label("abcdefgh", 500, 500);
        growing.Wrap = false;
        for (int size = 200; size < 256; size++)
        {
            growing.FontSize = size;
            Assert.Equal("kept|abcdefgh", RecordingFonts.ReadScreen("keptabcdefgh"));
        }
    }

    [Fact]
    public void Text_that_needs_more_than_the_atlas_is_not_drawn_again_in_every_frame()
    {
        var text = Label(string.Concat(Enumerable.Range('一', 200).Select(c => (char)c)), 500, 500);
        (text.FontSize, text.Truncate) = (250, false);

        // The draw list is read twice with nothing changed in between, so equal versions mean that
        // the second read did not build it again.
        Assert.Equal(Canvases.DrawList.Version, Canvases.DrawList.Version);
    }

    [Theory]
    [InlineData(float.PositiveInfinity, 1, 1)]
    [InlineData(float.NaN, 1, 1)]
    [InlineData(20, 1e9f, 1)]
    [InlineData(20, -50, 1)]
    [InlineData(20, 1, 1e30f)]
    public void Real_fonts_bear_broken_text_at_absurd_measures(float size, float outline, float lineSpacing)
    {
        using var fonts = new Desktop.SystemFonts();
        Fonts.Current = fonts;
        // The tag splits a surrogate pair, the colour tag is never finished, an accent starts a
        // line and one closing tag is surplus.
        var text = Label("a\ud83d<b>\ude00\0<size=65535><color=\n\u0301b</size></size>", 500, 500);
        (text.FontSize, text.OutlineWidth, text.LineSpacing) = (size, outline, lineSpacing);
        (text.ShrinkToFit, text.ShadowOffset) = (true, Vector2.One);

        Assert.NotEmpty(Quads());
    }

    [Fact]
    public void Mesh_text_magnifies_a_glyph_that_is_larger_than_the_atlas_takes()
    {
        var label = new SceneObject().Add<MeshText>();
        label.Value = "<size=512>a</size>";

        var picture = label.DrawnMaterials[0]?.Texture;

        Assert.NotNull(picture);
        int inkedRows = picture.Pixels.ToArray().Chunk(picture.Width).Count(row => row.Any(pixel => pixel.A > 0));
        Assert.Equal(512, inkedRows);
    }

    private Text Label(string value, float width, float height)
    {
        var text = Put<Text>(0, 0, width, height);
        (text.Value, text.FontSize, text.Alignment) = (value, 20, Alignment.TopLeft);
        return text;
    }
}
