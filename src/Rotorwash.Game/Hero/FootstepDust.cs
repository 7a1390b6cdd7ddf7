using Rotorwash.Engine.Rendering;
using Rotorwash.Engine.Scenes;

namespace Rotorwash.Game.Hero;

/// <summary>Raises a puff of dust as a foot lands on the ground; the run clip calls it.</summary>
public sealed class FootstepDust : Component
{
    public Template? Dust { get; set; }
    public int Puffs { get; set; } = 5;

    /// <summary>Called by the run clip as a foot lands.</summary>
    public void Footstep()
    {
        if (Dust is null || Get<Character>() is not { isGrounded: true } hero) return;
        var puff = Scene.Spawn(Dust, hero.feetPos?.Position ?? Transform.Position);
        puff.Get<ParticleSystem>()?.Burst(Puffs);
    }
}
