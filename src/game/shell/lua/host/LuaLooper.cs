/*
 * Forwards the engine's physics, update and late-update callbacks to the matching script beats,
 * each with its time step.
 */
namespace Kelmor.Game;

/// <summary>Fires the scripts' beats from the frame loop.</summary>
public sealed class LuaLooper : Component
{
    private LuaState? lua;
    private LuaBeats? beats;

    /// <summary>
    /// Until this runs, both fields are null and the callbacks do nothing.
    /// </summary>
    public void Drive(LuaState state, LuaBeats fired) => (lua, beats) = (state, fired);

    protected override void OnPhysicsStep() => beats?.FixedUpdate.Call(Time.PhysicsStep);

    protected override void OnUpdate() => beats?.Update.Call(Time.Delta);

    protected override void OnLateUpdate()
    {
        lua?.Tidy();
        beats?.LateUpdate.Call(Time.Delta);
    }
}
