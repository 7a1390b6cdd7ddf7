using Rotorwash.Engine.Audio;
using Rotorwash.Engine.Rendering;
using Rotorwash.Engine.Scenes;
using Rotorwash.Engine.Ui;

namespace Rotorwash.Game.Enemies;

/// <summary>The pieces of an enemy that its hits and death show themselves on, wired by the builder.</summary>
public sealed class EnemyLooks
{
    /// <summary>The overhead info canvas with the health bar, hidden until a hit.</summary>
    public SceneObject? Dusmanbilgi { get; set; }
    /// <summary>The bar whose horizontal scale shows the share of health left.</summary>
    public UiRect? HealthBarRect { get; set; }
    /// <summary>The fill that turns red at low health.</summary>
    public UiImage? HealthFill { get; set; }
    /// <summary>The world canvas that carries the damage numbers.</summary>
    public SceneObject? NumberCanvas { get; set; }
    public Template? damagepoptxt { get; set; }
    /// <summary>Where a melee hit's blood shows.</summary>
    public Transform? MeleeBloodAt { get; set; }
    /// <summary>The anchors that carry bullet holes; the basic orc and the monster have one.</summary>
    public List<Transform> HoleAnchors { get; } = [];
    public Template? kanefektyakind { get; set; }
    public Template? MermiDeligi { get; set; }
    public Template? KanEfekti { get; set; }
    public List<Template> BloodSplashes { get; } = [];
    public Template? MermiPatlamaEfekti { get; set; }
    public Template? blood { get; set; }
    public Template? Coins { get; set; }
    public Template? Diamond { get; set; }
    public AudioClip?[] HurtClips { get; set; } = [];
    public AudioClip? CalinacakSes { get; set; }
    /// <summary>Finds a sound by the name an animation event passes.</summary>
    public Func<string, AudioClip?>? Sound { get; set; }
}
