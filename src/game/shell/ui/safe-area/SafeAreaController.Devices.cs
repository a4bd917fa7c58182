/*
 * Tells devices apart by the hardware's model text or the screen's shape, and asks
 * GetScreenPostionFromUI where a UI rectangle lies on the screen. SafeAreaController.Init picks
 * its paddings by IsIphoneX, IsIphoneXs and IsPhoneWithEars, and SafeAreaStretch removes itself
 * when IsPhoneWithEars is false.
 */
using Kelmor.Game;

public sealed partial class SafeAreaController
{
    /// <summary>
    /// Null until the first question, after which a rotation or resize no longer changes the
    /// answer. 1080 by 2400 gives 0.45 and so true; 1080 by 1920 gives 0.5625 and so false.
    /// </summary>
    private bool? isWideDevice;

    /// <summary>Whether the screen has a notch.</summary>
    public bool IsPhoneWithEars =>
        CNChannelTools.Instance?.IsHeteromorphismScreen() == true
        || IsOppoR15 || IsVivoX21 || IsVivoY85 || IsHuaweiP20 || IsOppoK1;

    /// <summary>In spite of the name: whether the screen was narrow for its height when this was first asked.</summary>
    public bool IsWideDevice => isWideDevice ??= (float)Screen.Width / Screen.Height <= 0.56f;

    public bool IsOppoR15 => ModelHas("oppo", "pacm00") || ModelHas("oppo", "pact00");

    public bool IsOppoK1 => ModelHas("oppo", "pbcm30");

    public bool IsVivoX21 => ModelHas("vivo", "x21");

    public bool IsVivoY85 => ModelHas("vivo", "y85");

    public bool IsHuaweiP20 => ModelHas("huawei", "p20");

    public bool IsIphone8 => Model is "iPhone10,1" or "iPhone10,4";

    public bool IsIphone8Plus => Model is "iPhone10,2" or "iPhone10,5";

    public bool IsIphone7OrIsIphone6P => GetScreenPostionFromUI.IsIphone7OrIsIphone6P;

    /// <summary>
    /// Whole identifiers are compared, case included. None of them is also in IsIphoneXs, so Init
    /// takes at most one of those two branches.
    /// </summary>
    public bool IsIphoneX => Model is "iPhone10,3" or "iPhone10,6" or "iPhone11,2" or "iPhone12,1" or "iPhone12,3"
        or "iPhone12,13" or "iPhone12,5" or "iPhone13,1" or "iPhone13,2" or "iPhone13,3" or "iPhone13,4";

    public bool IsIphoneXs => Model is "iPhone11,8" or "iPhone11,6";

    public bool IsIpad => Model.Trim().StartsWith("ipa", StringComparison.OrdinalIgnoreCase);

    /// <summary>Whether the screen measures seven inches or more.</summary>
    public bool IsAndroidIpad => Screen.Size.Length() / Screen.Dpi >= 7;

    public Vector2 Iphone7OrIsIphone6PAdapter =>
        IsIphone7OrIsIphone6P ? GetScreenPostionFromUI.iphone7OrIsIphone6PAdapter : Vector2.Zero;

    private string Model => field ??= Native.ReadHardware().Model;

    public void GetReallyPostion(ref float left, ref float bottom, ref float width, ref float height) =>
        GetScreenPostionFromUI.GetReallyPostion(ref left, ref bottom, ref width, ref height);

    /// <summary>A rectangle's size on the screen, with its centre or its lower left corner.</summary>
    public bool GetUIToScreenPos(
        Camera? camera, AnchoredRect rect, Canvas? canvas,
        ref float left, ref float bottom, ref float width, ref float height, AnchoredRect? parent, bool isCenter)
    {
        bool found = GetScreenPostionFromUI.GetScreenPostionPos(
            camera, rect, canvas, ref left, ref bottom, ref width, ref height);
        // The corner moves by half the size: a left of 100 and a width of 40 give 120.
        if (found && isCenter)
            (left, bottom) = (left + width / 2, bottom + height / 2);
        return found;
    }

    /// <summary>
    /// Both texts may stand anywhere in the model, in any case, so "vivo X21A" matches "vivo" and
    /// "x21".
    /// </summary>
    private bool ModelHas(string maker, string code) =>
        Model.Contains(maker, StringComparison.OrdinalIgnoreCase)
        && Model.Contains(code, StringComparison.OrdinalIgnoreCase);
}
