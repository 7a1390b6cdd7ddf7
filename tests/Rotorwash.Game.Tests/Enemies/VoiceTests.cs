/*
 * Listens to the enemies through a silent audio output that records voices instead of playing
 * them. Out reaches that output through the arena's mixer, and Heard lists the clips started so
 * far, so a test can wait for a sound as it would for any other event. The tests cover sounds tied
 * to an action, a bang that must play to its end, and the limits on voices when a crowd dies at
 * once.
 */
using System.Numerics;
using Rotorwash.Engine.Audio;
using Rotorwash.Engine.Scenes;
using Rotorwash.Game.Enemies;

namespace Rotorwash.Game.Tests.Enemies;

public sealed class VoiceTests
{
    /// <summary>
    /// The cast needs a host whose mixer plays into a SilentAudioOut; with another output it
    /// throws.
    /// </summary>
    private static SilentAudioOut Out(Arena arena) => (SilentAudioOut)AudioMixer.Of(arena.Host.Runtime).Out;

    /// <summary>
    /// Reads the record of started voices, not those still playing, so a clip stays in the list
    /// after it ends.
    /// </summary>
    private static IEnumerable<string> Heard(Arena arena) => Out(arena).Started.Select(v => v.Clip);

    [Fact]
    public void A_heavy_orc_grunts_as_it_raises_its_guard_and_when_it_summons_and_its_monsters_arrive_with_a_sound()
    {
        var arena = new Arena(steps: false);
        var heavy = arena.Spawn<AgirOrc>(arena.Builder.Heavy("grey", armed: true), 0);
        var shot = arena.Shoot("Bullet", heavy.Transform.Position2 + new Vector2(-2, 3.2f), Vector2.Zero, lifetime: 10);
        shot.Get<Engine.Physics.Body2D>()!.Kind = Engine.Physics.BodyKind.Kinematic;
        arena.Host.WaitUntil(() => heavy.isDefense, timeoutSeconds: 1);
        arena.Host.Seconds(0.2f);
        Assert.Contains(EnemySounds.HeavyGuard, Heard(arena));
        // Raising the guard must not already sound like a summon, which comes only after several
        // guard steps.
        Assert.DoesNotContain(EnemySounds.HeavySummon, Heard(arena));

        arena.Host.WaitUntil(() => heavy.olusturulan == 1, timeoutSeconds: 3);
        Assert.Contains(EnemySounds.HeavySummon, Heard(arena));
        arena.Host.Seconds(0.7f);
        // One arrival sound for each of the two monsters, the second coming after the first
        // summon.
        Assert.Equal(2, Heard(arena).Count(c => c == EnemySounds.Spawn));
    }

    [Fact]
    public void A_monster_shot_is_heard_leaving_and_bursting_on_the_ground()
    {
        var arena = new Arena(steps: false);
        var hero = arena.PlaceHero(-8);
        arena.Spawn<TekGozCanavar>(arena.Builder.Monster(2), 0);
        arena.Host.WaitUntil(() => Heard(arena).Contains(EnemySounds.MonsterShot), timeoutSeconds: 2);
        // The impact may not be heard while the shot is still on its way.
        Assert.DoesNotContain(EnemySounds.MonsterShotImpact, Heard(arena));
        // The hero jumps clear, so the shot bursts on the floor behind him.
        arena.Host.WaitUntil(() => arena.Scene.Objects.Any(o => o.Get<EnemyProjectile>() is { Spent: false }), timeoutSeconds: 1);
        hero.Transform.Position = hero.Transform.Position with { Y = 3.2f };
        arena.Host.WaitUntil(() => Heard(arena).Contains(EnemySounds.MonsterShotImpact), timeoutSeconds: 3);
        // Full health shows that the impact sound came from the ground and not from the hero.
        Assert.Equal(100, arena.Health!.Health);
    }

    [Fact]
    public void A_monster_that_blows_itself_up_is_heard_to_the_end_of_the_bang()
    {
        var arena = new Arena(steps: false);
        arena.PlaceHero(-2.5f);
        var monster = arena.Spawn<TekGozCanavar>(arena.Builder.Monster(3), 0);
        arena.Host.WaitUntil(() => Heard(arena).Contains(EnemySounds.MonsterPop), timeoutSeconds: 5);
        // Single also fails if the bang was started twice; the voice is kept so its end can be
        // examined.
        var pop = Out(arena).Started.Single(v => v.Clip == EnemySounds.MonsterPop);
        // The burst's blood is gone well before its clip ends; the bang still plays out.
        arena.Host.WaitUntil(() => !Out(arena).Playing.Contains(pop), timeoutSeconds: 3);
        // Leaving the playing list could also mean it was cut off, so the voice must be unstopped
        // and its position at the clip's end.
        Assert.False(pop.Stopped);
        Assert.True(pop.Position >= pop.Length);
    }

    [Fact]
    public void A_hundred_enemies_falling_together_stay_within_the_voices_and_the_music_plays_on()
    {
        var arena = new Arena(steps: false);
        Arena.Arm(arena.Host.Store);
        var mixer = AudioMixer.Of(arena.Host.Runtime);
        var music = arena.Scene.CreateObject("Music").AddComponent(new AudioSource { Clip = mixer.Clip("music/level"), Group = MixerGroup.Music, Loop = true });
        music.Play();
        Template[] kinds = [arena.Builder.Orc(1), arena.Builder.Orc(4), arena.Builder.Heavy("blue", armed: true), arena.Builder.Monster(2)];
        // Cycles through the four templates, 25 of each, from x = -35 to 34.3 in steps of 0.7,
        // with depths from 200 to 249.
        var crowd = Enumerable.Range(0, 100).Select(i => arena.Scene.Spawn(kinds[i % 4], new Vector3(-35 + i * 0.7f, 0.05f, 200 + i % 50))).ToList();
        arena.Host.Frames(2);
        foreach (var enemy in crowd.Select(o => o.Require<EnemyBase>()))
        {
            // One point of health lets any swing that lands kill. No frame runs inside this loop,
            // so the blows fall together and the death sounds crowd in.
            enemy.stats.curHealth = 1;
            arena.Swing(enemy.Transform.Position2 + new Vector2(0, 1.4f));
        }

        var most = 0;
        for (var frame = 0; frame < 120; frame++)
        {
            arena.Host.Frames();
            // Checked after every frame, since a brief excess would be gone by the end.
            Assert.All(mixer.Voices.GroupBy(v => v.Clip), same => Assert.True(same.Count() <= AudioMixer.SameClipCap, same.Key.Name));
            most = Math.Max(most, mixer.Voices.Count);
        }
        Assert.Equal(100, arena.Kills.toplamolendusmanlar);
        // The lower bound of 8 proves the crowd was really loud; without it, near silence would
        // pass the cap.
        Assert.InRange(most, 8, mixer.VoiceCap);
        Assert.True(music.IsPlaying);
    }
}
