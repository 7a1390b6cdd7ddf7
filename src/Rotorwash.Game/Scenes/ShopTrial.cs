/*
 * Builds the slice scene, lays the shop over it already switched on, and opens the panel named by
 * the SHOP_PANEL environment variable when that is set.
 */
using Rotorwash.Engine.Scenes;

namespace Rotorwash.Game.Scenes;

internal static class ShopTrial
{
    public static IEnumerable<float> Build(Scene scene, GameContent content)
    {
        // Halving turns the slice's 0.5 and 1 into 0.25 and 0.5, so the values keep rising to the
        // final 1.
        foreach (var step in SliceScene.Build(scene, content)) yield return step * 0.5f;
        var shop = ShopBuilder.Build(scene, content);
        shop.SetActive(true);
        shop.AddComponent(new Opener());
        yield return 1;
    }

    private sealed class Opener : Component
    {
        protected override void Start()
        {
            var panel = System.Environment.GetEnvironmentVariable("SHOP_PANEL");
            if (panel is not null) Require<Shop.MarketMenu>().PanelAc(Enum.Parse<Shop.ShopPanel>(panel));
        }
    }
}
