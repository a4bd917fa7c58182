namespace Kelmor.Engine;

/// <summary>
/// Content work that takes one step at the start of each frame. Steps are measured in work and not in time, so the
/// same content takes the same frames everywhere.
/// </summary>
public abstract class Loading : Operation
{
    private static readonly List<Loading> Running = [];

    private protected Loading() => Running.Add(this);

    /// <summary>Whether it ended in an error, which has been logged.</summary>
    public bool Failed { get; private set; }

    /// <summary>The work under way, oldest first.</summary>
    private protected static IEnumerable<Loading> Unfinished => Running.Where(loading => !loading.IsDone);

    internal static void AdvanceAll()
    {
        for (int i = 0, count = Running.Count; i < count; i++)
            Running[i].Advance();
        Running.RemoveAll(static loading => loading.IsDone);
    }

    /// <summary>Does a frame's share; true when nothing is left.</summary>
    private protected abstract bool Step();

    private void Advance()
    {
        try
        {
            if (!Step())
                return;
        }
        catch (Exception error)
        {
            Failed = true;
            if (error is ContentException)
                Log.Error(error.Message);
            else
                Log.Exception(error);
        }

        Complete();
    }
}

/// <summary>Loading that ends in an object.</summary>
public abstract class Loading<T> : Loading
    where T : class
{
    private protected Loading()
    {
    }

    /// <summary>Null until it is done, and when there was nothing to load or it failed.</summary>
    public T? Result { get; private protected set; }
}
