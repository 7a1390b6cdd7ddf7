using Rotorwash.Engine.Scenes;
using Rotorwash.Engine.Ui;

namespace Rotorwash.Game.Hero;

/// <summary>A red wash over the play view: it flashes when the hero is hurt and pulses while his health is critical.</summary>
public sealed class DamageOverlay : Component
{
    private float _flash;
    private float _pulse;

    public UiImage? Image { get; set; }
    public float FlashAlpha { get; set; } = 0.35f;
    public float FlashSeconds { get; set; } = 0.35f;
    /// <summary>Alpha of the critical pulse at its strongest.</summary>
    public float CriticalAlpha { get; set; } = 0.22f;
    public bool Critical { get; set; }

    public void Flash() => _flash = 1;

    protected override void Update()
    {
        if (Image is null) return;
        _flash = Math.Max(0, _flash - Time.DeltaTime / FlashSeconds);
        _pulse = Critical ? _pulse + Time.DeltaTime : 0;
        var critical = Critical ? CriticalAlpha * (0.6f + 0.4f * MathF.Sin(_pulse * MathF.Tau * 1.2f)) : 0;
        Image.Color = Image.Color.WithAlpha(Math.Max(critical, _flash * FlashAlpha));
    }
}
