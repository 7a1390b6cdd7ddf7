/*
 * Computes the corners and texture coordinates of each kind of shape and writes them into a
 * QuadBatch, with the matrix already applied. Simple pictures, tiles and the nine parts of a
 * sliced picture end in Rect, while partial fills go through PictureMap, which works in fractions
 * of the picture. Meshes and radial fans reserve room in the batch and write their own indices.
 * Throughout, v grows down the texture, so the yUp flag decides which end of the bounds gets the
 * top of the picture.
 */
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Rotorwash.Engine.Rendering;
using FillMode = Rotorwash.Engine.Rendering.FillMode;
using Num = System.Numerics;

namespace Rotorwash.Desktop.Drawing;

/// <summary>Turns pictures, slices, fills, tiles and meshes into triangles for the batch.</summary>
internal sealed class ShapeWriter
{
    /// <summary>
    /// Scratch space for the grid lines of Sliced, overwritten on each call to avoid allocating;
    /// one writer therefore can't serve two threads at once.
    /// </summary>
    private readonly float[] _xs = new float[4], _ys = new float[4], _us = new float[4], _vs = new float[4];

    public void Sprite(QuadBatch batch, BatchState state, TextureRegion region, Num.Matrix3x2 matrix, RectF bounds, Color tint,
        bool yUp, bool flipX, bool flipY)
    {
        var (u0, v0, u1, v1) = Uv(state.Texture, region);
        if (flipX) (u0, u1) = (u1, u0);
        if (flipY) (v0, v1) = (v1, v0);
        // Rect pairs the lower y with the first v. With y up, the lower y is the bottom edge, so
        // it takes v1, the bottom of the source.
        Rect(batch, state, matrix, bounds.X, bounds.Y, bounds.Right, bounds.Bottom, u0, yUp ? v1 : v0, u1, yUp ? v0 : v1, tint);
    }

    public void Filled(QuadBatch batch, BatchState state, in DrawItem item, Num.Matrix3x2 matrix, Color tint, bool yUp)
    {
        var region = item.Region!;
        var amount = Math.Clamp(item.Amount, 0, 1);
        var map = new PictureMap(item.Bounds, Uv(state.Texture, region), yUp);
        switch (item.Fill)
        {
            case FillMode.Sliced:
                Sliced(batch, state, region, matrix, item.Bounds, tint, yUp);
                break;
            case FillMode.Horizontal:
                // A fill cuts the picture off rather than squeezing it: 0.3 from the right shows
                // the fractions 0.7 to 1 of both the bounds and the texture.
                var (left, right) = item.Origin == FillOrigin.Right ? (1 - amount, 1f) : (0f, amount);
                map.Rect(batch, state, matrix, left, 0, right, 1, tint);
                break;
            case FillMode.Vertical:
                // Fractions count from the top, so any origin but Top grows upward from the
                // bottom: 0.25 shows 0.75 to 1.
                var (top, bottom) = item.Origin == FillOrigin.Top ? (0f, amount) : (1 - amount, 1f);
                map.Rect(batch, state, matrix, 0, top, 1, bottom, tint);
                break;
            case FillMode.Radial:
                Radial(batch, state, matrix, map, item.Origin, item.Clockwise, amount, tint);
                break;
        }
    }

    /// <summary>Carries fractions of a picture (x from its left, y from its top) to local positions and texture coordinates.</summary>
    private readonly record struct PictureMap(RectF Bounds, (float U0, float V0, float U1, float V1) Uv, bool YUp)
    {
        public VertexPositionColorTexture At(Num.Matrix3x2 m, float fx, float fy, Color tint) => Vertex(m,
            Bounds.X + fx * Bounds.Width, YUp ? Bounds.Bottom - fy * Bounds.Height : Bounds.Y + fy * Bounds.Height,
            Uv.U0 + fx * (Uv.U1 - Uv.U0), Uv.V0 + fy * (Uv.V1 - Uv.V0), tint);

        public void Rect(QuadBatch batch, BatchState state, Num.Matrix3x2 m, float x0, float y0, float x1, float y1, Color tint) =>
            batch.Quad(state, At(m, x0, y0, tint), At(m, x1, y0, tint), At(m, x1, y1, tint), At(m, x0, y1, tint));
    }

    public void Tiled(QuadBatch batch, BatchState state, in DrawItem item, Num.Matrix3x2 matrix, Color tint, bool yUp)
    {
        var b = item.Bounds;
        // An unset tile size falls back to the region's own size, and without a region to one
        // unit.
        var tile = item.TileSize == default ? item.Region?.Size ?? Num.Vector2.One : item.TileSize;
        var offset = item.TextureOffset;
        // Coordinates count tiles and may pass 1, relying on the state's wrapping to repeat:
        // bounds 300 wide with tiles of 100 run from 0 to 3, plus the offset.
        float U(float x) => (x - b.X) / tile.X + offset.X;
        float V(float y) => (yUp ? b.Bottom - y : y - b.Y) / tile.Y + offset.Y;
        Rect(batch, state, matrix, b.X, b.Y, b.Right, b.Bottom, U(b.X), V(b.Y), U(b.Right), V(b.Bottom), tint);
    }

    public void Mesh(QuadBatch batch, BatchState state, MeshData mesh, Num.Matrix3x2 matrix, Color tint)
    {
        // Texture coordinates, and colours when present, must be at least as many as the
        // positions, since all are read by the same index.
        var (v, vs, i, ix) = batch.Reserve(state, mesh.Positions.Length, mesh.Indices.Length);
        for (var k = 0; k < mesh.Positions.Length; k++)
        {
            var color = mesh.Colors is { } colors ? Multiply(DrawListRenderer.Premultiply(colors[k]), tint) : tint;
            v[vs + k] = Vertex(matrix, mesh.Positions[k].X, mesh.Positions[k].Y, mesh.TextureCoordinates[k].X, mesh.TextureCoordinates[k].Y, color);
        }
        // Mesh indices count from the mesh's own first vertex, so they move by its place in the
        // batch: with 100 vertices before it, 2 becomes 102.
        for (var k = 0; k < mesh.Indices.Length; k++) i[ix + k] = (short)(vs + mesh.Indices[k]);
    }

    private void Sliced(QuadBatch batch, BatchState state, TextureRegion region, Num.Matrix3x2 matrix, RectF b, Color tint, bool yUp)
    {
        var (u0, v0, u1, v1) = Uv(state.Texture, region);
        var border = region.Border;
        // Border is left, top, right, bottom in local units; shrink it evenly when the rectangle is smaller.
        var fitX = Math.Min(1, b.Width / Math.Max(border.X + border.Z, 1e-4f));
        // Borders of 20 and 20 in a height of 30 give 0.75, so each takes 15 and they just meet.
        // The floor of 1e-4 avoids dividing by zero when there is no border.
        var fitY = Math.Min(1, b.Height / Math.Max(border.Y + border.W, 1e-4f));
        // The low edge in y is the picture's bottom when y points up, and its top otherwise.
        var (low, high) = yUp ? (border.W, border.Y) : (border.Y, border.W);
        _xs[0] = b.X; _xs[1] = b.X + border.X * fitX; _xs[2] = b.Right - border.Z * fitX; _xs[3] = b.Right;
        _ys[0] = b.Y; _ys[1] = b.Y + low * fitY; _ys[2] = b.Bottom - high * fitY; _ys[3] = b.Bottom;
        // Texture distance for one local unit. The borders below use it without the fit factor, so
        // a shrunken border is squeezed, not cropped.
        var du = (u1 - u0) / region.Size.X;
        var dv = (v1 - v0) / region.Size.Y;
        _us[0] = u0; _us[1] = u0 + border.X * du; _us[2] = u1 - border.Z * du; _us[3] = u1;
        var (vLow, vHigh) = yUp ? (v1, v0) : (v0, v1);
        var sign = yUp ? -1 : 1;
        // With y up, v falls as y rises: for v from 0 to 1, a size of 100 and a bottom border of
        // 10, the second line is at 1 - 0.1 = 0.9.
        _vs[0] = vLow; _vs[1] = vLow + sign * low * dv; _vs[2] = vHigh - sign * high * dv; _vs[3] = vHigh;
        for (var row = 0; row < 3; row++)
            for (var col = 0; col < 3; col++)
                Rect(batch, state, matrix, _xs[col], _ys[row], _xs[col + 1], _ys[row + 1], _us[col], _vs[row], _us[col + 1], _vs[row + 1], tint);
    }

    private static void Radial(QuadBatch batch, BatchState state, Num.Matrix3x2 matrix, PictureMap map, FillOrigin origin, bool clockwise,
        float amount, Color tint)
    {
        if (amount <= 0) return;
        // The count follows the amount, so half a turn takes 32 segments; a full turn takes 64,
        // where rays 8, 24, 40 and 56 from the start meet the corners exactly.
        var segments = Math.Max(2, (int)MathF.Ceiling(64 * amount));
        var (v, vs, i, ix) = batch.Reserve(state, segments + 2, segments * 3);
        // Starting points are fractions of a clockwise turn from the top, so Right is a quarter
        // turn.
        var start = origin switch { FillOrigin.Right => 0.25f, FillOrigin.Bottom => 0.5f, FillOrigin.Left => 0.75f, _ => 0f } * MathF.Tau;
        var turn = clockwise ? 1 : -1;
        // The centre comes first and the segments + 1 rim points follow, which makes the segments
        // + 2 vertices reserved.
        v[vs] = map.At(matrix, 0.5f, 0.5f, tint);
        for (var k = 0; k <= segments; k++)
        {
            // Angles run clockwise from the top of the picture; each ray is carried out to the picture's edge.
            var angle = start + turn * MathF.Tau * amount * k / segments;
            var dx = MathF.Sin(angle);
            var dy = -MathF.Cos(angle);
            // Stretches the ray until its longer component is 0.5: at 45 degrees both are about
            // 0.707, so reach is 0.707 and the point lands on the top right corner (1, 0).
            var reach = 0.5f / Math.Max(Math.Abs(dx), Math.Abs(dy));
            v[vs + 1 + k] = map.At(matrix, 0.5f + dx * reach, 0.5f + dy * reach, tint);
        }
        // Each triangle joins the centre to two neighbouring rim points, so neighbours share a
        // vertex.
        for (var k = 0; k < segments; k++)
        {
            i[ix + k * 3] = (short)vs;
            i[ix + k * 3 + 1] = (short)(vs + 1 + k);
            i[ix + k * 3 + 2] = (short)(vs + 2 + k);
        }
    }

    private static void Rect(QuadBatch batch, BatchState state, Num.Matrix3x2 m, float x0, float y0, float x1, float y1,
        float u0, float v0, float u1, float v1, Color tint) =>
        batch.Quad(state, Vertex(m, x0, y0, u0, v0, tint), Vertex(m, x1, y0, u1, v0, tint), Vertex(m, x1, y1, u1, v1, tint), Vertex(m, x0, y1, u0, v1, tint));

    private static VertexPositionColorTexture Vertex(Num.Matrix3x2 m, float x, float y, float u, float v, Color color)
    {
        var p = Num.Vector2.Transform(new Num.Vector2(x, y), m);
        return new VertexPositionColorTexture(new Vector3(p.X, p.Y, 0), color, new Vector2(u, v));
    }

    /// <summary>
    /// Turns the region's pixel rectangle into fractions of the texture: pixels 64 to 128 of a
    /// 256-wide page give 0.25 to 0.5. No region means the whole texture.
    /// </summary>
    private static (float U0, float V0, float U1, float V1) Uv(Texture2D texture, TextureRegion? region)
    {
        if (region is null) return (0, 0, 1, 1);
        var s = region.Source;
        return (s.X / texture.Width, s.Y / texture.Height, s.Right / texture.Width, s.Bottom / texture.Height);
    }

    /// <summary>
    /// Channels are bytes, so dividing by 255 keeps the product in range: 255 leaves the other
    /// value unchanged, and 128 times 128 gives 64.
    /// </summary>
    private static Color Multiply(Color a, Color b) => new(a.R * b.R / 255, a.G * b.G / 255, a.B * b.B / 255, a.A * b.A / 255);
}
