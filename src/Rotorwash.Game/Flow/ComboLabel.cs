using Rotorwash.Engine.Motion;
using System.Numerics;
using Rotorwash.Engine.Ui;

namespace Rotorwash.Game.Flow;

/// <summary>Moves the combo counter: it pops in, bumps on every kill and slides away when the combo ends.</summary>
/// <remarks>Driven by the three flags of the combo, by name, as the record sets them.</remarks>
public sealed class ComboLabel : Engine.Scenes.Component
{
    public const string Active = "aktifcmb";
    public const string Hit = "cmbhit";
    public const string Passive = "pasifcmb";

    private readonly Dictionary<string, bool> _flags = new() { [Active] = false, [Hit] = false, [Passive] = false };
    private UiTween? _move;

    public bool GetBool(string name) => _flags.TryGetValue(name, out var value) && value;

    public void SetBool(string name, bool value)
    {
        if (!_flags.ContainsKey(name)) throw new ArgumentException($"The combo label has no flag '{name}'.", nameof(name));
        var was = _flags[name];
        _flags[name] = value;
        if (!value || Object is not { IsAlive: true }) return;
        var rect = Require<UiRect>();
        switch (name)
        {
            case Active when !was:
                Object.SetActive(true);
                Play(rect.PopIn(0.3f));
                break;
            case Hit:
                // A kill that keeps the flag set still bumps the label.
                rect.Scale = new Vector2(1.3f);
                Play(rect.ScaleTo(Vector2.One, 0.22f, Ease.BackOut));
                break;
            case Passive when !was:
                Play(rect.ScaleTo(Vector2.Zero, 0.25f, Ease.QuadIn).OnComplete(() => Object.SetActive(false)));
                break;
        }
    }

    private void Play(UiTween tween)
    {
        _move?.Stop();
        _move = tween;
    }
}
