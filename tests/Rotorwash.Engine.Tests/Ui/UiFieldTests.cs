/*
 * Checks two controls whose state outlasts a single click: a dropdown with an open list, and a
 * text field that takes keys only while selected. Each is put together from a box, an image and a
 * label, then driven through UiFixture, with frames run so that the scripted input is taken in.
 */
using Rotorwash.Engine.Input;
using Rotorwash.Engine.Ui;

namespace Rotorwash.Engine.Tests.Ui;

public class UiFieldTests
{
    [Fact]
    public void A_dropdown_opens_above_everything_picks_an_option_and_closes_on_a_press_outside()
    {
        var ui = new UiFixture();
        var box = ui.Box(100, 100, 300, 60);
        box.AddComponent(new UiImage());
        var caption = ui.Box(0, 0, 300, 60, box).AddComponent(new UiLabel());
        var dropdown = box.AddComponent(new UiDropdown { Caption = caption, RowHeight = 50 });
        dropdown.AddOptions(["black", "grey", "white", "red"]);
        var picked = new List<int>();
        dropdown.ValueChanged += picked.Add;
        var underneath = 0;
        // Lies where the list opens, so its count stays at zero only if the list keeps the press
        // to itself.
        ui.Button(100, 160, 300, 300, name: "under the list").Get<UiButton>()!.Clicked += () => underneath++;

        ui.Click(200, 130);
        Assert.True(dropdown.IsOpen);
        // The list starts at the bottom of the box, y 160. Two rows of 50 and half a row more give
        // 285, the middle of option 2, "white".
        ui.Click(200, 160 + 2 * 50 + 25);
        Assert.False(dropdown.IsOpen);
        Assert.Equal([2], picked);
        Assert.Equal(("white", 0), (caption.Text, underneath));

        ui.Click(200, 130);
        ui.Click(1500, 900);
        ui.Host.Frames();
        Assert.False(dropdown.IsOpen);
        Assert.Single(picked);
    }

    [Fact]
    public void A_text_field_takes_typed_text_while_selected_filters_it_and_submits_on_enter()
    {
        var ui = new UiFixture();
        var box = ui.Box(100, 100, 300, 60);
        box.AddComponent(new UiImage());
        var label = ui.Box(0, 0, 300, 60, box).AddComponent(new UiLabel());
        var field = box.AddComponent(new UiTextField { Label = label, Content = TextContent.Integer, MaxLength = 4 });
        var submitted = new List<string>();
        field.Submitted += submitted.Add;

        // Nothing is selected yet, so this text must be dropped and not held back until the field
        // is clicked.
        ui.Host.Input.Type("12");
        ui.Host.Frames();
        Assert.Equal("", field.Text);

        ui.Click(200, 130);
        ui.Host.Input.Type("-4a5<b>67");
        ui.Host.Frames();
        // The integer filter leaves -4567, and the limit of four characters, which counts the
        // minus sign, cuts it to -456.
        Assert.Equal("-456", field.Text);
        ui.Host.Input.Tap(Key.Backspace);
        ui.Host.Frames();
        Assert.Equal("-45", field.Text);
        // With markup off, typed tags would show as written instead of styling the label.
        Assert.False(label.Markup);
        ui.Host.Input.Tap(Key.Enter);
        ui.Host.Frames();

        Assert.Equal(["-45"], submitted);
        Assert.False(field.Focused);
        Assert.Equal("-45", label.Text);
    }
}
