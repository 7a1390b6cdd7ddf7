using Rotorwash.Engine.Rendering;

namespace Rotorwash.Game.Hero.Sticks;

/// <summary>The ten crosshair colours, by the stored "crosColorValue".</summary>
public static class CrosshairColors
{
    public const int Default = 8;

    public static readonly IReadOnlyList<Rgba> Table =
    [
        new(0, 0, 0, 1),
        new(0.5f, 0.5f, 0.5f, 1),
        new(1, 1, 1, 1),
        new(1, 0, 0, 1),
        new(0, 0, 1, 1),
        new(0, 1, 0, 1),
        new(0.59f, 0.44f, 0.84f, 1),
        new(1, 0, 0.5f, 1),
        new(1, 235 / 255f, 4 / 255f, 1),
        new(1, 0.4f, 0, 1),
    ];

    /// <summary>The colour of a stored index, or null for one outside the table.</summary>
    public static Rgba? Of(int index) => index >= 0 && index < Table.Count ? Table[index] : null;
}
