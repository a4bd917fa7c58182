using SharpCompress.Compressors.LZMA;

/// <summary>Hands the LZMA coder's progress to a delegate.</summary>
public sealed class CodeProgress(CodeProgress.ProgressDelegate report) : ICodeProgress
{
    public delegate void ProgressDelegate(long fileSize, long processSize);

    public void SetProgress(long inSize, long outSize) => report(inSize, outSize);
}
