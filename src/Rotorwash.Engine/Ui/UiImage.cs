using System.Numerics;
using Rotorwash.Engine.Rendering;

namespace Rotorwash.Engine.Ui;

/// <summary>A picture in the interface: whole, nine-sliced by its region's border, or filled part of the way.</summary>
public sealed class UiImage : UiGraphic
{
    private NineSlice? _slices;

    /// <summary>Without a sprite the image draws a plain block of its colour.</summary>
    public TextureRegion? Sprite { get; set; }
    public FillMode Mode { get; set; } = FillMode.Simple;
    private float _amount = 1;

    /// <summary>The part shown by a filled image, 0 to 1.</summary>
    public float FillAmount { get => _amount; set => _amount = Math.Clamp(float.IsNaN(value) ? 0 : value, 0, 1); }
    /// <summary>Where the fill starts; unset, bars fill from the left or bottom and rings from the top.</summary>
    public FillOrigin? Origin { get; set; }
    public bool Clockwise { get; set; } = true;
    /// <summary>Keeps the picture's proportions inside the rectangle, centred.</summary>
    public bool PreserveAspect { get; set; }

    internal override void Emit(UiDrawContext context, UiState state)
    {
        var tint = DrawColor(state);
        if (tint.A <= 0) return;
        var bounds = Rect.Rect;
        if (Mode == FillMode.Sliced && Sprite is { } sliced && sliced.Border != Vector4.Zero)
        {
            _slices = NineSlice.For(sliced, _slices);
            foreach (var (region, piece) in _slices.Pieces(bounds))
                context.Add(Item(region, piece, tint, FillMode.Simple), Rect.ToCanvas, state);
            return;
        }
        if (PreserveAspect && Sprite is { Size: { X: > 0, Y: > 0 } size }) bounds = Fit(bounds, size);
        var mode = Mode == FillMode.Sliced ? FillMode.Simple : Mode;
        var item = Item(Sprite, bounds, tint, mode);
        item.Origin = Origin ?? (mode == FillMode.Radial ? FillOrigin.Top : mode == FillMode.Vertical ? FillOrigin.Bottom : FillOrigin.Left);
        item.Clockwise = Clockwise;
        if (mode != FillMode.Simple && _amount <= 0) return;
        context.Add(item, Rect.ToCanvas, state);
    }

    private DrawItem Item(TextureRegion? region, RectF bounds, Rgba tint, FillMode mode) => new()
    {
        Kind = DrawKind.Sprite,
        Region = region,
        Bounds = bounds,
        Tint = tint,
        Fill = mode,
        Amount = mode == FillMode.Simple ? 1 : _amount,
    };

    private static RectF Fit(RectF bounds, Vector2 picture)
    {
        var scale = Math.Min(bounds.Width / picture.X, bounds.Height / picture.Y);
        var size = picture * scale;
        var centre = bounds.Center;
        return new RectF(centre.X - size.X / 2, centre.Y - size.Y / 2, size.X, size.Y);
    }
}
