/*
 * Runs the three kinds of enemy over the arena's ground and checks where they walk, what they see
 * and how they jump and strike. Make turns a kind's name into a spawned enemy, so one theory
 * covers them all. The default Arena has a step and a ledge to the left; steps: false leaves them
 * out for tests that need level ground. Positions are sampled while the host runs, because a peak
 * or a turn can't be read from the final state.
 */
using System.Numerics;
using Rotorwash.Engine.Physics;
using Rotorwash.Game.Enemies;

namespace Rotorwash.Game.Tests.Enemies;

public sealed class MovementTests
{
    public static TheoryData<string> Kinds => ["orc", "heavy", "monster"];

    /// <summary>
    /// Any name other than orc or heavy makes a monster, so a new entry in Kinds needs its own arm
    /// here.
    /// </summary>
    private static EnemyBase Make(Arena arena, string kind, float x, bool facingLeft = true) => kind switch
    {
        "orc" => arena.Spawn<OrcBasic>(arena.Builder.Orc(2), x, facingLeft),
        "heavy" => arena.Spawn<AgirOrc>(arena.Builder.Heavy("grey", armed: true), x, facingLeft),
        _ => arena.Spawn<TekGozCanavar>(arena.Builder.Monster(1), x, facingLeft),
    };

    [Theory, MemberData(nameof(Kinds))]
    public void Each_kind_climbs_the_step_without_flying_and_turns_back_at_the_ledge(string kind)
    {
        var arena = new Arena();
        var enemy = Make(arena, kind, 0);
        var peak = 0f;
        var climbed = false;
        // The condition also records: it keeps the highest point so far and latches climbed once
        // the enemy is past x = -9 and above 1.7. Only a turn to the right after that ends the
        // wait, so an earlier turn doesn't count.
        arena.Host.WaitUntil(() =>
        {
            var p = enemy.Transform.Position2;
            peak = MathF.Max(peak, p.Y);
            climbed |= p.X < -9 && p.Y > 1.7f;
            return climbed && !enemy.FacesLeft;
        }, timeoutSeconds: 40);
        // At least 1.8 shows he got up the step; more than 3.5 would mean he flew.
        Assert.InRange(peak, 1.8f, 3.5f);
        Assert.True(enemy.Transform.Position2.X > -20, "it walked off the ledge");
        arena.Host.Seconds(1);
        Assert.True(enemy.Transform.Position2.Y > 1.7f, "it fell after turning");
    }

    [Theory, MemberData(nameof(Kinds))]
    public void Facing_right_turns_the_rays_so_the_hero_ahead_is_seen_ahead(string kind)
    {
        var arena = new Arena(steps: false);
        arena.PlaceHero(kind == "monster" ? 3 : 5);
        var enemy = Make(arena, kind, 0, facingLeft: false);
        // Kept as delegates so that each call looks again, before and after the turn.
        Func<bool> ahead, behind;
        switch (enemy)
        {
            case OrcBasic orc: ahead = orc.HeroInSight; behind = () => orc.ArkamiGordumMu() || orc.ArkamiGordumMu2(); break;
            case AgirOrc heavy: ahead = heavy.KarakteriGordumMu; behind = heavy.KarakteriArkamdaGordumMu; break;
            case TekGozCanavar monster: ahead = monster.KarakteriDuzGordumMu; behind = monster.KarakteriArkamdaGordumMu; break;
            default: throw new InvalidOperationException();
        }
        Assert.True(ahead());
        Assert.False(behind());
        // No frame runs between the checks, so only the turn itself can swap the answers.
        enemy.Turn();
        Assert.False(ahead());
        Assert.True(behind());
    }

    [Theory, InlineData(5f), InlineData(-5f)]
    public void An_orc_runs_at_the_hero_on_either_side_and_its_blade_strikes_once_a_swing(float heroX)
    {
        var arena = new Arena(steps: false);
        arena.PlaceHero(heroX);
        var orc = arena.Spawn<OrcBasic>(arena.Builder.Orc(2), 0, facingLeft: heroX < 0);
        arena.Host.WaitUntil(() => orc.Anim!.GetBool("UsttenSaldiri"), timeoutSeconds: 5);
        Assert.InRange(MathF.Abs(heroX - orc.Transform.Position2.X), 1.5f, 2.4f);
        // Time for two swings; a blade that struck twice in one swing would add a third tag to the
        // list.
        arena.Host.Seconds(2.2f);
        Assert.Equal(["Orc2Silah", "Orc2Silah"], arena.Blows!.Tags);
    }

    [Fact]
    public void A_heavy_orc_wedged_under_a_thick_platform_climbs_onto_it_without_stacking_its_jumps_into_the_sky()
    {
        // A one-way block 1.5 thick just ahead, the hero above it: the platform ray keeps seeing the block while
        // he rises through it, so a jump starts every step.
        var arena = new Arena(steps: false);
        var block = arena.Scene.CreateObject("Block");
        block.Layer = (int)GameLayer.Platform;
        block.Transform.Position = new Vector3(-4, 1.8f, 0);
        block.AddComponent(new Body2D { Kind = BodyKind.Static });
        // Centred at 1.8 and 1.5 thick, the block has its top at 1.8 + 0.75 = 2.55, which is why
        // the orc must end between 2.4 and 2.7.
        block.AddComponent(new BoxCollider2D { Size = new Vector2(3, 1.5f), OneWay = true });
        arena.PlaceHero(-4, 8);
        var heavy = arena.Spawn<AgirOrc>(arena.Builder.Heavy("grey", armed: true), 0);
        var peak = 0f;
        // Runs all 600 frames without stopping at the first landing, so a late or repeated jump
        // still raises the peak.
        for (var frame = 0; frame < 600; frame++)
        {
            arena.Host.Frames();
            peak = MathF.Max(peak, heavy.Transform.Position2.Y);
        }
        Assert.InRange(peak, 2.5f, 6.5f);
        Assert.InRange(heavy.Transform.Position2.Y, 2.4f, 2.7f);
    }
}
