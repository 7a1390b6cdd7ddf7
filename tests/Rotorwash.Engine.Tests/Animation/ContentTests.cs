/*
 * Checks how YAML text becomes clips and animators: error reports, easing keywords, the sample
 * file, folder loading and event arguments. Most tests pass a string to AnimationLibrary.Read with
 * a made-up file name and inspect the result by clip or animator name. The folder test goes
 * through real files instead, and the last test plays a loaded animator so that its events reach
 * the Hands component.
 */
using Rotorwash.Engine.Animation.Content;
using Rotorwash.Engine.Animation;
using Rotorwash.Engine.Motion;

namespace Rotorwash.Engine.Tests.Animation;

public sealed class ContentTests
{
    private const string Clip = """
        clips:
          wave:
            length: 0.5
            tracks:
              Arm: { rotation: [[0, 0], [0.5, 90]] }

        """;

    [Theory]
    [InlineData("clips:\n  a:\n    length: 1\n    tracks:\n      Arm: { rotaton: [[0, 1]] }\n", 5, "'rotaton' is not known")]
    [InlineData("clips:\n  a:\n    length: 1\n    tracks:\n      Arm:\n        x: [[0, 1, ease-sideways]]\n", 6, "'ease-sideways' is not an easing")]
    [InlineData("clips:\n  a:\n    length: 1\n    tracks:\n      Arm: { x: [[0, 1], [half, 2]] }\n", 5, "should be a time")]
    [InlineData("clips:\n  a:\n    loop: true\n", 3, "needs a length above 0")]
    [InlineData("clips:\n  a:\n    length: 1\n    events: [[0.5, Step, [1]]]\n", 4, "argument should be a single value")]
    [InlineData("clips:\n  a: { length: 1\n  b: 2\n", 3, "")]
    [InlineData("clips:\n  a: { length: 1 }\n  a: { length: 2 }\n", 3, "")]
    [InlineData(Clip + "animators:\n  m:\n    layers:\n      - name: base\n        states: { A: waev }\n", 10, "no clip 'waev'")]
    [InlineData(Clip + "animators:\n  m:\n    parameters: { Go: bool }\n    layers:\n      - name: base\n        states: { A: wave, B: wave }\n        transitions:\n          - { from: A, to: B, when: Gone }\n", 13, "'Gone', which is not a parameter")]
    [InlineData(Clip + "animators:\n  m:\n    parameters: { Go: float }\n    layers:\n      - name: base\n        states: { A: wave }\n        transitions:\n          - { from: A, to: C, when: Go > 1 }\n", 8, "no state 'C'")]
    [InlineData(Clip + "animators:\n  m:\n    parameters: { Go: trigger }\n    layers:\n      - name: base\n        states: { A: wave }\n        transitions:\n          - { from: A, to: A, when: Go == 2 }\n", 13, "not a number")]
    public void A_bad_file_fails_with_its_name_its_line_and_what_is_wrong(string yaml, int line, string problem)
    {
        var error = Assert.Throws<AnimationContentException>(() => new AnimationLibrary().Read(yaml, "hero.yaml"));
        Assert.Equal("hero.yaml", error.File);
        Assert.Equal(line, error.Line);
        Assert.Contains(problem, error.Problem);
        // The message must open with file and line, as in "hero.yaml:5: ", besides exposing them
        // as properties.
        Assert.StartsWith($"hero.yaml:{line}: ", error.Message);
    }

    [Theory]
    [InlineData("", Ease.Linear)]
    [InlineData(", linear", Ease.Linear)]
    [InlineData(", step", Ease.Step)]
    [InlineData(", ease-in", Ease.CubicIn)]
    [InlineData(", ease-out", Ease.CubicOut)]
    [InlineData(", ease-in-out", Ease.CubicInOut)]
    public void Easing_keywords_name_the_cubic_curves(string easing, Ease expected)
    {
        // The doubled braces are literal YAML braces. The easing text lands inside the first key,
        // so ", step" gives [[0, 0, step], [1, 1]], and Keys[0] is the key to inspect.
        var yaml = $"clips:\n  a:\n    length: 1\n    tracks:\n      Arm: {{ x: [[0, 0{easing}], [1, 1]] }}\n";
        var key = new AnimationLibrary().Read(yaml, "hero.yaml").Clip("a").Curves.Single().Curve.Keys[0];
        Assert.Equal(expected, key.Ease);
    }

    [Fact]
    public void The_samples_read_with_units_easings_and_typed_event_arguments()
    {
        var library = TestRig.Samples;
        Assert.Equal(0.3f, library.Clip("hurt").Length, 5);
        Assert.True(library.Clip("run").Loop);
        Assert.False(library.Clip("strike").Loop);

        // The curve is found by its path from the animated object, here the right arm under Body.
        // Its four handle numbers must arrive in file order.
        var arm = library.Clip("strike").Curves.Single(c => c.Path == "Body/ArmR").Curve.Keys[0];
        Assert.Equal((Ease.Bezier, new BezierHandles(0.4f, -0.5f, 0.6f, 1.3f)), (arm.Ease, arm.Handles));
        Assert.Equal(EventArgument.Of("heavy"), library.Clip("strike").Events[0].Argument);
        Assert.Equal(EventArgument.Of("Dead=1"), library.Clip("hurt").Events[0].Argument);

        var rig = library.Animator("test-rig");
        // The order matters beyond this test: other tests address layers by index, and layer 1 is
        // arms.
        Assert.Equal(["base", "arms", "effects"], rig.Layers.Select(l => l.Name));
        Assert.Equal(new Condition("Speed", ConditionMode.Greater, 0.1f), rig.Layers[0].Transitions[2].Conditions[0]);
        Assert.Equal(new Condition("Crouch", ConditionMode.False), rig.Layers[0].Transitions[1].Conditions[0]);
        Assert.Null(rig.Layers[1].Transitions[0].From);
    }

    [Fact]
    public void A_folder_reads_every_file_clips_first_so_an_animator_may_play_a_clip_of_a_later_file()
    {
        var folder = Directory.CreateTempSubdirectory();
        try
        {
            // The animator's file sorts before the clip's file, so reading both in name order in a
            // single pass would not find wave. Assert.Same then shows that the state holds the
            // library's own clip object.
            File.WriteAllText(Path.Combine(folder.FullName, "a-hero.yaml"), "animators:\n  hero: { layers: [{ name: base, states: { Wave: wave } }] }\n");
            File.WriteAllText(Path.Combine(folder.FullName, "b-clips.yaml"), Clip);
            var library = AnimationLibrary.LoadFolder(folder.FullName);
            Assert.Same(library.Clip("wave"), library.Animator("hero").Layers[0].States[0].Clip);
        }
        finally { folder.Delete(recursive: true); }
    }

    [Fact]
    public void Event_arguments_reach_handlers_that_take_text_whole_numbers_or_fractions()
    {
        // An unquoted 3 reaches an int parameter and 0.5 a float one, while the quoted "3" stays
        // text for Say. The quoted "4" goes to Shake, which takes an int, and must be converted.
        const string yaml = """
            clips:
              shots:
                length: 1
                events: [[0.1, Shake, 3], [0.2, Recoil, 0.5], [0.3, Say, "3"], [0.4, Shake, "4"]]
            animators:
              gun: { layers: [{ name: base, states: { Fire: shots } }] }
            """;
        var library = new AnimationLibrary().Read(yaml, "gun.yaml");
        var host = new TestHost();
        var gun = host.Scene.CreateObject("Gun");
        var hands = gun.AddComponent<Hands>();
        var animator = gun.AddComponent(new Animator { Controller = library.Animator("gun") });
        ((Rotorwash.Engine.Scenes.IAnimated)animator).Animate(1, 1);
        Assert.Equal(["shake 3", "recoil 0.5", "say 3", "shake 4"], hands.Calls);
    }

    private sealed class Hands : Rotorwash.Engine.Scenes.Component
    {
        public List<string> Calls { get; } = [];
        public void Shake(int preset) => Calls.Add($"shake {preset}");
        /// <summary>
        /// This handler is private and must still be found. The invariant culture keeps the text
        /// "0.5" on machines that write a decimal comma.
        /// </summary>
        private void Recoil(float strength) => Calls.Add($"recoil {strength.ToString(System.Globalization.CultureInfo.InvariantCulture)}");
        public void Say(string text) => Calls.Add($"say {text}");
    }
}
