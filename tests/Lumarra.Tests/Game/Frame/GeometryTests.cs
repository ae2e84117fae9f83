/*
 * Checks curves, distances to lines and easing functions against values worked out by hand. These
 * are pure functions, so no sandbox is needed.
 */
using ZV;

namespace Lumarra.Tests;

public class GeometryTests
{
    [Fact]
    public void ACurveRunsFromAnchorToAnchorAndSetsOffTowardsItsControlPoint()
    {
        Vector3 a = Vector3.Zero, b = new(0, 4, 0), c = new(4, 4, 0), d = new(4, 0, 0);
        // At t = 0.5 the weights are 1, 3, 3 and 1 eighths: x = (12 + 4) / 8 = 2 and y = (12 + 12)
        // / 8 = 3.
        Assert.Equal([a, new Vector3(2, 3, 0), d], new[] { 0, 0.5f, 1 }.Select(t => Util.GetCurvePoint(a, b, c, d, t)));
        Assert.Equal(Vector3.Up, Util.GetCurveTangent(a, b, c, d, 0));
        Assert.Equal(Vector3.Zero, Util.GetCurveTangent(a, a, a, a, 0.3f));
    }

    [Fact]
    public void LinesHaveNoEnds()
    {
        // The point lies behind the ray's origin, yet the distance is 2, measured to the endless
        // line.
        Assert.Equal(2, Util.Distance(new Ray(Vector3.Zero, Vector3.Right), new Vector3(-5, 2, 0)));
        Assert.Equal(new Vector3(9, 0, 0), MATHUTILES.ProjectPointLine(new Vector3(9, 1, 0), Vector3.Zero, new Vector3(2, 0, 0)));
        // Two equal points give no direction, so the result is the point itself, not NaN.
        Assert.Equal(Vector3.One, MATHUTILES.ProjectPointLine(Vector3.Up, Vector3.One, Vector3.One));
    }

    [Fact]
    public void EasingsMatchTheirPolynomials()
    {
        const float t = 0.75f;
        Assert.Equal((2 - t) * t, LerpUtil.EaseOutQuad(t), 1e-6);
        Assert.Equal((4 - 2 * t) * t - 1, LerpUtil.EaseInOutQuad(t), 1e-6);
        Assert.Equal(1 - 8 * MathF.Pow(t - 1, 4), LerpUtil.EaseInOutQuart(t), 1e-6);
        Assert.Equal(16 * MathF.Pow(0.25f, 5), LerpUtil.EaseInOutQuint(0.25f), 1e-6);
    }
}
