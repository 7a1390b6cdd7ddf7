using Rotorwash.Engine.Scenes;

// Stand-ins for what the level flow calls on neighbours written elsewhere; removed when theirs arrive.
namespace Rotorwash.Game.Flow
{
    public sealed partial class SonsuzMod : Component
    {
        public static SonsuzMod? snsz => Single<SonsuzMod>.Instance;
    }
}
