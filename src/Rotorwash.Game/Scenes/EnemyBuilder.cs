using System.Numerics;
using Rotorwash.Engine.Animation;
using Rotorwash.Engine.Audio;
using Rotorwash.Engine.Physics;
using Rotorwash.Engine.Rendering;
using Rotorwash.Engine.Rendering.Atlas;
using Rotorwash.Engine.Scenes;
using Rotorwash.Game.Enemies;
using Rotorwash.Game.Hero.Weapons;

namespace Rotorwash.Game.Scenes;

/// <summary>Templates of every enemy kind and variant, their bullets and their effects, built from the content.</summary>
public sealed partial class EnemyBuilder
{
    private readonly GameContent _content;
    private readonly Func<string, Template?> _find;

    /// <param name="find">Templates built elsewhere, such as the coin and diamond pickups; a missing one is skipped.</param>
    public EnemyBuilder(GameContent content, Func<string, Template?>? find = null)
    {
        _content = content;
        _find = find ?? (_ => null);
        Catalogue = EnemyCatalogue.Load(content.File("catalogue", "enemies.yaml"));
        BuildEffects();
        Monsters = [.. Enumerable.Range(1, 12).Select(Monster)];
    }

    public EnemyCatalogue Catalogue { get; }
    public IReadOnlyList<Template> Monsters { get; }

    /// <summary>A basic orc of variant 1 to 7.</summary>
    public Template Orc(int variant, bool tutorial = false) => new($"Orc {variant}", root =>
    {
        var orc = new OrcBasic { Variant = variant, Variants = Catalogue.OrcVariants, TutorialMi = tutorial };
        var pieces = Figure(root, orc, Catalogue.Orc, $"enemies/orc-{variant}", "orc", GameLayer.Enemy);
        Weapon(pieces["Weapon"], EnemyTags.OrcWeapon(variant), Along(pieces["WeaponTip"], Catalogue.Orc.WeaponBox));
        orc.Looks.MeleeBloodAt = pieces["Head"].Transform;
        orc.Looks.HoleAnchors.Add(pieces["Body"].Transform);
    });

    /// <summary>A heavy orc of a colour ("grey", "blue", "green"), armed or with its fists.</summary>
    public Template Heavy(string colour, bool armed) => new($"Heavy orc {colour}", root =>
    {
        var heavy = new AgirOrc { AgirOrcSilahlimi = armed, gruntsesi = Hero.Profile.SoundClips.Find(root.Scene.Runtime, EnemySounds.HeavySummon) };
        var rig = armed ? $"enemies/heavy-orc-{colour}" : $"enemies/heavy-orc-{colour}-fists";
        var pieces = Figure(root, heavy, Catalogue.Heavy, rig, armed ? "heavy-orc" : "heavy-orc-fists", GameLayer.EnemyHeavy);
        var tag = EnemyTags.HeavyWeapons[Array.IndexOf(["grey", "blue", "green"], colour) is >= 0 and var i ? i : 0];
        if (armed) Weapon(pieces["Weapon"], tag, Along(pieces["WeaponTip"], Catalogue.Heavy.WeaponBox));
        else foreach (var hand in new[] { "HandR", "HandL" }) Weapon(pieces[hand], tag, [0, 0, 0.9f, 0.9f]);
        heavy.Looks.MeleeBloodAt = pieces["Waist"].Transform;
        heavy.Looks.HoleAnchors.AddRange([pieces["Body"].Transform, pieces["Pelvis"].Transform, pieces["Head"].Transform]);
        heavy.AgirOrcCanvas = root.FindChild("Numbers");
        heavy.OfkeEfekti = _rage;
        heavy.SpawnEfekti = _spawnFlash;
        heavy.TekGozCanavarTuru.AddRange(Monsters.Take(4));
    });

    /// <summary>A one-eyed monster of variant 1 to 12.</summary>
    public Template Monster(int variant) => new($"Monster {variant}", root =>
    {
        var monster = new TekGozCanavar { bloodPatlama = _burst };
        monster.DusmanTuru[variant - 1] = true;
        var spawn = root.AddComponent(new TekGozBulletSpawn { bullet = BulletFor(variant) });
        var pieces = Figure(root, monster, Catalogue.Monster, $"enemies/monster-{variant}", "monster", GameLayer.EnemyMonster);
        spawn.elSpawnPoint = pieces["Muzzle"].Transform;
        spawn.merkezSpawnPoint = pieces["Body"].Transform;
        monster.Looks.MeleeBloodAt = pieces["Body"].Transform;
        monster.Looks.HoleAnchors.Add(pieces["Body"].Transform);
    });

    /// <summary>The body every kind shares: rig, physics, probes, animator, health bar and number canvas.</summary>
    private Dictionary<string, SceneObject> Figure(SceneObject root, EnemyBase enemy, EnemyKind kind, string rig, string animator, GameLayer layer)
    {
        root.Tag = ShotTags.Dusman;
        root.Layer = (int)layer;
        var group = root.AddComponent(new SortingGroup { SortingLayer = SortLayers.Play });
        // The art faces right; an enemy with a positive x scale faces left, so the art is mirrored once here.
        var art = root.CreateChild("Art");
        art.Transform.LocalScale = new Vector2(-1, 1);
        var pieces = RigFactory.Build(art, _content.Sprites.Rig(rig));
        var body = root.AddComponent(new Body2D { Mass = kind.Mass, FixedRotation = true });
        root.AddComponent(new CapsuleCollider2D { Size = new Vector2(kind.Body[0], kind.Body[1]), Offset = new Vector2(0, kind.Body[1] / 2), Friction = 0 });
        root.AddComponent(new Animator { Controller = _content.Animations.Animator(animator), Sprites = _content.Sprites.Region });
        foreach (var (name, _) in kind.Probes)
        {
            var (at, angle) = kind.Probe(name);
            var probe = root.CreateChild(name, new Vector3(at, 0));
            probe.Transform.LocalRotation = angle;
            enemy.Probes[name] = probe.Transform;
        }
        enemy.Kind = kind;
        enemy.Rb = body;
        enemy.Anim = root.Get<Animator>();
        enemy.SesCal = root.AddComponent(new AudioSource { Spatial = WeaponsBuilder.ShotSpatial });
        enemy.entitiycolor = group;
        Dress(enemy.Looks, root, pieces["HealthBar"].Transform.Position2);
        Voice(enemy, root.Scene.Runtime);
        root.AddComponent(enemy);
        root.AddComponent(new Enemy());
        return pieces;
    }

    /// <summary>Gives an enemy its kind's voice: hurt cries, a death cry, the blow its swings call for and the cues named in its clips.</summary>
    private static void Voice(EnemyBase enemy, Engine.Services.Runtime runtime)
    {
        var (hurt, death, attack) = EnemySounds.Of(enemy switch { AgirOrc => EnemyVoice.Heavy, TekGozCanavar => EnemyVoice.Monster, _ => EnemyVoice.Orc });
        enemy.Looks.HurtClips = [.. hurt.Select(name => Hero.Profile.SoundClips.Find(runtime, name))];
        enemy.Looks.CalinacakSes = Hero.Profile.SoundClips.Find(runtime, death);
        var blows = attack.Select(name => Hero.Profile.SoundClips.Find(runtime, name)).ToArray();
        var next = 0;
        enemy.Looks.Sound = cue => EnemySounds.Named(cue) is { } own ? Hero.Profile.SoundClips.Find(runtime, own) : blows[next++ % blows.Length];
    }

    /// <summary>
    /// The blade's box laid from the grip to the weapon's tip, each weapon being drawn at its own angle: the
    /// catalogue's box gives only how far past the tip it reaches and how thick it is.
    /// </summary>
    private static float[] Along(SceneObject tip, float[] box)
    {
        var reach = new Vector2(tip.Transform.LocalPosition.X, tip.Transform.LocalPosition.Y);
        var length = reach.Length() + box[2];
        var centre = reach.Length() > 0 ? Vector2.Normalize(reach) * length / 2 : Vector2.Zero;
        return [centre.X, centre.Y, length, box[3], MathF.Atan2(reach.Y, reach.X) * 180 / MathF.PI];
    }

    /// <summary>A trigger on a weapon piece that the swing's clip switches on only during the blow.</summary>
    private static void Weapon(SceneObject piece, string tag, float[] box)
    {
        var blade = piece.CreateChild("Blade", new Vector3(box[0], box[1], 0));
        if (box.Length > 4) blade.Transform.LocalRotation = box[4];
        blade.Tag = tag;
        blade.Layer = (int)GameLayer.Enemy;
        blade.AddComponent(new BoxCollider2D { Size = new Vector2(box[2], box[3]), IsTrigger = true });
        blade.AddComponent(new EnemyWeapon());
        blade.SetActive(false);
    }
}
