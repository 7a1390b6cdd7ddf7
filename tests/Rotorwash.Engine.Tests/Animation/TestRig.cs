/*
 * Builds the figure that the animation tests share, with objects named to match the paths in the
 * sample clips, and exposes the parts that tests read back. The constructor hands a scene-building
 * callback to TestHost, and that callback fills the properties, so they are ready once
 * construction ends. Tests then call Animate to step the Animator alone, or use Host to run whole
 * frames. Events from the clips arrive at the Listener on the root object.
 */
using System.Numerics;
using Rotorwash.Engine.Animation;
using Rotorwash.Engine.Animation.Content;
using Rotorwash.Engine.Rendering;
using Rotorwash.Engine.Scenes;

namespace Rotorwash.Engine.Tests.Animation;

/// <summary>A small cut-out figure animated by the sample clips, with a component that hears its events.</summary>
internal sealed class TestRig
{
    /// <summary>
    /// Loaded once and shared by all rigs, so a test that changed it would affect the others. The
    /// YAML file must be present in the test output folder.
    /// </summary>
    public static readonly AnimationLibrary Samples = AnimationLibrary.Load(Path.Combine(AppContext.BaseDirectory, "Animation", "samples.yaml"));
    /// <summary>
    /// Tests compare these by reference, so Lookup has to hand out these very instances.
    /// </summary>
    public static readonly TextureRegion Head = Sprite("head"), HeadHurt = Sprite("head-hurt");

    public TestRig(bool listening = true)
    {
        Host = new TestHost(scene =>
        {
            Root = scene.CreateObject("Rig");
            var body = Root.CreateChild("Body", new Vector3(0, 1, 0));
            LegR = body.CreateChild("LegR").Transform;
            LegL = body.CreateChild("LegL").Transform;
            ArmR = body.CreateChild("ArmR", new Vector3(0.3f, 0.8f, 0)).Transform;
            HeadRenderer = body.CreateChild("Head").AddComponent(new SpriteRenderer { Sprite = Head });
            Flash = Root.CreateChild("Flash");
            // Starts inactive, so a test can see the Hurt clip switch it on.
            Flash.SetActive(false);
            if (listening) Listener = Root.AddComponent<Listener>();
            // Added last, when the children and the listener already exist.
            Animator = Root.AddComponent(new Animator { Controller = Samples.Animator("test-rig"), Sprites = Lookup });
        });
    }

    public TestHost Host { get; }
    public SceneObject Root { get; private set; } = null!;
    /// <summary>
    /// Relies on Body being the first child created under Root; creating Flash earlier would break
    /// it.
    /// </summary>
    public Transform Body => Root.Transform.Children[0];
    public Transform LegR { get; private set; } = null!;
    public Transform LegL { get; private set; } = null!;
    public Transform ArmR { get; private set; } = null!;
    public SpriteRenderer HeadRenderer { get; private set; } = null!;
    public SceneObject Flash { get; private set; } = null!;
    public Animator Animator { get; private set; } = null!;
    public Listener? Listener { get; private set; }

    /// <summary>Poses the rig as the frame's animation point would, without the rest of the frame.</summary>
    public void Animate(float seconds) => ((IAnimated)Animator).Animate(seconds, seconds);

    public int Warnings(string containing) =>
        Host.Log.Recent.Count(line => line.StartsWith("[Warning]", StringComparison.Ordinal) && line.Contains(containing, StringComparison.Ordinal));

    /// <summary>
    /// Turns the sprite names used in clips into regions, and gives null for any other name.
    /// </summary>
    private static TextureRegion? Lookup(string name) => name switch { "head" => Head, "head-hurt" => HeadHurt, _ => null };

    private static TextureRegion Sprite(string name) => new("rig.png", new RectF(0, 0, 10, 10), Vector2.One, Vector2.Zero) { Name = name };
}

/// <summary>Counts the events that reach it, the way the game's sound and effect components will receive them.</summary>
internal sealed class Listener : Component
{
    public int Footsteps { get; private set; }
    public List<string> Swings { get; } = [];
    public string? LastSetInteger { get; private set; }

    /// <summary>
    /// Events find these methods by name, so renaming one would leave its event without a handler,
    /// which only logs a warning.
    /// </summary>
    public void Footstep() => Footsteps++;
    public void Swing(string weight) => Swings.Add(weight);
    /// <summary>
    /// Receives the whole text, such as "Dead=1", without splitting it.
    /// </summary>
    public void SetInteger(string assignment) => LastSetInteger = assignment;
}
