namespace Kelmor.Engine;

/// <summary>Text messages to a method of a named object: how code outside the game answers it.</summary>
public static class Messages
{
    /// <summary>Callable from any thread. The message arrives at the start of the next frame.</summary>
    public static void Post(string objectName, string method, string text) => MainThread.Post(() =>
    {
        var receiver = SceneObject.Find(objectName);
        if (receiver == null)
            Log.Warning($"The message \"{method}\" was dropped: there is no active object \"{objectName}\".");
        else if (!receiver.Send(method, text))
            Log.Warning($"The message \"{method}\" was dropped: \"{objectName}\" has no such method.");
    });
}
