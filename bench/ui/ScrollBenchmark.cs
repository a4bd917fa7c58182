/*
 * Measures a scroll view of 1,000 rows at rest and while scrolling: time, allocation, geometry
 * rebuilds, text shapings and items drawn. Run puts the host and the counting fonts in place
 * before BuildList makes the texts. The measures at rest come first, then a pass over the whole
 * list, and only then the scrolling ones, which count shapings from that point on. The last report
 * reads the draw list that the last scrolled frame left behind.
 */
using Kelmor.Desktop;

namespace Kelmor.Bench;

public sealed class ScrollBenchmark : Benchmark
{
    private const int Count = 1000;
    private const float RowHeight = 80;

    public override void Run()
    {
        FrameLoop.Host = new DesktopHost("Scrolling", 540, 960);
        var fonts = new CountingFonts(Fonts.Current);
        Fonts.Current = fonts;
        var view = BuildList();

        Report("Allocated by a frame of a 1,000-item scroll view at rest", BytesPerCall(Frame), atMost: 0, " B");
        int version = Canvases.DrawList.Version;
        double resting = Seconds(Frame);
        Report("Times its geometry is rebuilt at rest", Canvases.DrawList.Version - version, atMost: 0);

        // The rows are 80,000 high together, so a hundredth of the way is about 790, less than the
        // 960 of the window. Each row thus comes into view before shapings are counted, and its
        // first shaping does not count against scrolling.
        for (int screen = 0; screen <= 100; screen++)
        {
            view.VerticalPosition = screen / 100f;
            Frame();
        }

        void Scroll()
        {
            // A call moves the list by about 55, less than a row, and the remainder takes it from
            // the end back to the start.
            view.VerticalPosition = (view.VerticalPosition + 0.0007f) % 1;
            Frame();
        }

        int shaped = fonts.Shapings;
        double scrolling = Seconds(Scroll);
        string times = $"a frame takes {scrolling * 1e3:0.#} ms, at rest {resting * 1e3:0.#} ms";
        Report("Texts shaped again by scrolling it", fonts.Shapings - shaped, atMost: 0, figures: times);
        Report("Allocated by a scrolling frame", BytesPerCall(Scroll), atMost: 0, " B");

        // A rectangle has four corners, hence the division. For a height of 960 the limit is 960 /
        // 80 + 1 = 13, as a view that cuts through its first row also touches one more at the
        // bottom.
        int rows = Canvases.DrawList.Vertices.ToArray().Count(corner => corner.Paint.X == (int)UiPaint.Plain) / 4;
        Report("Items drawn, to those that the viewport can touch", rows, MathF.Ceiling(Screen.Height / RowHeight) + 1);
    }

    private static ScrollView BuildList()
    {
        var view = new SceneObject().Add<Canvas>().Area.AddChild<ScrollView>("List");
        var rowSize = new Vector2(Screen.Width, RowHeight);
        var rows = view.Area.AddChild<StackLayout>("Rows", Vector2.UnitY, Vector2.Zero, rowSize);
        (rows.FitContent, view.Content) = (true, rows.Area);
        for (int i = 0; i < Count; i++)
        {
            var row = rows.Area.AddChild<Image>("Row", Vector2.Zero, Vector2.Zero, rowSize);
            (row.CornerRadius, row.Color) = (16, new Color(0.2f, 0.3f, 0.4f));
            row.SceneObject.Add<Button>();
            row.Area.AddChild<Text>("Label").Value = $"Oak table <b>{i}</b> 橡木桌";
        }

        return view;
    }

    /// <summary>
    /// Passes both calls on to the wrapped fonts and counts the shapings alone.
    /// </summary>
    private sealed class CountingFonts(IFonts fonts) : IFonts
    {
        public int Shapings { get; private set; }

        public void Shape(ReadOnlySpan<char> text, Range stretch, bool bold, bool rightToLeft, List<ShapedGlyph> glyphs)
        {
            Shapings++;
            fonts.Shape(text, stretch, bold, rightToLeft, glyphs);
        }

        public GlyphBitmap Draw(GlyphRequest request) => fonts.Draw(request);
    }
}
