using Rotorwash.Engine.Scenes;

namespace Rotorwash.Game.Hero.Profile;

public sealed partial class MuzikCalar : Component
{
    public void TumMuzikleriDurdur() { }
}
