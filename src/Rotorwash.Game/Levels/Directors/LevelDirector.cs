using System.Numerics;
using Rotorwash.Engine.Scenes;
using Rotorwash.Game.Flow;
using Rotorwash.Game.Hero;
using Rotorwash.Game.Levels.Helicopters;

namespace Rotorwash.Game.Levels.Directors;

/// <summary>Runs a story level from its table: arms the enemy groups as the hero passes, then calls the helicopter and hands him over.</summary>
/// <remarks>A level director is its table; the extraction at the end is the same for all eight levels.</remarks>
public abstract class LevelDirector : Component
{
    /// <summary>The enemy groups in arming order ("enemy"): switched-off objects whose children are the enemies.</summary>
    public List<SceneObject> Dusman { get; } = [];
    /// <summary>The hero ("character").</summary>
    public Transform Karakter { get; set; } = null!;
    /// <summary>The level's helicopter, switched on after the intro.</summary>
    public Helicopter HelikopterScript { get; set; } = null!;
    /// <summary>The rotor sound's object.</summary>
    public SceneObject? helikopterses { get; set; }
    /// <summary>The landing dust.</summary>
    public SceneObject? HelikopterTozEfekt { get; set; }
    /// <summary>The helicopter's object, switched on for the pick-up.</summary>
    public SceneObject? Helikopter { get; set; }
    /// <summary>The stage counter ("stage").</summary>
    public int asama { get; private set; }

    /// <summary>The level's stages in order; at most one passes a frame.</summary>
    protected abstract Stage[] Stages { get; }

    public float X => Karakter.Position.X;
    public float Y => Karakter.Position.Y;
    public Vector2 HelicopterAt => HelikopterScript.Transform.Position2;

    protected static StageTest When(Func<LevelDirector, bool> test) => new(test);

    /// <summary>The victory pose while the hero stands in the victory window; boarding once he is in the boarding window and the helicopter is low.</summary>
    protected static Stage Board((float From, float To) victory, (float From, float To) boarding, Func<Vector2, bool> helicopterLow) => new(
        new StageLine(d => d.X > victory.From && d.X < victory.To, d => d.StrikeVictoryPose(), Advances: false),
        new StageLine(d => d.X > boarding.From && d.X < boarding.To && helicopterLow(d.HelicopterAt), d => d.BoardHelicopter()));

    protected override void Update()
    {
        var stages = Stages;
        if (asama < stages.Length && stages[asama].Run(this)) asama++;
    }

    public bool IsEmpty(int group) => !Dusman[group].Children.Any(c => c.IsAlive);

    public void ArmGroup(int group) => Dusman[group].SetActive(true);

    /// <summary>The helicopter routine that follows the intro: its component and sound come on 0.35 s later.</summary>
    public IEnumerator<Wait?> HelikopterSesScriptAc()
    {
        yield return Wait.Seconds(0.35f);
        HelikopterScript.Enabled = true;
        helikopterses?.SetActive(true);
        yield return Wait.Seconds(1);
    }

    /// <summary>Bound to the level's start control: closes the mission screen and starts the helicopter routine.</summary>
    public virtual void HelikopterSesScriptAktifEt()
    {
        Gorevler.gorev?.GorevEkraniniKapat(2);
        StartRoutine(HelikopterSesScriptAc());
    }

    internal void CallHelicopter(Vector3 dustAt)
    {
        HelikopterScript.RotorSound?.SetActive(false);
        Helikopter?.SetActive(true);
        HelikopterScript.asama = 1;
        if (HelikopterTozEfekt is not null) HelikopterTozEfekt.Transform.Position = dustAt;
    }

    internal void StrikeVictoryPose()
    {
        if (Karakter.Object.Get<Character>()?.Animator is not { } animator) return;
        animator.SetBool(HeroParameters.Stand, false);
        animator.SetBool(HeroParameters.Ready, false);
        animator.SetBool(HeroParameters.Victory, true);
        animator.Play(HeroParameters.Victory);
    }

    internal void BoardHelicopter()
    {
        HelikopterScript.KontrolCanvas?.SetActive(false);
        HelikopterScript.StatCanvas?.SetActive(false);
        Karakter.Object.SetActive(false);
        HelikopterScript.asama = 3;
    }
}
