/// <summary>The languages of the game. Scripts and the stored preference use the numbers.</summary>
public enum LanguageType
{
    None = -1,
    English,
    Spanish,
    ChineseSimplified,
    ChineseTraditional,
    Japanese,
    French,
    German,
    Italian,
    Dutch,
    Russian,
    Arabic,
    Korean,
    Portuguese,
    Thai,
    Indonesian,
}

public enum LanguageTableType
{
    None = -1,
    TableType_Normal = 1,
    TableType_LevelName,
    TableType_LevelDes,
}
