using System.Numerics;
using Rotorwash.Engine.Scenes;

namespace Rotorwash.Engine.Camera;

/// <summary>The transforms the camera follows, each pulling the view by its own horizontal and vertical weight.</summary>
/// <remarks>
/// A target's weight grows in over its duration and fades out when it is removed with one, so handing the
/// camera from the helicopter to the hero can glide instead of jump. A target whose object is gone is dropped.
/// </remarks>
public sealed class CameraTargets
{
    private readonly List<Entry> _entries = [];

    public int Count => _entries.Count;

    public void Add(Transform target, float horizontal = 1, float vertical = 1, float duration = 0, Vector2 offset = default) =>
        _entries.Add(new Entry(target, new Vector2(horizontal, vertical), offset, duration));

    /// <summary>Lets go of a transform, at once or fading out over the duration.</summary>
    public void Remove(Transform target, float duration = 0)
    {
        foreach (var entry in _entries.Where(e => e.Target == target)) entry.Leave(duration);
        _entries.RemoveAll(e => e.Gone);
    }

    public void RemoveAll(float duration = 0)
    {
        foreach (var entry in _entries) entry.Leave(duration);
        _entries.RemoveAll(e => e.Gone);
    }

    public bool Contains(Transform target) => _entries.Any(e => e.Target == target && !e.Leaving);

    internal void Advance(float seconds)
    {
        foreach (var entry in _entries) entry.Advance(seconds);
        _entries.RemoveAll(e => e.Gone || !e.Target.Object.IsAlive);
    }

    /// <summary>
    /// The weighted average of the targets, per axis; an axis that no target pulls keeps the fallback.
    /// Positions are those drawn this frame, blended between physics steps.
    /// </summary>
    public Vector2 Goal(Vector2 fallback, float blend)
    {
        Vector2 sum = default, weights = default;
        foreach (var entry in _entries)
        {
            var weight = entry.Weight;
            var at = entry.Target.DrawMatrix(blend).Translation + entry.Offset;
            sum += at * weight;
            weights += weight;
        }
        return new Vector2(
            weights.X > 0 ? sum.X / weights.X : fallback.X,
            weights.Y > 0 ? sum.Y / weights.Y : fallback.Y);
    }

    private sealed class Entry(Transform target, Vector2 influence, Vector2 offset, float duration)
    {
        private float _from;
        private float _to = 1;
        private float _duration = duration;
        private float _elapsed;

        public Transform Target { get; } = target;
        public Vector2 Offset { get; } = offset;
        public bool Leaving => _to == 0;
        public bool Gone => Leaving && Progress >= 1;
        public Vector2 Weight => influence * Fraction;
        private float Progress => _duration <= 0 ? 1 : Math.Min(1, _elapsed / _duration);
        private float Fraction => _from + (_to - _from) * Progress;

        public void Advance(float seconds) => _elapsed += seconds;

        public void Leave(float duration)
        {
            if (Leaving) return;
            _from = Fraction;
            _to = 0;
            _duration = duration;
            _elapsed = 0;
        }
    }
}
