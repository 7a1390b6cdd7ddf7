using System.Numerics;
using Rotorwash.Engine.Audio;
using Rotorwash.Engine.Camera;
using Rotorwash.Engine.Motion;
using Rotorwash.Engine.Rendering;
using Rotorwash.Engine.Scenes;
using Rotorwash.Engine.Ui;
using Rotorwash.Game.Ui;

namespace Rotorwash.Game.Scenes;

/// <summary>Grows an element in from a size each time it is shown, with an overshoot that lands it and a sound; a star lands this way.</summary>
internal sealed class PopOnShow : Component
{
    public float From { get; init; }
    public float Seconds { get; init; } = 0.3f;
    /// <summary>Played through the interface's speaker as the element pops in.</summary>
    [ClipName] public required string Sound { get; init; }
    public float Volume { get; init; } = 1;

    protected override void OnEnable()
    {
        var rect = Require<UiRect>();
        rect.Scale = new Vector2(From);
        rect.ScaleTo(Vector2.One, Seconds, Ease.BackOut);
        InterfaceSpeaker.Play(Runtime, Sound, Volume);
    }
}

/// <summary>A panel's whoosh as it goes, through the interface's speaker (its pop plays the one as it comes in); a scene that closes takes its panels quietly.</summary>
internal sealed class PanelSound : Component
{
    protected override void OnDisable()
    {
        if (Object.IsAlive && Scene.IsActive) InterfaceSpeaker.Play(Runtime, InterfaceSounds.PanelOut, 0.7f);
    }
}

/// <summary>Bursts the particles of its object once it is placed and shown, as a one-off effect does.</summary>
internal sealed class BurstOnShow : Component
{
    public int Count { get; init; }

    protected override void OnEnable() => Get<ParticleSystem>()?.Burst(Count);
}

/// <summary>Makes a counter throb while it counts; switched on and off by the level-complete screen.</summary>
internal sealed class CountPulse : Component
{
    private float _clock;

    protected override void OnEnable() => _clock = 0;

    protected override void Update()
    {
        _clock += Time.UnscaledDeltaTime;
        Require<UiRect>().EffectScale = 1 + 0.09f * MathF.Abs(MathF.Sin(_clock * 18));
    }

    protected override void OnDisable()
    {
        if (Get<UiRect>() is { } rect) rect.EffectScale = 1;
    }
}

/// <summary>Rockets of sparks bursting over the won level, in the sky above the camera's middle.</summary>
internal sealed class Fireworks : Component
{
    private static readonly Rgba[] Colors = [Rgba.Hex("#ffd23f"), Rgba.Hex("#5ce1ff"), Rgba.Hex("#ff5fa2"), Rgba.Hex("#8dff6a"), Rgba.Hex("#ffffff")];
    private float _wait;
    private int _next;

    public List<ParticleSystem> Shells { get; } = [];
    public AudioSource? Speaker { get; init; }
    public AudioClip? Bang { get; init; }
    public float Every { get; init; } = 0.55f;

    protected override void OnEnable() => _wait = 0;

    protected override void Update()
    {
        _wait -= Time.UnscaledDeltaTime;
        if (_wait > 0 || Shells.Count == 0 || FollowCamera.Main(Scene) is not { } camera) return;
        _wait = Every * Random.Range(0.7f, 1.3f);
        var view = camera.WorldView;
        var shell = Shells[_next++ % Shells.Count];
        // Burst beside the result panel, where nothing covers them, taking the two sides in turn.
        var side = _next % 2 == 0 ? Random.Range(0.04f, 0.19f) : Random.Range(0.81f, 0.96f);
        shell.Transform.Position = new Vector3(view.Min.X + view.Width * side, view.Min.Y + view.Height * Random.Range(0.5f, 0.88f), 100);
        shell.Look = shell.Look with { StartColor = Colors[Random.Range(0, Colors.Length)], EndColor = Colors[Random.Range(0, Colors.Length)].WithAlpha(0) };
        shell.Burst(Random.Range(70, 110));
        if (Bang is not null) Speaker?.PlayOneShot(Bang, Random.Range(0.45f, 0.8f));
    }

    /// <summary>A shell's look: sparks flung round that fall and fade.</summary>
    public static ParticleLook Spark => new()
    {
        Lifetime = (0.8f, 1.4f),
        Speed = (2.5f, 6.5f),
        Spread = 360,
        Size = (0.62f, 0.14f),
        Gravity = new Vector2(0, -3.5f),
        Drag = 1.4f,
        Spin = (-4, 4),
    };
}
