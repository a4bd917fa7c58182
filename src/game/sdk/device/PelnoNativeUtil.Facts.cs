using Kelmor.Game;

// What the scripts can ask about the device and the app.
public sealed partial class PelnoNativeUtil
{
    [LuaVisible]
    public string getAndroidId() => m_AndroidObject.Call<string>("getAndroidId");

    [LuaVisible]
    public string GetDeviceId() => getAndroidId();

    [LuaVisible]
    public string getModel() => m_AndroidObject.Call<string>("getModel");

    [LuaVisible]
    public string GetDevicePlatform() => getModel();

    [LuaVisible]
    public string GetOSVersion() => m_AndroidObject.Call<string>("getOSVersion");

    [LuaVisible]
    public string getIMEI() => m_AndroidObject.Call<string>("getIMEI");

    [LuaVisible]
    public string getBoard() => m_AndroidObject.Call<string>("getBoard");

    [LuaVisible]
    public string getBranch() => m_AndroidObject.Call<string>("getBranch");

    [LuaVisible]
    public string getDevice() => m_AndroidObject.Call<string>("getDevice");

    [LuaVisible]
    public string getDisplay() => m_AndroidObject.Call<string>("getDisplay");

    [LuaVisible]
    public string getProduct() => m_AndroidObject.Call<string>("getProduct");

    [LuaVisible]
    public string getCodeName() => m_AndroidObject.Call<string>("getCodeName");

    [LuaVisible]
    public string getBuildID() => m_AndroidObject.Call<string>("getBuildID");

    [LuaVisible]
    public string GetLanguage() => m_AndroidObject.Call<string>("getLanguage");

    [LuaVisible]
    public string GetCountry() => m_AndroidObject.Call<string>("getCountry");

    [LuaVisible]
    public string GetSimCountry() => m_AndroidObject.Call<string>("getSimCountry");

    [LuaVisible]
    public string GetMcc() => m_AndroidObject.Call<string>("getMcc");

    [LuaVisible]
    public int GetCurrentNetStatue() => m_AndroidObject.Call<int>("getCurrentNetStatue");

    [LuaVisible]
    public long GetTotalDiskSpace() => m_AndroidObject.Call<long>("getTotalDiskSpace");

    [LuaVisible]
    public long GetFreeDiskSpace() => m_AndroidObject.Call<long>("getFreeDiskSpace");

    [LuaVisible]
    public long getPhysicalMemory() => m_AndroidObject.Call<long>("getTotalRamSpace");

    [LuaVisible]
    public long GetMemoryUsage() => 0;

    [LuaVisible]
    public long getMaxCpuFreq() => m_AndroidObject.Call<long>("getMaxCpuFreq");

    [LuaVisible]
    public long getMinCpuFreq() => m_AndroidObject.Call<long>("getMinCpuFreq");

    [LuaVisible]
    public long getCurCpuFreq() => m_AndroidObject.Call<long>("getCurCpuFreq");

    [LuaVisible]
    public long getNumberOfCPUCores() => m_AndroidObject.Call<long>("getNumberOfCPUCores");

    [LuaVisible]
    public long getBootUpTime() => m_AndroidObject.Call<long>("getBootUpTime");

    [LuaVisible]
    public bool IsFullScreenDevice() => m_AndroidObject.Call<bool>("hasNotch", Activity);

    [LuaVisible]
    public float GetSafeAreaInsetsTop() => 0;

    [LuaVisible]
    public float GetSafeAreaInsetsLeft() => 0;

    [LuaVisible]
    public float GetSafeAreaInsetsBottom() => 0;

    [LuaVisible]
    public float GetSafeAreaInsetsRight() => 0;

    [LuaVisible]
    public string getVersionCode() => m_AndroidObject.Call<string>("getVersionCode");

    [LuaVisible]
    public string getVersionName() => m_AndroidObject.Call<string>("getVersionName");

    [LuaVisible]
    public string getChannel() => m_AndroidObject.Call<string>("getChanel");

    [LuaVisible]
    public int getABTestType() => m_AndroidObject.Call<int>("getABTestType");

    [LuaVisible]
    public bool isAllowedNotification() => m_AndroidObject.Call<bool>("isNotificationsEnabled", Activity);

    [LuaVisible]
    public bool isGPAvailable() => m_AndroidObject.Call<bool>("isGPAvailable", Activity);

    [LuaVisible]
    public bool isHasGooglePlayServices(bool displayDialog) =>
        m_AndroidObject.Call<bool>("isHasGooglePlayServices", Activity, displayDialog);

    [LuaVisible]
    public bool isAppExist(string packageName) => m_AndroidObject.Call<bool>("isAppExist", packageName);
}
