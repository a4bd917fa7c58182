/// <summary>
/// Loads and unloads scenes additively, one request at a time. Its object must outlive the scenes it unloads.
/// </summary>
public class AsyncSceneManager : Component
{
    /// <summary>
    /// Enqueue takes any other number too; it fails only in Begin, whose exception OnUpdate logs
    /// before dropping the request.
    /// </summary>
    public const int LOAD = 0;
    public const int UNLOAD = 1;

    /// <summary>
    /// The head stays queued while it is in progress, so Enqueue also compares new requests with
    /// the running one.
    /// </summary>
    private readonly Queue<QueueItem> asyncItems = new();

    // Set while the head of the queue is in progress.
    private SceneOperation? asyncOperation;
    /// <summary>
    /// The scene to unload once the load is done, or empty for none. Begin sets it anew for each
    /// request.
    /// </summary>
    private string beforeScene = "";

    public static AsyncSceneManager? Instance { get; private set; }

    [LuaVisible]
    public static void LuaAsyncLoad(string sceneName, int type, bool autoUnload, LuaFunction? luaFunc) =>
        Enqueue(new(sceneName, type, autoUnload, luaFunc, null));

    /// <summary>Queues a request, unless the same is queued. Auto-unload drops the scene that was active.</summary>
    public static void AsyncLoadScene(string sceneName, int type, bool autoUnload, Action? callBack) =>
        Enqueue(new(sceneName, type, autoUnload, null, callBack));

    public int ItemCount() => asyncItems.Count;

    protected override void OnCreate() => Instance = this;

    /// <summary>
    /// An older instance that is destroyed late must not clear the reference to a newer one.
    /// </summary>
    protected override void OnDestroy()
    {
        if (ReferenceEquals(Instance, this))
            Instance = null;
    }

    /// <summary>
    /// Moves the head on by at most one step per update. A load with auto-unload takes three: begin
    /// the load, begin the unload once that is done, then call the callbacks and leave the queue.
    /// </summary>
    protected override void OnUpdate()
    {
        if (!asyncItems.TryPeek(out var head) || asyncOperation is { IsDone: false })
            return;

        try
        {
            asyncOperation = NextStep(head);
        }
        catch (Exception error)
        {
            // Exceptions from the callbacks land here as well; the request ends and the queue goes
            // on.
            Log.Exception(error);
            asyncOperation = null;
        }

        // Reached on success and failure alike, so the script function is released exactly when
        // its request leaves the queue.
        if (asyncOperation is null)
            HeldCallbacks.Release(asyncItems.Dequeue().luaFuc);
    }

    private static void Enqueue(QueueItem item)
    {
        // A request that is dropped, as a duplicate or for want of an instance, never has its
        // callbacks called.
        if (Instance != null && !Instance.asyncItems.Any(item.AsksTheSameAs))
            Instance.asyncItems.Enqueue(item);
        else
            HeldCallbacks.Release(item.luaFuc);
    }

    /// <summary>The next operation to wait for; null once the request is complete, or has failed.</summary>
    private SceneOperation? NextStep(QueueItem head)
    {
        if (asyncOperation is null)
            return Begin(head);

        // A failed load ends here, so the scene that was active stays loaded and no callback runs.
        if (asyncOperation.Failed)
            return null;

        if (beforeScene != "")
        {
            (var replaced, beforeScene) = (beforeScene, "");
            // The name was cleared above, so the next finished step goes on to the callbacks
            // instead of unloading again.
            return Unload(head, replaced);
        }

        head.luaFuc?.Call();
        head.callBack?.Invoke();
        return null;
    }

    private SceneOperation? Begin(QueueItem head)
    {
        // Read before the load begins, so that it names the scene to be replaced and not the new
        // one.
        beforeScene = head is { type: LOAD, autoUnload: true } ? Scenes.Active.Name : "";
        return head.type switch
        {
            LOAD => Load(head.sceneName),
            UNLOAD => Unload(head, head.sceneName),
            _ => throw new ArgumentException($"Unknown request type {head.type} for scene \"{head.sceneName}\"."),
        };
    }

    private static SceneOperation? Load(string scene)
    {
        Log.Info("load scene:" + scene);
        return Scenes.Load(scene, SceneMode.Additive);
    }

    private static SceneOperation? Unload(QueueItem head, string scene)
    {
        Log.Info("unload scene:" + head.sceneName);
        return Scenes.Unload(scene);
    }

    private sealed record QueueItem(string sceneName, int type, bool autoUnload, LuaFunction? luaFuc, Action? callBack)
    {
        /// <summary>
        /// Auto-unload and the callbacks are not compared: a second load of the same scene is
        /// dropped even if they differ.
        /// </summary>
        public bool AsksTheSameAs(QueueItem other) => sceneName == other.sceneName && type == other.type;
    }
}
