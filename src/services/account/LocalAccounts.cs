using System.Runtime.InteropServices;
using System.Text.Json;
using Kelmor.Game;
using Microsoft.Data.Sqlite;

namespace Kelmor.Services;

/// <summary>The codes in the stand-in's answers.</summary>
public enum AccountCode
{
    Success,
    NotLoggedIn,
    Conflict,
    NotFound,
    BadRequest,
    StorageFailed,
}

/// <summary>The account library without a server: its entry points and events, over a local file.</summary>
public sealed partial class LocalAccounts : IAccountLibrary, IDisposable
{
    private readonly Queue<string> events = [];
    private readonly HashSet<nint> lent = [];

    private AccountStore? store;

    /// <summary>The texts handed out and not yet handed back.</summary>
    public int BuffersLent => lent.Count;

    private AccountStore Store =>
        store ?? throw new Refusal(AccountCode.NotLoggedIn, "The library has not been started.");

    public nint getEvent() => Lend(events.TryDequeue(out string? next) ? next : "");

    public void freeAllocBuffer(nint buffer)
    {
        if (!lent.Remove(buffer))
            throw new InvalidOperationException("This buffer is not one of the library's, or was handed back before.");
        Marshal.FreeCoTaskMem(buffer);
    }

    /// <summary>Always fails: the stand-in talks to no server.</summary>
    public void addHttpTask(
        string key, HttpRequestType type, string url, string?[]? headers, string? postData, string? filename,
        int retryCount) =>
        events.Enqueue(JsonSerializer.Serialize(
            new HttpResponse(EventCmd.EventHttp, -1, "There is no account server.", url, key),
            AccountJson.Default.HttpResponse));

    public void Dispose() => store?.Dispose();

    /// <summary>Does the work and wraps its result, or its failure, as the record that the game expects.</summary>
    private static GameDataResponse Attempt(EventCmd kind, Func<string> work)
    {
        try
        {
            return new(kind, 0, work(), message: "");
        }
        catch (Refusal refusal)
        {
            var answerKind = refusal.Code == AccountCode.Conflict ? EventCmd.EventConflict : kind;
            return new(answerKind, (int)refusal.Code, "", refusal.Message);
        }
        catch (Exception error) when (error is SqliteException or IOException or UnauthorizedAccessException)
        {
            // The others: a link would lead the store out of the data folder, or a damaged file cannot be moved aside.
            return new(kind, (int)AccountCode.StorageFailed, "", error.Message);
        }
    }

    private static string ToJson(GameDataResponse answer) =>
        JsonSerializer.Serialize(answer, AccountJson.Default.GameDataResponse);

    /// <summary>Answers with an event, and tells whether the work succeeded.</summary>
    private bool Queue(EventCmd kind, Func<string> work)
    {
        var answer = Attempt(kind, work);
        events.Enqueue(ToJson(answer));
        return answer.code == 0;
    }

    /// <summary>Answers at once.</summary>
    private nint Answer(Func<string> work) => Lend(ToJson(Attempt(EventCmd.EventNone, work)));

    private nint Lend(string text)
    {
        nint buffer = Marshal.StringToCoTaskMemUTF8(text);
        lent.Add(buffer);
        return buffer;
    }

    private sealed class Refusal(AccountCode code, string message) : Exception(message)
    {
        public AccountCode Code => code;
    }
}
