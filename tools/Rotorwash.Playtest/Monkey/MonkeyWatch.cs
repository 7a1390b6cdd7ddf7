using System.Globalization;
using System.Numerics;
using Rotorwash.Engine.Camera;
using Rotorwash.Engine.Physics;
using Rotorwash.Engine.Scenes;
using Rotorwash.Engine.Services;
using Rotorwash.Engine.Storage;
using Rotorwash.Engine.Ui;
using Rotorwash.Game.Hero.Profile;

namespace Rotorwash.Playtest.Monkey;

/// <summary>What the monkey counts as broken, looked at after every frame: the first fault found, or null.</summary>
/// <remarks>Only bodies that physics moves must stay in the world; a kinematic one, such as the shop's figure, stands where the game puts it.</remarks>
internal sealed class MonkeyWatch
{
    /// <summary>Units a body may stray beyond the camera's limits, as it falls into a pit before it is taken away.</summary>
    public const float WorldMargin = 80;
    /// <summary>Where a scene without camera limits ends.</summary>
    public const float OpenWorld = 10_000;
    /// <summary>Real seconds that time may stand still with no panel open, that is no button to press beyond the play interface.</summary>
    public const float StoppedGrace = 3;

    /// <summary>The stored amounts that must never go below nothing: the wallet and every kind of ammunition.</summary>
    public static readonly IReadOnlyList<string> Balances =
    [
        WalletKeys.Coins, WalletKeys.Diamond,
        .. AmmoKinds.All.SelectMany(k => new[] { k.StockKey, k.CapKey, k.MagazineKey }).OfType<string>(),
    ];

    /// <summary>The play interface stays on screen over a stopped game; a button of it is no panel.</summary>
    public static readonly IReadOnlySet<string> PlayInterface = new HashSet<string> { "Hud", "Weapons hud", "Run statistics", "Pointer", "Crosshair" };

    private float _stoppedFor;

    public string? Check(Runtime runtime, bool deep, float frame)
    {
        if (runtime.QuitRequested) return "the game was asked to quit";
        if (Balance(runtime.Store) is { } balance) return balance;
        if (Stopped(runtime, frame) is { } stopped) return stopped;
        if (!deep) return null;
        foreach (var scene in new[] { runtime.Scenes.Persistent, runtime.Scenes.Active })
            if (scene is not null && Bodies(scene) is { } fault) return fault;
        return null;
    }

    private static string? Balance(SaveStore store)
    {
        foreach (var key in Balances)
        {
            var value = store.GetInt(key, 0) is var i and < 0 ? i : store.GetFloat(key, 0);
            if (value < 0 || float.IsNaN(value)) return $"the stored '{key}' is {value.ToString(CultureInfo.InvariantCulture)}";
        }
        return null;
    }

    private string? Stopped(Runtime runtime, float frame)
    {
        var scene = runtime.Scenes.Active;
        if (runtime.Time.TimeScale > 0 || scene is null || MonkeyHands.Pressable(scene).Any(b => !PlayInterface.Contains(Root(b.Object).Name)))
        {
            _stoppedFor = 0;
            return null;
        }
        _stoppedFor += frame;
        return _stoppedFor > StoppedGrace ? $"time has stood still for {_stoppedFor:0.0} s with no panel open" : null;
    }

    private static string? Bodies(Scene scene)
    {
        var world = FollowCamera.Main(scene)?.Bounds?.Inflate(WorldMargin);
        foreach (var target in scene.Objects)
        {
            var at = target.Transform.Position;
            if (!float.IsFinite(at.X) || !float.IsFinite(at.Y) || !float.IsFinite(at.Z)) return $"'{Path(target)}' stands at {at}";
            if (!target.ActiveInHierarchy || target.Get<Body2D>() is not { } body || body.Kind != BodyKind.Dynamic) continue;
            var p = body.Position;
            if (!float.IsFinite(p.X) || !float.IsFinite(p.Y) || !float.IsFinite(body.Velocity.X) || !float.IsFinite(body.Velocity.Y))
                return $"the body of '{Path(target)}' is at {p} moving {body.Velocity}";
            var inside = world is { } w ? w.Contains(p) : Math.Abs(p.X) < OpenWorld && Math.Abs(p.Y) < OpenWorld;
            if (!inside) return $"the body of '{Path(target)}' is outside the world at {p}";
        }
        return null;
    }

    private static SceneObject Root(SceneObject target) => target.Parent is { } parent ? Root(parent) : target;

    private static string Path(SceneObject target) => target.Parent is { } parent ? $"{Path(parent)}/{target.Name}" : target.Name;
}
