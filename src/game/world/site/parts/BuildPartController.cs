using Kelmor.Game;
using Zq;

/// <summary>One part of a building, named by its id. Its outline and tips show whether it can be built.</summary>
public sealed class BuildPartController : Component
{
    /// <summary>The parts that come first. Ids below 1 are blanks, and a list of blanks alone locks the part.</summary>
    [LuaVisible]
    public int[]? PrePartIds;

    /// <summary>The part that must be placed before this one's tips show at all; none below 1.</summary>
    [LuaVisible]
    public int TipShowDependPartId = -1;

    private int m_buildId;
    private int m_partId;
    private bool m_isAllPrePartFinish;

    [LuaVisible]
    public bool IsAllPrePartFinish() => m_isAllPrePartFinish;

    [LuaVisible]
    public int GetBuildId() => m_buildId;

    [LuaVisible]
    public int GetShowDependPartId() => TipShowDependPartId;

    [LuaVisible]
    public void RefreshShowStatus()
    {
        RefreshIds();
        var placed = IsPlaced(m_partId);
        m_isAllPrePartFinish = PrePartIds is null or []
            || (PrePartIds.Any(id => id > 0) && PrePartIds.Where(id => id > 0).All(IsPlaced));
        Utils.DebugLog($"BuildPartController RefreshShowStatus m_buildId:{m_buildId} m_partId:{m_partId}"
            + $" isAllPrePartFinish:{m_isAllPrePartFinish} isCurPartPlaced:{placed}");

        if (m_isAllPrePartFinish && !placed)
            SetOutLineShowStatus(true);
        RefreshPartTipItemStatus();
    }

    [LuaVisible]
    public void SetOutLineShowStatus(bool isShow)
    {
        RefreshIds();
        foreach (var outline in AllIn<BuildItemOutline>(Transform.Find("OutLine")))
            outline.ShowOutline(isShow);
    }

    [LuaVisible]
    public void SetTipItemShowStatus(bool isShow)
    {
        RefreshIds();
        foreach (var tip in AllIn<KelmorTipsItem>(Transform))
            tip.SceneObject.Active = isShow;
    }

    [LuaVisible]
    public void RefreshPartTipItemStatus()
    {
        RefreshIds();
        foreach (var tip in AllIn<KelmorTipsItem>(Transform))
            tip.RefreshBtnStatus();
    }

    protected override void OnCreate()
    {
        RefreshIds();
        Utils.DebugLog($"BuildPartController m_buildId:{m_buildId} m_partId:{m_partId}");
        RefreshShowStatus();
    }

    private static T[] AllIn<T>(Transform? root) where T : Component =>
        root != null ? root.SceneObject.GetAllInChildren<T>(includeInactive: true) : [];

    private bool IsPlaced(int partId) => BuildRules.IsPlaced(m_buildId, partId);

    private void RefreshIds()
    {
        m_partId = BuildRules.IdOf(this);
        m_buildId = BuildRules.CurrentBuilding();
    }
}
