/*
 * Passes script events and the user id to attribution, borrowing the table conversion of
 * ThinkingDataAnalytics.
 */
using Kelmor.Game;
using static ThinkingDataAnalytics;

/// <summary>Attribution events, for the scripts.</summary>
public static class AppsFlyerAnalytics
{
    [LuaVisible]
    public static void sendEvent(string eventName, LuaTable? table)
    {
        Zq.Debugger.LogFormat("AppsFlyerAnalytics Track：{0}", eventName);
        // A null table gives an empty map; true becomes "True", and an inner list becomes JSON
        // such as [1,2].
        var texts = Properties(table).ToDictionary(pair => pair.Key, pair => Text(pair.Value));
        Native.Attribution.SendEvent(eventName, texts);
    }

    [LuaVisible]
    public static void setCustomerUserId(string customUserId) => Native.Attribution.SetCustomerUserId(customUserId);
}
