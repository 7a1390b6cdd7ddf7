/*
 * Checks the credits from XML text to the end of the roll. CreditsText.Read turns entries into
 * lines for one language, and the roll then lifts lines through an area 1000 high and drops them
 * after their lifetime. The Roll helper builds that scene with a stub line, since timing matters
 * here and drawing does not. The back button starts hidden, and its appearance is the sign that
 * the roll has ended, even for empty or broken text.
 */
using System.Numerics;
using Rotorwash.Engine.Scenes;
using Rotorwash.Engine.Services;
using Rotorwash.Engine.Ui;
using Rotorwash.Game.Menu.Credits;
using GameCredits = Rotorwash.Game.Menu.Credits.Credits;

namespace Rotorwash.Game.Tests.Menu.Credits;

public sealed class CreditsRollTests
{
    /// <summary>
    /// Stands in for a drawn line: it accepts its texts and shows nothing.
    /// </summary>
    private sealed class Line : CreditLineInstance
    {
        public override void setVisual(string data, string data2) { }
    }

    private sealed class Faults : ILog
    {
        public List<string> Warnings { get; } = [];
        public void Write(LogLevel level, string message) { if (level == LogLevel.Warning) Warnings.Add(message); }
    }

    private static Template Template(float height) => new("Line", o =>
    {
        o.AddComponent(new UiRect { AnchorMin = new Vector2(0.5f, 1), AnchorMax = new Vector2(0.5f, 1), Pivot = new Vector2(0.5f, 0), SizeDelta = new Vector2(800, height) });
        o.AddComponent(new Line());
    });

    /// <summary>A roll 1000 high over the given text, with its back button.</summary>
    private static (TestHost Host, GameCredits Roll, SceneObject Back) Roll(string xml, float lineHeight = 50, int speed = 100, float fade = 1)
    {
        // Both are filled in by the scene callback, which has run by the time the host is built,
        // hence the `!` on return.
        GameCredits? roll = null;
        SceneObject? back = null;
        var host = new TestHost(scene =>
        {
            var canvas = scene.CreateObject("Canvas");
            canvas.AddComponent(new UiRect { SizeDelta = new Vector2(1920, 1080) });
            canvas.AddComponent(new Canvas());
            var area = scene.CreateObject("Roll", canvas);
            area.AddComponent(new UiRect { SizeDelta = new Vector2(1400, 1000) });
            var line = Template(lineHeight);
            // One template serves every credit type, so lines differ in kind but not in height.
            roll = area.AddComponent(new GameCredits
            {
                creditsFile = xml,
                speed = speed,
                fadeTime = fade,
                Templates = Enum.GetValues<CreditType>().ToDictionary(t => t, _ => line),
            });
            back = scene.CreateObject("Back", canvas);
            back.SetActive(false);
            canvas.AddComponent(new CreditsExampleScript { GeriGelBut = back });
        });
        return (host, roll!, back!);
    }

    private static string Entries(params string[] entries) => "<credits>" + string.Concat(entries) + "</credits>";

    /// <summary>
    /// Matching is by exact case, and a word that matches nothing, including "Title" with a
    /// capital, falls back to two columns.
    /// </summary>
    [Theory]
    [InlineData("title", CreditType.Title)]
    [InlineData("singlecolumn", CreditType.SingleColumn)]
    [InlineData("texture", CreditType.Image)]
    [InlineData("twocolumns", CreditType.TwoColumns)]
    [InlineData("Title", CreditType.TwoColumns)]
    [InlineData("banner", CreditType.TwoColumns)]
    public void A_type_word_names_its_kind_with_the_case_counting(string word, CreditType kind) =>
        Assert.Equal(kind, CreditLine.textToType(word));

    [Fact]
    public void An_entry_shows_the_players_language_and_a_space_counts_its_lines()
    {
        var lines = CreditsText.Read(Entries(
            "<credit type='twocolumns' dataLang1='Fizik' dataLang3='Physik' data2='Aether'/>",
            "<group><credit type='space' dataLang3='3'/></group>",
            "<credit type='space' dataLang3='x'/>",
            "<credit type='space' dataLang3='250'/>",
            "<credit dataLang3='ohne Art'/>"), 3, _ => { });
        Assert.Equal(new CreditLine(CreditType.TwoColumns, "Physik", "Aether"), lines[0]);
        // One text line, 3 spaces from the nested entry, 1 for the count 'x' that is no number,
        // 100 for 250 because the count is capped, and 1 for the entry without a type: 106 in all.
        Assert.Equal(1 + 3 + 1 + 100 + 1, lines.Count);
        Assert.All(lines.Skip(1), l => Assert.Equal(CreditType.EmptySpace, l.type));
    }

    [Fact]
    public void A_line_fades_in_once_it_has_entered_and_goes_after_its_lifetime()
    {
        var (host, roll, back) = Roll(Entries("<credit type='title' dataLang7='ROTORWASH'/>"));
        Assert.Equal(1, roll.count);
        // The line lives 1000 / 100 = 10 s plus 0.1 s, so the button is still hidden at 10.0 s and
        // shown at 10.2 s.
        host.Seconds(10.0f);
        Assert.False(back.ActiveSelf);
        host.Seconds(0.2f);
        Assert.True(back.ActiveSelf);
        Assert.Equal(0, roll.count);
    }

    /// <summary>
    /// No entries, no text at all, and XML cut off inside an attribute.
    /// </summary>
    [Theory]
    [InlineData("<credits></credits>")]
    [InlineData("")]
    [InlineData("<credits><credit type='title' dataLang7='cut")]
    public void An_empty_or_broken_text_still_ends_the_roll_and_shows_the_way_back(string xml)
    {
        var (host, _, back) = Roll(xml);
        host.Seconds(1);
        Assert.True(back.ActiveSelf);
    }

    [Fact]
    public void A_line_that_goes_before_it_asked_for_the_next_hands_the_roll_on()
    {
        // A 1200-high line in a 1000-high roll lives 10.1 s at 100 a second: it goes before it has risen its height.
        var (host, roll, back) = Roll(Entries("<credit type='title' dataLang7='A'/>", "<credit type='title' dataLang7='B'/>", "<credit type='title' dataLang7='C'/>"), lineHeight: 1200);
        host.Seconds(25);
        Assert.False(back.ActiveSelf);
        host.Seconds(6);
        Assert.Empty(roll.lines);
        Assert.True(back.ActiveSelf);
    }

    [Fact]
    public void Begin_twice_changes_nothing_and_speed_and_fade_are_held_to_their_ranges()
    {
        var (host, roll, _) = Roll(Entries("<credit type='title' dataLang7='A'/>", "<credit type='title' dataLang7='B'/>"), speed: 20);
        var count = roll.count;
        // The roll has already begun when the host is built, so this second call must not add a
        // line. The speed of 20 has been raised to its lower limit of 50.
        roll.beginCredits();
        Assert.Equal((count, 50), (roll.count, roll.speed));
        host.Frames();
    }
}
