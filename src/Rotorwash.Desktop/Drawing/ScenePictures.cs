using Rotorwash.Engine.Rendering;
using Rotorwash.Engine.Scenes;
using Rotorwash.Engine.Ui;

namespace Rotorwash.Desktop.Drawing;

/// <summary>
/// The textures of the pictures a scene shows, found without drawing it: the window starts reading them as the
/// scene comes in, so that its first frame finds them ready or on their way instead of reading each in turn.
/// Pictures that are hidden, or chosen only once the scene runs, are read when first drawn, as any other.
/// </summary>
internal static class ScenePictures
{
    public static IEnumerable<string> Of(Scene scene) => scene.Objects
        .Where(o => o.ActiveInHierarchy)
        .SelectMany(o => o.Components)
        .Where(c => c.IsActiveAndEnabled)
        .SelectMany(Pictures)
        .OfType<TextureRegion>()
        .Select(region => region.Texture)
        .Distinct(StringComparer.Ordinal);

    private static TextureRegion?[] Pictures(Component component) => component switch
    {
        SpriteRenderer sprite => [sprite.Sprite],
        UiImage image => [image.Sprite],
        TiledSprite tiled => [tiled.Sprite],
        ParallaxLayer layer => [layer.Sprite],
        GroundRenderer ground => [ground.Fill, ground.Trim, ground.Cap],
        _ => [],
    };
}
