using Rotorwash.Game.Equipment;
using System.Numerics;
using Rotorwash.Game.Hero.Weapons;

using GameControls = Rotorwash.Game.Controls;

namespace Rotorwash.Game.Hero.Sticks;

/// <summary>The fire stick: dragging aims, and holding it still off centre fires.</summary>
public sealed partial class JoystickAtes : Joystick
{
    /// <summary>How far the pointer may move in a frame, in interface pixels, and still count as held still.</summary>
    public const float StillDistance = 0.009f;
    private Vector2 _lastPost;
    private bool _pressed;

    public JoystickAtes()
    {
        XAxis = GameControls.KolX;
        YAxis = GameControls.KolY;
    }

    /// <summary>Whether the stick holds the fire button down; others release it by setting false.</summary>
    public bool FirePressed
    {
        get => _pressed;
        set
        {
            _pressed = value;
            Input.SetVirtualButton(GameControls.Ates, value);
        }
    }

    private protected override void Released()
    {
        FirePressed = false;
        _lastPost = Vector2.Zero;
    }

    protected override void Update()
    {
        FireStep();
        base.Update();
    }

    private void FireStep()
    {
        if ((HandSlot)Store.GetInt(OutfitKeys.ElimdekiSilah) == HandSlot.Bow || Value == Vector2.Zero) return;
        if (_lastPost == Vector2.Zero) { _lastPost = PointerPos; return; }
        // Drags come only when the pointer moves, so a pointer held still keeps its point and fires.
        FirePressed = Vector2.Distance(_lastPost, PointerPos) < StillDistance;
        _lastPost = PointerPos;
    }
}
