/// <summary>A UI text that shows a text of the language table and follows switches of the language.</summary>
public class LuaText : Text
{
    private const int NoKey = -1;

    /// <summary>The text's id. Unlike <see cref="Set"/>, writing it shows only at the next refresh.</summary>
    [LuaVisible]
    public int keyLanguage = NoKey;

    // Set when a switch of the language came while the text was inactive.
    private bool _isRefreshed;

    [LuaVisible]
    public void Set(int key)
    {
        if (key == NoKey || key == keyLanguage)
            return;

        keyLanguage = key;
        Refresh();
    }

    public void Refresh()
    {
        _isRefreshed = false;
        if (keyLanguage != NoKey)
            Value = LanguageManager.Instance.GetInfoByID(keyLanguage);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        LanguageManager.refreshLanguage += OnLanguageSwitched;
        Refresh();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (_isRefreshed)
            Refresh();
    }

    protected override void OnDestroy()
    {
        LanguageManager.refreshLanguage -= OnLanguageSwitched;
        base.OnDestroy();
    }

    private void OnLanguageSwitched()
    {
        if (SceneObject.Active)
            Refresh();
        else
            _isRefreshed = true;
    }
}
