namespace vornix.util;

/// <summary>Keeps its object turning about one of its own axes.</summary>
public class AutoRotation : BaseBehavior
{
    /// <summary>Degrees a second.</summary>
    public float m_angleVelocity = 360;

    public Vector3 m_axis = Vector3.UnitY;
    public bool m_auto = true;

    protected override void OnInitFirst() { }

    protected override void OnInitSecond() { }

    protected override void OnUpdate(float seconds)
    {
        if (m_auto)
            m_transform.LocalRotation *= Maths.AngleAxis(m_angleVelocity * seconds, m_axis);
    }
}
