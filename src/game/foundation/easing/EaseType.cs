namespace Tools.Ease;

/// <summary>The curves of <see cref="Easing"/>. The Back and Elastic ones leave 0..1 on their way.</summary>
public enum EaseType
{
    Linear,
    InOutCubic,
    InOutQuintic,
    InQuintic,
    InQuartic,
    InCubic,
    InQuadratic,
    OutQuintic,
    OutQuartic,
    OutCubic,
    OutInCubic,
    BackInCubic,
    BackInQuartic,
    OutBackCubic,
    OutBackQuartic,
    OutElasticSmall,
    OutElasticBig,
    InElasticSmall,
    InElasticBig,
}

public enum EaseProcess
{
    Once,
    PingPong,
}
