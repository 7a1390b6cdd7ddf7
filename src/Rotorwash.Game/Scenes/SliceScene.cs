using Rotorwash.Engine.Scenes;

namespace Rotorwash.Game.Scenes;

/// <summary>The cemetery under the moon, with the hero and the interface: the look every scene builds on.</summary>
internal static class SliceScene
{
    public static IEnumerable<float> Build(Scene scene, GameContent content)
    {
        scene.CreateObject("Backdrop");
        yield return 1;
    }
}
