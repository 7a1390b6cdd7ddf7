using System.Numerics;
using Rotorwash.Engine.Scenes;

namespace Rotorwash.Engine.Rendering;

/// <summary>A backdrop strip that repeats sideways and trails the camera: 0 stands still on screen, 1 is part of the world.</summary>
public sealed class ParallaxLayer : Component, IDrawSource
{
    public TextureRegion? Sprite { get; set; }
    /// <summary>How much of the camera's movement the layer takes, sideways and upward.</summary>
    public Vector2 Follow { get; set; } = new(0.5f, 0.5f);
    /// <summary>World height the strip is drawn at; its picture's size when zero.</summary>
    public float Height { get; set; }
    /// <summary>Stretch to cover the whole view, as a sky does.</summary>
    public bool FillView { get; set; }
    /// <summary>Sideways drift in world units a second, for clouds.</summary>
    public float Drift { get; set; }
    public Rgba Color { get; set; } = Rgba.White;
    public int SortingLayer { get; set; } = -100;
    public int SortingOrder { get; set; }
    private float _drifted;

    protected internal override void Update() => _drifted += Drift * Time.DeltaTime;

    public void Draw(DrawContext context)
    {
        if (Sprite is not { } sprite || Color.A <= 0) return;
        var view = context.WorldView;
        var camera = view.Center;
        var anchor = Transform.Position2;
        var height = FillView ? view.Height : Height > 0 ? Height : sprite.Size.Y;
        var width = sprite.Size.X * height / sprite.Size.Y;
        // Where the strip stands once it has taken its share of the camera's move.
        // The anchor is an offset from the camera for a layer that follows nothing, a world position for one that follows fully.
        var origin = new Vector2(anchor.X + camera.X * (1 - Follow.X) + _drifted,
            FillView ? view.Y : anchor.Y + camera.Y * (1 - Follow.Y));
        var bounds = new RectF(view.X, origin.Y, view.Width, height);
        if (!view.Overlaps(bounds)) return;
        context.List.Add(new DrawItem
        {
            Kind = DrawKind.Tiled,
            Space = DrawSpace.World,
            SortLayer = SortingLayer,
            SortOrder = SortingOrder,
            Transform = Matrix3x2.Identity,
            Region = sprite,
            Bounds = bounds,
            Tint = Color,
            TileSize = new Vector2(width, height),
            TextureOffset = new Vector2((view.X - origin.X) / width, 0),
        });
    }
}
