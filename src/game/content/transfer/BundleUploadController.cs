/// <summary>Uploads files, four at a time. Its owner calls <see cref="OnCheckUpload"/> once a frame.</summary>
public sealed class BundleUploadController
{
    private const int MostAtOnce = 4;

    private readonly HashSet<string> targets = [];
    private readonly List<BundleFileUpLoad> active = [];
    private readonly Queue<BundleFileUpLoad> waiting = [];

    public bool UploadFinished { get; private set; }

    public int UploadCount => active.Count + waiting.Count;

    public string UpLoadList_Name() => active.FirstOrDefault()?.FileName ?? "";

    public void AddUploadFile(FileInfo file, string uploadUrl, string userName, string password)
    {
        var upload = new BundleFileUpLoad(file, uploadUrl, userName, password);
        if (!targets.Add(upload.ServerUrl))
            Log.Error($"{upload.ServerUrl} is uploaded more than once.");

        UploadFinished = false;
        if (active.Count < MostAtOnce)
            active.Add(upload);
        else
            waiting.Enqueue(upload);
    }

    public void OnCheckUpload()
    {
        foreach (var upload in active.ToArray())
        {
            switch (upload.UpLoadState)
            {
                case BundleLoadState.UnLoad when upload.MayRetry:
                    upload.OnEnter();
                    break;
                case BundleLoadState.InLoad:
                    upload.OnUpdate();
                    break;
                case BundleLoadState.Finished:
                    upload.OnFinished();
                    active.Remove(upload);
                    if (waiting.TryDequeue(out var next))
                        active.Add(next);
                    break;
            }
        }

        UploadFinished = UploadCount == 0;
    }
}
