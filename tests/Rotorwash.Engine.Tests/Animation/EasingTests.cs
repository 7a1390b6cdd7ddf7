/*
 * Checks the easing functions directly, then through a Curve, and finally the unit parsing that
 * reads key times and angles. Easing.Apply maps a progress of 0 to 1 onto an eased progress, and
 * Curve uses that to mix two neighbouring keys. The tests share no state except the current
 * culture, which one of them changes and puts back.
 */
using System.Globalization;
using Rotorwash.Engine.Animation;
using Rotorwash.Engine.Animation.Content;

namespace Rotorwash.Engine.Tests.Animation;

public sealed class EasingTests
{
    /// <summary>
    /// In-out uses 4t³ in the first half, so 0.25 gives 0.0625, and mirrors it in the second, so
    /// 0.75 gives 1 - 4 × 0.25³ = 0.9375. Progress past 1 is held at 1, and Step stays at 0 until t
    /// reaches 1.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0.25f, 0.25f)]
    [InlineData(Ease.Step, 0.99f, 0f)]
    [InlineData(Ease.Step, 1f, 1f)]
    [InlineData(Ease.In, 0.5f, 0.125f)]
    [InlineData(Ease.Out, 0.5f, 0.875f)]
    [InlineData(Ease.InOut, 0.25f, 0.0625f)]
    [InlineData(Ease.InOut, 0.75f, 0.9375f)]
    [InlineData(Ease.InOut, 1.5f, 1f)]
    public void Named_easings_follow_their_cubics(Ease ease, float t, float expected) =>
        Assert.Equal(expected, Easing.Apply(ease, t), 4);

    [Fact]
    public void A_bezier_with_straight_handles_is_linear_and_one_pulled_back_anticipates_and_overshoots()
    {
        // Both handles lie on the diagonal, so output equals input.
        var straight = new BezierHandles(1 / 3f, 1 / 3f, 2 / 3f, 2 / 3f);
        Assert.Equal(0.3f, Easing.Apply(Ease.Bezier, 0.3f, straight), 3);

        // The second and fourth numbers are the handle heights: -0.5 pulls the start below 0, and
        // 1.3 lifts the end above 1. The curve must still finish exactly at 1.
        var windUp = new BezierHandles(0.4f, -0.5f, 0.6f, 1.3f);
        Assert.True(Easing.Apply(Ease.Bezier, 0.15f, windUp) < 0, "pulls back before the move");
        Assert.True(Easing.Apply(Ease.Bezier, 0.85f, windUp) > 1, "overshoots before it settles");
        Assert.Equal(1f, Easing.Apply(Ease.Bezier, 1f, windUp), 4);
    }

    [Fact]
    public void A_curve_holds_its_ends_and_eases_each_segment_by_its_first_key()
    {
        // Each key's easing shapes the segment that follows it, so the last key's easing plays no
        // part here.
        var curve = new Curve([new Keyframe(1, 10, Ease.Step), new Keyframe(2, 20, Ease.In), new Keyframe(3, 40)]);
        Assert.Equal(10, curve.Evaluate(0));
        Assert.Equal(10, curve.Evaluate(1.9f));
        Assert.Equal(20 + 20 * 0.125f, curve.Evaluate(2.5f), 4);
        Assert.Equal(40, curve.Evaluate(9));
    }

    [Fact]
    public void Units_are_read_the_same_under_a_comma_culture()
    {
        // Keep the assertions inside the try: a failure must not leave the comma culture set.
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        try
        {
            Assert.True(Quantity.TrySeconds("0.25", out var plain) && plain == 0.25f);
            Assert.True(Quantity.TrySeconds("250ms", out var ms) && Math.Abs(ms - 0.25f) < 1e-6);
            Assert.True(Quantity.TrySeconds("1.5s", out var s) && s == 1.5f);
            Assert.True(Quantity.TryDegrees("0.5rad", out var rad) && Math.Abs(rad - 28.6479f) < 1e-3);
            Assert.True(Quantity.TryDegrees("-30deg", out var deg) && deg == -30);
            Assert.False(Quantity.TrySeconds("0,25", out _));
            Assert.False(Quantity.TryDegrees("NaN", out _));
        }
        finally { CultureInfo.CurrentCulture = before; }
    }
}
