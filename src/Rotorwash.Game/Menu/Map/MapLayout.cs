using Rotorwash.Engine.Audio;
using Rotorwash.Engine.Scenes;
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
