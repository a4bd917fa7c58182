namespace Zq;

public static partial class Utils
{
    private const float SmallestPadInches = 7;

    /// <summary>Gives an image its sprite's size, shrunk in proportion where that is higher than allowed.</summary>
    [LuaVisible]
    public static void setImageSize(Image? img, float heightValue)
    {
        if (img == null)
            return;

        img.UseNativeSize();
        var size = img.Area.Size;
        if (heightValue < size.Y)
            img.Area.Size = new(size.X * heightValue / size.Y, heightValue);
    }

    /// <summary>Underlines a text with a copy of it that holds underscores.</summary>
    [LuaVisible]
    public static void AddTextLine(Text? text, float yDelta)
    {
        var line = text != null ? text.SceneObject.Copy(text.Transform).Get<Text>() : null;
        if (text == null || line == null)
            return;

        line.Name = "Underline";
        SetTransformParent(line.Transform, text.Transform);
        line.Area.Stretch();
        line.Area.Position = new(0, yDelta);

        line.Value = "_";
        if (line.PreferredWidth is > 0 and var width)
            line.Value = new('_', (int)MathF.Round(text.PreferredWidth / width) + 1);
    }

    [LuaVisible]
    public static void Dropdown_AddOptions(DropDown dropdown, string[]? arr)
    {
        if (!arr.IsNullOrEmpty())
            dropdown.AddOptions(arr);
    }

    /// <summary>A screen that reports no density counts as a tablet's.</summary>
    [LuaVisible]
    public static bool CheckCurrDeviceIsPad() => Screen.Size.Length() / Screen.Dpi >= SmallestPadInches;
}
