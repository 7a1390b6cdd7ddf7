using System.Numerics;
using Rotorwash.Engine.Input;
using Rotorwash.Engine.Scenes;
using Rotorwash.Game.Enemies;
using Rotorwash.Game.Equipment;
using Rotorwash.Game.Hero;
using Rotorwash.Game.Levels;
using Rotorwash.Game.Levels.Objects;
using Rotorwash.Game.Scenes;
using Rotorwash.Game.Shop;
using Rotorwash.Game.Shop.Catalogue;

namespace Rotorwash.Game.Tests.Fights;

/// <summary>
/// The hero with a blade (the bat unless another is named) and one orc held face to face on flat ground, both
/// swinging for a while at a chosen frame rate; counts the blows that land each way. Knock-backs are undone every
/// frame so the range never changes.
/// </summary>
internal sealed class Duel
{
    private static readonly GameContent Content = GameContent.BesideProgram();
    private readonly TestHost _host;
    private SceneObject _hero = null!;
    private SceneObject _target = null!;
    private Func<float> _targetHealth = null!;
    private Action<float> _setTargetHealth = null!;
    private readonly Vector3 _heroAt = new(0, 0, 140), _targetAt;

    /// <summary>Faces the hero with an orc, or with an iron crate that gives nothing back.</summary>
    public Duel(float gap, string? melee = null, bool crate = false)
    {
        _targetAt = new Vector3(gap, crate ? 0.5f : 0.05f, 200);
        _host = new TestHost(scene =>
        {
            LevelBuilder.Build(scene, LevelLoader.Parse("""
                theme: cemetery
                heroStart: [0, 0]
                ground:
                  - outline: [[-30, 0], [30, 0], [30, -10], [-30, -10]]
                """, "duel.yaml"), Content);
            var store = scene.Runtime.Store;
            FirstRunOutfit.Load(Content.File("catalogue", "first-run.yaml")).ApplyTo(store);
            if (melee is not null)
            {
                var record = (Yakind)ShopCatalogue.Load(Content).Page(EquipmentSlot.Melee).Single(r => r.isim == melee);
                EquipmentKeys.MarkBought(store, record);
                EquipmentKeys.WriteEquipped(store, record);
                EquipmentKeys.WriteMeleeBonus(store, record);
                store.SetInt(OutfitKeys.ElimdekiSilah, (int)HandSlot.Melee);
            }
            _hero = HeroBuilder.Build(scene, Content, _heroAt, hiddenUntilIntro: false).Object;
            var loot = new LootBuilder(Content, LootCatalogue.Load(Content));
            _target = scene.Spawn(crate ? loot.IronBlock : new EnemyBuilder(Content, loot.Named).Orc(1), _targetAt);
            if (crate)
            {
                var block = _target.Require<BreakableBlock>();
                (_targetHealth, _setTargetHealth) = (() => block.HitPoints, v => block.HitPoints = v);
            }
            else
            {
                var orc = _target.Require<OrcBasic>();
                (_targetHealth, _setTargetHealth) = (() => orc.stats.curHealth, v => (orc.stats.MaxHealth, orc.stats.curHealth) = (v, v));
            }
        });
        Controls.Bind(_host.Runtime.Input.Bindings);
        _host.Seconds(1);
        // The blade is the second of the hand's weapons after the pistol.
        _host.Input.Tap(Key.Q);
        _host.Seconds(0.4f);
        _host.Input.Tap(Key.Q);
        _host.Seconds(0.6f);
    }

    public int Swings { get; private set; }

    public sealed record Tally(int HeroBlows, float HeroDamage, int OrcBlows, float OrcDamage);

    /// <summary>Holds fire for the given game seconds at the given frame rate.</summary>
    public Tally Fight(int framesPerSecond, float seconds, bool swing = true)
    {
        var health = KarakterHealth.karakterHealth!;
        var frame = 1f / framesPerSecond;
        int heroBlows = 0, orcBlows = 0;
        float heroDamage = 0, orcDamage = 0;
        if (swing) _host.Input.Hold(Key.J);
        var edge = _hero.Get<Character>()!.MeleeWeapon!.Edge!;
        var was = false;
        Swings = 0;
        for (var t = 0f; t < seconds; t += frame)
        {
            health.Health = 1000;
            _setTargetHealth(100000);
            _host.Runtime.Frame(frame);
            if (health.Health < 1000) { orcBlows++; orcDamage += 1000 - health.Health; }
            if (_targetHealth() < 100000) { heroBlows++; heroDamage += 100000 - _targetHealth(); }
            if (edge.Enabled && !was) Swings++;
            was = edge.Enabled;
            Hold(_hero, _heroAt);
            Hold(_target, _targetAt);
        }
        _host.Input.Release(Key.J);
        return new Tally(heroBlows, heroDamage, orcBlows, orcDamage);
    }

    private static void Hold(SceneObject who, Vector3 at)
    {
        who.Transform.Position = new Vector3(at.X, who.Transform.Position.Y, at.Z);
        if (who.Get<Engine.Physics.Body2D>() is { } body) body.Velocity = new Vector2(0, body.Velocity.Y);
    }
}
