using Kelmor.Game;

// What the scripts can have the device do.
public sealed partial class PelnoNativeUtil
{
    [LuaVisible]
    public bool OpenApp(string packageNameOrUrl) => m_AndroidObject.Call<bool>("openApp", packageNameOrUrl);

    [LuaVisible]
    public void shakeDeviceWithTime(long time) => m_AndroidObject.Call("startVibrator", Activity, time);

    /// <summary>Android takes only the time.</summary>
    [LuaVisible]
    public void HapticFeedbackShake(int type, int strength, long time) => shakeDeviceWithTime(time);

    [LuaVisible]
    public void pullupAppReview() => doRateUsAtGP();

    [LuaVisible]
    public void doRateUsAtGP() => m_AndroidObject.Call("doRateUsAtGP");

    [LuaVisible]
    public void doRateUsAtAmazon() => m_AndroidObject.Call("doRateUsAtAmazon");

    [LuaVisible]
    public bool SaveToGallery(byte[] jpgbyte) =>
        bitmap_util.Call<bool>("saveImageToGalleryByFilePath", Activity, jpgbyte);

    [LuaVisible]
    public bool SaveToGalleryByPathOnAndroid(string path) =>
        bitmap_util.Call<bool>("saveImageToGalleryByFilePath", Activity, path);

    [LuaVisible]
    public bool SaveToGalleryByBase64DataOnAndroid(string base64Data) =>
        bitmap_util.Call<bool>("saveImageToGalleryByBase64Data", Activity, base64Data);

    [LuaVisible]
    public void CopyToClipboard(string content) => copyToClipboarAos(content);

    [LuaVisible]
    public void copyToClipboarAos(string content) =>
        LoadJavaClassHelper.getCommonsClass().Call("copyToClipboar", Activity, content);

    [LuaVisible]
    public void printKeyHash() => LoadJavaClassHelper.getCommonsClass().Call("printKeyHash", Activity);

    [LuaVisible]
    public void showToast(string msg) => LoadJavaClassHelper.getCommonsClass().Call("showToast", Activity, msg);
}
