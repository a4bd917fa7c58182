/// <summary>Greys a graphic out, and brings its colours back.</summary>
public sealed class UIGray : Component
{
    public Graphic? m_target;

    /// <summary>Made on first use, unless content sets one.</summary>
    public Material? m_grayMat;

    public Material? m_defalutMat;

    public void SetUIGray()
    {
        if (m_target != null)
            m_target.Material = m_grayMat != null ? m_grayMat : m_grayMat = NewGrayMaterial();
    }

    public void Recovery()
    {
        if (m_target != null)
            m_target.Material = m_defalutMat;
    }

    private static Material? NewGrayMaterial()
    {
        if (Shader.Find("Custom/UI-Gray") is { } shader)
            return new Material(shader);

        Log.Info("null");
        return null;
    }
}
