using Rotorwash.Engine.Physics;
using Rotorwash.Engine.Scenes;
using Rotorwash.Game.Hero;
using Rotorwash.Game.Levels.Captives;

namespace Rotorwash.Game.Levels.Objects;

/// <summary>A fixed spike ("fixed thorn"): hurts the hero and knocks him away, or straight up when he lands on it; grazes the captive.</summary>
public sealed class SabitDiken : Component, IContactHandler
{
    /// <summary>The captive loses this much when she touches the spike, and again when she leaves it.</summary>
    public const float CaptiveGraze = 5;

    /// <summary>The damage of one touch ("damage amount").</summary>
    public int HasarMiktari { get; set; } = 10;
    /// <summary>The hero's rig, found when the spike starts.</summary>
    public Character? Player { get; set; }
    /// <summary>What a touch sounds like: flesh on a thorn, steel on a blade.</summary>
    [Engine.Audio.ClipName] public string? HitSound { get; set; }

    protected override void Start() => Player ??= Scene.FindObjectOfType<Character>();

    public void OnContactEnter(in Contact contact)
    {
        var hero = Player;
        if (hero is not null)
            hero.knockFromTop = MathF.Abs(Transform.Position.X - hero.Transform.Position.X) <= 1;
        var tag = Tagged(contact);
        if (tag is ObjectTags.Player or ObjectTags.Esir) Get<Engine.Audio.AudioSource>().PlayOnce(HitSound);
        if (tag == ObjectTags.Player && hero is not null)
        {
            KarakterGetDamage.krktr?.KarakterHasarVer(HasarMiktari);
            hero.knockbackTimer = hero.knockbackLength;
            if (!hero.knockFromTop) hero.knockFromRight = hero.Transform.Position.X > Transform.Position.X;
        }
        else if (tag == ObjectTags.Esir) Graze(contact);
    }

    public void OnContactExit(in Contact contact)
    {
        var tag = Tagged(contact);
        if (tag == ObjectTags.Player) KarakterGetDamage.krktr?.KarakterHasarAlKapat();
        else if (tag == ObjectTags.Esir) Graze(contact);
    }

    private static void Graze(in Contact contact) =>
        contact.OtherObject.GetInParent<EsirKiz>()?.TakeDamage(CaptiveGraze, contact.OtherObject.Transform);

    /// <summary>The tag of what touched: the collider's own, or its body's.</summary>
    private static string Tagged(in Contact contact) =>
        contact.OtherTag.Length > 0 ? contact.OtherTag : contact.OtherBody?.Object.Tag ?? "";
}
