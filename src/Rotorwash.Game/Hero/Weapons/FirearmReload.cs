using Rotorwash.Game.Equipment;
using Rotorwash.Game.Hero.Profile;
using Rotorwash.Engine.Animation;
using Rotorwash.Engine.Audio;
using Rotorwash.Engine.Scenes;
using Rotorwash.Engine.Ui;

namespace Rotorwash.Game.Hero.Weapons;

/// <summary>Reloads the gun in hand from the ammunition stock, and shows the rounds left and the stock.</summary>
public sealed partial class FirearmReload : Component
{
    private Routine? _running;

    public Firearm Firearm { get; set; } = null!;
    public AudioSource? AudioSource { get; set; }
    /// <summary>The ammunition label, "rounds left / stock".</summary>
    public UiLabel? Sarjortext { get; set; }
    /// <summary>The icon beside the label, tinted for the kind in hand.</summary>
    public UiImage? Mermiimage { get; set; }
    public string Mermitextstr { get; private set; } = "";

    /// <summary>Written by the weapon controller every frame.</summary>
    public bool ReloadButtonDown { get; set; }
    public bool Reloading { get; private set; }
    public float Duration { get; private set; }

    private readonly int[] _shown = new int[AmmoKinds.All.Count];

    public int Pistolsarjor => _shown[(int)AmmoKinds.Pistol.Kind];
    public int Tufeksarjor => _shown[(int)AmmoKinds.Rifle.Kind];
    public int Shotgunsarjor => _shown[(int)AmmoKinds.Shotgun.Kind];
    public int Roketsarjor => _shown[(int)AmmoKinds.Rocket.Kind];

    private AmmoKindInfo? InHand => AmmoInHand.Of(Store);
    private static OyuncuBilgiler? Wallet => OyuncuBilgiler.oyuncubilgisi;

    protected override void Update()
    {
        // The kind in hand decides: a spent pistol magazine must not stand in for the rifle's.
        if (ReloadButtonDown && !Reloading && InHand is { } kind && Firearm.Fired(kind) >= 1 && kind.Stock(Wallet) >= 1) Reload();
        Display();
    }

    /// <summary>Starts the reload of the kind in hand; the firing routine waits for it.</summary>
    public Routine Reload()
    {
        if (_running is { Running: true }) return _running;
        _running = StartRoutine(ReloadSteps());
        return _running;
    }

    /// <summary>Plays the reload sound; called by a clip's event.</summary>
    public void PlayAudioEffect() => AudioSource?.Play();

    private IEnumerator<Wait?> ReloadSteps()
    {
        var kind = InHand;
        var gun = Firearm.Params;
        if (kind is not null && gun is not null)
            Duration = gun.ReloadSeconds * (gun.MagazineType == FirearmMagazineType.Integral ? Firearm.Fired(kind) : 1);
        Reloading = true;
        var animator = Get<Character>()?.Animator;
        animator?.SetBool(HeroParameters.Reloading, true);
        if (gun?.LoadType == FirearmLoadType.Lamp) Firearm.Fire?.SetLamp(gun.GetColorFromMeta("LampReload"));
        yield return Wait.Seconds(Duration);
        if (gun?.LoadType == FirearmLoadType.Lamp) Firearm.Fire?.SetLamp(gun.GetColorFromMeta("LampReady"));
        if (kind is not null && Wallet is { } wallet) MoveRounds(kind, wallet);
        animator?.SetBool(HeroParameters.Reloading, false);
        if (gun is not null) animator?.SetInteger(HeroParameters.HoldType, (int)gun.HoldType);
        Reloading = false;
    }

    private void MoveRounds(AmmoKindInfo kind, OyuncuBilgiler wallet)
    {
        var fired = Firearm.Fired(kind);
        var stock = wallet.Stock(kind.Kind);
        var moved = Math.Min(fired, stock);
        wallet.SetStock(kind.Kind, stock - moved);
        Firearm.SetFired(kind, fired - moved);
        Store.SetInt(kind.StockKey, stock - moved);
        Store.SetInt(kind.MagazineKey!, fired - moved);
    }

    private void Display()
    {
        var slot = (HandSlot)Store.GetInt(OutfitKeys.ElimdekiSilah);
        if (slot == HandSlot.Bow)
        {
            // The bow shows its arrows at once, not the last gun's rounds until the first arrow flies.
            Show(AmmoKinds.Arrow, " " + AmmoKinds.Arrow.Stock(Wallet));
            return;
        }
        if (InHand is not { } kind) return;
        Mermitextstr = AmmoInHand.FormatStock(kind.Stock(Wallet));
        var left = _shown[(int)kind.Kind] = Firearm.RoundsLeft(kind);
        Show(kind, left + " / " + Mermitextstr);
    }

    private void Show(AmmoKindInfo kind, string text)
    {
        if (Sarjortext is null) return;
        Sarjortext.Text = text;
        Mermiimage?.Color = kind.Tint;
    }
}
