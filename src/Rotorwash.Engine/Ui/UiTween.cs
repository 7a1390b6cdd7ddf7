using System.Numerics;
using Rotorwash.Engine.Motion;
using Rotorwash.Engine.Scenes;

namespace Rotorwash.Engine.Ui;

/// <summary>A running move or scale of a rectangle; it runs in real seconds, so menus animate during a pause.</summary>
public sealed class UiTween
{
    private Action? _complete;

    internal Routine? Routine { get; set; }
    public bool Done { get; private set; }

    /// <summary>Calls the action when the tween ends; at once if it has ended already.</summary>
    public UiTween OnComplete(Action action)
    {
        if (Done) action(); else _complete += action;
        return this;
    }

    public void Stop() => Routine?.Stop();

    internal void Finish()
    {
        Done = true;
        _complete?.Invoke();
    }
}

/// <summary>Slides and pops of interface rectangles.</summary>
public static class UiTweens
{
    public static UiTween MoveTo(this UiRect rect, Vector2 target, float seconds, Ease ease = Ease.CubicOut) =>
        Run(rect, rect.AnchoredPosition, target, seconds, ease, (r, v) => r.AnchoredPosition = v);

    public static UiTween ScaleTo(this UiRect rect, Vector2 target, float seconds, Ease ease = Ease.CubicOut) =>
        Run(rect, rect.Scale, target, seconds, ease, (r, v) => r.Scale = v);

    /// <summary>Slides in from an offset to where the rectangle stands now.</summary>
    public static UiTween SlideIn(this UiRect rect, Vector2 from, float seconds = 0.3f)
    {
        var home = rect.AnchoredPosition;
        rect.AnchoredPosition = home + from;
        return rect.MoveTo(home, seconds, Ease.CubicOut);
    }

    /// <summary>Grows from nothing to full size with a small overshoot.</summary>
    public static UiTween PopIn(this UiRect rect, float seconds = 0.25f)
    {
        rect.Scale = Vector2.Zero;
        return rect.ScaleTo(Vector2.One, seconds, Ease.BackOut);
    }

    private static UiTween Run(UiRect rect, Vector2 from, Vector2 to, float seconds, Ease ease, Action<UiRect, Vector2> set)
    {
        var tween = new UiTween();
        if (seconds <= 0 || !rect.Object.ActiveInHierarchy)
        {
            set(rect, to);
            tween.Finish();
            return tween;
        }
        tween.Routine = rect.StartRoutine(Steps(rect, from, to, seconds, ease, set, tween));
        return tween;
    }

    private static IEnumerator<Wait?> Steps(UiRect rect, Vector2 from, Vector2 to, float seconds, Ease ease,
        Action<UiRect, Vector2> set, UiTween tween)
    {
        for (var elapsed = 0f; elapsed < seconds; elapsed += rect.Time.UnscaledDeltaTime)
        {
            set(rect, Vector2.Lerp(from, to, Easing.Apply(ease, elapsed / seconds)));
            yield return null;
        }
        set(rect, to);
        tween.Finish();
    }
}
