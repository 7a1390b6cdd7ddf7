using System.Numerics;
using Rotorwash.Engine.Rendering;
using Rotorwash.Engine.Scenes;

namespace Rotorwash.Game.Levels.Helicopters;

/// <summary>What a helicopter that lets the hero down carries: its two waypoints, the hero, the screens it turns on,
/// the ground dust and the rotor frames, and the drop-off itself, walked along a table of positions.</summary>
/// <remarks>Story levels and survival each fly their own way toward a point and do their own thing when the hero is out.</remarks>
public abstract class DropHelicopter : Component
{
    /// <summary>Where the hero is let down ("target").</summary>
    public Transform? hedef { get; set; }
    /// <summary>Where it flies off to after the drop.</summary>
    public Transform? hedef2 { get; set; }
    public SceneObject? StatCanvas { get; set; }
    public SceneObject? KontrolCanvas { get; set; }
    /// <summary>The dust on the ground while the hero is let down.</summary>
    public SceneObject? karaktertozefekt { get; set; }
    /// <summary>The hero, inactive until let down.</summary>
    public SceneObject? Karakter { get; set; }
    /// <summary>The helicopter's own object: camera target, put away after the drop.</summary>
    public SceneObject? helikopter { get; set; }
    /// <summary>The distance meter and timer display.</summary>
    public SceneObject? sayacmesafeolcer { get; set; }
    /// <summary>The two rotor frames.</summary>
    public List<TextureRegion> helikopsprte { get; } = [];
    /// <summary>Whether the hero is down ("the character got off").</summary>
    public bool karakterindi { get; protected set; }
    /// <summary>The hero has not yet been let down ("enter once").</summary>
    public bool birkezgir { get; private set; } = true;

    /// <summary>One physics step of flight toward a point, at the speed factor k.</summary>
    protected abstract void Approach(Vector2 target, float k);

    /// <summary>Lets the hero out, once, when the table says the drop point is reached.</summary>
    protected abstract void Release();

    /// <summary>One step of the drop-off: down to the drop point, the dust, the release, then up and away.
    /// True once the table says it has left; what it switches off then is the caller's.</summary>
    protected bool FlyDropOff(DropOffTable drop)
    {
        if (!karakterindi)
        {
            if (hedef is not null) Approach(hedef.Position2, drop.DescentK);
            var at = Transform.Position2;
            if (drop.Dust(at)) { karaktertozefekt?.SetActive(true); return false; }
            if (drop.Release(at) && birkezgir)
            {
                birkezgir = false;
                Release();
                return false;
            }
            if (drop.Landed(at)) karakterindi = true;
            return false;
        }
        if (hedef2 is not null) Approach(hedef2.Position2, drop.ClimbK);
        var away = Transform.Position2;
        if (drop.DustOff(away) && !birkezgir)
        {
            birkezgir = true;
            karaktertozefekt?.SetActive(false);
            return false;
        }
        return drop.Leave(away);
    }
}
