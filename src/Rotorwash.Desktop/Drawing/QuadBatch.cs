/*
 * Gathers triangles in two growing arrays and sends them to the device when the state changes, the
 * index range runs out or a caller flushes. Shapes enter through Reserve or Quad, and glyphs
 * through DrawQuad, which adds the current Text settings and then takes the same path. Positions
 * are already in window pixels when stored, so shapes with different transforms can share a draw
 * call. Begin must set the projection before the first flush. For masking, WriteMask fills the
 * stencil first, and later states with a positive Stencil draw only inside it.
 */
using FontStashSharp.Interfaces;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Rotorwash.Desktop.Drawing;

/// <summary>
/// Sideways repeats a texture along u and clamps it along v; None clamps both.
/// </summary>
internal enum Repeat { None, Sideways, Both }

/// <summary>How a run of triangles is drawn; a change of any part starts a new draw call.</summary>
internal readonly record struct BatchState(Texture2D Texture, bool Additive, Repeat Wrap, int Stencil, Rectangle? Scissor);

/// <summary>Collects textured, coloured triangles and draws them in as few calls as the states allow.</summary>
/// <remarks>Also takes glyph quads from the font library, carried through the current text matrix.</remarks>
internal sealed class QuadBatch : IFontStashRenderer2
{
    private readonly BasicEffect _effect;
    private readonly AlphaTestEffect _maskEffect;
    private VertexPositionColorTexture[] _vertices = new VertexPositionColorTexture[4096];
    private short[] _indices = new short[6144];
    private int _vertexCount, _indexCount;
    /// <summary>
    /// State shared by all the triangles now waiting; null until the first Reserve.
    /// </summary>
    private BatchState? _state;
    /// <summary>
    /// Culling is off because flips and the upward y axis of world space can reverse a triangle's
    /// winding.
    /// </summary>
    private static readonly RasterizerState Scissored = new() { CullMode = CullMode.None, ScissorTestEnable = true };
    private static readonly DepthStencilState StencilWrite = new()
    {
        StencilEnable = true,
        StencilFunction = CompareFunction.Always,
        StencilPass = StencilOperation.Replace,
        ReferenceStencil = 1,
        DepthBufferEnable = false,
    };
    /// <summary>
    /// Passes only where WriteMask left a 1, and keeps the value so that several draws can use one
    /// mask.
    /// </summary>
    private static readonly DepthStencilState StencilTest = new()
    {
        StencilEnable = true,
        StencilFunction = CompareFunction.Equal,
        StencilPass = StencilOperation.Keep,
        ReferenceStencil = 1,
        DepthBufferEnable = false,
    };
    private static readonly SamplerState Sideways = new() { Filter = TextureFilter.Linear, AddressU = TextureAddressMode.Wrap, AddressV = TextureAddressMode.Clamp };
    private static readonly BlendState NoColor = new() { ColorWriteChannels = ColorWriteChannels.None };

    public QuadBatch(GraphicsDevice device)
    {
        GraphicsDevice = device;
        _effect = new BasicEffect(device) { TextureEnabled = true, VertexColorEnabled = true };
        // Pixels with alpha 8 or less out of 255 are discarded, so they leave no mark in the
        // stencil; alpha 9 does.
        _maskEffect = new AlphaTestEffect(device) { VertexColorEnabled = true, AlphaFunction = CompareFunction.Greater, ReferenceAlpha = 8 };
    }

    public GraphicsDevice GraphicsDevice { get; }
    /// <summary>Carries glyph quads from text space to window pixels.</summary>
    public Matrix TextMatrix { get; set; } = Matrix.Identity;
    /// <summary>
    /// The font library's DrawQuad call carries no blend, scissor or stencil, so these must be set
    /// before text is drawn; they hold until set again.
    /// </summary>
    public bool TextAdditive { get; set; }
    public Rectangle? TextScissor { get; set; }
    public int TextStencil { get; set; }

    public void Begin(int width, int height)
    {
        // Puts (0, 0) at the window's top left with y growing downward, one unit to a pixel.
        var projection = Matrix.CreateOrthographicOffCenter(0, width, height, 0, -1, 1);
        _effect.Projection = projection;
        _maskEffect.Projection = projection;
        _effect.View = _maskEffect.View = Matrix.Identity;
        _effect.World = _maskEffect.World = Matrix.Identity;
    }

    /// <summary>Reserves room for a shape; the caller writes its vertices and indices at the returned offsets.</summary>
    public (VertexPositionColorTexture[] Vertices, int VertexStart, short[] Indices, int IndexStart) Reserve(BatchState state, int vertices, int indices)
    {
        // The waiting triangles belong to the old state and must be drawn before it is replaced,
        // which also keeps the drawing order.
        if (_state is { } current && current != state) Flush();
        // Indices are shorts, so vertex numbers must stay within 32767: with 32764 waiting, a quad
        // would make 32768, so the batch is drawn and the quad starts at 0.
        if (_vertexCount + vertices > short.MaxValue) Flush();
        _state = state;
        // Growing replaces the array, so callers must write to the arrays returned by this call,
        // not to ones kept from an earlier one. They must also fill all they reserved, since
        // leftovers from previous shapes would be drawn otherwise.
        if (_vertexCount + vertices > _vertices.Length) Array.Resize(ref _vertices, Math.Max(_vertices.Length * 2, _vertexCount + vertices));
        if (_indexCount + indices > _indices.Length) Array.Resize(ref _indices, Math.Max(_indices.Length * 2, _indexCount + indices));
        var result = (_vertices, _vertexCount, _indices, _indexCount);
        _vertexCount += vertices;
        _indexCount += indices;
        return result;
    }

    /// <summary>
    /// The corners must go round the edge in order, because the two triangles, a-b-c and a-c-d,
    /// share the diagonal from a to c.
    /// </summary>
    public void Quad(BatchState state, in VertexPositionColorTexture a, in VertexPositionColorTexture b, in VertexPositionColorTexture c, in VertexPositionColorTexture d)
    {
        var (v, vs, i, ix) = Reserve(state, 4, 6);
        v[vs] = a; v[vs + 1] = b; v[vs + 2] = c; v[vs + 3] = d;
        i[ix] = (short)vs; i[ix + 1] = (short)(vs + 1); i[ix + 2] = (short)(vs + 2);
        i[ix + 3] = (short)vs; i[ix + 4] = (short)(vs + 2); i[ix + 5] = (short)(vs + 3);
    }

    public void DrawQuad(Texture2D texture, ref VertexPositionColorTexture topLeft, ref VertexPositionColorTexture topRight,
        ref VertexPositionColorTexture bottomLeft, ref VertexPositionColorTexture bottomRight)
    {
        var state = new BatchState(texture, TextAdditive, Repeat.None, TextStencil, TextScissor);
        // The font library lists corners row by row, while Quad wants them in a ring, so the
        // bottom two change places.
        Quad(state, Carry(topLeft), Carry(topRight), Carry(bottomRight), Carry(bottomLeft));
    }

    /// <summary>Writes a mask's opaque pixels into the stencil, so the next stencil-tested draws show only there.</summary>
    public void WriteMask(Texture2D texture, Action<BatchState> emit)
    {
        // Triangles already waiting may test against the previous mask, so they are drawn before
        // the stencil is cleared.
        Flush();
        GraphicsDevice.Clear(ClearOptions.Stencil, Color.Transparent, 0, 0);
        // A stencil of -1 makes Flush choose the mask pass. The callback must draw with the state
        // it is given, and what it adds is flushed before this method returns.
        emit(new BatchState(texture, false, Repeat.None, -1, null));
        Flush();
    }

    public void Flush()
    {
        // With nothing to draw, only the counts are reset and the device state is left alone.
        if (_state is not { } state || _indexCount == 0) { _vertexCount = _indexCount = 0; return; }
        var device = GraphicsDevice;
        device.SamplerStates[0] = state.Wrap switch { Repeat.Both => SamplerState.LinearWrap, Repeat.Sideways => Sideways, _ => SamplerState.LinearClamp };
        device.RasterizerState = state.Scissor is { } scissor ? Scissored : RasterizerState.CullNone;
        if (state.Scissor is { } rect) device.ScissorRectangle = rect;
        Effect effect;
        // Below zero writes the mask with colour output off, zero ignores the stencil, and above
        // zero draws only inside the mask.
        if (state.Stencil < 0)
        {
            device.BlendState = NoColor;
            device.DepthStencilState = StencilWrite;
            _maskEffect.Texture = state.Texture;
            effect = _maskEffect;
        }
        else
        {
            device.BlendState = state.Additive ? BlendState.Additive : BlendState.AlphaBlend;
            device.DepthStencilState = state.Stencil > 0 ? StencilTest : DepthStencilState.None;
            _effect.Texture = state.Texture;
            effect = _effect;
        }
        foreach (var pass in effect.CurrentTechnique.Passes)
        {
            pass.Apply();
            device.DrawUserIndexedPrimitives(PrimitiveType.TriangleList, _vertices, 0, _vertexCount, _indices, 0, _indexCount / 3);
        }
        // The arrays keep their size for the next batch; only the counts go back to zero.
        _vertexCount = _indexCount = 0;
    }

    private VertexPositionColorTexture Carry(VertexPositionColorTexture vertex)
    {
        // Depth from the font library is dropped, and the text matrix is applied here rather than
        // in the effect, so text under different matrices can share a batch.
        vertex.Position = Vector3.Transform(vertex.Position with { Z = 0 }, TextMatrix);
        return vertex;
    }
}
