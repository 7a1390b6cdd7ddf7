using System.Numerics;
using Rotorwash.Engine.Rendering;
using Rotorwash.Engine.Scenes;
using Rotorwash.Engine.Ui;
using Rotorwash.Game.Hero;
using Rotorwash.Game.Ui;

namespace Rotorwash.Game.Scenes;

/// <summary>The hero's part of the play interface: the health bar at the top left and the red wash of hurt.</summary>
internal static class HeroHud
{
    public static readonly Rgba HealthRed = Rgba.Hex("#e8433a");
    public static readonly Rgba HurtRed = Rgba.Hex("#c0101a");

    /// <summary>Adds the bar to a canvas and hands it to the hero's health and hit box.</summary>
    public static void Build(SceneObject hud, Widgets ui, Character hero)
    {
        var wash = Widgets.Place(hud, "Hurt", Vector2.Zero, Vector2.Zero, Vector2.Zero, Vector2.Zero);
        var rect = wash.Require<UiRect>();
        rect.AnchorMax = Vector2.One;
        var image = wash.AddComponent(new UiImage { Sprite = ui.Sprite("bar-fill"), Color = HurtRed.WithAlpha(0), RaycastTarget = false });
        var overlay = wash.AddComponent(new DamageOverlay { Image = image });

        var bar = Widgets.Place(hud, "Health", Vector2.Zero, new Vector2(112, 38), new Vector2(380, 46));
        var fill = ui.Bar(bar, HealthRed, 1);
        var label = Widgets.Label(Widgets.Place(bar, "Value", new Vector2(0.5f), new Vector2(0, -2), new Vector2(300, 40)), "", 28);

        if (hero.Get<KarakterHealth>() is { } health)
        {
            health.HealthFill = fill;
            health.m_Text = label;
        }
        if (hero.Object.GetInChildren<KarakterGetDamage>(includeInactive: true).FirstOrDefault() is { } hitBox) hitBox.CamAnimator = overlay;
    }
}
