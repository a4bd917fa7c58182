namespace Kelmor.Desktop;

/// <summary>The chain of fallback fonts. A file is opened only for a character that no earlier one has.</summary>
internal sealed class FontLibrary(IEnumerable<string> folders) : IDisposable
{
    private const int Chinese = 2;
    private const int Japanese = 3;

    // Font number = 2 * family + 1 when bold. The two East Asian faces hold the same characters in regional forms.
    private static readonly (string Regular, string Bold, int Face, int FirstCodePoint)[] Families =
    [
        ("NotoSans-Regular.ttf", "NotoSans-Bold.ttf", 0, 0),
        ("NotoSansArabic-Regular.ttf", "NotoSansArabic-Bold.ttf", 0, 0x600),
        ("NotoSansCJK-Regular.ttc", "NotoSansCJK-Bold.ttc", 2, 0x1100),
        ("NotoSansCJK-Regular.ttc", "NotoSansCJK-Bold.ttc", 0, 0x1100),
        ("NotoSansThai-Regular.ttf", "NotoSansThai-Bold.ttf", 0, 0xE00),
        ("NotoSansSymbols2-Regular.ttf", "NotoSansSymbols2-Regular.ttf", 0, 0x2000),
        ("NotoSansSymbols-Regular.ttf", "NotoSansSymbols-Bold.ttf", 0, 0x2000),
    ];

    private readonly Dictionary<int, FontFace?> faces = [];

    /// <summary>Null when the file is not installed.</summary>
    public FontFace? this[int font] => faces.TryGetValue(font, out var face) ? face : faces[font] = Open(font);

    /// <summary>The first font that has the character; failing that the first font, for its "missing" box.</summary>
    public int Choose(int codePoint, bool bold, bool japanese)
    {
        var weight = bold ? 1 : 0;
        for (var family = 0; family < Families.Length; family++)
        {
            if (family == (japanese ? Chinese : Japanese) || codePoint < Families[family].FirstCodePoint)
                continue;
            if (this[2 * family + weight]?.Has(codePoint) == true)
                return 2 * family + weight;
        }

        return weight;
    }

    public void Dispose()
    {
        foreach (var face in faces.Values)
            face?.Dispose();
        faces.Clear();
    }

    private FontFace? Open(int font)
    {
        var family = Families[font / 2];
        var name = font % 2 == 1 ? family.Bold : family.Regular;
        var search = new EnumerationOptions { RecurseSubdirectories = true };
        var path = folders.Where(Directory.Exists)
            .SelectMany(folder => Directory.EnumerateFiles(folder, name, search))
            .FirstOrDefault();
        if (path != null)
            return new FontFace(path, family.Face);

        Log.Error($"The font {name} is not installed, so some text will not show. " +
            "It comes with the packages fonts-noto-core and fonts-noto-cjk.");
        return null;
    }
}
