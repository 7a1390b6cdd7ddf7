/*
 * Tests a chain that LinkGenerator hangs from a static beam, with a weight at its end. Hung() sets
 * up the beam, the weight and the link template, and the generator makes the links as tagged
 * children of the beam. One test reads the finished joint, the other reports a shot's contact to a
 * link and lets the physics show whether the weight is still held.
 */
using System.Numerics;
using Rotorwash.Engine.Physics;
using Rotorwash.Engine.Scenes;
using Rotorwash.Game.Levels.Objects;

namespace Rotorwash.Game.Tests.Levels.Objects;

public sealed class ChainTests
{
    private static (ObjectStage Stage, LinkGenerator Chain, SceneObject Weight) Hung(int links)
    {
        LinkGenerator chain = null!;
        SceneObject weight = null!;
        var stage = new ObjectStage(scene =>
        {
            var beam = scene.CreateObject("Beam");
            beam.Transform.Position = new Vector3(0, 8, 0);
            var anchor = beam.AddComponent(new Body2D { Kind = BodyKind.Static });
            weight = scene.CreateObject("Weight");
            // A link is 0.4 long, so the weight starts half a unit below the chain's end: at y 5.5
            // for five links, 7.5 for none.
            weight.Transform.Position = new Vector3(0, 8 - links * 0.4f - 0.5f, 0);
            weight.AddComponent(new Body2D { Mass = 6 });
            weight.AddComponent(new BoxCollider2D { Size = new Vector2(0.9f) });
            var link = new Template("Link", o =>
            {
                o.Tag = ObjectTags.Chain;
                o.AddComponent(new Body2D { Mass = 0.4f });
                // Shifted down by half its height, the box reaches from the link's origin to 0.4
                // below it, so the origin is the top end.
                o.AddComponent(new BoxCollider2D { Size = new Vector2(0.16f, 0.4f), Offset = new Vector2(0, -0.2f) });
                o.AddComponent(new HingeJoint2D());
                o.AddComponent<Chain>();
            });
            chain = beam.AddComponent(new LinkGenerator { rb = anchor, link = link, weight = weight, chainLength = links, weightDistance = 0.1f });
        });
        return (stage, chain, weight);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    public void The_weight_hangs_under_the_last_link_and_swings_only_a_few_degrees(int links)
    {
        var (stage, chain, weight) = Hung(links);
        stage.Host.Seconds(2);
        Assert.Equal(links, chain.Object.Children.Count(c => c.Tag == ObjectTags.Chain));
        var joint = weight.Require<HingeJoint2D>();
        // With no links the weight must hinge on the beam's own body, otherwise on the last child,
        // so the order of the children matters here.
        Assert.Same(links == 0 ? chain.rb : chain.Object.Children.Last().Get<Body2D>(), joint.ConnectedBody);
        Assert.Equal((-6f, 6f), (joint.LowerAngle, joint.UpperAngle));
        // Held up: it hasn't fallen to the floor.
        Assert.InRange(weight.Transform.Position.Y, 8 - links * 0.4f - 1.5f, 8);
    }

    [Theory]
    [InlineData("Bullet", true)]
    [InlineData("HafifBullet", true)]
    [InlineData("Rocket", true)]
    [InlineData("Arrow", true)]
    [InlineData("Bow", false)]
    public void A_shot_breaks_the_link_it_strikes_and_the_weight_falls(string shot, bool breaks)
    {
        var (stage, chain, weight) = Hung(3);
        stage.Host.Seconds(0.5f);
        var link = chain.Object.Children.First(c => c.Tag == ObjectTags.Chain).Require<Chain>();
        var bullet = stage.Thing(shot);
        link.OnContactEnter(ObjectStage.Touch(link, bullet));
        stage.Host.Seconds(2);
        Assert.Equal(!breaks, link.IsAlive);
        Assert.Equal(!breaks, bullet.IsAlive);
        // With three links the weight starts at y 6.3; under 1 it must have dropped to the floor,
        // where its 0.9 box rests near 0.45.
        Assert.Equal(breaks, weight.Transform.Position.Y < 1);
    }
}
