/*
 * Checks how label text becomes positioned runs, through wrapping, alignment, automatic sizing,
 * splitting and markup. Label puts a prepared UiLabel on a canvas at (100, 100). Tests then read
 * Layout, whose positions are relative to the label's rectangle, or Draw, whose items carry them
 * to the screen. Both use an EstimatedTextMeasure, so their sizes can be compared. The tag rules
 * are checked on RichText.Parse directly.
 */
using System.Numerics;
using Rotorwash.Engine.Rendering;
using Rotorwash.Engine.Ui;

namespace Rotorwash.Engine.Tests.Ui;

public class UiLabelTests
{
    private static readonly ITextMeasure Measure = new EstimatedTextMeasure();

    private static (UiFixture Ui, UiLabel Label) Label(float width, float height, UiLabel label)
    {
        var ui = new UiFixture();
        ui.Box(100, 100, width, height).AddComponent(label);
        return (ui, label);
    }

    [Fact]
    public void Text_wraps_at_word_gaps_within_the_width_and_aligns_each_line()
    {
        var (ui, label) = Label(300, 400, new UiLabel { Text = "one two three four five six seven", FontSize = 30, Align = TextAlign.TopRight });

        var block = label.Layout(Measure);

        Assert.True(block.Lines > 1);
        Assert.All(block.Runs, r => Assert.InRange(r.Position.X + r.Size.X, 0, 300.01f));
        // Plain text gives one run per line, so with right alignment each run must end at the full
        // width of 300.
        Assert.All(block.Runs, r => Assert.Equal(300, r.Position.X + r.Size.X, 2));
        // The space at which a line wraps belongs to neither run, so joining the runs with spaces
        // restores the text.
        Assert.Equal("one two three four five six seven", string.Join(" ", block.Runs.Select(r => r.Text)));
        Assert.All(ui.Draw(), i => Assert.Equal(DrawKind.Text, i.Kind));
    }

    [Fact]
    public void A_long_german_caption_shrinks_until_every_word_fits_whole_and_never_leaves_the_rectangle()
    {
        var text = "Donaudampfschifffahrtsgesellschaftskapitän Rüstungsverbesserungsmöglichkeiten freischalten";
        var (ui, label) = Label(320, 90, new UiLabel { Text = text, FontSize = 48, AutoSize = true, MinSize = 8, MaxSize = 48 });

        var block = label.Layout(Measure);

        Assert.True(block.Fits);
        Assert.InRange(block.FontSize, 8, 20);
        // Finding the long word inside a single run shows that the text was made smaller and the
        // word was not split.
        Assert.Contains(block.Runs, r => r.Text.Contains("Donaudampfschifffahrtsgesellschaftskapitän"));
        foreach (var item in ui.Draw())
        {
            var onScreen = UiFixture.OnScreen(item);
            // The label covers 100 to 420 across and 100 to 190 down; the extra 0.01 allows for
            // rounding.
            Assert.InRange(onScreen.X, 99.99f, 420.01f);
            Assert.InRange(onScreen.Right, 99.99f, 420.01f);
            Assert.InRange(onScreen.Y, 99.99f, 190.01f);
            Assert.InRange(onScreen.Bottom, 99.99f, 190.01f);
        }
    }

    [Fact]
    public void At_its_minimum_a_word_too_wide_is_split_and_lines_below_the_rectangle_are_left_out()
    {
        var (_, label) = Label(100, 60, new UiLabel { Text = "Rüstungsverbesserungsmöglichkeiten und noch viel mehr Text dazu", AutoSize = true, MinSize = 20, MaxSize = 40 });

        var block = label.Layout(Measure);

        // Shrinking stops at MinSize even though the text still does not fit, and only then is a
        // word split.
        Assert.Equal(20, block.FontSize, 1);
        Assert.All(block.Runs, r => Assert.InRange(r.Position.X + r.Size.X, 0, 100.01f));
        Assert.All(block.Runs, r => Assert.InRange(r.Position.Y + r.Size.Y, 0, 60.01f));
        // Needed because the checks above pass on an empty list, so a layout that dropped every
        // line would go unnoticed.
        Assert.NotEmpty(block.Runs);
    }

    [Fact]
    public void A_short_text_takes_the_largest_size_that_fits()
    {
        var (_, label) = Label(800, 200, new UiLabel { Text = "OK", AutoSize = true, MinSize = 10, MaxSize = 60 });
        // The rectangle has room to spare, so MaxSize is what stops the growth.
        Assert.Equal(60, label.Layout(Measure).FontSize);
    }

    [Fact]
    public void Markup_gives_one_run_per_style_per_line_with_its_colour_weight_and_size()
    {
        var (ui, label) = Label(1000, 300, new UiLabel
        {
            Text = "Coins: <color=#ffd700>1\u202F240</color> <b>now</b>\n<size=20>small</size> <color=#00ff0080>half</color>",
            FontSize = 40,
            Weight = FontWeight.Regular,
            StrokeWidth = 4,
        });

        var runs = ui.Draw().Select(i => i.Text!).ToList();

        // Spaces between differently styled parts appear in no run, while the narrow no-break
        // space keeps the amount in one piece.
        Assert.Equal(["Coins:", "1 240", "now", "small", "half"], runs.Select(r => r.Text));
        Assert.Equal(Rgba.Hex("#ffd700"), runs[1].Color);
        Assert.Equal(FontWeight.Bold, runs[2].Weight);
        Assert.Equal(FontWeight.Regular, runs[0].Weight);
        Assert.Equal(20, runs[3].Size);
        // The last two hex digits are alpha: 80 is 128 of 255, about 0.502, hence only two
        // decimals.
        Assert.Equal(0.5f, runs[4].Color.A, 2);
        Assert.All(runs, r => Assert.Equal(4, r.StrokeWidth));
        var lines = label.Layout(Measure).Runs.Select(r => r.Position.Y).ToList();
        // Run 3 is "small", the first one after the line break, and y grows downwards.
        Assert.True(lines[3] > lines[0]);
    }

    /// <summary>
    /// An unknown tag name keeps both its tags as text. A known tag with a bad value, such as
    /// size=0, keeps only the opening tag, and its closing tag vanishes. With markup off, nothing
    /// is parsed.
    /// </summary>
    [Theory]
    [InlineData("a <wave>b</wave>", true, "a <wave>b</wave>")]
    [InlineData("<color=red>x</color>", true, "<color=red>x")]
    [InlineData("<b>typed</b>", false, "<b>typed</b>")]
    [InlineData("<b>bold</b> <size=0>zero</size>", true, "bold <size=0>zero")]
    public void Unknown_or_malformed_tags_and_plain_labels_show_the_text_as_written(string text, bool markup, string shown)
    {
        var spans = RichText.Parse(text, markup);
        Assert.Equal(shown, string.Concat(spans.Select(s => s.Text)));
    }

    [Fact]
    public void Empty_lines_from_line_breaks_take_room()
    {
        var (_, label) = Label(500, 500, new UiLabel { Text = "a\n\nb", FontSize = 20, Align = TextAlign.TopLeft });
        var block = label.Layout(Measure);
        Assert.Equal(3, block.Lines);
        // A line is 1.36 times the font size high, and "b" is the third line, so it starts at 2 *
        // 20 * 1.36 = 54.4.
        Assert.Equal(2 * 20 * 1.36f, block.Runs.Last().Position.Y, 2);
    }
}
