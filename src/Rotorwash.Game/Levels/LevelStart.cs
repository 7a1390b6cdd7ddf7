using Rotorwash.Engine.Scenes;
using Rotorwash.Game.Levels.Directors;

namespace Rotorwash.Game.Levels;

/// <summary>Starts a story level's intro: the director's helicopter routine, once the scene is up.</summary>
/// <remarks>Where a level opens with a talk or a mission screen, that screen starts the routine instead.</remarks>
public sealed class LevelStart : Component
{
    public LevelDirector? Director { get; set; }
    public float Delay { get; set; } = 0.5f;

    protected override void Start() => CallLater(Delay, () => Director?.HelikopterSesScriptAktifEt());
}
