using System.Text.Json.Serialization;
using Kelmor.Game;

// The JSON answers of the account library. An absent key leaves its field at 0 or null.
public enum EventCmd
{
    EventNone,
    EventHttp,
    EventGameData,
    EventLoginOk,
    EventConflict,
    EventLastAccount,
    EventRemoveAccount,
    EventGetDeviceAndSocialCoreData,
    EventGetGamecenterData,
    EventGetMessageBox,
    EventGetReward,
    EventGetMessageBoxStatus,
    EventGetDeleteUserDataStatus,
}

public enum HttpRequestType
{
    GET = 1,
    POST,
    GETFILE,
    POSTFILE,
}

public sealed record EventResponse(EventCmd eventId);

public sealed record HttpResponse(EventCmd eventId, int retCode, string? resp, string? url, string? key);

/// <summary>The code is 0 for success.</summary>
public sealed record GameDataResponse(
    EventCmd eventId,
    [property: LuaVisible] int code,
    string? data = null,
    [property: LuaVisible] string? message = null,
    string? gameData = null)
{
    internal void HandTo(ScriptCall<int, string?, string?, string?> scripts) =>
        scripts.Call(code, data, message, gameData);

    /// <summary>Leaves the data out: after a login it holds the token, which must not slip into a log.</summary>
    public override string ToString() => $"{eventId}, code {code}, {message}";
}

public sealed record GameConstData(EventCmd eventId, string? userId, string? sceneId, string? token)
{
    /// <summary>Leaves the token out, so that it cannot slip into a log.</summary>
    public override string ToString() => $"user {userId}, scene {sceneId}";
}

[JsonSerializable(typeof(EventResponse))]
[JsonSerializable(typeof(HttpResponse))]
[JsonSerializable(typeof(GameDataResponse))]
[JsonSerializable(typeof(GameConstData))]
public sealed partial class AccountJson : JsonSerializerContext;
