using Rotorwash.Engine.Rendering;
using Rotorwash.Engine.Scenes;

namespace Rotorwash.Engine.Ui;

public enum ButtonState { Normal, Hover, Pressed, Disabled }

/// <summary>What every control shares: an interactable flag and a look that follows hover, press and disabling.</summary>
/// <remarks>Looks change the target image's sprite where one is given for the state, and fade its tint in real time.</remarks>
public abstract class UiControl : Component, IPointerEnter, IPointerExit, IPointerDown, IPointerUp
{
    private TextureRegion? _normalSprite;
    private Rgba _from = Rgba.White, _to = Rgba.White;
    private ButtonState? _shown;
    private float _fadeElapsed, _pressedScale = 1;
    private bool _hover, _pressed;

    /// <summary>When false the control shows its disabled look and ignores the pointer.</summary>
    public bool Interactable { get; set; } = true;
    /// <summary>The image whose look shows the state; the image on this object unless set.</summary>
    public UiImage? Target { get; set; }
    public float FadeSeconds { get; set; } = 0.1f;
    /// <summary>The scale of the control while held down.</summary>
    public float PressScale { get; set; } = 0.94f;
    public Rgba NormalColor { get; set; } = Rgba.White;
    public Rgba HoverColor { get; set; } = new(0.92f, 0.95f, 1f);
    public Rgba PressedColor { get; set; } = new(0.75f, 0.75f, 0.78f);
    public Rgba DisabledColor { get; set; } = new(0.55f, 0.55f, 0.6f, 0.6f);
    public TextureRegion? HoverSprite { get; set; }
    public TextureRegion? PressedSprite { get; set; }
    public TextureRegion? DisabledSprite { get; set; }

    public ButtonState State => !Interactable ? ButtonState.Disabled
        : _pressed && _hover ? ButtonState.Pressed
        : _hover ? ButtonState.Hover : ButtonState.Normal;

    protected internal override void Start()
    {
        Target ??= Get<UiImage>();
        _normalSprite = Target?.Sprite;
        Show(State, instantly: true);
    }

    public virtual void OnPointerEnter(PointerEvent e) => _hover = true;
    public virtual void OnPointerExit(PointerEvent e) => _hover = false;
    public virtual void OnPointerDown(PointerEvent e) => _pressed = Interactable;
    public virtual void OnPointerUp(PointerEvent e) => _pressed = false;

    protected internal override void OnDisable() => _hover = _pressed = false;

    protected internal override void Update()
    {
        Show(State, instantly: false);
        var scale = State == ButtonState.Pressed ? PressScale : 1;
        if (scale != _pressedScale) Require<UiRect>().EffectScale = _pressedScale = scale;
        if (Target is not { } target) return;
        _fadeElapsed += Time.UnscaledDeltaTime;
        target.Tint = Rgba.Lerp(_from, _to, FadeSeconds <= 0 ? 1 : Math.Clamp(_fadeElapsed / FadeSeconds, 0, 1));
    }

    private Rgba ColorFor(ButtonState state) => state switch
    {
        ButtonState.Hover => HoverColor,
        ButtonState.Pressed => PressedColor,
        ButtonState.Disabled => DisabledColor,
        _ => NormalColor,
    };

    private TextureRegion? SpriteFor(ButtonState state) => state switch
    {
        ButtonState.Hover => HoverSprite,
        ButtonState.Pressed => PressedSprite,
        ButtonState.Disabled => DisabledSprite,
        _ => null,
    };

    private void Show(ButtonState state, bool instantly)
    {
        if (state == _shown || Target is not { } target) return;
        _shown = state;
        target.Sprite = SpriteFor(state) ?? _normalSprite;
        _to = ColorFor(state);
        _from = instantly ? _to : target.Tint;
        _fadeElapsed = 0;
        if (instantly) target.Tint = _to;
    }
}
