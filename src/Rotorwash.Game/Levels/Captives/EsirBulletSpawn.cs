using System.Numerics;
using Rotorwash.Engine.Physics;
using Rotorwash.Engine.Scenes;

namespace Rotorwash.Game.Levels.Captives;

/// <summary>The captive's gun ("captive bullet spawn"): one plain aimed shot at a target.</summary>
public sealed class EsirBulletSpawn : Component
{
    public Template? bullet { get; set; }
    /// <summary>The muzzle; its own turn is added to the shot's.</summary>
    public Transform? elSpawnPoint { get; set; }
    /// <summary>Direction and size of the current shot; a later shot overwrites it.</summary>
    public Vector2 moveDirection { get; private set; }
    /// <summary>Extra force of a steep shot: 0 or 500.</summary>
    public int eklenti { get; private set; }
    public Engine.Audio.AudioClip? AtesSesi { get; set; }

    /// <summary>Takes aim at once and fires a quarter second later; the first argument is unused.</summary>
    public IEnumerator<Wait?> TekliAtis(int value, Transform deger)
    {
        var aim = deger.Position - Transform.Position;
        aim = aim.LengthSquared() > 0 ? Vector3.Normalize(aim) * 9 : Vector3.Zero;
        moveDirection = new Vector2(aim.X, aim.Y);
        yield return Wait.Seconds(0.25f);
        if (bullet is null || elSpawnPoint is null) yield break;
        var angle = elSpawnPoint.LocalRotation + (Transform.LocalScale.X == 1 ? 90 : -90);
        var shot = Scene.Spawn(bullet, elSpawnPoint.Position, rotation: angle);
        eklenti = MathF.Abs(moveDirection.X) > MathF.Abs(moveDirection.Y) + 0.8f ? 0 : 500;
        shot.Get<Body2D>()?.AddForce(moveDirection * (950 + eklenti));
        if (AtesSesi is not null) Get<Engine.Audio.AudioSource>()?.PlayOneShot(AtesSesi, 0.7f);
    }
}
