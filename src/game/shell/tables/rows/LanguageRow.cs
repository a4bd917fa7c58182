/*
 * Holds one text per language and picks among them by LanguageType. TableColumns reads these
 * properties before any that a derived row declares, in the order they stand here, so moving one
 * shifts what the later ones receive. That order is independent of the numbers in LanguageType; In
 * matches the two by name.
 */
namespace TableTool;

/// <summary>One text in every language: the columns that all four language tables share.</summary>
public abstract class LanguageRow : LocalBean
{
    public int Id { get; set; }
    public string English { get; set; } = "";
    public string Chinesesimplified { get; set; } = "";
    public string Traditional { get; set; } = "";
    public string Korean { get; set; } = "";
    public string Japanese { get; set; } = "";
    public string German { get; set; } = "";
    public string Portuguese { get; set; } = "";
    public string Spanish { get; set; } = "";
    public string French { get; set; } = "";
    public string Russian { get; set; } = "";
    public string Indonesian { get; set; } = "";
    public string Arabic { get; set; } = "";
    /// <summary>
    /// This and the next two have no LanguageType member, so In never returns them. They must still
    /// be declared, because reading them moves the row on to Dutch and Italian.
    /// </summary>
    public string Vietnamese { get; set; } = "";
    public string Polish { get; set; } = "";
    public string Turkish { get; set; } = "";
    public string Dutch { get; set; } = "";
    public string Italian { get; set; } = "";

    /// <summary>The text for a language. Italian and Dutch have columns, but the game shows them English.</summary>
    public string In(LanguageType language) => language switch
    {
        LanguageType.Spanish => Spanish,
        LanguageType.ChineseSimplified => Chinesesimplified,
        LanguageType.ChineseTraditional => Traditional,
        LanguageType.Japanese => Japanese,
        LanguageType.French => French,
        LanguageType.German => German,
        LanguageType.Russian => Russian,
        LanguageType.Arabic => Arabic,
        LanguageType.Korean => Korean,
        LanguageType.Portuguese => Portuguese,
        LanguageType.Indonesian => Indonesian,
        _ => English,
    };
}
