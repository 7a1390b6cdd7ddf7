using System.Numerics;
using Rotorwash.Engine.Rendering;

namespace Rotorwash.Engine.Ui;

/// <summary>The nine pieces of a framed picture: corners keep their size, edges stretch one way, the centre both.</summary>
internal sealed class NineSlice
{
    private readonly TextureRegion[] _regions = new TextureRegion[9];
    private readonly (RectF Rect, TextureRegion Region)[] _pieces = new (RectF, TextureRegion)[9];
    private readonly Vector4 _border;

    private NineSlice(TextureRegion sprite)
    {
        Sprite = sprite;
        _border = sprite.Border;
        // Border is in drawn units; the source rectangle is in texture pixels, which may be denser.
        var perUnit = new Vector2(sprite.Source.Width / sprite.Size.X, sprite.Source.Height / sprite.Size.Y);
        var xs = Cuts(sprite.Source.X, sprite.Source.Width, _border.X * perUnit.X, _border.Z * perUnit.X);
        var ys = Cuts(sprite.Source.Y, sprite.Source.Height, _border.Y * perUnit.Y, _border.W * perUnit.Y);
        for (var row = 0; row < 3; row++)
            for (var column = 0; column < 3; column++)
            {
                var source = new RectF(xs[column], ys[row], xs[column + 1] - xs[column], ys[row + 1] - ys[row]);
                _regions[row * 3 + column] = new TextureRegion(sprite.Texture, source, source.Size / perUnit, Vector2.Zero)
                {
                    Name = $"{sprite.Name}#{row * 3 + column}",
                };
            }
    }

    public TextureRegion Sprite { get; }

    public static NineSlice For(TextureRegion sprite, NineSlice? cached) => cached?.Sprite == sprite ? cached : new NineSlice(sprite);

    /// <summary>The pieces with a non-empty area, placed over the bounds; borders shrink alike when the bounds are too small.</summary>
    public IEnumerable<(TextureRegion Region, RectF Rect)> Pieces(RectF bounds)
    {
        var xs = Cuts(bounds.X, bounds.Width, _border.X, _border.Z);
        var ys = Cuts(bounds.Y, bounds.Height, _border.Y, _border.W);
        var count = 0;
        for (var row = 0; row < 3; row++)
            for (var column = 0; column < 3; column++)
            {
                var rect = new RectF(xs[column], ys[row], xs[column + 1] - xs[column], ys[row + 1] - ys[row]);
                if (rect.Width > 0 && rect.Height > 0) _pieces[count++] = (rect, _regions[row * 3 + column]);
            }
        for (var i = 0; i < count; i++) yield return (_pieces[i].Region, _pieces[i].Rect);
    }

    private static float[] Cuts(float start, float length, float first, float last)
    {
        var total = first + last;
        if (total > length && total > 0)
        {
            first *= length / total;
            last *= length / total;
        }
        return [start, start + first, start + length - last, start + length];
    }
}
