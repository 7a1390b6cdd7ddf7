using System.Numerics;
using Rotorwash.Engine.Scenes;
using Rotorwash.Engine.Ui;

namespace Rotorwash.Game.Menu.Map;

/// <summary>The marker that hovers over the active level button, bobbing gently.</summary>
public sealed class AvatarMarker : Component
{
    public float Lift { get; set; } = 120;
    public float Bob { get; set; } = 12;

    protected override void LateUpdate()
    {
        // The marker and the buttons share the map's content as their parent.
        if (MapController.Instance?.ActiveButton?.Get<UiRect>() is not { } target || Get<UiRect>() is not { } own) return;
        var bob = MathF.Sin((float)Time.UnscaledTime * 3) * Bob;
        own.AnchoredPosition = target.AnchoredPosition + new Vector2(0, -Lift + bob);
    }
}
