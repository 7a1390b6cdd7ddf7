using System.Numerics;
using Rotorwash.Engine.Rendering;
using Rotorwash.Engine.Scenes;
using Rotorwash.Engine.Services;
using Rotorwash.Game.Levels.Helicopters;

namespace Rotorwash.Game.Flow;

/// <summary>The training helicopter ("tutorial helicopter"): it carries the hero over the gap, leaves, and comes back at the end to fly him out.</summary>
/// <remarks>The director sets its flags; the flight runs on the physics step.</remarks>
public sealed class HelikopterToturial : Component
{
    public static HelikopterToturial? heli => Single<HelikopterToturial>.Instance;

    /// <summary>Where it waits for the hero ("target").</summary>
    public Transform? hedef { get; set; }
    public Engine.Audio.AudioSource? helikopterses { get; set; }
    /// <summary>The two waypoints of the ride.</summary>
    public Transform? hedef2i0 { get; set; }
    public Transform? hedef2i1 { get; set; }
    /// <summary>Where it flies after the drop.</summary>
    public Transform? hedef3 { get; set; }
    /// <summary>Where it comes back to at the end.</summary>
    public Transform? hedef4 { get; set; }
    /// <summary>Where it flies off to with the hero.</summary>
    public Transform? hedef5 { get; set; }
    public SceneObject? Karakter { get; set; }
    /// <summary>The object switched off once the hero is down.</summary>
    public SceneObject? helikopter { get; set; }
    public SpriteRenderer? helikopterrenderer { get; set; }
    /// <summary>The two rotor frames.</summary>
    public List<TextureRegion> helikopsprte { get; } = [];

    /// <summary>The hero stands ready to board ("let the hero board").</summary>
    public bool karakterbinsin { get; set; }
    /// <summary>The hero is aboard ("the hero boarded").</summary>
    public bool karakterbindi { get; set; }
    /// <summary>The hero has been dropped ("the hero got off").</summary>
    public bool karakterindi { get; set; }
    /// <summary>Come back for the hero ("let the helicopter land").</summary>
    public bool helikopterinsin { get; set; }
    /// <summary>0 outbound, 1 gone or coming back, 2 leaving with the hero.</summary>
    public int hangiasama { get; set; }

    private bool _cameraToHeli = true;
    private bool _departureCamera = true;

    protected override void Awake() => Single<HelikopterToturial>.Instance = this;

    protected override void Start()
    {
        if (helikopterses is not null) helikopterses.Enabled = true;
    }

    protected override void FixedUpdate()
    {
        HelicopterFlight.Flicker(helikopterrenderer, helikopsprte);
        if (!karakterbinsin && hangiasama == 0) Toward(hedef, 0.52f);
        if (karakterbindi && hangiasama == 0)
        {
            if (_cameraToHeli)
            {
                _cameraToHeli = false;
                Follow(Transform, Vector2.Zero);
            }
            var at = Transform.Position2;
            Toward(at.X < 161 && at.Y < 28 ? hedef2i0 : hedef2i1, 0.8f);
        }
        if (karakterindi && hangiasama == 0)
        {
            if (_departureCamera)
            {
                _departureCamera = false;
                if (Karakter is not null) Follow(Karakter.Transform, new Vector2(0, 1.8f));
            }
            Toward(hedef3, 0.8f);
            if (Transform.Position.X >= 195)
            {
                helikopter?.SetActive(false);
                hangiasama = 1;
            }
        }
        if (helikopterinsin && hangiasama == 1) Toward(hedef4, 0.8f);
        if (hangiasama == 2)
        {
            if (!_departureCamera)
            {
                Follow(Transform, new Vector2(0, 2.5f));
                _departureCamera = true;
            }
            Toward(hedef5, 0.8f);
        }
    }

    /// <summary>Moves toward a point by rate × step of the way, all three coordinates.</summary>
    private void Toward(Transform? point, float rate)
    {
        if (point is null) return;
        Transform.Position += (point.Position - Transform.Position) * MathF.Min(1, rate * GameTime.FixedDeltaTime);
    }

    private void Follow(Transform target, Vector2 offset) => HelicopterFlight.Follow(Scene, target, offset);
}
