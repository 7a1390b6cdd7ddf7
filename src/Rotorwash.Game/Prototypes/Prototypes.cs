using System.Numerics;
using Rotorwash.Engine.Animation;
using Rotorwash.Engine.Camera;
using Rotorwash.Engine.Input;
using Rotorwash.Engine.Physics;
using Rotorwash.Engine.Scenes;

// The first sketches of the game, before the hero, his weapons and the orcs had their own code. No scene
// places them; they are kept here, apart from the game, as the record of where it started.
namespace Rotorwash.Game.Prototypes;

/// <summary>The melee attack's numbers, as first sketched; nothing reads them.</summary>
public sealed class KarakterAttack : Component
{
    public int damage { get; set; } = 10;
    public CircleCollider2D? yakindcoll { get; set; }
    public SceneObject? kanefekt { get; set; }
}

/// <summary>Walks a body sideways with the horizontal axis.</summary>
public sealed class PlayerController : Component
{
    public float speed { get; set; }
    public Vector2 moveVelocity { get; private set; }
    private Body2D? rb;
    private Animator? anim;

    protected override void Start()
    {
        anim = Get<Animator>();
        rb = Get<Body2D>();
    }

    protected override void Update()
    {
        var axis = new Vector2(Input.GetAxis(Controls.Horizontal), 0);
        moveVelocity = axis * speed;
        anim?.SetBool("isRunning", axis != Vector2.Zero);
    }

    protected override void FixedUpdate() => rb?.MovePosition(rb.Position + moveVelocity * Engine.Services.GameTime.FixedDeltaTime);
}

/// <summary>A gun that turns to the pointer and fires while the button is held.</summary>
public sealed class Weapon : Component
{
    /// <summary>Degrees added to the angle toward the pointer.</summary>
    public float offset { get; set; }
    public Template? projectile { get; set; }
    public Template? shotEffect { get; set; }
    public Transform? shotPoint { get; set; }
    public Animator? camAnim { get; set; }
    public float timeBtwShots { get; set; }
    public float startTimeBtwShots { get; set; }

    protected override void Update()
    {
        if (Input.Pointer is { } pointer && FollowCamera.Main(Scene) is { } camera)
        {
            var toward = camera.ScreenToWorld(pointer) - Transform.Position2;
            Transform.Rotation = MathF.Atan2(toward.Y, toward.X) * 180 / MathF.PI + offset;
        }
        if (timeBtwShots <= 0)
        {
            if (!Input.IsHeld(PointerButton.Primary) || shotPoint is null) return;
            if (shotEffect is not null) Scene.Spawn(shotEffect, shotPoint.Position);
            camAnim?.SetTrigger("shake");
            if (projectile is not null) Scene.Spawn(projectile, shotPoint.Position, rotation: Transform.Rotation);
            timeBtwShots = startTimeBtwShots;
        }
        else timeBtwShots -= Time.DeltaTime;
    }
}

/// <summary>A shot that flies until it meets something solid or its time is up.</summary>
public sealed class Projectiles : Component
{
    public float speed { get; set; }
    public float lifeTime { get; set; }
    public float distance { get; set; }
    public int damage { get; set; }
    public int whatIsSolid { get; set; }
    public Template? destroyEffect { get; set; }
    private Body2D? rb;

    protected override void Start()
    {
        rb = Get<Body2D>();
        CallLater(lifeTime, DestroyProjectile);
    }

    protected override void Update()
    {
        var up = Vector2.Transform(Vector2.UnitY, Matrix3x2.CreateRotation(Transform.Rotation * MathF.PI / 180));
        if (PhysicsWorld.Of(Scene).Raycast(Transform.Position2, up, distance, whatIsSolid).Hit) DestroyProjectile();
        if (rb is { Velocity: var v } && v != Vector2.Zero) Transform.Rotation = MathF.Atan2(v.Y, v.X) * 180 / MathF.PI;
    }

    private void DestroyProjectile()
    {
        if (!IsAlive) return;
        if (destroyEffect is not null) Scene.Spawn(destroyEffect, Transform.Position);
        Object.Destroy();
    }
}

/// <summary>A target that shakes the camera when hit and bursts when its health is gone.</summary>
public sealed class Enemys : Component
{
    public Animator? camAnim { get; set; }
    public int health { get; set; }
    public Template? deathEffect { get; set; }
    public Template? explosion { get; set; }

    protected override void Update()
    {
        if (health > 0) return;
        if (deathEffect is not null) Scene.Spawn(deathEffect, Transform.Position);
        Object.Destroy();
    }

    public void TakeDamage(int damage)
    {
        camAnim?.SetTrigger("shake");
        if (explosion is not null) Scene.Spawn(explosion, Transform.Position);
        health -= damage;
    }
}
