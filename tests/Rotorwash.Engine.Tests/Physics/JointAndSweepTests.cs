/*
 * Checks hinge joints and fast shots by building a small scene, stepping it and reading back
 * positions or recorded touches. The hinge tests hang crates from an anchor that stays put and
 * look at where the weight ends up. The shot tests share FireVolley, which returns how many of a
 * hundred shots a thin target noticed, as trigger entries or as solid contacts. Each test builds
 * its own host, so nothing carries over between them.
 */
using System.Numerics;
using Rotorwash.Engine.Physics;
using Xunit.Abstractions;

namespace Rotorwash.Engine.Tests.Physics;

public sealed class JointAndSweepTests(ITestOutputHelper output)
{
    [Theory]
    [InlineData(true, 7.5f)]
    [InlineData(false, 90f)]
    public void A_hinge_keeps_a_swinging_weight_within_its_limits(bool limited, float widest)
    {
        var host = PhysicsFixture.Host();
        var anchor = host.Crate(new Vector2(0, 10), new Vector2(0.2f, 0.2f), tag: "Anchor");
        anchor.Kind = BodyKind.Static;
        var weight = host.Crate(new Vector2(0, 8), new Vector2(0.5f, 0.5f), tag: "Weight");
        var hinge = weight.Object.AddComponent<HingeJoint2D>();
        hinge.ConnectedBody = anchor;
        // The anchor is in the weight's own space: 8 + 2 = 10 puts the pin on the centre of the
        // static body, an arm of 2.
        hinge.Anchor = new Vector2(0, 2);
        hinge.UseLimits = limited;
        hinge.LowerAngle = -6;
        hinge.UpperAngle = 6;
        host.Steps();
        weight.Velocity = new Vector2(6, 0);

        var swing = 0f;
        for (var i = 0; i < 150; i++)
        {
            host.Steps();
            // Keeps the widest angle to either side, since the weight may be near the middle again
            // by the last step.
            swing = MathF.Max(swing, MathF.Abs(hinge.Angle));
        }

        // The lower bound proves that the weight swung at all. With limits of 6 either way the
        // peak must fall between 5 and 7.5; without them it must pass 20.
        Assert.InRange(swing, limited ? 5 : 20, widest);
        // The pin holds: the weight stays two units from the anchor.
        Assert.Equal(2, Vector2.Distance(weight.Position, anchor.Position), 1);
    }

    [Fact]
    public void A_rope_of_links_hangs_from_its_anchor_with_the_connected_anchor_set_by_hand()
    {
        var host = PhysicsFixture.Host();
        var anchor = host.Crate(new Vector2(0, 10), new Vector2(0.2f, 0.2f), tag: "Anchor");
        anchor.IsKinematic = true;
        var previous = anchor;
        var links = new List<Body2D>();
        for (var i = 1; i <= 6; i++)
        {
            var link = host.Crate(new Vector2(0, 10 - i * 0.5f), new Vector2(0.1f, 0.5f), tag: "Chain");
            var hinge = link.Object.AddComponent<HingeJoint2D>();
            hinge.ConnectedBody = previous;
            hinge.Anchor = new Vector2(0, 0.25f);
            previous = link;
            links.Add(link);
        }
        // Starts off its resting place of (0, 6.4), so the joint has to pull it in.
        var weight = host.Crate(new Vector2(0.5f, 6), new Vector2(0.6f, 0.6f), tag: "Candy");
        var pin = weight.Object.AddComponent<HingeJoint2D>();
        pin.AutoConnectedAnchor = false;
        pin.ConnectedBody = previous;
        pin.ConnectedAnchor = new Vector2(0, -0.6f);
        pin.UseLimits = true;
        pin.LowerAngle = -6;
        pin.UpperAngle = 6;

        host.Steps(200);

        Assert.Equal(0, weight.Position.X, 1);
        // The last link's centre hangs at 7; the weight's centre is pinned 0.6 below it.
        Assert.Equal(6.4f, weight.Position.Y, 1);

        // Cuts the third of six links: the weight falls with the lower three, while the first link
        // must still hang at 9.5.
        links[2].Object.Destroy();
        host.Steps(50);
        Assert.True(weight.Position.Y < 2, $"a cut rope drops its weight, now at {weight.Position.Y}");
        Assert.Equal(9.5f, links[0].Position.Y, 1);
    }

    [Theory]
    [InlineData(30f, true, true, 100)]
    [InlineData(60f, true, true, 100)]
    [InlineData(90f, true, true, 100)]
    [InlineData(90f, false, false, 100)]
    public void Shots_hit_a_thin_target_at_every_speed_when_swept_or_solid(float speed, bool sweep, bool trigger, int expected)
    {
        var hits = FireVolley(speed, sweep, trigger);
        Assert.Equal(expected, hits);
    }

    [Fact]
    public void Unswept_shots_skip_a_thin_trigger_at_speed()
    {
        // At 0.02 s a step, these speeds move a shot 0.6, 1.2 and 1.8 units. Target and shot
        // together are 0.9 wide, so the slowest can't step over it and the fastest misses about
        // half the time.
        var counts = new[] { 30f, 60f, 90f }.Select(speed => FireVolley(speed, sweep: false, trigger: true)).ToArray();
        output.WriteLine($"unswept hits of 100 at 30, 60, 90 units/s: {string.Join(", ", counts)}");
        Assert.Equal(100, counts[0]);
        Assert.InRange(counts[2], 1, 80);
    }

    /// <summary>A hundred shots, one per lane, each starting at another point of its first step's path.</summary>
    private static int FireVolley(float speed, bool sweep, bool trigger)
    {
        var host = PhysicsFixture.Host();
        host.World().Collisions.Set((int)GameLayer.EnemyBullet, (int)GameLayer.EnemyBullet, false);
        // 110 tall around y 50 covers -5 to 105, and so all lanes from 0 to 99.
        var target = host.Box<BoxCollider2D>("target", new Vector2(0, 50), new Vector2(0.8f, 110), GameLayer.HeroHitBox, "Player");
        target.IsTrigger = trigger;
        var hit = new HashSet<Collider2D>();
        var recorder = target.Object.AddComponent<Recorder>();
        var stepLength = speed * 0.02f;
        for (var i = 0; i < 100; i++)
        {
            // Shot i starts i hundredths of a step further back, so the volley samples the step
            // evenly. At speed 90, shot 50 starts at -10.9.
            var shot = host.Crate(new Vector2(-10 - stepLength * i / 100f, i), new Vector2(0.1f, 0.1f), GameLayer.EnemyBullet, "Bullet");
            shot.GravityScale = 0;
            shot.SweepTriggers = sweep;
            shot.Velocity = new Vector2(speed, 0);
        }
        // Even at speed 30, 60 steps carry a shot 36 units, well past the target.
        host.Steps(60);
        // A trigger target fills Entered and a solid one Contacts; the set counts a shot once
        // however often it touches.
        foreach (var other in recorder.Entered) hit.Add(other);
        foreach (var contact in recorder.Contacts) hit.Add(contact.Other);
        return hit.Count;
    }
}
