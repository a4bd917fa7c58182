namespace Kelmor.Game;

/// <summary>Failures as values, for routines, which cannot wait inside a try, and for worker threads.</summary>
internal static class Failures
{
    // ENOSPC and EDQUOT, then the two codes of Windows.
    private static readonly int[] NoSpaceCodes = [28, 122, unchecked((int)0x80070070), unchecked((int)0x80070027)];
    private static readonly string[] NoSpaceTexts = ["Disk full", "Out of memory"];

    extension(Exception failure)
    {
        public bool IsOutOfSpace =>
            failure is OutOfMemoryException
            || failure is IOException && NoSpaceCodes.Contains(failure.HResult)
            || NoSpaceTexts.Any(failure.Message.Contains);
    }

    /// <summary>Names the address and the status of an error answer, which the update's own lines leave out.</summary>
    public static void LogRefusal(WebRequest request)
    {
        if (request.IsHttpError)
            Log.Error($"The host answered {request.Status} for {request.Url}");
    }

    public static Exception? Catch(Action work)
    {
        try
        {
            work();
            return null;
        }
        catch (Exception failure)
        {
            return failure;
        }
    }
}
