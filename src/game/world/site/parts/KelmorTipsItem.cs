/*
 * Works out which icon a build step's tip shows, and reports a tap on the open one to Lua. Each
 * refresh takes the step id from the parent object's name and the rest from the
 * BuildPartController there, whose own state must be fresh by then. That controller refreshes its
 * tips after updating itself, and OnStart does so once more. A click sends the step id that the
 * last refresh stored.
 */
using Kelmor.Game;

/// <summary>The icon over a build step: "build" when the step can be built, "locked" while others come first.</summary>
public sealed class KelmorTipsItem : Component, IClickTarget
{
    private int m_buildId;
    private int m_StepId;
    private int m_showDependPartId;
    private LuaTable? luaTable;
    private SceneObject? buildIconObj;
    private SceneObject? buildLockedObj;

    [LuaVisible]
    public void RefreshBtnStatus()
    {
        SceneObject.Active = true;
        // The part above can ask for a refresh from its own OnCreate, before this tip's OnCreate
        // has looked up the icons.
        FindIcons();

        bool finished = false, unlocked = false, revealed = false;
        var parent = Transform.Parent;
        if (parent != null)
        {
            m_StepId = BuildRules.IdOf(parent);
            var part = parent.Get<BuildPartController>();
            if (part != null)
            {
                unlocked = part.IsAllPrePartFinish();
                (m_buildId, m_showDependPartId) = (part.GetBuildId(), part.GetShowDependPartId());
            }

            finished = BuildRules.IsFinished(m_buildId, m_StepId);
            // The default of -1 reveals the tip at once, while an id of 7 keeps it hidden until
            // part 7 is placed.
            revealed = m_showDependPartId <= 0 || BuildRules.IsPlaced(m_buildId, m_showDependPartId);
        }

        Log.Info($"KelmorTipsItem RefreshBtnStatus :buildId:{m_buildId} stepId{m_StepId}"
            + $" isAllPrePartFinish:{unlocked} isCurPartFinish:{finished}");

        var shown = revealed && !finished;
        if (buildIconObj != null)
            buildIconObj.Active = shown && unlocked;
        if (buildLockedObj != null)
            buildLockedObj.Active = shown && !unlocked;
        SceneObject.Active = shown;
    }

    [LuaVisible]
    public void OnPointerClick(PointerEvent? pointer)
    {
        // The build icon is active only for an unlocked step, so a tap on the locked icon sends
        // nothing.
        if (buildIconObj != null && buildIconObj.Active)
            WorldCalls.UnlockClicked.Call(this.Require(luaTable), m_StepId);
    }

    protected override void OnCreate() => FindIcons();

    protected override void OnStart()
    {
        luaTable = this.OwnTable();
        RefreshBtnStatus();
    }

    private void FindIcons() => (buildIconObj, buildLockedObj) = (Child("BuildIcon"), Child("BuildLockedIcon"));

    private SceneObject Child(string name) => Transform.Find(name)?.SceneObject
        ?? throw new InvalidOperationException($"The tip \"{Transform.Path}\" has no child \"{name}\".");
}
