/*
 * Tests the floor switch OyunIciAnahtar, which turns a gate off while something presses it, and
 * the scraping sound of a pushed crate. Plate() builds the switch and gate and lets them settle.
 * One test drops a real crate and leaves the contacts to the physics; the others on the switch
 * report contacts by hand, to control their order and timing.
 */
using System.Numerics;
using Rotorwash.Engine.Physics;
using Rotorwash.Engine.Scenes;
using Rotorwash.Game.Levels.Objects;

namespace Rotorwash.Game.Tests.Levels.Objects;

public sealed class SwitchTests
{
    private static (ObjectStage Stage, OyunIciAnahtar Switch, SceneObject Gate) Plate()
    {
        OyunIciAnahtar plate = null!;
        SceneObject gate = null!;
        var stage = new ObjectStage(scene =>
        {
            gate = scene.CreateObject("Gate");
            var o = scene.CreateObject("Switch");
            o.AddComponent(new Body2D { Kind = BodyKind.Static });
            // Raised by half its height, the box stands on the floor and its top is at 0.3.
            o.AddComponent(new BoxCollider2D { Size = new Vector2(1.4f, 0.3f), Offset = new Vector2(0, 0.15f) });
            plate = o.AddComponent(new OyunIciAnahtar { PasifizeOlacakObje = gate });
        });
        stage.Host.Seconds(0.3f);
        return (stage, plate, gate);
    }

    [Fact]
    public void A_crate_dropped_on_the_switch_shuts_the_gate_off_and_lifting_it_brings_the_gate_back()
    {
        var (stage, plate, gate) = Plate();
        var crate = stage.Scene.CreateObject("Crate");
        crate.Tag = ObjectTags.Fizik;
        crate.Layer = (int)GameLayer.SwitchPresser;
        crate.Transform.Position = new Vector3(0, 2, 0);
        crate.AddComponent(new Body2D { Mass = 3, FixedRotation = true });
        crate.AddComponent(new BoxCollider2D { Size = new Vector2(1.2f) });
        stage.Host.Seconds(1.5f);
        Assert.True(plate.TemasOldu);
        Assert.False(gate.ActiveSelf);

        // Moving the crate away by its transform reports no exit by hand, so the release has to
        // come from the physics.
        crate.Transform.Position = new Vector3(20, 2, 0);
        stage.Host.Seconds(0.5f);
        Assert.False(plate.TemasOldu);
        Assert.True(gate.ActiveSelf);
    }

    // Each case: what rests on the switch after each change, in order, a frame apart; then whether the gate ends shut.
    [Theory]
    [InlineData("press release", false)]       // a release within the cooldown is carried out, not lost
    [InlineData("press press release", true)]  // two crates, one lifted: the other still holds it down
    [InlineData("press release press", true)]
    [InlineData("hero", false)]                // the hero's body doesn't press it
    public void After_its_cooldown_the_switch_follows_what_rests_on_it(string changes, bool shut)
    {
        var (stage, plate, gate) = Plate();
        // Holds the colliders now on the switch, so that a release reports the very one that
        // entered. In "press press release" the second is popped, the first remains, and the gate
        // must end shut.
        var on = new Stack<Collider2D>();
        foreach (var change in changes.Split(' '))
        {
            switch (change)
            {
                case "press":
                    on.Push(stage.Thing(ObjectTags.Fizik, GameLayer.SwitchPresser));
                    plate.OnContactEnter(ObjectStage.Touch(plate, on.Peek()));
                    break;
                case "release":
                    plate.OnContactExit(ObjectStage.Touch(plate, on.Pop()));
                    break;
                case "hero":
                    plate.OnContactEnter(ObjectStage.Touch(plate, stage.Thing(ObjectTags.Player, GameLayer.Hero)));
                    break;
            }
            stage.Host.Frames(1);
        }
        // Outlasts the cooldown, so a change that came during it has been carried out by now.
        stage.Host.Seconds(0.6f);
        Assert.Equal(shut, plate.TemasOldu);
        Assert.Equal(!shut, gate.ActiveSelf);
    }

    [Fact]
    public void The_weight_under_a_chain_presses_a_switch_by_its_layer()
    {
        var (stage, plate, gate) = Plate();
        plate.OnContactEnter(ObjectStage.Touch(plate, stage.Thing("", GameLayer.SwitchPresser2)));
        // No frame runs between the contact and this check, so a first press must act within the
        // call itself.
        Assert.False(gate.ActiveSelf);
    }

    [Fact]
    public void A_pushed_crate_scrapes_while_it_slides_and_falls_quiet_when_it_rests()
    {
        var stage = new ObjectStage();
        var crate = stage.Scene.CreateObject("Crate");
        crate.Layer = (int)GameLayer.SwitchPresser;
        // The crate is 1.2 high, so it starts 0.1 above the floor, and the short drop must not
        // leave it scraping.
        crate.Transform.Position = new Vector3(-8, 0.7f, 0);
        var body = crate.AddComponent(new Body2D { Mass = 3, FixedRotation = true });
        crate.AddComponent(new BoxCollider2D { Size = new Vector2(1.2f), Friction = 0.6f });
        // A looping clip doesn't end by itself, so the silence at the end must come from
        // CrateScrape stopping it.
        var scrape = crate.AddComponent(new Engine.Audio.AudioSource { Clip = new("world/crate-scrape", 1), Loop = true });
        crate.AddComponent(new CrateScrape { Source = scrape });
        stage.Host.Seconds(0.5f);
        Assert.False(scrape.IsPlaying);

        body.Velocity = new Vector2(3, 0);
        stage.Host.Frames(3);
        Assert.True(scrape.IsPlaying);
        stage.Host.Seconds(3);
        // Confirms that friction has slowed the crate below the threshold, so the silence is
        // checked for a crate at rest.
        Assert.True(MathF.Abs(body.Velocity.X) < CrateScrape.Still);
        Assert.False(scrape.IsPlaying);
    }
}
