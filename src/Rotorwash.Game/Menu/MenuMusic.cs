using Rotorwash.Engine.Scenes;
using Rotorwash.Game.Hero.Profile;

namespace Rotorwash.Game.Menu;

/// <summary>Asks the music player for the menu track a moment after a quiet scene comes up, as the frog pond does.</summary>
public sealed class MenuMusic : Component
{
    public const float Delay = 0.03f;

    protected override void Start() => CallLater(Delay, AnaMenuMuzigiBaslat);

    public void AnaMenuMuzigiBaslat() => (MuzikCalar.instance ?? Scene.FindObjectOfType<MuzikCalar>())?.AnaMenuMuzikCal();
}
