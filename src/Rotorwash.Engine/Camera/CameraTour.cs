using System.Numerics;
using Rotorwash.Engine.Motion;
using Rotorwash.Engine.Scenes;

namespace Rotorwash.Engine.Camera;

/// <summary>A cinematic tour: the camera leaves its targets, visits each point in turn, then glides back.</summary>
/// <remarks>
/// Stopping skips to the glide back, so a stopped tour still ends and raises its end event, which the
/// callers rely on to hand the controls back.
/// </remarks>
public sealed class CameraTour
{
    private enum Phase { Idle, Glide, Hold, Return }

    private readonly List<TourPoint> _points = [];
    private readonly Func<Vector2> _view;
    private Phase _phase;
    private int _index;
    private float _elapsed;
    private Vector2 _fromCenter;
    private float _fromZoom = 1;
    private float _returnSeconds;

    /// <param name="view">Where the camera looks when the tour begins.</param>
    public CameraTour(Func<Vector2> view) => _view = view;

    public event Action? Started;
    public event Action? Ended;

    public IReadOnlyList<TourPoint> Points => _points;
    public bool IsPlaying => _phase != Phase.Idle;
    public Vector2 Center { get; private set; }
    /// <summary>The magnification the tour asks for this frame; 1 outside a tour.</summary>
    public float Zoom { get; private set; } = 1;

    /// <summary>Adds a point at the index, or at the end when the index is negative or past it.</summary>
    public void Add(TourPoint point, int index = -1)
    {
        if (index < 0 || index > _points.Count) index = _points.Count;
        _points.Insert(index, point);
        if (IsPlaying && _phase != Phase.Return && index <= _index) _index++;
    }

    public void Remove(Transform target)
    {
        for (var i = _points.Count - 1; i >= 0; i--)
            if (_points[i].Target == target) RemoveAt(i);
    }

    public void RemoveAt(int index)
    {
        _points.RemoveAt(index);
        if (!IsPlaying || _phase == Phase.Return || index > _index) return;
        if (index < _index) { _index--; return; }
        // The point being visited went away: head for the next from where the view is now.
        Begin(_phase == Phase.Hold ? Phase.Glide : _phase, _index);
    }

    /// <summary>Starts from the first point; does nothing while the tour already plays.</summary>
    public void Play()
    {
        if (IsPlaying) return;
        Center = _view();
        Zoom = 1;
        Started?.Invoke();
        Begin(Phase.Glide, 0);
    }

    public void Stop()
    {
        if (_phase is Phase.Glide or Phase.Hold) Begin(Phase.Return, _index);
    }

    /// <summary>Moves the tour on; <paramref name="follow"/> is where the view would be without it.</summary>
    public void Advance(float seconds, Vector2 follow, float blend)
    {
        _elapsed += seconds;
        while (IsPlaying)
        {
            if (_phase == Phase.Return)
            {
                if (Blend(follow, 1, _returnSeconds, Ease.CubicInOut)) return;
                _phase = Phase.Idle;
                Ended?.Invoke();
                return;
            }
            var point = _points[_index];
            if (!point.Target.Object.IsAlive) { RemoveAt(_index); continue; }
            var at = point.Target.DrawMatrix(blend).Translation;
            if (_phase == Phase.Glide)
            {
                if (Blend(at, point.Zoom, point.EaseIn, point.Ease)) return;
                _elapsed -= point.EaseIn;
                _phase = Phase.Hold;
                point.Reached?.Invoke();
                continue;
            }
            Center = at;
            Zoom = point.Zoom;
            if (_elapsed < point.Hold) return;
            _elapsed -= point.Hold;
            Begin(Phase.Glide, _index + 1, keepElapsed: true);
        }
    }

    private void Begin(Phase phase, int index, bool keepElapsed = false)
    {
        if (!keepElapsed) _elapsed = 0;
        _fromCenter = Center;
        _fromZoom = Zoom;
        if (index >= _points.Count) phase = Phase.Return;
        // The glide back takes as long as the glide to the last point visited.
        if (phase == Phase.Return) _returnSeconds = _points.Count == 0 ? 0 : _points[Math.Min(index, _points.Count - 1)].EaseIn;
        _phase = phase;
        _index = index;
    }

    /// <summary>Eases from the leg's start toward a place and magnification; false once the leg is over.</summary>
    private bool Blend(Vector2 to, float zoom, float duration, Ease ease)
    {
        var t = duration <= 0 ? 1 : Easing.Apply(ease, _elapsed / duration);
        Center = Vector2.Lerp(_fromCenter, to, t);
        Zoom = _fromZoom + (zoom - _fromZoom) * t;
        return _elapsed < duration;
    }
}
