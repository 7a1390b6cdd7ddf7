/*
 * Checks the world's ray and circle queries: which collider they find, at what distance, and
 * through which mask. Most tests use Row, a fixed line of a trigger, a wall and an enemy, whose
 * edges give the expected distances. The others build their own scene to cover edges shaped at run
 * time, colliders that move or change layer, and a ray starting inside a body. The last test
 * checks that repeated queries allocate no managed memory.
 */
using System.Numerics;
using Rotorwash.Engine.Physics;

namespace Rotorwash.Engine.Tests.Physics;

public sealed class QueryTests
{
    private static readonly int Enemies = CollisionTable.Mask((int)GameLayer.Enemy);
    private static readonly int Hero = CollisionTable.Mask((int)GameLayer.HeroHitBox);

    /// <summary>A wall of scenery at x 2, an enemy at x 5 and a trigger at x 1, all on the line y = 0.</summary>
    private static TestHost Row()
    {
        var host = PhysicsFixture.Host();
        host.Box<BoxCollider2D>("wall", new Vector2(2, 0), new Vector2(1, 2), GameLayer.Scenery, "Wall");
        host.Box<CircleCollider2D>("orc", new Vector2(5, 0), Vector2.One, GameLayer.Enemy, "Orc");
        // The zone shares the enemy layer and stands in front of both others, so a mask alone
        // doesn't hide it; only the trigger setting does.
        host.Box<BoxCollider2D>("zone", new Vector2(1, 0), new Vector2(0.5f, 2), GameLayer.Enemy, "Zone").IsTrigger = true;
        return host;
    }

    [Fact]
    public void A_ray_reports_the_nearest_hit_of_its_mask_with_point_normal_and_distance()
    {
        var world = Row().World();

        // The wall is 1 wide around x 2, so its near face is at 1.5. The zone's face at 0.75 is
        // nearer but is skipped while queries ignore triggers.
        var any = world.Raycast(Vector2.Zero, Vector2.UnitX, 10);
        Assert.Equal("Wall", any.Collider?.Tag);
        Assert.Equal(1.5f, any.Distance, 3);
        Assert.Equal(new Vector2(1.5f, 0), any.Point);
        Assert.Equal(-Vector2.UnitX, any.Normal);

        // The direction has length 3, yet the distance must come out in world units: 4.5 is the
        // circle's near edge.
        var enemy = world.Raycast(Vector2.Zero, new Vector2(3, 0), 10, Enemies);
        Assert.Equal("Orc", enemy.Collider?.Tag);
        Assert.Equal(4.5f, enemy.Distance, 3);

        // A reach of 4 stops short of the enemy's edge at 4.5.
        Assert.False(world.Raycast(Vector2.Zero, Vector2.UnitX, 4, Enemies).Hit);
        Assert.False(world.Raycast(Vector2.Zero, -Vector2.UnitX, 10).Hit);
        world.QueriesHitTriggers = true;
        Assert.Equal("Zone", world.Raycast(Vector2.Zero, Vector2.UnitX, 10).Collider?.Tag);
    }

    [Theory]
    [InlineData(2f, 0f)]
    [InlineData(5.2f, 0.1f)]
    public void A_ray_that_starts_inside_a_shape_hits_it_at_distance_zero(float x, float y)
    {
        var world = Row().World();
        // The two cases start at the wall's centre and inside the enemy's circle, about 0.22 from
        // its centre.
        var hit = world.Raycast(new Vector2(x, y), Vector2.UnitY, 3);
        Assert.True(hit.Hit);
        Assert.Equal(0, hit.Distance);
        Assert.Equal(new Vector2(x, y), hit.Point);
    }

    [Fact]
    public void An_enemy_standing_inside_the_hero_still_sees_him()
    {
        var host = PhysicsFixture.Host();
        var hero = host.Crate(new Vector2(0, 1.5f), new Vector2(1, 3), GameLayer.HeroHitBox, "Player");
        hero.GravityScale = 0;
        // The ray starts inside the crate, which spans x -0.5 to 0.5 and y 0 to 3. No step has run
        // since it was made, so the query must already know it.
        var sight = host.World().Raycast(new Vector2(0.2f, 2), -Vector2.UnitX, 6, Hero);
        Assert.Same(hero, sight.Body);
        Assert.Equal("Player", sight.Collider?.Tag);
    }

    [Fact]
    public void All_hits_fill_the_buffer_nearest_first_and_a_short_buffer_keeps_the_nearest()
    {
        var host = Row();
        host.Box<BoxCollider2D>("crate", new Vector2(8, 0), Vector2.One, tag: "Crate");
        var world = host.World();
        var hits = new RaycastHit[8];

        var count = world.RaycastAll(new Vector2(-1, 0), Vector2.UnitX, 20, hits);
        Assert.Equal(["Wall", "Orc", "Crate"], hits.Take(count).Select(h => h.Collider!.Tag));

        var two = new RaycastHit[2];
        // Looking back from x 20, the near faces lie at 11.5, 14.5 and 17.5 units. With two slots
        // the wall, the farthest, is the one left out.
        Assert.Equal(2, world.RaycastAll(new Vector2(20, 0), -Vector2.UnitX, 30, two));
        Assert.Equal(["Crate", "Orc"], two.Select(h => h.Collider!.Tag));

        // From inside the wall, the wall comes first at distance 0.
        Assert.Equal(2, world.RaycastAll(new Vector2(2, 0), Vector2.UnitX, 5, hits));
        // The second hit is the enemy at x 4.5; the reach ends at x 7, before the crate's face at
        // 7.5.
        Assert.Equal((0f, "Wall"), (hits[0].Distance, hits[0].Collider!.Tag));
    }

    [Fact]
    public void The_circle_overlap_finds_colliders_of_its_mask_only()
    {
        var world = Row().World();
        var found = new Collider2D[4];

        // The centre lies about 0.94 from the enemy's centre, so 0.44 from its edge: a radius of
        // 0.5 reaches it and 0.2 doesn't.
        Assert.Equal("Orc", world.OverlapCircle(new Vector2(4.2f, 0.5f), 0.5f)?.Tag);
        Assert.Null(world.OverlapCircle(new Vector2(4.2f, 0.5f), 0.2f));
        // The enemy's edge is 1.5 away, just out of reach, and the wall at 0.5 is not in the mask.
        Assert.Null(world.OverlapCircle(new Vector2(3, 0), 1.4f, Enemies));
        Assert.Equal(2, world.OverlapCircle(new Vector2(3.5f, 0), 1.2f, found));
        // Sorting the tags keeps the test free of the order in which the overlap reports them.
        Assert.Equal(["Wall", "Orc"], found.Take(2).Select(c => c.Tag).Order().Reverse());
    }

    [Fact]
    public void The_ground_probe_feels_an_edge_set_from_points_at_run_time()
    {
        var host = PhysicsFixture.Host();
        var slope = host.Box<EdgeCollider2D>("slope", Vector2.Zero, Vector2.Zero, tag: "Ground");
        var world = host.World();
        Assert.Null(world.OverlapCircle(new Vector2(3, 1.1f), 0.2f));

        // The repeated last point makes a piece of no length, which the edge must put up with. The
        // slope from (2, 0) to (4, 2) passes through (3, 1), just under the probe.
        slope.SetPoints([new Vector2(0, 0), new Vector2(2, 0), new Vector2(4, 2), new Vector2(4, 2)]);
        host.Steps();
        Assert.Equal("Ground", world.OverlapCircle(new Vector2(3, 1.1f), 0.2f)?.Tag);
        Assert.Null(world.OverlapCircle(new Vector2(1, 0.3f), 0.2f));
        // At x 2.5 the slope is 0.5 high, so a ray from y 1 falls 0.5.
        Assert.Equal(0.5f, world.Raycast(new Vector2(2.5f, 1), -Vector2.UnitY, 3).Distance, 3);
    }

    [Fact]
    public void Queries_find_a_collider_where_it_is_now_and_on_the_layer_it_is_on_now()
    {
        var host = PhysicsFixture.Host();
        var orc = host.Crate(Vector2.Zero, layer: GameLayer.Enemy, tag: "Orc");
        orc.GravityScale = 0;
        var wall = host.Box<BoxCollider2D>("wall", new Vector2(0, 3), Vector2.One, tag: "Wall");
        var world = host.World();
        // Looks down from y 6 to -4, so the wall at y 3 is met before anything at y 0.
        string? Down(float x, int mask = CollisionTable.Everything) => world.Raycast(new Vector2(x, 6), -Vector2.UnitY, 10, mask).Collider?.Tag;

        orc.Velocity = new Vector2(10, 0);
        host.Steps(50);
        Assert.Equal(10, orc.Position.X, 1);
        Assert.Equal("Orc", Down(10, Enemies));
        // The mask is needed here, as the wall still stands over x 0.
        Assert.Null(Down(0, Enemies));
        Assert.Equal("Orc", world.OverlapCircle(new Vector2(10, 0), 0.2f)?.Tag);

        // A still collider that game code moves is met at its new place after the step.
        wall.Transform.Position = new Vector3(20, 3, 0);
        host.Steps();
        Assert.Equal("Wall", Down(20));
        Assert.Null(Down(0));

        // A new layer counts at once, as it does for contacts after the next step.
        orc.Object.Layer = (int)GameLayer.Scenery;
        Assert.Null(Down(10, Enemies));
        Assert.Equal("Orc", Down(10, CollisionTable.Mask((int)GameLayer.Scenery)));

        // Only the collider goes; the body stays. No step follows, so the queries must forget the
        // shape at once.
        orc.Object.RemoveComponent(orc.Object.Get<BoxCollider2D>()!);
        Assert.Null(Down(10));
        Assert.Null(world.OverlapCircle(new Vector2(10, 0), 0.2f));
    }

    [Fact]
    public void Probing_allocates_nothing()
    {
        var world = Row().World();
        var hits = new RaycastHit[4];
        var found = new Collider2D[4];
        void Probe()
        {
            for (var i = 0; i < 50; i++)
            {
                world.Raycast(new Vector2(0, i * 0.01f), Vector2.UnitX, 10, Enemies);
                world.Raycast(new Vector2(2, 0), Vector2.UnitY, 10);
                world.RaycastAll(Vector2.Zero, Vector2.UnitX, 10, hits);
                world.OverlapCircle(new Vector2(5, 0), 1, found);
                world.OverlapCircle(new Vector2(5, 0), 1);
            }
        }
        // A first pass gets one-time setup out of the way, so the second measures only what each
        // query costs.
        Probe();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Probe();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
