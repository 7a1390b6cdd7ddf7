using Rotorwash.Engine.Audio;
using System.Numerics;
using Rotorwash.Engine.Scenes;
using Rotorwash.Engine.Ui;
using Rotorwash.Game.Ui;

namespace Rotorwash.Game.Menu.Map;

public enum MapType { Vertical = 0, Horizontal = 1 }

/// <summary>One stretch of the map, with the level buttons laid along its curve.</summary>
public sealed class MapSection : Component
{
    public List<LevelButton> LevelButtons { get; } = [];
}

/// <summary>The map's layout: which way it scrolls and its sections in order.</summary>
public sealed class MapLayoutBuilder : Component
{
    public MapType MapType { get; set; } = MapType.Horizontal;
    public List<MapSection?>? Sections { get; set; } = [];
}

/// <summary>The map's click sound, played by its buttons.</summary>
public sealed class MapSounds : Component
{
    public static MapSounds? Instance => Single<MapSounds>.Instance;

    [ClipName] public string MenuClick { get; set; } = InterfaceSounds.Click;

    protected override void Awake() => Single<MapSounds>.Instance = this;

    public void PlayClick() => InterfaceSpeaker.Play(Runtime, MenuClick);
}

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
