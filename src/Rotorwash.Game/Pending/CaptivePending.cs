using Rotorwash.Engine.Scenes;

// Stand-ins for the captive that the level objects hurt; removed when theirs arrive.
namespace Rotorwash.Game.Levels.Captives
{
    public sealed partial class EsirKiz : Component
    {
        public void TakeDamage(float amount, Transform? temas) { }
    }

    public static partial class CaptiveKeys
    {
        public const string Esir = "Esir";
    }
}
