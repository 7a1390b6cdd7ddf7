using Rotorwash.Engine.Camera;
using Rotorwash.Engine.Scenes;

namespace Rotorwash.Game.Hero.Weapons;

/// <summary>Puts its object among the weapon controller's targets while it is on screen.</summary>
public abstract class AimTarget : Component
{
    private bool _listed;

    /// <summary>The hero, once found.</summary>
    public Transform? player { get; private set; }
    /// <summary>How far past the screen's edge, in world units, it still counts as in view.</summary>
    public float Margin { get; set; } = 0.5f;

    private protected abstract void Add(WeaponControls controls);
    private protected abstract void Remove(WeaponControls controls);

    protected override void Start() => CallLater(0.5f, FindPlayer);

    /// <summary>Looks for the hero, again every half second until he is there.</summary>
    public void FindPlayer()
    {
        if (Scene.FindWithTag(HeroTags.Player) is not { } hero) { CallLater(0.5f, FindPlayer); return; }
        player = hero.Transform;
    }

    protected override void Update()
    {
        if (player is null || WeaponControls.weap is not { } controls) return;
        var visible = FollowCamera.Main(Scene)?.WorldView is { } view
            && Transform.Position2.X > view.X - Margin && Transform.Position2.X < view.Right + Margin
            && Transform.Position2.Y > view.Y - Margin && Transform.Position2.Y < view.Bottom + Margin;
        if (visible == _listed) return;
        _listed = visible;
        if (visible) Add(controls); else Remove(controls);
    }

    protected override void OnDisable() => Unlist();

    protected override void OnDestroy() => Unlist();

    private void Unlist()
    {
        if (!_listed) return;
        _listed = false;
        if (WeaponControls.weap is { } controls) Remove(controls);
    }
}

/// <summary>Makes an enemy an auto-aim target while it is on screen.</summary>
public sealed partial class Enemy : AimTarget
{
    private protected override void Add(WeaponControls controls) => controls.AddToList(Transform);
    private protected override void Remove(WeaponControls controls) => controls.RemoveFromList(Transform);
}

/// <summary>Makes a breakable block an auto-aim target while it is on screen.</summary>
public sealed partial class BlokEnemy : AimTarget
{
    private protected override void Add(WeaponControls controls) => controls.AddToListBlok(Transform);
    private protected override void Remove(WeaponControls controls) => controls.RemoveFromListBlok(Transform);
}
