using System.Numerics;
using Rotorwash.Engine.Rendering;
using Rotorwash.Engine.Scenes;
using Rotorwash.Engine.Ui;

namespace Rotorwash.Game.Menu.Guide;

/// <summary>
/// The guide's mask and arrow: four dark panes that leave a hole exactly over the marked control, and an arrow that
/// bobs beside it. The panes catch every click outside the hole; while the pilot talks there is no hole at all.
/// </summary>
public sealed class GuidePointer : Component
{
    public const float Margin = 8;
    public const float ArrowGap = 14;
    public const float RingWidth = 10;
    public const float WideMark = 600, FirstCard = 130;

    /// <summary>Each mark by name, found afresh every frame since rows and panels come and go.</summary>
    public Dictionary<string, Func<UiRect?>> Marks { get; } = [];
    /// <summary>Top, bottom, left and right of the hole.</summary>
    public UiRect[] Panes { get; set; } = [];
    public UiRect? Arrow { get; set; }
    /// <summary>The gold ring round the hole.</summary>
    public UiRect? Ring { get; set; }

    /// <summary>The mark played last ("arrow state").</summary>
    public string? State { get; private set; }
    public bool Masked { get; private set; }
    /// <summary>The hole the panes leave, in screen pixels; null when they cover everything.</summary>
    public RectF? Hole { get; private set; }

    private bool _held;
    private bool _arrowShown;
    private string? _revealed;

    public void Mask(bool shown)
    {
        Masked = shown;
        Place();
    }

    /// <summary>Points at a mark and lets clicks through to it alone.</summary>
    public void Play(string mark)
    {
        State = mark;
        _arrowShown = true;
        Masked = true;
        _revealed = null;
        Place();
    }

    public void HideArrow()
    {
        _arrowShown = false;
        Place();
    }

    /// <summary>While the pilot's panel is in, nothing under the mask takes a click.</summary>
    public void Hold(bool held)
    {
        _held = held;
        Place();
    }

    protected override void LateUpdate() => Place();

    private void Place()
    {
        var target = Masked && _arrowShown && !_held && State is not null && Marks.TryGetValue(State, out var find) ? find() : null;
        if (target is { Object.ActiveInHierarchy: true } && _revealed != State)
        {
            Reveal(target);
            _revealed = State;
        }
        Hole = target is { Object.ActiveInHierarchy: true } ? Grow(target.CanvasRect) : null;
        // The panes and the arrow stand on the mask's top-left corner.
        var screen = Object.Require<UiRect>().CanvasRect;
        var local = Hole is { } h ? h with { X = h.X - screen.X, Y = h.Y - screen.Y } : (RectF?)null;
        foreach (var pane in Panes) pane.Object.SetActive(Masked);
        if (Masked) Cut(new RectF(0, 0, screen.Width, screen.Height), local);
        Arrow?.Object.SetActive(local is not null);
        Ring?.Object.SetActive(local is not null);
        if (local is not { } hole) return;
        if (Arrow is not null) Aim(Arrow, hole);
        if (Ring is not null) Set(Ring, hole.X - RingWidth, hole.Y - RingWidth, hole.Right + RingWidth, hole.Bottom + RingWidth);
    }

    private void Cut(RectF screen, RectF? hole)
    {
        if (Panes.Length < 4) return;
        if (hole is not { } h)
        {
            Set(Panes[0], screen.X, screen.Y, screen.Right, screen.Bottom);
            for (var i = 1; i < 4; i++) Set(Panes[i], 0, 0, 0, 0);
            return;
        }
        Set(Panes[0], screen.X, screen.Y, screen.Right, h.Y);
        Set(Panes[1], screen.X, h.Bottom, screen.Right, screen.Bottom);
        Set(Panes[2], screen.X, h.Y, h.X, h.Bottom);
        Set(Panes[3], h.Right, h.Y, screen.Right, h.Bottom);
    }

    private static void Set(UiRect pane, float left, float top, float right, float bottom)
    {
        pane.AnchoredPosition = new Vector2(left, top);
        pane.SizeDelta = new Vector2(MathF.Max(0, right - left), MathF.Max(0, bottom - top));
    }

    /// <summary>Above the hole pointing down, or below it pointing up when the hole is near the top.</summary>
    private void Aim(UiRect arrow, RectF hole)
    {
        var bob = (MathF.Sin((float)Time.UnscaledTime * 6) + 1) * 10;
        var size = arrow.SizeDelta;
        var above = hole.Y > size.Y + ArrowGap + 20;
        arrow.Rotation = above ? 0 : 180;
        // A whole row of cards is pointed at by its first card.
        var centre = hole.Width > WideMark ? hole.X + FirstCard : hole.X + hole.Width / 2;
        var y = above ? hole.Y - ArrowGap - size.Y / 2 - bob : hole.Bottom + ArrowGap + size.Y / 2 + bob;
        arrow.AnchoredPosition = new Vector2(centre, y);
    }

    private static RectF Grow(RectF r) => new(r.X - Margin, r.Y - Margin, r.Width + 2 * Margin, r.Height + 2 * Margin);

    /// <summary>Scrolls a list so that the marked control lies wholly inside it.</summary>
    private static void Reveal(UiRect target)
    {
        if (target.Object.GetInParent<UiScrollView>() is not { Content: { } content, Vertical: true } list) return;
        var view = list.View.CanvasRect;
        var mark = target.CanvasRect;
        var shift = mark.Bottom > view.Bottom ? view.Bottom - mark.Bottom : mark.Y < view.Y ? view.Y - mark.Y : 0;
        if (shift == 0) return;
        content.AnchoredPosition += new Vector2(0, shift);
        content.AnchoredPosition += list.Overshoot();
    }
}

/// <summary>The marks the guide points at, in the order it points at them.</summary>
public static class GuideMarks
{
    public const string ShopButton = "shop";
    /// <summary>The looks: head, hair, ears, eyebrows, the second page, mouth, eyes and beard.</summary>
    public static readonly string[] Looks = ["krkkusanma1", "krkkusanma2", "krkkusanma3", "krkkusanma4", "krkkusanma5", "krkkusanma6", "krkkusanma7", "krkkusanma8"];
    public const string ArmourBuy = "krkarmorgiy", ArmourUpgrade = "krkarmorgiy2";
    public const string MeleeBuy = "krkyakindgiy", MeleeUpgrade = "krkyakindgiy2";
    public const string Training = "training";
}
