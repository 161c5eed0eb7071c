/*
 * Gives a curve and a gradient's alpha the same keys, out of time order, and expects equal
 * results: time 3 lies halfway from 0.75 to 0, hence 0.375, and times outside 1 to 4 take the
 * nearest key's value.
 */
namespace TurfToss.Tests.Platform.Core;

public class CurveTests
{
    [Theory]
    [InlineData(-5f, 0.25f)]
    [InlineData(1.5f, 0.5f)]
    [InlineData(2f, 0.75f)]
    [InlineData(3f, 0.375f)]
    [InlineData(99f, 0f)]
    public void CurvesAndGradientsBlendBetweenKeysInAnyOrderAndHoldTheirEnds(float time, float expected)
    {
        CurveKey[] keys = [new(2f, 0.75f), new(4f, 0f), new(1f, 0.25f)];
        var gradient = new Gradient(keys.Select(key => new GradientKey(key.Time, Color.White.WithAlpha(key.Value))));

        Assert.Equal((expected, expected), (new Curve(keys).Evaluate(time), gradient.Evaluate(time).A));
    }
}
