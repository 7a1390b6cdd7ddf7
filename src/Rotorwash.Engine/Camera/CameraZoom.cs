using Rotorwash.Engine.Motion;

namespace Rotorwash.Engine.Camera;

/// <summary>The view's half height and field of view, moved over time.</summary>
/// <remarks>
/// Relative zooms add up: two that overlap and two that undo them later end exactly where they began,
/// as the slow motion of a kill combo relies on. A new dolly zoom takes over from wherever the last one stands.
/// </remarks>
public sealed class CameraZoom(float halfHeight, float fieldOfView)
{
    private readonly List<Move> _moves = [];
    private float _halfHeight = halfHeight;
    private Move? _dolly;
    private float _dollyFrom;

    /// <summary>The half height with every running zoom applied.</summary>
    public float HalfHeight => _halfHeight + _moves.Sum(m => m.Amount * m.Fraction);

    public float FieldOfView { get; private set; } = fieldOfView;

    public bool Moving => _moves.Count > 0 || _dolly is not null;

    /// <summary>Sets the half height at once and drops the running zooms.</summary>
    public void Set(float halfHeight)
    {
        _moves.Clear();
        _halfHeight = halfHeight;
    }

    /// <summary>Grows (positive) or shrinks (negative) the half height by an amount over the duration.</summary>
    public void By(float amount, float duration, Ease ease)
    {
        var move = new Move(amount, duration, ease);
        if (move.Done) _halfHeight += amount; else _moves.Add(move);
    }

    /// <summary>Moves toward a half height over the duration, counted from where the view stands now.</summary>
    public void To(float halfHeight, float duration, Ease ease) => By(halfHeight - HalfHeight, duration, ease);

    /// <summary>Moves the field of view, in degrees, toward a value over the duration.</summary>
    public void DollyTo(float degrees, float duration, Ease ease)
    {
        _dollyFrom = FieldOfView;
        _dolly = new Move(degrees - FieldOfView, duration, ease);
        if (_dolly.Done) Finish();
    }

    public void Advance(float seconds)
    {
        foreach (var move in _moves) move.Advance(seconds);
        foreach (var done in _moves.Where(m => m.Done)) _halfHeight += done.Amount;
        _moves.RemoveAll(m => m.Done);
        if (_dolly is null) return;
        _dolly.Advance(seconds);
        FieldOfView = _dollyFrom + _dolly.Amount * _dolly.Fraction;
        if (_dolly.Done) Finish();
    }

    private void Finish()
    {
        FieldOfView = _dollyFrom + _dolly!.Amount;
        _dolly = null;
    }

    private sealed class Move(float amount, float duration, Ease ease)
    {
        private float _elapsed;

        public float Amount { get; } = amount;
        public bool Done => duration <= 0 || _elapsed >= duration;
        public float Fraction => Done ? 1 : Easing.Apply(ease, _elapsed / duration);

        public void Advance(float seconds) => _elapsed += seconds;
    }
}
