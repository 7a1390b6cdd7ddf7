/*
 * Builds a ground body's meshes once and queues them for drawing each frame. SetOutline makes the
 * fill, the trim strips and the local bounds, and Draw only reads them, so nothing shows until an
 * outline is set. One bounds test culls the whole body. Fill, trim and caps take SortingOrder, + 1
 * and + 2, which keeps the trim over the fill and the caps over the trim's ends.
 */
using System.Numerics;
using Rotorwash.Engine.Scenes;

namespace Rotorwash.Engine.Rendering;

/// <summary>A ground body: its outline filled with a seamless texture, a trim along the walkable top edges, and end caps.</summary>
/// <remarks>The trim follows slopes, turning at each corner, and stops where the edge gets steeper than a walkable slope.</remarks>
public sealed class GroundRenderer : Component, IDrawSource
{
    private MeshData? _fill;
    private readonly List<(MeshData Mesh, Vector2 Start, Vector2 End, Vector2 StartNormal, Vector2 EndNormal)> _trims = [];
    private RectF _bounds;

    /// <summary>The outline in local world units, either winding.</summary>
    public IReadOnlyList<Vector2> Outline { get; private set; } = [];
    public TextureRegion? Fill { get; set; }
    /// <summary>
    /// SetOutline bakes this into the texture coordinates, so a later change shows only after
    /// another SetOutline call.
    /// </summary>
    public float FillTileSize { get; set; } = 4;
    public TextureRegion? Trim { get; set; }
    /// <summary>How far the trim reaches above and below the edge.</summary>
    public float TrimAbove { get; set; } = 0.25f;
    public float TrimBelow { get; set; } = 0.45f;
    public TextureRegion? Cap { get; set; }
    /// <summary>Edges whose upward normal is at least this are walkable and get the trim.</summary>
    public float WalkableNormalY { get; set; } = 0.55f;
    public Rgba Color { get; set; } = Rgba.White;
    public int SortingLayer { get; set; }
    public int SortingOrder { get; set; }

    public void SetOutline(IReadOnlyList<Vector2> outline)
    {
        Outline = [.. outline];
        // Reversing a negative signed area gives the triangulation and the trim search the same
        // winding, whichever way the caller listed the points.
        var points = Triangulate.SignedArea(Outline) < 0 ? Outline.Reverse().ToArray() : [.. Outline];
        _fill = new MeshData
        {
            Positions = points,
            TextureCoordinates = points.Select(p => new Vector2(p.X, -p.Y) / FillTileSize).ToArray(),
            Indices = Triangulate.Polygon(points),
        };
        // The margin makes room for the trim, which rises above the outline and would otherwise
        // vanish while still in view. Aggregate throws on an empty outline.
        _bounds = RectF.FromMinMax(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max)).Inflate(TrimAbove + 1);
        _trims.Clear();
        // Strip's last argument scales the trim picture's width as its height is scaled: a 2 by
        // 0.5 picture on a strip 0.7 high gives 2 * 0.7 / 0.5 = 2.8. Without a Trim it is 1, so
        // set Trim first.
        foreach (var run in TrimRuns.Find(points, WalkableNormalY))
            _trims.Add(TrimRuns.Strip(run, TrimAbove, TrimBelow, Trim?.Size.X * (TrimAbove + TrimBelow) / Math.Max(Trim?.Size.Y ?? 1, 1e-4f) ?? 1));
    }

    public void Draw(DrawContext context)
    {
        if (_fill is null) return;
        var matrix = Transform.DrawMatrix(context.Blend);
        if (!context.Visible(_bounds.Transformed(matrix))) return;
        if (Fill is not null) Add(context, DrawKind.Mesh, Fill, _fill, matrix, 0, repeatY: true);
        if (Trim is null) return;
        foreach (var trim in _trims)
        {
            Add(context, DrawKind.Mesh, Trim, trim.Mesh, matrix, 1, repeatY: false);
            if (Cap is null) continue;
            AddCap(context, matrix, trim.Start, trim.StartNormal, flip: true);
            AddCap(context, matrix, trim.End, trim.EndNormal, flip: false);
        }
    }

    private void Add(DrawContext context, DrawKind kind, TextureRegion region, MeshData mesh, Matrix3x2 matrix, int above, bool repeatY) =>
        context.List.Add(new DrawItem
        {
            Kind = kind,
            Space = DrawSpace.World,
            SortLayer = SortingLayer,
            SortOrder = SortingOrder + above,
            Transform = matrix,
            Region = region,
            Mesh = mesh,
            Tint = Color,
            RepeatY = repeatY,
        });

    /// <summary>
    /// Scales the cap to the trim's full height, turns it to the edge and moves it to the trim's
    /// end, all in local space before the body's matrix. A flipped cap mirrors about its pivot, so
    /// its bounds do too: width 1 with pivot 0.2 spans -0.2 to 0.8, or -0.8 to 0.2 flipped.
    /// </summary>
    private void AddCap(DrawContext context, Matrix3x2 matrix, Vector2 at, Vector2 normal, bool flip)
    {
        var cap = Cap!;
        // The angle that turns straight up onto the normal: (0, 1) gives 0, and (-0.6, 0.8) gives
        // about 37 degrees counter-clockwise.
        var angle = MathF.Atan2(-normal.X, normal.Y);
        var height = TrimAbove + TrimBelow;
        var scale = height / cap.Size.Y;
        var local = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateRotation(angle) * Matrix3x2.CreateTranslation(at);
        context.List.Add(new DrawItem
        {
            Kind = DrawKind.Sprite,
            Space = DrawSpace.World,
            SortLayer = SortingLayer,
            SortOrder = SortingOrder + 2,
            Transform = local * matrix,
            Region = cap,
            Tint = Color,
            FlipX = flip,
            Bounds = new RectF(flip ? -cap.Size.X + cap.Pivot.X : -cap.Pivot.X, -cap.Pivot.Y, cap.Size.X, cap.Size.Y),
        });
    }
}
