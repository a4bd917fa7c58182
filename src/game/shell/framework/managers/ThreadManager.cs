using System.Collections.Concurrent;
using System.Diagnostics;

namespace Morvane;

/// <summary>
/// The framework's worker thread. Its reports arrive on the main thread, in order: first at the callback of the
/// latest <see cref="AddEvent"/>, then as facade messages.
/// </summary>
public class ThreadManager : Manager
{
    // The platform's default for a client, kept for the head of a download's answer; its body may take its time.
    private static readonly TimeSpan AnswerLimit = TimeSpan.FromSeconds(100);
    private static readonly HttpWay Way = new();

    private readonly BlockingCollection<ThreadEvent> events = [];
    private readonly CancellationTokenSource stopping = new();
    private ThreadSyncEvent? func;

    public delegate void ThreadSyncEvent(NotiData data);

    [LuaVisible]
    public void AddEvent(ThreadEvent ev, ThreadSyncEvent? func)
    {
        this.func = func;
        events.Add(ev);
    }

    protected override void OnStart() => new Thread(Work) { Name = "Framework worker", IsBackground = true }.Start();

    protected override void OnDestroy()
    {
        stopping.Cancel();
        events.CompleteAdding();
    }

    private void Work()
    {
        foreach (var item in events.GetConsumingEnumerable().TakeWhile(_ => !stopping.IsCancellationRequested))
            _ = Handle(item);
    }

    // A download lets go of the worker at its first wait, so the next item does not queue behind it.
    private async Task Handle(ThreadEvent item)
    {
        try
        {
            if (item.Key == NotiConst.UPDATE_DOWNLOAD)
            {
                await Download($"{item.evParams[0]}", $"{item.evParams[1]}");
            }
            else if (item.Key == NotiConst.UPDATE_EXTRACT)
            {
                Log.Warning("Thread evParams: >>" + item.evParams.Count);
                Report(NotiConst.UPDATE_DOWNLOAD, null);
            }
        }
        catch (Exception error) when (!stopping.IsCancellationRequested)
        {
            Log.Error(error.Message);
        }
    }

    private async Task Download(string url, string target)
    {
        var path = SafePath.ToReplace(target);
        var clock = Stopwatch.StartNew();
        using var request = new HttpRequestMessage(HttpMethod.Get, url);
        using var response = await HttpClients.Send(
            request, Way, AnswerLimit, HttpCompletionOption.ResponseHeadersRead, stopping.Token);
        await using var body = await response.EnsureSuccessStatusCode().Content.ReadAsStreamAsync(stopping.Token);

        // The file takes its name only when it is whole, so a failed download spoils nothing.
        var partial = $"{path}.{Guid.NewGuid():N}";
        try
        {
            await using (var file = File.Create(partial))
            {
                var buffer = new byte[64 * 1024];
                while (await body.ReadAsync(buffer, stopping.Token) is > 0 and var count)
                {
                    file.Write(buffer, 0, count);
                    var speed = file.Position / 1024d / clock.Elapsed.TotalSeconds;
                    Report(NotiConst.UPDATE_PROGRESS, $"{speed:0.00} kb/s");
                }
            }

            File.Move(partial, path, overwrite: true);
        }
        finally
        {
            File.Delete(partial);
        }

        Report(NotiConst.UPDATE_DOWNLOAD, target);
    }

    private void Report(string name, object? value) => MainThread.Post(() => OnSyncEvent(new(name, value)));

    private void OnSyncEvent(NotiData data)
    {
        if (stopping.IsCancellationRequested)
            return;

        func?.Invoke(data);
        facade.SendMessageCommand(data.evName, data.evParam);
    }
}
