/*
 * Checks the maths helpers against values worked out by hand: smoothing over time, curves through
 * points, easing functions and random ranges.
 */
using Brightport.Game.Core.Maths;
using Brightport.Tests.Support;

namespace Brightport.Tests.Game.Core.Maths;

public sealed class MathsTests
{
    [Fact]
    public void AnApproachDoesNotDependOnTheFrameRate()
    {
        // Two steps of 0.05 s must end where one of 0.1 s does, which a plain fraction per frame
        // would not give.
        var inTwoSteps = Lerp.Value(Lerp.Value(0f, 10f, 0.1f, 0.05f), 10f, 0.1f, 0.05f);

        Assert.Equal(Lerp.Value(0f, 10f, 0.1f, 0.1f), inTwoSteps, 1e-4f);
        Assert.Equal(3f, Lerp.Value(3f, 10f, 1f, 0f));
        // The way from 350 to 10 leads through 360: half of those 20 degrees lands on 0, not on
        // 180.
        Assert.Equal(0f, Lerp.Angle(350f, 10f, 0.5f, 1f / 60f), 1e-3f);
    }

    /// <summary>
    /// Steps of 1/4 are exact and reach 1 in five points. Ten float steps of 0.1 add up to slightly
    /// over 1, so the end point drops out and ten remain.
    /// </summary>
    [Theory]
    [InlineData(4, 5)]
    [InlineData(10, 10)]
    public void ACornerIsSteppedInSinglePrecision(int subdivisions, int points) =>
        Assert.Equal(points, Cutmul.SmoothCorner(subdivisions, Vector3.Left, Vector3.Zero, Vector3.Forward).Count);

    [Fact]
    public void ASplineKeepsItsEndsAndPassesThroughTheInnerSegment()
    {
        Vector3[] points = [new(0f, 0f, 0f), new(1f, 0f, 1f), new(2f, 0f, 1f), new(3f, 0f, 0f)];
        // The midpoint weighs the four points by -1, 9, 9, -1 over 16: X is (9 + 18 - 3) / 16 =
        // 1.5 and Z is 18 / 16 = 1.125. The second point itself is not in the result.
        Assert.Equal([points[0], new(1.5f, 0f, 1.125f), points[2], points[3]], Cutmul.Interpolate(points, 2));
    }

    [Fact]
    public void EveryEasingFunctionRunsFromZeroToOneWithoutAJump()
    {
        // Reflection takes in each public static method, so one added with another signature makes
        // CreateDelegate throw here.
        var methods = typeof(EasingFunctions).GetMethods().Where(method => method.IsStatic);
        Assert.All(methods, method =>
        {
            var ease = method.CreateDelegate<Func<float, float>>();
            Assert.Equal(0f, ease(0f), 0.002f);
            Assert.Equal(1f, ease(1f), 0.002f);
            Assert.DoesNotContain(Enumerable.Range(0, 1000), i => MathF.Abs(ease((i + 1) / 1000f) - ease(i / 1000f)) > 0.05f);
        });
    }

    [Fact]
    public void AWholeNumberDrawIncludesBothTruncatedEnds()
    {
        using var run = new TestRun();
        // The ends are cut to 2 and 5, and both can be drawn.
        var range = new MinMaxValue(2.9f, 5.7f);
        Assert.Equal([2, 3, 4, 5], Enumerable.Range(0, 200).Select(_ => range.RandomInt()).Distinct().Order());
    }
}
