using Rotorwash.Engine.Scenes;
using Rotorwash.Game.Equipment;

namespace Rotorwash.Game.Menu;

/// <summary>Sits on the shop's panel and dresses the menu's hero again from the stored set whenever the shop is hidden.</summary>
internal sealed class ShopClosed(KarakterSilahEkipman outfit) : Component
{
    protected override void OnDisable()
    {
        // The scene's own teardown disables the panel too; only a hero still on show is dressed.
        if (outfit.Object.ActiveInHierarchy) outfit.Redress();
    }
}
