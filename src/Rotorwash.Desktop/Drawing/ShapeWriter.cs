using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Rotorwash.Engine.Rendering;
using FillMode = Rotorwash.Engine.Rendering.FillMode;
using Num = System.Numerics;

namespace Rotorwash.Desktop.Drawing;

/// <summary>Turns pictures, slices, fills, tiles and meshes into triangles for the batch.</summary>
internal sealed class ShapeWriter
{
    private readonly float[] _xs = new float[4], _ys = new float[4], _us = new float[4], _vs = new float[4];

    public void Sprite(QuadBatch batch, BatchState state, TextureRegion region, Num.Matrix3x2 matrix, RectF bounds, Color tint,
        bool yUp, bool flipX, bool flipY)
    {
        var (u0, v0, u1, v1) = Uv(state.Texture, region);
        if (flipX) (u0, u1) = (u1, u0);
        if (flipY) (v0, v1) = (v1, v0);
        Rect(batch, state, matrix, bounds.X, bounds.Y, bounds.Right, bounds.Bottom, u0, yUp ? v1 : v0, u1, yUp ? v0 : v1, tint);
    }

    public void Filled(QuadBatch batch, BatchState state, in DrawItem item, Num.Matrix3x2 matrix, Color tint, bool yUp)
    {
        var region = item.Region!;
        var b = item.Bounds;
        var (u0, v0, u1, v1) = Uv(state.Texture, region);
        var (vLow, vHigh) = yUp ? (v1, v0) : (v0, v1);
        var amount = Math.Clamp(item.Amount, 0, 1);
        switch (item.Fill)
        {
            case FillMode.Sliced:
                Sliced(batch, state, region, matrix, b, tint, yUp);
                break;
            case FillMode.Horizontal:
                Rect(batch, state, matrix, b.X, b.Y, b.X + b.Width * amount, b.Bottom, u0, vLow, u0 + (u1 - u0) * amount, vHigh, tint);
                break;
            case FillMode.Vertical:
                // Bars fill from the bottom of the picture, whichever way the space's y runs.
                if (yUp) Rect(batch, state, matrix, b.X, b.Y, b.Right, b.Y + b.Height * amount, u0, v1, u1, v1 + (v0 - v1) * amount, tint);
                else Rect(batch, state, matrix, b.X, b.Bottom - b.Height * amount, b.Right, b.Bottom, u0, v1 + (v0 - v1) * amount, u1, v1, tint);
                break;
            case FillMode.Radial:
                Radial(batch, state, matrix, b, (u0, vLow, u1, vHigh), amount, tint, yUp);
                break;
        }
    }

    public void Tiled(QuadBatch batch, BatchState state, in DrawItem item, Num.Matrix3x2 matrix, Color tint, bool yUp)
    {
        var b = item.Bounds;
        var tile = item.TileSize == default ? item.Region?.Size ?? Num.Vector2.One : item.TileSize;
        var offset = item.TextureOffset;
        float U(float x) => (x - b.X) / tile.X + offset.X;
        float V(float y) => (yUp ? b.Bottom - y : y - b.Y) / tile.Y + offset.Y;
        Rect(batch, state, matrix, b.X, b.Y, b.Right, b.Bottom, U(b.X), V(b.Y), U(b.Right), V(b.Bottom), tint);
    }

    public void Mesh(QuadBatch batch, BatchState state, MeshData mesh, Num.Matrix3x2 matrix, Color tint)
    {
        var (v, vs, i, ix) = batch.Reserve(state, mesh.Positions.Length, mesh.Indices.Length);
        for (var k = 0; k < mesh.Positions.Length; k++)
        {
            var color = mesh.Colors is { } colors ? Multiply(DrawListRenderer.Premultiply(colors[k]), tint) : tint;
            v[vs + k] = Vertex(matrix, mesh.Positions[k].X, mesh.Positions[k].Y, mesh.TextureCoordinates[k].X, mesh.TextureCoordinates[k].Y, color);
        }
        for (var k = 0; k < mesh.Indices.Length; k++) i[ix + k] = (short)(vs + mesh.Indices[k]);
    }

    private void Sliced(QuadBatch batch, BatchState state, TextureRegion region, Num.Matrix3x2 matrix, RectF b, Color tint, bool yUp)
    {
        var (u0, v0, u1, v1) = Uv(state.Texture, region);
        var border = region.Border;
        // Border is left, top, right, bottom in local units; shrink it evenly when the rectangle is smaller.
        var fitX = Math.Min(1, b.Width / Math.Max(border.X + border.Z, 1e-4f));
        var fitY = Math.Min(1, b.Height / Math.Max(border.Y + border.W, 1e-4f));
        var (low, high) = yUp ? (border.W, border.Y) : (border.Y, border.W);
        _xs[0] = b.X; _xs[1] = b.X + border.X * fitX; _xs[2] = b.Right - border.Z * fitX; _xs[3] = b.Right;
        _ys[0] = b.Y; _ys[1] = b.Y + low * fitY; _ys[2] = b.Bottom - high * fitY; _ys[3] = b.Bottom;
        var du = (u1 - u0) / region.Size.X;
        var dv = (v1 - v0) / region.Size.Y;
        _us[0] = u0; _us[1] = u0 + border.X * du; _us[2] = u1 - border.Z * du; _us[3] = u1;
        var (vLow, vHigh) = yUp ? (v1, v0) : (v0, v1);
        var sign = yUp ? -1 : 1;
        _vs[0] = vLow; _vs[1] = vLow + sign * low * dv; _vs[2] = vHigh - sign * high * dv; _vs[3] = vHigh;
        for (var row = 0; row < 3; row++)
            for (var col = 0; col < 3; col++)
                Rect(batch, state, matrix, _xs[col], _ys[row], _xs[col + 1], _ys[row + 1], _us[col], _vs[row], _us[col + 1], _vs[row + 1], tint);
    }

    private static void Radial(QuadBatch batch, BatchState state, Num.Matrix3x2 matrix, RectF b, (float U0, float VLow, float U1, float VHigh) uv,
        float amount, Color tint, bool yUp)
    {
        if (amount <= 0) return;
        var segments = Math.Max(2, (int)MathF.Ceiling(64 * amount));
        var (v, vs, i, ix) = batch.Reserve(state, segments + 2, segments * 3);
        var center = b.Center;
        Num.Vector2 Edge(float angle)
        {
            // Clockwise from the top, carried out to the rectangle's edge.
            var dir = new Num.Vector2(MathF.Sin(angle), yUp ? MathF.Cos(angle) : -MathF.Cos(angle));
            var scale = Math.Min(b.Width / 2 / Math.Max(Math.Abs(dir.X), 1e-5f), b.Height / 2 / Math.Max(Math.Abs(dir.Y), 1e-5f));
            return center + dir * scale;
        }
        VertexPositionColorTexture Put(Num.Vector2 p) => Vertex(matrix, p.X, p.Y, uv.U0 + (uv.U1 - uv.U0) * (p.X - b.X) / b.Width,
            uv.VLow + (uv.VHigh - uv.VLow) * (p.Y - b.Y) / b.Height, tint);
        v[vs] = Put(center);
        for (var k = 0; k <= segments; k++) v[vs + 1 + k] = Put(Edge(MathF.Tau * amount * k / segments));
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

    private static (float U0, float V0, float U1, float V1) Uv(Texture2D texture, TextureRegion? region)
    {
        if (region is null) return (0, 0, 1, 1);
        var s = region.Source;
        return (s.X / texture.Width, s.Y / texture.Height, s.Right / texture.Width, s.Bottom / texture.Height);
    }

    private static Color Multiply(Color a, Color b) => new(a.R * b.R / 255, a.G * b.G / 255, a.B * b.B / 255, a.A * b.A / 255);
}
