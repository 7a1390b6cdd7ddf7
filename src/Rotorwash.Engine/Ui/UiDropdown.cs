using System.Numerics;
using Rotorwash.Engine.Rendering;
using Rotorwash.Engine.Scenes;

namespace Rotorwash.Engine.Ui;

/// <summary>A caption that opens a list of options above everything else; picking one sets the value.</summary>
/// <remarks>
/// The open list lies on its own canvas over a screen-wide catcher, so a press anywhere outside the list
/// closes it without reaching what lies beneath.
/// </remarks>
public sealed class UiDropdown : UiControl, IPointerClick
{
    private readonly List<string> _options = [];
    private SceneObject? _list;
    private int _value;

    public event Action<int>? ValueChanged;

    public UiLabel? Caption { get; set; }
    public IReadOnlyList<string> Options => _options;
    public float RowHeight { get; set; } = 64;
    public TextureRegion? ListSprite { get; set; }
    public TextureRegion? RowSprite { get; set; }
    public Rgba ListColor { get; set; } = Rgba.Hex("#2b2540");
    public Rgba RowColor { get; set; } = Rgba.Hex("#3d3558");
    /// <summary>The sort order of the open list, above the interface around it.</summary>
    public int ListSortOrder { get; set; } = 30000;
    /// <summary>A picture beside each option, by index, such as a flag or a colour swatch.</summary>
    public IReadOnlyList<OptionIcon> OptionIcons { get; set; } = [];
    /// <summary>Shows the chosen option's picture beside the caption.</summary>
    public UiImage? CaptionIcon { get; set; }
    public bool IsOpen => _list.Alive() is not null && !_list!.RemovalPending;

    public int Value
    {
        get => _value;
        set
        {
            var clamped = _options.Count == 0 ? 0 : Math.Clamp(value, 0, _options.Count - 1);
            var changed = clamped != _value;
            _value = clamped;
            ShowCaption();
            if (changed) ValueChanged?.Invoke(_value);
        }
    }

    public void SetValueWithoutNotify(int value)
    {
        _value = _options.Count == 0 ? 0 : Math.Clamp(value, 0, _options.Count - 1);
        ShowCaption();
    }

    public void ClearOptions()
    {
        _options.Clear();
        SetValueWithoutNotify(0);
    }

    public void AddOptions(IEnumerable<string> labels)
    {
        _options.AddRange(labels);
        ShowCaption();
    }

    public void OnPointerClick(PointerEvent e)
    {
        if (!Interactable) return;
        if (IsOpen) Close(); else Open();
    }

    public void Close()
    {
        _list?.Destroy();
        _list = null;
    }

    public void Open()
    {
        if (IsOpen || _options.Count == 0 || Object.GetInParent<Canvas>()?.Root is not { } root) return;
        var own = Require<UiRect>().CanvasRect;
        var catcher = root.Object.CreateChild("Dropdown list");
        catcher.AddComponent(new UiRect()).Stretch();
        catcher.AddComponent(new Canvas { SortLayer = root.SortLayer, SortOrder = ListSortOrder });
        catcher.AddComponent(new UiImage { Color = Rgba.Clear });
        catcher.AddComponent(new UiButton { PressScale = 1 }).Clicked += Close;
        var panel = catcher.CreateChild("Options");
        var panelRect = panel.AddComponent(new UiRect { AnchorMin = Vector2.Zero, AnchorMax = Vector2.Zero, Pivot = Vector2.Zero });
        panelRect.SizeDelta = new Vector2(own.Width, RowHeight * _options.Count);
        panel.AddComponent(new UiImage { Sprite = ListSprite, Mode = FillMode.Sliced, Color = ListColor });
        // Below the caption when it fits on the screen, else above it.
        var below = own.Bottom + panelRect.SizeDelta.Y <= root.Rect.Rect.Height;
        panelRect.CanvasPosition = new Vector2(own.X, below ? own.Bottom : own.Y - panelRect.SizeDelta.Y);
        for (var i = 0; i < _options.Count; i++) AddRow(panel, i);
        _list = catcher;
    }

    private void AddRow(SceneObject panel, int index)
    {
        var row = panel.CreateChild($"Option {index}");
        row.AddComponent(new UiRect
        {
            AnchorMin = Vector2.Zero,
            AnchorMax = new Vector2(1, 0),
            Pivot = Vector2.Zero,
            SizeDelta = new Vector2(0, RowHeight),
            AnchoredPosition = new Vector2(0, index * RowHeight),
        });
        row.AddComponent(new UiImage { Sprite = RowSprite, Mode = FillMode.Sliced, Color = index == _value ? RowColor : Rgba.Clear });
        row.AddComponent(new UiButton()).Clicked += () => { Value = index; Close(); };
        var text = row.CreateChild("Label");
        var textRect = text.AddComponent(new UiRect());
        textRect.Stretch(8);
        if (index < OptionIcons.Count && OptionIcons[index] is { } icon)
        {
            var picture = row.CreateChild("Icon");
            var side = RowHeight - 16;
            picture.AddComponent(new UiRect { AnchorMin = new Vector2(0, 0.5f), AnchorMax = new Vector2(0, 0.5f), Pivot = new Vector2(0, 0.5f), AnchoredPosition = new Vector2(10, 0), SizeDelta = new Vector2(side * icon.Aspect, side) });
            picture.AddComponent(new UiImage { Sprite = icon.Sprite, Color = icon.Color, PreserveAspect = true, RaycastTarget = false });
            textRect.AnchoredPosition = new Vector2((side * icon.Aspect + 12) / 2, 0);
            textRect.SizeDelta -= new Vector2(side * icon.Aspect + 12, 0);
        }
        text.AddComponent(new UiLabel
        {
            Text = _options[index],
            Markup = false,
            AutoSize = true,
            MaxSize = Caption?.FontSize ?? 36,
            MinSize = 12,
            FontSize = Caption?.FontSize ?? 36,
            StrokeWidth = Caption?.StrokeWidth ?? 0,
            Align = TextAlign.Left,
        });
    }

    private void ShowCaption()
    {
        if (Caption is { } caption) caption.Text = _value < _options.Count ? _options[_value] : "";
        if (CaptionIcon is { } picture && _value < OptionIcons.Count)
        {
            picture.Sprite = OptionIcons[_value].Sprite;
            picture.Color = OptionIcons[_value].Color;
        }
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        Close();
    }
}

/// <summary>The picture beside an option: a sprite, or a plain swatch when there is none, tinted, as wide as <see cref="Aspect"/> times its height.</summary>
public sealed record OptionIcon(TextureRegion? Sprite, Rgba Color, float Aspect = 1);
