/*
 * Checks how layers combine on one transform and how an Animator survives a change to its rig. The
 * first test uses a small three-layer controller whose clips hold a constant pose, so the result
 * depends on blending and not on time. The second uses TestRig, replaces a renderer and calls
 * Rebind before the next step.
 */
using Rotorwash.Engine.Animation;
using Rotorwash.Engine.Animation.Content;
using Rotorwash.Engine.Rendering;
using Rotorwash.Engine.Scenes;

namespace Rotorwash.Engine.Tests.Animation;

public sealed class LayerBlendingTests
{
    /// <summary>
    /// Layers apply in file order, each on top of the result so far. Arm is looked up by name below
    /// the object that holds the Animator, so Build must create a child with that name.
    /// </summary>
    private const string Yaml = """
        clips:
          lean: { length: 1, tracks: { Arm: { rotation: [[0, 30]], x: [[0, 2]] } } }
          twitch: { length: 1, tracks: { Arm: { rotation: [[0, 10]] } } }
          aim: { length: 1, tracks: { Arm: { rotation: [[0, -50]] } } }
        animators:
          arm:
            layers:
              - { name: base, states: { Lean: lean } }
              - { name: shiver, blending: additive, states: { Twitch: twitch } }
              - { name: aim, weight: 0.5, states: { Aim: aim } }
        """;

    private static (Animator Animator, Transform Arm) Build()
    {
        var host = new TestHost();
        var root = host.Scene.CreateObject("Figure");
        var arm = root.CreateChild("Arm").Transform;
        var animator = root.AddComponent(new Animator { Controller = new AnimationLibrary().Read(Yaml, "arm.yaml").Animator("arm") });
        return (animator, arm);
    }

    private static void Pose(Animator animator) => ((IAnimated)animator).Animate(0.1f, 0.1f);

    [Fact]
    public void An_additive_layer_adds_to_what_lies_below_and_a_weighted_one_pulls_part_way()
    {
        var (animator, arm) = Build();
        Pose(animator);
        // 30 from the base, plus 10 added, then half way toward -50.
        Assert.Equal((30 + 10 + -50) / 2f, arm.LocalRotation, 3);
        // Only the base clip keys x. The half-weighted aim layer must not drag it toward 0.
        Assert.Equal(2, arm.LocalPosition.X, 4);

        // Index 2 is the aim layer. At weight 0 it drops out and leaves 30 + 10 = 40.
        animator.SetLayerWeight(2, 0);
        Pose(animator);
        Assert.Equal(40, arm.LocalRotation, 3);
    }

    [Fact]
    public void Rebinding_after_the_rig_swaps_a_renderer_drives_the_new_one_and_keeps_the_state()
    {
        var rig = new TestRig();
        rig.Animator.SetFloat("Speed", 2);
        rig.Animator.Play("Move", 0, 0.3f);
        var head = rig.HeadRenderer.Object;
        // The animator was set up against this renderer, so the new one is driven only after
        // Rebind looks the targets up again.
        head.RemoveComponent(rig.HeadRenderer);
        var fresh = head.AddComponent(new SpriteRenderer { Sprite = TestRig.Head });

        rig.Animator.Rebind();
        rig.Animator.SetTrigger("Hurt");
        rig.Animate(0.05f);
        Assert.Same(TestRig.HeadHurt, fresh.Sprite);
        Assert.Equal("Move", rig.Animator.GetCurrentState().Name);
        // Time must go on from 0.3 and not restart, so Rebind may not reset the playing state.
        Assert.True(rig.Animator.GetCurrentState().NormalizedTime > 0.3);
    }
}
