/// <summary>Keeps a UI text filled with a text of the language table.</summary>
public class LanguageText : Component
{
    /// <summary>When not set, the text on this object.</summary>
    public Text? text;

    public int keyLanguage;

    /// <summary>Whether a backslash and an n make a line break.</summary>
    public bool lineFeed;

    public void RefreshLanguage()
    {
        if (text == null)
            return;

        var value = LanguageManager.Instance.GetInfoByID(keyLanguage);
        text.Value = lineFeed ? LanguageManager.WithLineBreaks(value) : value;
    }

    protected override void OnCreate()
    {
        if (text == null)
            text = Get<Text>();
        RefreshLanguage();
        LanguageManager.refreshLanguage += RefreshLanguage;
    }

    protected override void OnDestroy() => LanguageManager.refreshLanguage -= RefreshLanguage;
}
