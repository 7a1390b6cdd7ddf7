/*
 * Checks that UI animations run in real time: both tests set TimeScale to 0 and still expect
 * fades, slides and pops to move on. Values are read partway, where a wide range leaves the shape
 * of the curve open, and again past the end, where they must match the target exactly.
 */
using System.Numerics;
using Rotorwash.Engine.Rendering;
using Rotorwash.Engine.Ui;

namespace Rotorwash.Engine.Tests.Ui;

public class UiMotionTests
{
    [Fact]
    public void A_cross_fade_reaches_its_alpha_after_its_duration_while_the_game_is_paused()
    {
        var ui = new UiFixture();
        var label = ui.Box(0, 0, 100, 50).AddComponent(new UiLabel { Text = "Paused" });
        var image = ui.Box(0, 0, 100, 50).AddComponent(new UiImage { Color = Rgba.Hex("#ff0000") });
        ui.Host.Runtime.Time.TimeScale = 0;

        label.CrossFadeAlpha(0, 0.5f);
        image.CrossFadeColor(Rgba.Hex("#0000ff"), 0.5f);
        ui.Host.Seconds(0.25f);
        Assert.InRange(label.Color.A, 0.3f, 0.7f);
        ui.Host.Seconds(0.3f);

        Assert.Equal(0, label.Color.A);
        Assert.Equal(Rgba.Hex("#0000ff"), image.Color);
        // Once its alpha is zero, the label gives no draw item at all.
        Assert.DoesNotContain(ui.Draw(), i => i.Kind == DrawKind.Text);
    }

    [Fact]
    public void Panels_slide_and_pop_in_real_time_and_report_when_done()
    {
        var ui = new UiFixture();
        var panel = ui.Box(300, 200, 400, 300).Get<UiRect>()!;
        ui.Host.Runtime.Time.TimeScale = 0;
        var done = new List<string>();

        panel.SlideIn(new Vector2(0, 1080), 0.4f).OnComplete(() => done.Add("slide"));
        panel.PopIn(0.2f).OnComplete(() => done.Add("pop"));
        // No frame has run yet, so SlideIn itself must apply the offset at once: 200 + 1080 =
        // 1280. Otherwise the panel could show at its final place first.
        Assert.Equal(1280, panel.AnchoredPosition.Y);
        ui.Host.Seconds(0.25f);
        // After 0.25 seconds the pop of 0.2 is over and the slide of 0.4 is not.
        Assert.Equal(["pop"], done);
        Assert.InRange(panel.AnchoredPosition.Y, 201, 1279);
        ui.Host.Seconds(0.2f);

        Assert.Equal(["pop", "slide"], done);
        Assert.Equal((new Vector2(300, 200), Vector2.One), (panel.AnchoredPosition, panel.Scale));
        var late = false;
        panel.MoveTo(Vector2.Zero, 0).OnComplete(() => late = true);
        // No frame runs after the move, so with a duration of zero the handler must be called as
        // soon as it is added.
        Assert.True(late);
    }
}
