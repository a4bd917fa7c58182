/*
 * Looks up three caller-named keys in a JSON object held in the preferences and sends the values
 * found to analytics under fixed property names. A missing preference ends the call silently,
 * while unusable content is logged as an error.
 */
using System.Globalization;
using System.Text.Json;
using Kelmor.Game;

public sealed partial class ZyrGameManager
{
    private const string ConversionDataKey = "conversionDataKey";

    /// <summary>Copies three fields of the stored install attribution into the user's analytics properties.</summary>
    [LuaVisible]
    public void SetAfConversionData(string mediaSourceKey, string adSetKey, string compaignKey)
    {
        if (!Preferences.Has(ConversionDataKey))
            return;

        // Malformed JSON comes back as null and fails this test just as valid JSON of another kind
        // does.
        if (ReadConversionData() is not Dictionary<string, object?> data)
        {
            Log.Error($"The preference \"{ConversionDataKey}\" is not a JSON object.");
            return;
        }

        Copy(mediaSourceKey, "af_mediaSource");
        Copy(adSetKey, "asset_adset");
        Copy(compaignKey, "asset_campaign");

        void Copy(string key, string property)
        {
            // An absent key and a JSON null are both skipped. The invariant culture keeps 1.5 from
            // becoming "1,5" on some devices.
            if (data.GetValueOrDefault(key) is { } value)
                ThinkingDataAnalytics.UserSetOnce(property, string.Create(CultureInfo.InvariantCulture, $"{value}"));
        }
    }

    private static object? ReadConversionData()
    {
        try
        {
            return PlainJson.Parse(Preferences.GetString(ConversionDataKey));
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
