/*
 * Checks the easing functions, which take elapsed time, start, end and duration, at both ends, by
 * symmetry and beyond their target.
 */
using Tools.Ease;

namespace Kelmor.Tests.GameTests;

public class EasingTests
{
    [Fact]
    public void Every_curve_runs_from_start_to_end() => Assert.All(Enum.GetValues<EaseType>(), type =>
        Assert.Equal((10, 20), (Easing.EasingFloat(0, 10, 20, 2, type), Easing.EasingFloat(2, 10, 20, 2, type))));

    /// <summary>
    /// An ease-in at 1 of 4 from 0 to 1 must equal its ease-out at 3 of 4 from 1 to 0, because
    /// in(t) = 1 - out(1 - t).
    /// </summary>
    [Theory]
    [InlineData(EaseType.InCubic, EaseType.OutCubic)]
    [InlineData(EaseType.InQuartic, EaseType.OutQuartic)]
    [InlineData(EaseType.InQuintic, EaseType.OutQuintic)]
    [InlineData(EaseType.BackInCubic, EaseType.OutBackCubic)]
    [InlineData(EaseType.BackInQuartic, EaseType.OutBackQuartic)]
    [InlineData(EaseType.InElasticSmall, EaseType.OutElasticSmall)]
    [InlineData(EaseType.InElasticBig, EaseType.OutElasticBig)]
    [InlineData(EaseType.InOutQuintic, EaseType.InOutQuintic)]
    public void Easing_out_mirrors_easing_in(EaseType easeIn, EaseType easeOut) =>
        Assert.Equal(Easing.EasingFloat(1, 0, 1, 4, easeIn), Easing.EasingFloat(3, 1, 0, 4, easeOut), 1e-5);

    [Fact]
    public void Numbers_overshoot_and_positions_do_not()
    {
        Assert.Equal(1.24609375f, Easing.EasingFloat(0.25f, 0, 1, 1, EaseType.OutElasticBig));
        // The same curve at the same time is held at the target here.
        Assert.Equal(Vector3.One, Easing.EasingVector3(0.25f, Vector3.Zero, Vector3.One, 1, EaseType.OutElasticBig));
        // Time past the duration is not clamped: 2 / 1 of the way from 0 to 1 is 2.
        Assert.Equal(2, Easing.Linear(2, 0, 1, 1));
    }
}
