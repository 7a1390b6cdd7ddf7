using Rotorwash.Engine.Audio;
using Rotorwash.Engine.Scenes;
using Rotorwash.Engine.Services;
using Rotorwash.Game.Levels.Objects;

namespace Rotorwash.Game.Ui;

/// <summary>The interface's sounds, by clip name.</summary>
public static class InterfaceSounds
{
    public const string Click = "ui/click";
    public const string Refusal = "ui/refusal";
    public const string PanelIn = "ui/panel-in";
    public const string PanelOut = "ui/panel-out";
    /// <summary>Ticks while the level-complete screen counts up; loops.</summary>
    public const string CountUp = "ui/count-up";
    public const string DoubledReward = "ui/doubled-reward";
    public const string Revive = "ui/revive";
    public const string Firework = "world/firework";
    /// <summary>The level-complete stars as they land, each a step higher.</summary>
    public static readonly string[] Stars = ["ui/star-1", "ui/star-2", "ui/star-3"];
    /// <summary>The result's banner dropping in.</summary>
    public const string Banner = "ui/banner";
    /// <summary>An offer button popping up.</summary>
    public const string Pop = "ui/pop";
}

/// <summary>The one speaker of the interface: it outlives panels and scenes, so a click isn't cut by what it closes or loads.</summary>
public static class InterfaceSpeaker
{
    public static void Play(Runtime runtime, string clip, float volume = 1) => Source(runtime).PlayOnce(clip, volume);

    /// <summary>The speaker's source; it sounds through a pause, since the pause's own buttons must be heard.</summary>
    public static AudioSource Source(Runtime runtime)
    {
        var slot = runtime.Scenes.Persistent.Feature(_ => new Slot());
        if (slot.Source.Alive() is { } alive) return alive;
        var speaker = runtime.Scenes.Persistent.CreateObject("Interface speaker");
        return slot.Source = speaker.AddComponent(new AudioSource { PausesWithGame = false });
    }

    private sealed class Slot
    {
        public AudioSource? Source { get; set; }
    }
}
