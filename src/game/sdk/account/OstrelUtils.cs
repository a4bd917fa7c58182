/*
 * Polls the account library for events, turns each JSON text into a record and raises the static
 * event for its kind. OnUpdate drives this: Take copies the text and frees the library's buffer,
 * Read parses it, AsLogin reshapes a login answer, and HandlersOf picks the listeners. Take and
 * Read also serve the direct answers of the store calls. The events are static, so handlers can be
 * added before an instance exists, but polling needs the component that GetInstance provides.
 */
using System.Runtime.InteropServices;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using Kelmor.Game;

/// <summary>The bridge to the account library. From its first use on it takes one event a frame.</summary>
public sealed partial class OstrelUtils : Component
{
    public const string dllFileName = "korvex";

    public static event Action<GameDataResponse>? gameDataAct;
    public static event Action<GameDataResponse>? loginDataAct;
    public static event Action<GameDataResponse>? conflictDataAct;
    public static event Action<GameDataResponse>? EventLastAccountAct;
    public static event Action<GameDataResponse>? EventRemoveAccountAct;
    public static event Action<GameDataResponse>? EventGetDeviceAndSocialCoreDataAct;
    public static event Action<GameDataResponse>? EventGetGamecenterDataAct;
    public static event Action<GameDataResponse>? EventGetMessageBoxAct;
    public static event Action<GameDataResponse>? EventGetMessageRewardAct;
    public static event Action<GameDataResponse>? EventGetMessageBoxStatusAct;
    public static event Action<GameDataResponse>? EventGetDeleteUserDataStatusAct;

    /// <summary>
    /// The values run from 0 to 4 in this order, and getLastType yields the same range, so the
    /// order must stay.
    /// </summary>
    public enum g_LoginType
    {
        LOGIN_TYPE_DEVICE,
        LOGIN_TYPE_FACEBOOK,
        LOGIN_TYPE_GOOGLE_PLAY,
        LOGIN_TYPE_APPLE,
        LOGIN_TYPE_PHONE,
    }

    private static IAccountLibrary Library => Native.Accounts;

    /// <summary>There is one even while the app quits, so that a script can still save then.</summary>
    // Only deriving from Singleton could make its instance null.
    [LuaVisible]
    public static OstrelUtils GetInstance() => Singleton<OstrelUtils>.Instance!;

    /// <summary>
    /// Null texts become empty ones. The relaxed encoder still escapes quotes and backslashes but
    /// leaves characters such as "+" readable: user 7, a null scene and the token a"b give
    /// {"userId":"7","sceneId":"","token":"a\"b"}.
    /// </summary>
    public static string CombineJsonMethod(string? userId, string? sceneId, string? token)
    {
        return $$"""{"userId":"{{Escape(userId)}}","sceneId":"{{Escape(sceneId)}}","token":"{{Escape(token)}}"}""";

        static JsonEncodedText Escape(string? text) =>
            JsonEncodedText.Encode(text ?? "", JavaScriptEncoder.UnsafeRelaxedJsonEscaping);
    }

    protected override void OnUpdate()
    {
        // An empty text means that no event is waiting. Otherwise one event is taken, and any
        // others wait for later updates.
        string json = Take(Library.getEvent());
        if (json is "")
            return;

        // The text is read twice: first for its kind alone, then as the record that fits the kind.
        var kind = Read(json, AccountJson.Default.EventResponse).eventId;
        if (kind == EventCmd.EventHttp)
        {
            var http = Read(json, AccountJson.Default.HttpResponse);
            Log.Info("http return " + http.key + " resp " + http.resp);
        }
        else if (kind is >= EventCmd.EventGameData and <= EventCmd.EventGetDeleteUserDataStatus)
        {
            // The range check above relies on the order of EventCmd. A kind added after
            // EventGetDeleteUserDataStatus needs a wider range there as well as a case in
            // HandlersOf.
            var response = Read(json, AccountJson.Default.GameDataResponse);
            response = kind == EventCmd.EventLoginOk ? AsLogin(response) : response;
            // Without a listener the event is dropped, not kept for one that subscribes later.
            HandlersOf(kind)?.Invoke(response);
        }
    }

    private static Action<GameDataResponse>? HandlersOf(EventCmd kind) => kind switch
    {
        EventCmd.EventGameData => gameDataAct,
        EventCmd.EventLoginOk => loginDataAct,
        EventCmd.EventConflict => conflictDataAct,
        EventCmd.EventLastAccount => EventLastAccountAct,
        EventCmd.EventRemoveAccount => EventRemoveAccountAct,
        EventCmd.EventGetDeviceAndSocialCoreData => EventGetDeviceAndSocialCoreDataAct,
        EventCmd.EventGetGamecenterData => EventGetGamecenterDataAct,
        EventCmd.EventGetMessageBox => EventGetMessageBoxAct,
        EventCmd.EventGetReward => EventGetMessageRewardAct,
        EventCmd.EventGetMessageBoxStatus => EventGetMessageBoxStatusAct,
        EventCmd.EventGetDeleteUserDataStatus => EventGetDeleteUserDataStatusAct,
        _ => null,
    };

    /// <summary>A login answers with who the player is; the saved game moves over to <c>gameData</c>.</summary>
    private static GameDataResponse AsLogin(GameDataResponse answer)
    {
        // A failed login still reaches loginDataAct with its code, but the library's own texts go
        // only to the log and listeners get a fixed message.
        if (answer.code != 0)
        {
            Log.Info("login exception : " + answer.data);
            Log.Info("login exception : " + answer.message);
            return new(EventCmd.EventNone, answer.code, data: "", "Login Failed!");
        }

        // The login event does not carry the identity, so it is fetched from the library at once.
        // An answer whose data is "X" ends up with the identity JSON in data and "X" in gameData.
        var who = Read(Take(Library.getGameConstData()), AccountJson.Default.GameConstData);
        string identity = CombineJsonMethod(who.userId, who.sceneId, who.token);
        return new(EventCmd.EventNone, 0, identity, "Login Successful!", answer.data);
    }

    /// <summary>Copies a text of the library's and hands its buffer back, before anything can fail on it.</summary>
    private static string Take(nint buffer)
    {
        // A null pointer gives "", which OnUpdate takes as no event but Read rejects with a
        // JsonException.
        string text = Marshal.PtrToStringUTF8(buffer) ?? "";
        Library.freeAllocBuffer(buffer);
        return text;
    }

    /// <summary>
    /// Deserialize returns null only for the JSON literal null, which is turned into an exception
    /// here; empty or malformed text already throws inside it.
    /// </summary>
    private static T Read<T>(string json, JsonTypeInfo<T> record) =>
        JsonSerializer.Deserialize(json, record) ?? throw new JsonException("The account library answered with null.");
}
