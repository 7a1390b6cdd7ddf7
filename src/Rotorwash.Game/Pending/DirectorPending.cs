/*
 * Lets other code reach the level-end and task components through a nullable single; both methods
 * do nothing, and karakterHPsi just holds what is written to it.
 */
using Rotorwash.Engine.Animation;
using Rotorwash.Engine.Scenes;

namespace Rotorwash.Game.Flow
{
    public sealed partial class LevelBitis : Component
    {
        public static LevelBitis? bit => Single<LevelBitis>.Instance;
        public void LeveliBitir() { }
    }

    public sealed partial class Gorevler : Component
    {
        public static Gorevler? gorev => Single<Gorevler>.Instance;
        public void GorevEkraniniKapat(int step) { }
        public float karakterHPsi { get; set; }
    }
}
