/*
 * Gives the menu a settings panel and a daily reward panel to hold, each an empty named object
 * made by PendingPanel.
 */
using Rotorwash.Engine.Scenes;

// Stand-ins for the menu's panels that are written elsewhere; removed when theirs arrive.
namespace Rotorwash.Game.Scenes
{
    public static partial class SettingsBuilder
    {
        public static SceneObject Build(Scene scene, GameContent content) => PendingPanel.Empty(scene, "Settings");
    }

    public static partial class RewardsBuilder
    {
        public static SceneObject Build(Scene scene, GameContent content) => PendingPanel.Empty(scene, "Daily reward");
    }

    internal static class PendingPanel
    {
        public static SceneObject Empty(Scene scene, string name)
        {
            var root = scene.CreateObject(name);
            // Switched off before it is handed back, so the caller gets a hidden root and decides
            // when it shows.
            root.SetActive(false);
            return root;
        }
    }
}
