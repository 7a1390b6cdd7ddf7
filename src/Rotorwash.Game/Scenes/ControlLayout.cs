using System.Numerics;
using Rotorwash.Engine.Scenes;
using Rotorwash.Game.Menu.Settings;

namespace Rotorwash.Game.Scenes;

/// <summary>One on-screen control that the layout editor moves: its path in a control set, look and default place.</summary>
/// <param name="Path">The control's path under its set, as the play interface names it.</param>
/// <param name="Centre">The default centre on the virtual 1920×1080 screen.</param>
/// <param name="SizeCode">Which size slider sizes it.</param>
/// <param name="Ring">For a zone that a stick comes to, the stick's diameter; 0 for a plain control.</param>
public sealed record EditableControl(string Path, string[] Icons, Vector2 Centre, Vector2 Size, int SizeCode, float Ring = 0)
{
    public bool IsZone => Ring > 0;
}

/// <summary>The movable controls of both schemes, in the order of their stored keys.</summary>
public static class ControlLayout
{
    public const int ButtonList = 1;
    public const int StickList = 2;
    /// <summary>The aim stick's zone: a finger landing in it brings the stick.</summary>
    public const string AimArea = "Aim area";
    public const float AimStickSize = 150;

    /// <summary>The button scheme: both arrows share the movement size.</summary>
    public static readonly IReadOnlyList<EditableControl> Buttons =
    [
        new("Left", ["ArrowLeft"], new(145, 945), new(170), 1),
        new("Right", ["ArrowRight"], new(345, 945), new(170), 1),
        new("Fire", ["Fire"], new(1735, 915), new(250), 2),
        new("Jump", ["Jump"], new(1505, 945), new(170), 5),
        new("Reload", ["Reload"], new(1335, 975), new(130), 3),
        new("Swap", ["Swap"], new(1185, 975), new(130), 4),
    ];

    /// <summary>The stick scheme: the arrows move as one pair, and the aim stick moves with its zone.</summary>
    /// <remarks>Jump and the aim zone come last, so that the keys of the first four stay where saves have them.</remarks>
    public static readonly IReadOnlyList<EditableControl> Sticks =
    [
        new("Move", ["ArrowLeft", "ArrowRight"], new(245, 945), new(370, 170), 10),
        new("JoystickAtes", ["Fire"], new(1730, 910), new(260), 11),
        new("Reload", ["Reload"], new(1335, 975), new(130), 12),
        new("Swap", ["Swap"], new(1185, 975), new(130), 13),
        new("Jump", ["Jump"], new(1505, 945), new(170), 14),
        new(AimArea, ["Fire"], new(1420, 650), new(540, 360), 15, AimStickSize),
    ];

    public static IReadOnlyList<EditableControl> Of(int list) => list == ButtonList ? Buttons : Sticks;

    /// <summary>Lets every movable control of a play control set take the place the editor kept for it.</summary>
    public static void Restore(SceneObject set, int list)
    {
        var controls = Of(list);
        for (var i = 0; i < controls.Count; i++)
            if (set.FindChild(controls[i].Path) is { } control) control.AddComponent(new ButonTransformGet { Keys = ControlKeys.Of(list, i) });
    }
}
