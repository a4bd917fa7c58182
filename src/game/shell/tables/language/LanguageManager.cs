using System.Globalization;
using TableTool;

/// <summary>Texts by id in the current language: the game's, and the built-in ones of the boot screen.</summary>
public partial class LanguageManager
{
    private LanguageType currentLanguageType = LanguageType.English;

    /// <summary>Raised after each switch of the language.</summary>
    public static event Action? refreshLanguage;

    public static LanguageManager Instance => field ??= new();

    public int LanguageItemcount { get; private set; }

    public int LanguageHotItemCount { get; private set; }

    private static LocalModelManager Tables => LocalModelManager.Instance;

    public LanguageType GetCurrentLanguage() => currentLanguageType;

    /// <summary>Ids are expected to run from 1 to the number of rows; any other gives the empty text.</summary>
    public string GetInfoByID(int id)
    {
        if (id >= 1 && id <= LanguageItemcount)
            return GetInfoByID(currentLanguageType, id);

        Log.Info($"<color=red>警告###，多语言id为：{id}, 已经超出表总长度：{LanguageItemcount}</color>");
        return "";
    }

    public string GetInfoByID(LanguageType languageType, int id) =>
        id == -1 ? "" : Tables.Language_languagetable.GetBeanById(id)?.In(languageType) ?? "";

    public string GetHotUpdateInfoById(int id) =>
        id >= 1 && id <= LanguageHotItemCount ? GetHotUpdateInfoById(currentLanguageType, id) : "";

    public string GetHotUpdateInfoById(LanguageType languageType, int id) =>
        id == -1 ? "" : Tables.LanguageExtra_languagetable.GetBeanById(id)?.In(languageType) ?? "";

    public void InitLanguage()
    {
        LanguageItemcount = Tables.Language_languagetable.GetAllBeans().Count;
        InitLanguageType();
    }

    public void InitHotUpdateLanguage()
    {
        LanguageHotItemCount = Tables.LanguageExtra_languagetable.GetAllBeans().Count;
        InitLanguageType();
    }

    /// <summary>Goes back to the system's language, without telling the text components.</summary>
    public void InitLanguageType() => Choose(LanguageOf(Player.Language));

    public void SetLanguageType(LanguageType type)
    {
        Choose(type);
        RefreshLanguage();
    }

    public void RefreshLanguage() => refreshLanguage?.Invoke();

    /// <summary>Table cells spell a line break as a backslash and an n.</summary>
    internal static string WithLineBreaks(string text) => text.Replace(@"\n", "\n");

    private void Choose(LanguageType type)
    {
        currentLanguageType = type;
        Preferences.SetInt("LanguageType", (int)type);
    }

    private static LanguageType LanguageOf(CultureInfo culture) => culture.Name.Split('-') switch
    {
        ["ar", ..] => LanguageType.Arabic,
        ["zh", "Hant" or "TW" or "HK" or "MO", ..] => LanguageType.ChineseTraditional,
        ["zh", ..] => LanguageType.ChineseSimplified,
        ["fr", ..] => LanguageType.French,
        ["de", ..] => LanguageType.German,
        ["id", ..] => LanguageType.Indonesian,
        ["ja", ..] => LanguageType.Japanese,
        ["ko", ..] => LanguageType.Korean,
        ["pt", ..] => LanguageType.Portuguese,
        ["ru", ..] => LanguageType.Russian,
        ["es", ..] => LanguageType.Spanish,
        _ => LanguageType.English,
    };
}
