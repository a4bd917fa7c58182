// Each of these fills the UI text of an object, and does nothing for an object without one.
public partial class LanguageManager
{
    public static void SetTextLanguage(SceneObject? textObj, int id, LanguageTableType type)
    {
        if (type == LanguageTableType.TableType_Normal)
            TextOf(textObj)?.Value = WithLineBreaks(Instance.GetInfoByID(id));
    }

    public static void SetTextLanguageExtent(SceneObject? textObj, int id, string addDes) =>
        TextOf(textObj)?.Value = $"{Instance.GetInfoByID(id)}:{addDes}";

    public static void SetTextLanguageExtent(SceneObject? textObj, int id, int id2, string interStr) =>
        TextOf(textObj)?.Value = Instance.GetInfoByID(id) + interStr + Instance.GetInfoByID(id2);

    [LiveOnly]
    private static Text? TextOf(SceneObject? owner) => owner != null ? owner.Get<Text>() : null;
}
