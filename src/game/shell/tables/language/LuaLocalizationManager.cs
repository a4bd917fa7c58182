/// <summary>The scripts' face of <see cref="LanguageManager"/>.</summary>
public static class LuaLocalizationManager
{
    /// <summary>
    /// Reads the row count and then goes back to the system's language. Until it has run, the count
    /// is 0 and each id gives the empty text.
    /// </summary>
    [LuaVisible]
    public static void Init() => LanguageManager.Instance.InitLanguage();

    [LuaVisible]
    public static string Get(int key) => GetInfos(key, null);

    [LuaVisible]
    public static string Get(int key, params object?[]? args) => GetInfos(key, args);

    /// <summary>The text with "{0}", "{1}"... filled in turn, so a value may bring in a later placeholder.</summary>
    [LuaVisible]
    public static string GetInfos(int key, object?[]? args)
    {
        var text = LanguageManager.Instance.GetInfoByID(key);
        // Null args count as none. A placeholder without a value stays in the text as it is.
        foreach (var (index, value) in (args ?? []).Index())
        {
            var placeholder = $"{{{index}}}";
            if (!text.Contains(placeholder))
                continue;

            // Only a value whose placeholder occurs in the text must not be null; an unused one is
            // skipped above.
            if (value is null)
                throw new ArgumentException($"text {key} has no value for {placeholder}");

            // With "{0} of {1}" and the values "{1}" and 5, the first pass gives "{1} of {1}" and
            // the second "5 of 5".
            text = text.Replace(placeholder, value.ToString());
        }

        // Comes last, so a backslash and an n inside a value become a line break too.
        return LanguageManager.WithLineBreaks(text);
    }

    /// <summary>
    /// The cast checks nothing: a number without a member is stored as it is, and LanguageRow.In
    /// then gives English.
    /// </summary>
    [LuaVisible]
    public static void SetLanguageType(int type) => LanguageManager.Instance.SetLanguageType((LanguageType)type);

    [LuaVisible]
    public static int CurrentLanguage() => (int)LanguageManager.Instance.GetCurrentLanguage();
}
