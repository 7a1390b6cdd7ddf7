using Rotorwash.Engine.Physics;
using Rotorwash.Engine.Scenes;
using Rotorwash.Game.Hero.Weapons;

namespace Rotorwash.Game.Flow;

/// <summary>A shooting target of the training ("tutorial target"): each bullet or arrow leaves a hole, and the set number of hits takes it down.</summary>
public sealed class TutorialHedefScript : Component, IContactHandler
{
    private static readonly HashSet<string> Counted = [ShotTags.Bow, ShotTags.HafifBullet, ShotTags.Bullet];

    /// <summary>The bullet hole left by each hit.</summary>
    public Template? BulletHole { get; set; }
    /// <summary>Hits taken so far.</summary>
    public int i { get; private set; }
    /// <summary>What is removed when it falls ("target").</summary>
    public SceneObject? hedef { get; set; }
    /// <summary>Hits it takes ("target destroy count").</summary>
    public int hedefimhaadet { get; set; } = 3;

    public void OnContactEnter(in Contact contact)
    {
        if (!Counted.Contains(contact.OtherTag)) return;
        if (BulletHole is not null) Scene.Spawn(BulletHole, contact.OtherObject.Transform.Position with { Z = Transform.Position.Z - 1 }, Object);
        i++;
        if (i == hedefimhaadet && hedef is { IsAlive: true }) hedef.Destroy();
        Store.SetInt(TrainingKeys.Kacihedefte, i);
    }
}
