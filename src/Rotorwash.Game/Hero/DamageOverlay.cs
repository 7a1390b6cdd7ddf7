using Rotorwash.Engine.Scenes;
using Rotorwash.Engine.Ui;

namespace Rotorwash.Game.Hero;

/// <summary>
/// The camera overlay: a red wash over the play view that flashes on the trigger "GetDamageTriger" and pulses
/// while the bool "KritikHealth" is set. It answers to the parameter names its callers use for it.
/// </summary>
public sealed class DamageOverlay : Component
{
    public const string GetDamageTriger = "GetDamageTriger";
    public const string KritikHealth = "KritikHealth";
    public const string GetDamage = "GetDamage";

    private float _flash;
    private float _pulse;

    public UiImage? Image { get; set; }
    public float FlashAlpha { get; set; } = 0.35f;
    public float FlashSeconds { get; set; } = 0.35f;
    /// <summary>Alpha of the critical pulse at its strongest.</summary>
    public float CriticalAlpha { get; set; } = 0.22f;
    public bool Critical { get; private set; }

    public void SetTrigger(string name)
    {
        if (name == GetDamageTriger) _flash = 1;
    }

    public void SetBool(string name, bool value)
    {
        if (name == KritikHealth) Critical = value;
        else if (name == GetDamage && !value) _flash = 0;
    }

    protected override void Update()
    {
        if (Image is null) return;
        _flash = Math.Max(0, _flash - Time.DeltaTime / FlashSeconds);
        _pulse = Critical ? _pulse + Time.DeltaTime : 0;
        var critical = Critical ? CriticalAlpha * (0.6f + 0.4f * MathF.Sin(_pulse * MathF.Tau * 1.2f)) : 0;
        Image.Color = Image.Color.WithAlpha(Math.Max(critical, _flash * FlashAlpha));
    }
}
