/*
 * Checks Curve.Evaluate inside and outside its key range, and checks that Quantity parses seconds
 * and degrees independently of the current culture.
 */
using System.Globalization;
using Rotorwash.Engine.Animation;
using Rotorwash.Engine.Animation.Content;
using Rotorwash.Engine.Motion;

namespace Rotorwash.Engine.Tests.Animation;

public sealed class CurveTests
{
    [Fact]
    public void A_curve_holds_its_ends_and_eases_each_segment_by_its_first_key()
    {
        // Time 2.5 is half way from key 2 to key 3, so cubic-in gives 0.5³ = 0.125 and the value
        // 22.5. Step holds 10 up to the next key.
        var curve = new Curve([new Keyframe(1, 10, Ease.Step), new Keyframe(2, 20, Ease.CubicIn), new Keyframe(3, 40)]);
        Assert.Equal(10, curve.Evaluate(0));
        Assert.Equal(10, curve.Evaluate(1.9f));
        Assert.Equal(20 + 20 * 0.125f, curve.Evaluate(2.5f), 4);
        Assert.Equal(40, curve.Evaluate(9));
    }

    [Fact]
    public void Units_are_read_the_same_under_a_comma_culture()
    {
        // German uses a decimal comma, so "0,25" would parse if the current culture were used. The
        // finally block restores the culture for later code.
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
