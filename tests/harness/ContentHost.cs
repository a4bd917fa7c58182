namespace Kelmor.Tests;

/// <summary>Serves a host folder as a static file server does, except where a test has planned otherwise.</summary>
public sealed class ContentHost : IDisposable
{
    private readonly LoopbackServer server;
    private readonly Dictionary<string, Queue<Func<Reply, Reply>>> plans = [];

    public ContentHost(string folder) => (Folder, server) = (folder, new LoopbackServer(Answer));

    public string Folder { get; }

    public string Url => server.Url;

    public IReadOnlyList<ServedRequest> Requests => server.Requests;

    /// <summary>The next requests for a file get these answers, each made from the right one.</summary>
    public void Plan(string fileName, params IEnumerable<Func<Reply, Reply>> faults)
    {
        lock (plans)
            plans[fileName] = new(faults);
    }

    /// <summary>The range header of every request for a file so far.</summary>
    public string?[] Ranges(string fileName) =>
        [.. Requests.Where(request => NameIn(request) == fileName).Select(request => request.Header("Range"))];

    public void Dispose() => server.Dispose();

    private static string NameIn(ServedRequest request) => Path.GetFileName(request.Path);

    private Reply Answer(ServedRequest request)
    {
        var path = Folder + Uri.UnescapeDataString(request.Path);
        var reply = File.Exists(path) ? Reply.Ranged(request, File.ReadAllBytes(path)) : Reply.Text("Not found", 404);
        lock (plans)
            return plans.GetValueOrDefault(NameIn(request))?.TryDequeue(out var fault) == true ? fault(reply) : reply;
    }
}
