/*
 * Checks easing curves by value: named ones at chosen times and at their ends, and Bezier ones
 * through their handles. Easing.Apply is called directly, with no host or state between calls.
 */
using Rotorwash.Engine.Motion;

namespace Rotorwash.Engine.Tests.Motion;

public sealed class EasingTests
{
    [Theory]
    [InlineData(Ease.Linear, 0.25f, 0.25f)]
    [InlineData(Ease.Step, 0.99f, 0f)]
    [InlineData(Ease.Step, 1f, 1f)]
    [InlineData(Ease.QuadIn, 0.5f, 0.25f)]
    [InlineData(Ease.QuadOut, 0.5f, 0.75f)]
    [InlineData(Ease.QuadInOut, 0.25f, 0.125f)]
    [InlineData(Ease.QuadInOut, 0.75f, 0.875f)]
    [InlineData(Ease.CubicIn, 0.5f, 0.125f)]
    [InlineData(Ease.CubicOut, 0.5f, 0.875f)]
    [InlineData(Ease.CubicInOut, 0.25f, 0.0625f)]
    [InlineData(Ease.CubicInOut, 0.75f, 0.9375f)]
    [InlineData(Ease.CubicInOut, 1.5f, 1f)]
    [InlineData(Ease.BackOut, 0.5f, 1.0877f)]
    public void Named_easings_follow_their_curves(Ease ease, float t, float expected) =>
        Assert.Equal(expected, Easing.Apply(ease, t), 4);

    [Fact]
    public void Every_named_easing_starts_at_0_and_ends_at_1_even_past_its_ends()
    {
        // Bezier is left out because its shape comes from the handles passed with it.
        foreach (var ease in Enum.GetValues<Ease>().Where(e => e != Ease.Bezier))
        {
            Assert.Equal(0f, Easing.Apply(ease, -0.5f), 5);
            Assert.Equal(0f, Easing.Apply(ease, 0f), 5);
            Assert.Equal(1f, Easing.Apply(ease, 1f), 5);
            Assert.Equal(1f, Easing.Apply(ease, 2f), 5);
        }
    }

    [Fact]
    public void A_bezier_with_straight_handles_is_linear_and_one_pulled_back_anticipates_and_overshoots()
    {
        // Handles at one and two thirds on both axes make x and y equal all along the curve.
        var straight = new BezierHandles(1 / 3f, 1 / 3f, 2 / 3f, 2 / 3f);
        Assert.Equal(0.3f, Easing.Apply(Ease.Bezier, 0.3f, straight), 3);

        // The first handle's height of -0.5 drags the start below 0, to about -0.09 at 0.15; the
        // second's 1.3 lifts the end above 1, to about 1.02 at 0.85.
        var windUp = new BezierHandles(0.4f, -0.5f, 0.6f, 1.3f);
        Assert.True(Easing.Apply(Ease.Bezier, 0.15f, windUp) < 0, "pulls back before the move");
        Assert.True(Easing.Apply(Ease.Bezier, 0.85f, windUp) > 1, "overshoots before it settles");
        Assert.Equal(1f, Easing.Apply(Ease.Bezier, 1f, windUp), 4);
    }
}
