namespace Rotorwash.Engine.Rendering;

/// <summary>What a draw source needs to add its items: the list, the step blend and the visible world.</summary>
public sealed class DrawContext(DrawList list, float blend, RectF worldView, ITextMeasure text)
{
    public DrawList List { get; } = list;
    /// <summary>How far between the last two physics steps to draw moving things, 0 to 1.</summary>
    public float Blend { get; } = blend;
    /// <summary>The world rectangle the camera shows, for culling.</summary>
    public RectF WorldView { get; } = worldView;
    public ITextMeasure Text { get; } = text;

    public bool Visible(RectF worldBounds) => WorldView.Overlaps(worldBounds);
}
