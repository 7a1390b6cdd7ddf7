using Rotorwash.Engine.Rendering;
using Rotorwash.Engine.Ui;

namespace Rotorwash.Game.Menu.Settings;

/// <summary>Lines up the controls dropped on a control beside it, toward the middle of the screen, so none covers another.</summary>
/// <remarks>The first child is the control's own look and stays; the others follow in order, centred on it.</remarks>
public sealed class ControlStack : UiLayoutBase
{
    public const float Gap = 16;

    public override void Rebuild()
    {
        var own = Rect.CanvasRect;
        var upward = own.Center.Y > DrawList.ScreenSize.Y / 2;
        var edge = upward ? own.Y : own.Bottom;
        foreach (var item in Items().Skip(1))
        {
            var half = item.CanvasRect.Height / 2;
            var centre = upward ? edge - Gap - half : edge + Gap + half;
            ControlPlace.MoveCentre(item, new(own.Center.X, centre));
            edge = upward ? centre - half : centre + half;
        }
    }
}
