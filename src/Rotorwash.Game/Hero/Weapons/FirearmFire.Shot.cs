using System.Numerics;
using Rotorwash.Engine.Physics;
using Rotorwash.Engine.Scenes;

namespace Rotorwash.Game.Hero.Weapons;

/// <summary>What leaves the gun: bullets or pellets, the muzzle flash and the spent case.</summary>
public sealed partial class FirearmFire
{
    private const string MissingSpread = "Please add meta to SpriteCollection for {0}: 'Spread=N', where N is bullet fraction.";

    private MuzzleFlash? _flash;

    /// <summary>The shot templates by kind; the scene wiring supplies them.</summary>
    public Func<ShotKind, Template>? Bullets { get; set; }
    public Template? MuzzleFlashTemplate { get; set; }
    /// <summary>The spent case of a gun; a shotgun's is the second.</summary>
    public Template? ShellTemplate { get; set; }
    public Template? ShotgunShellTemplate { get; set; }

    /// <summary>Fires one bullet, or a shotgun's spread of pellets, along the barrel.</summary>
    public void CreateBullet(FirearmParams gun)
    {
        if (Bullets is null || Firearm.FireTransform is not { } muzzle) return;
        var count = 1;
        if (gun.Type == FirearmType.Shotgun)
        {
            if (gun.MetaAsDictionary().TryGetValue("Spread", out var spread) && int.TryParse(spread, out var pellets)) count = pellets;
            else Log.Warning(string.Format(MissingSpread, gun.Name));
        }
        var barrel = muzzle.Right;
        var up = new Vector2(-barrel.Y, barrel.X);
        for (var i = 0; i < count; i++)
        {
            var shot = Scene.Spawn(Bullets(gun.Shot), muzzle.Position);
            var direction = barrel + up * Random.Range(-1f, 1f) * (1 - gun.Accuracy);
            shot.Transform.Rotation = MathF.Atan2(direction.Y, direction.X) * 180 / MathF.PI;
            if (shot.Get<Body2D>() is { } body) body.Velocity = direction * gun.MuzzleVelocity * Random.Range(0.85f, 1.15f);
        }
    }

    /// <summary>Flashes at the muzzle, making the flash once for each gun.</summary>
    public void FireMuzzlePlay()
    {
        if (Firearm.FireTransform is not { } muzzle || MuzzleFlashTemplate is null) return;
        if (_flash?.Alive()?.Transform.Parent != muzzle)
        {
            _flash?.Object.Destroy();
            _flash = Scene.Spawn(MuzzleFlashTemplate, muzzle.Position, muzzle.Object).Get<MuzzleFlash>();
            _flash?.Transform.LocalPosition = default;
            _flash?.Transform.LocalRotation = 0;
        }
        _flash?.Play();
    }

    /// <summary>Throws the spent case out of the ejection port, up and back.</summary>
    public void CreateShell(FirearmParams gun)
    {
        var template = gun.Type == FirearmType.Shotgun ? ShotgunShellTemplate ?? ShellTemplate : ShellTemplate;
        if (template is null || (Firearm.ShellPort ?? Firearm.FireTransform) is not { } port) return;
        var shell = Scene.Spawn(template, port.Position);
        var back = -(Firearm.FireTransform?.Right ?? Vector2.UnitX);
        if (shell.Get<Body2D>() is { } body)
        {
            body.Velocity = new Vector2(back.X * Random.Range(1.5f, 3f), Random.Range(3.5f, 5.5f));
            body.AngularVelocity = Random.Range(-900f, 900f);
        }
    }
}
