/// <summary>Lets the scripts switch the box colliders of a group of objects together.</summary>
public sealed class HideOtherEventTrigger : Component
{
    [LuaVisible]
    public List<SceneObject?>? HideObjList = [];

    [LuaVisible]
    public void SetHideObjBoxCiliderEnable(bool isEnable)
    {
        foreach (var member in HideObjList ?? [])
        {
            if (member != null && member.Active)
                member.Get<BoxCollider>()?.Enabled = isEnable;
        }
    }
}
