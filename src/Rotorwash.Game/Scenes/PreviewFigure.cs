using System.Numerics;
using Rotorwash.Engine.Physics;
using Rotorwash.Engine.Rendering;
using Rotorwash.Engine.Scenes;
using Rotorwash.Engine.Ui;
using Rotorwash.Game.Equipment;
using Rotorwash.Game.Hero;
using Rotorwash.Game.Hero.Weapons;
using Rotorwash.Game.Ui;

namespace Rotorwash.Game.Scenes;

/// <summary>The shop's preview figure: the hero's own rig, standing on the stage of the shop and dressed by the preview.</summary>
internal static class PreviewFigure
{
    /// <summary>Far below anything a menu shows, so that the figure meets no scenery.</summary>
    private static readonly Vector3 Offstage = new(0, -400, 140);

    public static Character Build(Scene scene, GameContent content, SceneObject stage, Widgets ui)
    {
        var hero = HeroBuilder.Build(scene, content, Offstage, hiddenUntilIntro: false);
        hero.Object.Name = "Preview figure";
        // Under the stage, he shows and hides with the shop.
        hero.Transform.SetParent(stage.Transform);
        // He stands and shows: no gravity, no walking, no firing, no outfit of the level's.
        if (hero.Get<Body2D>() is { } body) body.Kind = BodyKind.Kinematic;
        hero.Enabled = false;
        foreach (var controls in hero.Object.GetInChildren<WeaponControls>(includeInactive: true)) controls.Enabled = false;
        // The menu has no level outfit loader: the figure is dressed by the preview alone.
        if (hero.Get<KarakterSilahEkipman>() is { } loader) hero.Object.RemoveComponent(loader);
        hero.Object.AddComponent(new KarakterMarketEquipment { Character = hero });
        hero.Object.AddComponent(new StageFigure { Stage = stage.Require<UiRect>(), Group = hero.LayerManager });
        return hero;
    }
}

/// <summary>Draws a world figure on an interface stage: its feet at the stage's floor, scaled to its height.</summary>
public sealed class StageFigure : Component
{
    public UiRect? Stage { get; set; }
    public SortingGroup? Group { get; set; }
    /// <summary>Virtual pixels to a world unit.</summary>
    public float PixelsPerUnit { get; set; } = 148;
    /// <summary>Where the feet stand, as a share of the stage from its top left.</summary>
    /// <remarks>Left of the middle: the guns point right, and a launcher or a sniper's barrel must end inside the stage.</remarks>
    public Vector2 Floor { get; set; } = new(0.38f, 0.78f);

    protected override void LateUpdate()
    {
        if (Stage is null || Group is null) return;
        var canvas = Stage.Object.GetInParent<Canvas>();
        Group.SortingLayer = canvas?.SortLayer ?? 0;
        Group.SortingOrder = (canvas?.SortOrder ?? 0) + 1;
        var rect = Stage.CanvasRect;
        var feet = new Vector2(rect.X + rect.Width * Floor.X, rect.Y + rect.Height * Floor.Y);
        var at = Transform.Position;
        Group.OnScreen = Matrix3x2.CreateTranslation(-at.X, -at.Y) * Matrix3x2.CreateScale(PixelsPerUnit, -PixelsPerUnit) * Matrix3x2.CreateTranslation(feet);
    }
}
