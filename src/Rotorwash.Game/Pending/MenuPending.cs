using Rotorwash.Engine.Scenes;

// Stand-ins for the menu's panels that are written elsewhere; removed when theirs arrive.
namespace Rotorwash.Game.Shop
{
    public sealed partial class MarketMenu : Component
    {
        public static MarketMenu? marketm => Single<MarketMenu>.Instance;

        public void PanelCoiDiaAc() { }
    }
}

namespace Rotorwash.Game.Scenes
{
    public static partial class ShopBuilder
    {
        public static SceneObject Build(Scene scene, GameContent content) => Empty(scene, "Shop");

        internal static SceneObject Empty(Scene scene, string name)
        {
            var root = scene.CreateObject(name);
            root.SetActive(false);
            return root;
        }
    }

    public static partial class SettingsBuilder
    {
        public static SceneObject Build(Scene scene, GameContent content) => ShopBuilder.Empty(scene, "Settings");
    }

    public static partial class RewardsBuilder
    {
        public static SceneObject Build(Scene scene, GameContent content) => ShopBuilder.Empty(scene, "Daily reward");
    }
}
