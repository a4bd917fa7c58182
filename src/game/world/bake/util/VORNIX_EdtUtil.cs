namespace vornix.util;

/// <summary>Undo records for an editor. The running game keeps none.</summary>
public static class VORNIX_EdtUtil
{
    public static void Undo_RecordObject(EngineObject target, string name) { }

    public static void Undo_RecordObjects(EngineObject[] targets, string name) { }

    public static void Undo_AddComponent<T>(SceneObject target) where T : Component { }
}
