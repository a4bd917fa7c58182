/// <summary>Hands each chunk of an answer on as it arrives, and counts the bytes.</summary>
public sealed class MyDownloadHandler : IWebReceiver
{
    private Action<ReadOnlySpan<byte>>? OnReceiveData;

    public long size { get; private set; }

    public void SetOnReceiveData(Action<ReadOnlySpan<byte>>? callback) => OnReceiveData = callback;

    public bool ReceiveData(ReadOnlySpan<byte> chunk)
    {
        if (chunk.IsEmpty)
        {
            Log.Info("CustomWebRequest :: ReceiveData - received a null/empty buffer");
            return false;
        }

        size += chunk.Length;
        OnReceiveData?.Invoke(chunk);
        return true;
    }

    bool IWebReceiver.Receive(ReadOnlySpan<byte> chunk) => ReceiveData(chunk);
}
