using System.Numerics;
using Rotorwash.Engine.Physics;
using Rotorwash.Engine.Scenes;
using Rotorwash.Engine.Services;

namespace Rotorwash.Game.Enemies;

/// <summary>The monster's gun ("one-eye bullet spawn"): aimed, double, life-stealing and splitting shots, the nine-way burst and the splash.</summary>
public sealed class TekGozBulletSpawn : Component
{
    public Template? bullet { get; set; }
    /// <summary>The hand point where aimed shots start.</summary>
    public Transform? elSpawnPoint { get; set; }
    /// <summary>The centre of the nine-way burst.</summary>
    public Transform? merkezSpawnPoint { get; set; }
    public Transform? Player { get; set; }
    /// <summary>Direction and size of the current aimed shot; a later shot overwrites it.</summary>
    public Vector2 moveDirection { get; private set; }
    /// <summary>Extra force of a steep shot.</summary>
    public int eklenti { get; private set; }
    public TekGozCanavar? tekgoz { get; private set; }

    private static readonly (float Angle, Vector2 Force)[] Burst =
    [
        (100, new(-765, 0)), (-90, new(765, 0)), (0, new(0, 750)), (-78, new Vector2(0.7f, 0.3f) * 765), (78, new Vector2(-0.7f, 0.3f) * 765),
        (28, new Vector2(-0.3f, 0.7f) * 765), (-28, new Vector2(0.3f, 0.7f) * 765), (-65, new Vector2(0.7f, 0.5f) * 765), (65, new Vector2(-0.7f, 0.5f) * 765),
    ];

    protected override void Start() => tekgoz = Get<TekGozCanavar>();

    /// <summary>One aimed shot at the hero, a quarter second after the aim is taken.</summary>
    public IEnumerator<Wait?> TekliAtis(int value)
    {
        var kinds = (tekgoz ?? Get<TekGozCanavar>())?.DusmanTuru ?? [];
        bool Is(int i) => i < kinds.Length && kinds[i];
        var target = Player ?? tekgoz?.Player;
        if (target.Alive() is null || elSpawnPoint is null) yield break;
        var aim = Vector3.Normalize(target!.Position - Transform.Position) * 9;
        moveDirection = new Vector2(aim.X, aim.Y);
        yield return Wait.Seconds(0.25f);
        var angle = elSpawnPoint.LocalRotation + (Transform.LocalScale.X == 1 ? 90 : -90);
        eklenti = MathF.Abs(moveDirection.X) > MathF.Abs(moveDirection.Y) + 0.8f ? 0 : 100;
        var force = 750 + eklenti;
        var at = elSpawnPoint.Position;
        var first = Launch(at, angle, moveDirection * force);
        if (Is(3) || Is(7) || Is(9))
            Launch(at, angle, new Vector2(moveDirection.X, moveDirection.Y + Random.Range(-0.1f, 0.1f)) * force);
        else if (Is(4) && first is not null) { first.SeytanMermisi = true; first.SeytanTekGoz = tekgoz; }
        else if (Is(6) && first is not null) { first.GozDamarliMermisi = true; first.GozTekGoz = this; }
    }

    /// <summary>Nine plain bullets all round, for a monster that blows itself up.</summary>
    public void ChargeTopluVurus()
    {
        var at = (merkezSpawnPoint ?? Transform).Position;
        foreach (var (angle, force) in Burst) Launch(at, angle, force);
    }

    /// <summary>Two plain bullets thrown up either way, where a splitting bullet burst.</summary>
    public void ZeminTemastaPatlamaEtkisi(Transform val)
    {
        Launch(val.Position, -70, new Vector2(0.7f, 0.36f) * 760);
        Launch(val.Position, 70, new Vector2(-0.7f, 0.36f) * 760);
    }

    private EnemyProjectile? Launch(Vector3 at, float angle, Vector2 force)
    {
        if (bullet is null) return null;
        var shot = Scene.Spawn(bullet, at, rotation: angle);
        // One step of the force, given as the change of velocity it makes, so the shot leaves at once.
        if (shot.Get<Body2D>() is { } body) body.Velocity += force * GameTime.FixedDeltaTime / body.Mass;
        return shot.Get<EnemyProjectile>();
    }
}
