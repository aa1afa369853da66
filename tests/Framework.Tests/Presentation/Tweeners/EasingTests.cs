/*
 * Checks the easing curves and the interpolation helpers against values worked out by hand. One
 * test samples curves a quarter of the way, another checks the ends of every curve, and the last
 * covers numbers, colours, angles and Bezier curves.
 */
namespace VudIruv.Tests;

public class EasingTests : TweenerTest
{
    /// <summary>
    /// The second column pins the number of the enum member, the third the share covered at 0.25:
    /// easeInQuad gives 0.25² = 0.0625, easeOutCubic 1 - 0.75³ = 0.578125. Between 2 and 12 the
    /// first becomes 2.625.
    /// </summary>
    [Theory]
    [InlineData(EaseMethod.easeInQuad, 0, 0.0625)]
    [InlineData(EaseMethod.easeOutCubic, 4, 0.578125)]
    [InlineData(EaseMethod.easeInOutQuart, 8, 0.03125)]
    [InlineData(EaseMethod.easeOutSine, 13, 0.38268)]
    [InlineData(EaseMethod.easeInOutCirc, 20, 0.06699)]
    [InlineData(EaseMethod.linear, 21, 0.25)]
    [InlineData(EaseMethod.spring, 22, 0.66333)]
    [InlineData(EaseMethod.easeOutBounce, 24, 0.47266)]
    [InlineData(EaseMethod.easeOutBack, 27, 0.81741)]
    [InlineData(EaseMethod.easeInOutBack, 28, -0.09968)]
    [InlineData(EaseMethod.easeInElastic, 29, -0.00552)]
    [InlineData(EaseMethod.easeInOutElastic, 31, -0.00781)]
    public void AQuarterOfTheWay(EaseMethod method, int number, double share)
    {
        Assert.Equal(number, (int)method);
        Assert.Equal(2 + 10 * share, ZunTweenMath.GetEasingFunction(method)!(2, 12, 0.25f), 0.002);
    }

    [Fact]
    public void EveryEasingJoinsItsEndsButTheExponentialOnes()
    {
        foreach (var method in Enum.GetValues<EaseMethod>())
        {
            var ease = ZunTweenMath.GetEasingFunction(method)!;
            // The exponential curves are powers of two that stop short of their ends: 2^-10 is
            // 1/1024, and the two-sided curve halves it.
            var (start, end) = method switch
            {
                EaseMethod.easeInExpo => (1 / 1024f, 1),
                EaseMethod.easeOutExpo => (0, 1 - 1 / 1024f),
                EaseMethod.easeInOutExpo => (1 / 2048f, 1 - 1 / 2048f),
                _ => (0f, 1f),
            };
            // Ties each member to the method of the same name, so two curves with the same ends
            // cannot be swapped unnoticed.
            Assert.Equal($"{method}", ease.Method.Name);
            Assert.Equal(start, ease(0, 1, 0), 1e-6);
            Assert.Equal(end, ease(0, 1, 1), 1e-6);
        }

        Assert.Null(ZunTweenMath.GetEasingFunction((EaseMethod)32));
        Assert.Null(ZunTweenMath.GetEasingFunction((EaseMethod)(-1)));
    }

    [Fact]
    public void Interpolations()
    {
        // Whole numbers are cut off, not rounded: 9.9 becomes 9.
        Assert.Equal(9, ZunTweenMath.GetValueFromFactor(0, 10, 0.99f));
        Assert.Equal(new Color(1, 0, 0, 0.5f), ZunTweenMath.GetValueFromFactor(Color.Red, Color.Clear, 0.5f, alphaOnly: true));
        // Angles take the short way round: from 350 to 10 is 20 degrees through 360, and the
        // result is not wrapped to 0.
        Assert.Equal(360, ZunTweenMath.clerp(350, 10, 0.5f));
        Assert.Equal(0, ZunTweenMath.clerp(10, 350, 0.5f));

        // Handles are offsets from their ends, and the shared curve notices new points.
        var (start, end, up) = (new Vector3(10, 10, 0), new Vector3(14, 10, 0), new Vector3(0, 4, 0));
        // The control points are (10, 14) and (14, 14), so halfway the height is 10 + 0.75 * 4 =
        // 13. With zero handles a quarter of the way covers 0.15625 of the 4 units, hence 10.625.
        AssertNear(new Vector3(12, 13, 0), ZunTweenMath.GetFromBezierFactor(start, up, up, end, 0.5f));
        AssertNear(new Vector3(10.625f, 10, 0), ZunTweenMath.GetFromBezierFactor(start, default, default, end, 0.25f));
    }
}
