using System.Numerics;
using Rotorwash.Engine.Physics;
using Rotorwash.Engine.Rendering;
using Rotorwash.Engine.Scenes;

namespace Rotorwash.Game.Hero.Profile;

/// <summary>The ammunition pickup: its kind follows the player's rank, and touching it fills that stock up to the cap.</summary>
public sealed class MermiScript : Component, IContactHandler, ITriggerHandler
{
    private bool _collectable = true;

    /// <summary>Its own picture.</summary>
    public SpriteRenderer? Mermiicon { get; set; }
    /// <summary>The pictures by kind, in the order of <see cref="AmmoKind"/>.</summary>
    public IReadOnlyList<TextureRegion> MermiSprite { get; set; } = [];
    /// <summary>The lowest amount by kind, and the excluded highest.</summary>
    public IReadOnlyList<int> MinVerilecekDeger { get; set; } = [];
    public IReadOnlyList<int> MaksVerilecekDeger { get; set; } = [];
    /// <summary>The effect left where it is picked up.</summary>
    public Template? Mermiefekt { get; set; }
    /// <summary>The kind chosen.</summary>
    public AmmoKind secim { get; private set; }
    public Body2D? rb { get; set; }

    protected override void Start()
    {
        var kinds = AmmoKinds.PickableAt(Store.GetInt(RankKeys.Rank)).ToList();
        secim = kinds[Random.Range(0, kinds.Count)].Kind;
        if (Mermiicon is not null && (int)secim < MermiSprite.Count) Mermiicon.Sprite = MermiSprite[(int)secim];
        rb ??= Get<Body2D>();
        var toss = new Vector2(Random.Range(-0.2f, 0.2f), Random.Range(0.68f, 1.25f));
        rb?.AddForce(toss * Random.Range(400, 750));
    }

    public void OnContactEnter(in Contact contact) => Touch(contact.OtherObject);

    public void OnTriggerEnter(Collider2D other) => Touch(other.Object);

    private void Touch(SceneObject other)
    {
        if (!_collectable || other.Tag != HeroTags.Player) return;
        _collectable = false;
        if (Mermiefekt is not null) Scene.Spawn(Mermiefekt, Transform.Position);
        var index = (int)secim;
        OyuncuBilgiler.oyuncubilgisi?.FillFromPickup(secim, Random.Range(MinVerilecekDeger[index], MaksVerilecekDeger[index]));
        Object.Destroy();
    }
}
