using Kelmor.Game;

/// <summary>Posts one file as a multipart form, again and again until the host has taken it.</summary>
public sealed class BundleFileUpLoad(FileInfo file, string uploadUrl, string userName, string password)
{
    private readonly Backoff backoff = new();
    private WebForm? form;
    private WebRequest? request;

    public BundleLoadState UpLoadState { get; private set; }

    public string FileName => file.Name;

    /// <summary>Where the file will be found.</summary>
    public string ServerUrl => $"{uploadUrl}/{FileName}";

    /// <summary>Whether the pause after a failed attempt is over.</summary>
    public bool MayRetry => backoff.IsOver;

    public void OnEnter()
    {
        request?.Dispose();
        try
        {
            form ??= new WebForm()
                .Add("uname", userName)
                .Add("pwd", password)
                .Add("fileName", FileName)
                .Add("fileId", Zq.FileUtils.ReadBytes(file.FullName), FileName, file.Extension);
            request = WebRequest.Post(uploadUrl, form);
            request.Send();
            UpLoadState = BundleLoadState.InLoad;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"e = {error}");
            backoff.Fail();
        }
    }

    public void OnUpdate()
    {
        if (request is not { IsDone: true })
            return;

        if (request.Error is null)
        {
            UpLoadState = BundleLoadState.Finished;
            return;
        }

        Log.Warning($"Request error: {request.Error} at file {ServerUrl}");
        backoff.Fail();
        UpLoadState = BundleLoadState.UnLoad;
    }

    public void OnFinished()
    {
        Log.Info($"上传完成 ---->{file.FullName}, ---> {ServerUrl}");
        request?.Dispose();
    }
}
