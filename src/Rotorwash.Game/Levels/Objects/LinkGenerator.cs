using System.Numerics;
using Rotorwash.Engine.Audio;
using Rotorwash.Engine.Physics;
using Rotorwash.Engine.Scenes;

namespace Rotorwash.Game.Levels.Objects;

/// <summary>Hangs a chain of hinged links from an anchor body, with a weight under the last link that swings a few degrees.</summary>
public sealed class LinkGenerator : Component
{
    public const float WeightSwing = 6;

    /// <summary>The anchor the first link hangs from; without one the chain hangs from the spot where it stands.</summary>
    public Body2D? rb { get; set; }
    /// <summary>The body the next link is joined to, while the chain is built.</summary>
    public Body2D? previousBody { get; private set; }
    /// <summary>One link; it carries a body and a hinge.</summary>
    public Template link { get; set; } = null!;
    /// <summary>How far apart the links' pivots are.</summary>
    public float LinkSpacing { get; set; } = 0.4f;
    /// <summary>The body hung under the last link.</summary>
    public SceneObject weight { get; set; } = null!;
    public int chainLength { get; set; } = 6;
    /// <summary>How far below the last link's pivot the weight hangs.</summary>
    public float weightDistance { get; set; } = 0.5f;

    protected override void Start()
    {
        previousBody = rb;
        for (var i = 0; i < chainLength; i++)
        {
            // Each link hangs below the one before, so the chain starts at rest rather than springing apart.
            var made = Scene.Spawn(link, Transform.Position + new Vector3(0, -i * LinkSpacing, 0), Object);
            made.Require<HingeJoint2D>().ConnectedBody = previousBody;
            previousBody = made.Require<Body2D>();
        }
        linkWeight(previousBody);
    }

    /// <summary>Joins the weight to the given body, free to swing a few degrees either way.</summary>
    public void linkWeight(Body2D? previous)
    {
        var joint = weight.AddComponent(new HingeJoint2D { AutoConnectedAnchor = false });
        joint.ConnectedBody = previous;
        joint.ConnectedAnchor = new Vector2(0, -weightDistance);
        joint.UseLimits = true;
        joint.LowerAngle = -WeightSwing;
        joint.UpperAngle = WeightSwing;
    }
}

/// <summary>A link that any of the hero's shots breaks; an arrow loosed from the bow counts, the bow itself doesn't.</summary>
public sealed class Chain : Component, IContactHandler, ITriggerHandler
{
    public void OnContactEnter(in Contact contact) => Struck(contact.Other);

    public void OnTriggerEnter(Collider2D other) => Struck(other);

    private void Struck(Collider2D other)
    {
        if (!ObjectTags.ChainBreakers.Contains(other.Tag) || !IsAlive) return;
        other.Object.Destroy();
        // Played from the chain's beam: the link's own source would be cut as the link goes.
        (Object.Parent ?? Object).Get<AudioSource>().PlayOnce(ObjectSounds.ChainBreak);
        Object.Destroy();
    }
}
