/*
 * Records where the object has been and turns those points into a ribbon mesh. LateUpdate advances
 * a private clock, drops expired points from the front of the queue and adds the current position
 * at the back. Draw changes neither queue nor clock; it builds new arrays from them for each draw
 * item. Clearing on enable keeps a re-enabled object from being joined to its old position by a
 * long band.
 */
using System.Numerics;
using Rotorwash.Engine.Scenes;

namespace Rotorwash.Engine.Rendering;

/// <summary>A ribbon behind a moving thing, such as a blade's swing or a rocket's smoke: it thins and fades with age.</summary>
public sealed class TrailRenderer : Component, IDrawSource
{
    private readonly Queue<(Vector2 Point, float Born)> _points = new();
    private float _clock;

    public TextureRegion? Sprite { get; set; }
    public float Lifetime { get; set; } = 0.25f;
    public float StartWidth { get; set; } = 0.3f;
    public float EndWidth { get; set; }
    public Rgba StartColor { get; set; } = Rgba.White;
    public Rgba EndColor { get; set; } = Rgba.White.WithAlpha(0);
    /// <summary>New points are only added once the object has moved this far.</summary>
    public float MinDistance { get; set; } = 0.05f;
    public bool Emitting { get; set; } = true;
    public bool Additive { get; set; }
    public int SortingLayer { get; set; }
    public int SortingOrder { get; set; }

    public void Clear() => _points.Clear();

    protected internal override void OnEnable() => _points.Clear();

    protected internal override void LateUpdate()
    {
        _clock += Time.DeltaTime;
        while (_points.Count > 0 && _clock - _points.Peek().Born > Lifetime) _points.Dequeue();
        // Expiry comes before this test, so a trail that stops emitting still shortens until it is
        // gone.
        if (!Emitting) return;
        var here = Transform.Position2;
        if (_points.Count == 0 || Vector2.Distance(_points.Last().Point, here) >= MinDistance) _points.Enqueue((here, _clock));
    }

    public void Draw(DrawContext context)
    {
        if (_points.Count < 2) return;
        var points = _points.ToArray();
        var n = points.Length;
        var positions = new Vector2[n * 2];
        var uvs = new Vector2[n * 2];
        var colors = new Rgba[n * 2];
        for (var i = 0; i < n; i++)
        {
            // Direction comes from the neighbours on both sides, which smooths corners; the ends
            // use their one neighbour. With three points, the middle one uses point 2 minus point
            // 0.
            var along = points[Math.Min(i + 1, n - 1)].Point - points[Math.Max(i - 1, 0)].Point;
            // Neighbours that coincide give no direction, and normalizing a zero vector would put
            // NaN into the mesh.
            var side = along.LengthSquared() > 1e-8f ? Vector2.Normalize(new Vector2(-along.Y, along.X)) : Vector2.UnitY;
            // With the default settings, a point 0.1 s old has age 0.4 and width 0.3 - 0.3 * 0.4 =
            // 0.18.
            var age = Math.Clamp((_clock - points[i].Born) / Lifetime, 0, 1);
            var width = StartWidth + (EndWidth - StartWidth) * age;
            positions[i * 2] = points[i].Point + side * width / 2;
            positions[i * 2 + 1] = points[i].Point - side * width / 2;
            var u = i / (float)(n - 1);
            uvs[i * 2] = new Vector2(u, 0);
            uvs[i * 2 + 1] = new Vector2(u, 1);
            colors[i * 2] = colors[i * 2 + 1] = Rgba.Lerp(StartColor, EndColor, age);
        }
        var indices = new int[(n - 1) * 6];
        for (var i = 0; i < n - 1; i++)
        {
            // a and b are the two edges of point i, c and d those of the next; both triangles
            // share the diagonal a-d. Segment 1 gives 2, 4, 5 and 2, 5, 3.
            int a = i * 2, b = a + 1, c = a + 2, d = a + 3;
            indices[i * 6] = a; indices[i * 6 + 1] = c; indices[i * 6 + 2] = d;
            indices[i * 6 + 3] = a; indices[i * 6 + 4] = d; indices[i * 6 + 5] = b;
        }
        context.List.Add(new DrawItem
        {
            Kind = DrawKind.Mesh,
            Space = DrawSpace.World,
            SortLayer = SortingLayer,
            SortOrder = SortingOrder,
            Transform = Matrix3x2.Identity,
            Region = Sprite,
            Additive = Additive,
            Tint = Rgba.White,
            Mesh = new MeshData { Positions = positions, TextureCoordinates = uvs, Colors = colors, Indices = indices },
        });
    }
}
