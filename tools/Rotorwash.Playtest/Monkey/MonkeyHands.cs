/*
 * Turns a seeded random stream into input, at most one new action a frame, written into the
 * input's Next frame. Mask has to run before Move in each frame, since taps and drags are tested
 * against the rectangles it collects. Move then advances a clock of its own, lets go of keys whose
 * time is up, and either carries on the drag under way or rolls for something new. Key releases,
 * drags and notes are all timed on that clock.
 */
using System.Numerics;
using Rotorwash.Engine.Input;
using Rotorwash.Engine.Scenes;
using Rotorwash.Engine.Ui;

namespace Rotorwash.Playtest.Monkey;

/// <summary>A careless player's hands: keys held and tapped, taps, clicks and drags anywhere, a button now and then.</summary>
/// <remarks>The one thing the hands never do is press the quit button, which would end the run rather than test it.</remarks>
internal sealed class MonkeyHands(PlaytestInput input, ulong seed)
{
    /// <summary>Buttons left alone: pressing them closes the game.</summary>
    public static readonly IReadOnlySet<string> Masked = new HashSet<string> { "Quit" };

    private static readonly Vector2 Screen = new(1920, 1080);
    private static readonly Key[] AnyKey = [.. Enum.GetValues<Key>().Where(k => k != Key.None)];

    /// <summary>
    /// Folds both halves of the seed into the 32 bits Random takes, so seeds that differ only in
    /// the upper half still differ here: 0x100000005 gives 5 ^ 1 = 4.
    /// </summary>
    private readonly Random _random = new(unchecked((int)seed ^ (int)(seed >> 32)));
    private readonly Dictionary<Key, float> _releaseAt = [];
    private readonly Queue<string> _recent = new();
    private float _now;
    private Drag? _drag;

    private sealed record Drag(Vector2 From, Vector2 To, float Start, float Seconds);

    /// <summary>The last few things the hands did, for the report of a fault.</summary>
    public IEnumerable<string> Recent => _recent;

    /// <summary>Sets the input for the next frame of the given length.</summary>
    public void Move(Scene? scene, InputBindings bindings, float frame)
    {
        _now += frame;
        ReleaseKeys();
        // A drag has the pointer to itself until it ends, so nothing new is rolled meanwhile; held
        // keys still run out, as they are released above.
        if (_drag is { } drag) { Continue(drag); return; }
        input.Next.PointerHeld.Clear();
        input.Next.Wheel = 0;
        input.Next.Typed = "";
        // One roll is tested against rising limits, so each action's chance is the gap to the
        // limit before it: 8% hold, 2% tap a key, and from 0.15 up, 85% of frames, nothing new.
        // With no button to press, a roll of 0.105 falls through to the tap anywhere.
        var roll = _random.NextDouble();
        if (roll < 0.08) Hold(BoundKey(bindings) ?? Pick(AnyKey), Range(0.05f, 1.6f));
        else if (roll < 0.10) Tap(Pick(AnyKey));
        else if (roll < 0.11 && scene is not null && Pick(Pressable(scene)) is { } button) PressAt(Centre(button), $"press '{button.Object.Name}'");
        else if (roll < 0.13) PressAt(new Vector2(Range(0, Screen.X), Range(0, Screen.Y)), "tap");
        else if (roll < 0.14) StartDrag(scene);
        else if (roll < 0.145) { input.Next.Wheel = _random.Next(2) == 0 ? -1 : 1; Note("wheel"); }
        else if (roll < 0.15) { input.Next.Typed = ((char)_random.Next('0', 'z')).ToString(); Note("type"); }
    }

    /// <summary>The interactable buttons on screen now, the masked ones left out.</summary>
    public static IEnumerable<UiButton> Pressable(Scene scene) => scene.Objects
        .Where(o => o.ActiveInHierarchy && !Masked.Contains(o.Name))
        .Select(o => o.Get<UiButton>())
        .OfType<UiButton>()
        .Where(b => b.Interactable && b.Get<UiRect>() is not null);

    private void Hold(Key key, float seconds)
    {
        input.Next.Held.Add(key);
        // Holding a key again replaces its release time, which can also shorten it: held until 2.6
        // s, then again at 1.5 s for 0.1 s, it is let go at 1.6 s.
        _releaseAt[key] = _now + seconds;
        Note($"hold {key} {seconds:0.00} s");
    }

    private void Tap(Key key)
    {
        // Needs no release time, because Poll empties the taps once it has copied them.
        input.Next.Tapped.Add(key);
        Note($"tap {key}");
    }

    private void ReleaseKeys()
    {
        // Walks a copy, as entries are removed on the way.
        foreach (var (key, at) in _releaseAt.ToArray())
        {
            if (at > _now) continue;
            input.Next.Held.Remove(key);
            _releaseAt.Remove(key);
        }
    }

    private void PressAt(Vector2 point, string what)
    {
        if (OnMasked(point)) return;
        input.Next.Pointer = point;
        input.Next.PointerTapped.Add(PointerButton.Primary);
        Note($"{what} at ({point.X:0}, {point.Y:0})");
    }

    private void StartDrag(Scene? scene)
    {
        var from = scene is not null && _random.Next(2) == 0 && Pick(Pressable(scene)) is { } button
            ? Centre(button)
            : new Vector2(Range(0, Screen.X), Range(0, Screen.Y));
        var to = Vector2.Clamp(from + new Vector2(Range(-700, 700), Range(-500, 500)), Vector2.Zero, Screen);
        // Both the point of pressing and the point of letting go must be clear of masked buttons;
        // otherwise the drag is dropped and the frame passes without an action.
        if (OnMasked(from) || OnMasked(to)) return;
        _drag = new Drag(from, to, _now, Range(0.1f, 1.2f));
        input.Next.Pointer = from;
        input.Next.PointerHeld.Add(PointerButton.Primary);
        Note($"drag ({from.X:0}, {from.Y:0}) to ({to.X:0}, {to.Y:0})");
    }

    private void Continue(Drag drag)
    {
        // The share of the drag's time gone by: a 0.5 s drag begun at 2.0 s is halfway at 2.25 s.
        // At 1 the pointer is put on the end point and the button released in the same frame.
        var t = Math.Clamp((_now - drag.Start) / drag.Seconds, 0, 1);
        input.Next.Pointer = Vector2.Lerp(drag.From, drag.To, t);
        if (t < 1) return;
        input.Next.PointerHeld.Remove(PointerButton.Primary);
        _drag = null;
    }

    private bool OnMasked(Vector2 point) => _maskedRects.Any(r => r.Contains(point));

    private readonly List<Engine.Rendering.RectF> _maskedRects = [];

    /// <summary>Notes where the masked buttons are this frame, so that no tap or drag ends on one.</summary>
    public void Mask(Scene? scene)
    {
        _maskedRects.Clear();
        if (scene is null) return;
        // Counts a masked button even when it isn't interactable, with a margin of 8 around it.
        foreach (var o in scene.Objects)
            if (Masked.Contains(o.Name) && o.ActiveInHierarchy && o.Get<UiRect>() is { } rect)
                _maskedRects.Add(rect.CanvasRect.Inflate(8));
    }

    private Key? BoundKey(InputBindings bindings)
    {
        var keys = bindings.Axes.SelectMany(a => a.Positive.Concat(a.Negative)).Concat(bindings.Buttons.SelectMany(b => b.Keys)).ToArray();
        // Null one time in four, or when nothing is bound, which makes the caller pick from all
        // keys. A key with several bindings is listed several times and so comes up more often.
        return keys.Length == 0 || _random.Next(4) == 0 ? null : keys[_random.Next(keys.Length)];
    }

    private static Vector2 Centre(UiButton button) => button.Require<UiRect>().CanvasRect.Center;

    private T? Pick<T>(IEnumerable<T> items)
    {
        var all = items as IReadOnlyList<T> ?? [.. items];
        // Empty input gives the type's default: null for a button, which the callers' patterns
        // then reject.
        return all.Count == 0 ? default : all[_random.Next(all.Count)];
    }

    private float Range(float min, float max) => min + (float)_random.NextDouble() * (max - min);

    private void Note(string what)
    {
        // Oldest first, and the eleventh note pushes out the first.
        _recent.Enqueue($"{_now:0.00} s {what}");
        while (_recent.Count > 10) _recent.Dequeue();
    }
}
