using System.Numerics;
using Rotorwash.Engine.Camera;
using Rotorwash.Engine.Input;
using Rotorwash.Engine.Rendering;
using Rotorwash.Engine.Scenes;

using GameControls = Rotorwash.Game.Controls;

namespace Rotorwash.Game.Hero.Sticks;

/// <summary>While the right mouse button is held, sets the aim stick's axes so the hero aims from his weapon at the pointer.</summary>
public sealed partial class MouseAim : Component
{
    private bool _aiming;

    /// <summary>The point the aim is taken from: the near arm's shoulder.</summary>
    public Transform? Origin { get; set; }

    protected override void Update()
    {
        var held = Input.IsHeld(PointerButton.Secondary) && Input.Pointer is not null;
        if (held && FollowCamera.Main(Scene) is { } camera)
        {
            var pointer = camera.ScreenToWorld(Input.Pointer!.Value);
            var axes = AxesToward(pointer - (Origin ?? Transform).Position2);
            Input.SetVirtualAxis(GameControls.KolX, axes.X);
            Input.SetVirtualAxis(GameControls.KolY, axes.Y);
            _aiming = true;
        }
        else Release();
    }

    protected override void OnDisable() => Release();

    private void Release()
    {
        if (!_aiming) return;
        _aiming = false;
        Input.SetVirtualAxis(GameControls.KolX, 0);
        Input.SetVirtualAxis(GameControls.KolY, 0);
    }

    /// <summary>
    /// The stick values whose aim point, the axes stretched by the screen's size, lies in the given direction;
    /// the larger axis is at full travel so the point lies far off.
    /// </summary>
    public static Vector2 AxesToward(Vector2 direction)
    {
        var unstretched = direction / DrawList.ScreenSize;
        var reach = MathF.Max(MathF.Abs(unstretched.X), MathF.Abs(unstretched.Y));
        // Straight at the weapon: aim ahead, as a stick only just off centre would.
        if (reach < 1e-6f) return new Vector2(1e-3f, 0);
        return unstretched / reach;
    }
}
