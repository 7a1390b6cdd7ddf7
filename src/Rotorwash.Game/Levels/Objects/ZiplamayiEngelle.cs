using System.Numerics;
using Rotorwash.Engine.Physics;
using Rotorwash.Engine.Scenes;

namespace Rotorwash.Game.Levels.Objects;

/// <summary>A carrier platform ("stop the jumping"): takes the people, props, enemies and loot standing on it along as it moves.</summary>
/// <remarks>
/// Riders are moved by the carrier's own motion rather than hung under it, so an enemy keeps his place in
/// his group (which the director counts) and everything keeps the parent it had. Bodies it doesn't carry are
/// left as they are.
/// </remarks>
public sealed class ZiplamayiEngelle : Component, IContactHandler
{
    private readonly Dictionary<Transform, int> _riders = [];
    private Vector2 _last;

    /// <summary>The carrier's own transform, taken when it starts.</summary>
    public Transform? childTransform { get; private set; }
    public IReadOnlyCollection<Transform> Riders => _riders.Keys;

    protected override void Start()
    {
        childTransform = Transform;
        _last = Transform.Position2;
    }

    protected override void FixedUpdate()
    {
        var moved = Transform.Position2 - _last;
        _last = Transform.Position2;
        if (moved == Vector2.Zero) return;
        foreach (var rider in _riders.Keys)
            if (rider.Object.IsAlive) rider.Position2 += moved;
    }

    public void OnContactEnter(in Contact contact)
    {
        var rider = Rider(contact);
        if (!ObjectTags.Carried.Contains(rider.Object.Tag) && !ObjectTags.Carried.Contains(contact.OtherTag)) return;
        _riders[rider] = _riders.GetValueOrDefault(rider) + 1;
    }

    public void OnContactExit(in Contact contact)
    {
        var rider = Rider(contact);
        if (!_riders.TryGetValue(rider, out var touches)) return;
        if (touches > 1) _riders[rider] = touches - 1;
        else _riders.Remove(rider);
    }

    /// <summary>What moves with the carrier: the touching body, not the piece of it that touched.</summary>
    private static Transform Rider(in Contact contact) => contact.OtherBody?.Transform ?? contact.Other.Transform;
}
