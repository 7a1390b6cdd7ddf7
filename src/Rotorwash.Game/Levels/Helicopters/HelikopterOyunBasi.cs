using System.Numerics;
using Rotorwash.Engine.Scenes;

namespace Rotorwash.Game.Levels.Helicopters;

/// <summary>Level 1's helicopter ("helicopter at the game's start"): its drop-off runs on a timer rather than on positions.</summary>
public sealed class HelikopterOyunBasi : Helicopter
{
    public static HelikopterOyunBasi? heli => Single<HelikopterOyunBasi>.Instance;

    /// <summary>The timed drop-off has finished.</summary>
    public bool indirmetamam { get; private set; }

    protected override ExtractionTable Extraction { get; } = new(
        Return: new(205, 43), Hover: new(249.63f, 17.51f), HoverK: 0.6f, PickUpOffset: new(0, 3),
        ExitLeg: ExtractionTable.Leg(new(277.3f, 37), 0.61f), Finished: at => at.X > 267.2f && at.Y > 28);

    protected override void Start()
    {
        Single<HelikopterOyunBasi>.Instance = this;
        StartRoutine(OyunBaslangic());
    }

    protected override void DropOff()
    {
        // Level 1 glides by the step itself, with no sine.
        if (!karakterindi) { if (hedef is not null) MoveBy(hedef.Position2, Engine.Services.GameTime.FixedDeltaTime); }
        else
        {
            if (hedef2 is not null) MoveBy(hedef2.Position2, Engine.Services.GameTime.FixedDeltaTime);
            if (indirmetamam) helikopter?.SetActive(false);
        }
    }

    /// <summary>The timed drop-off ("game start"), in game seconds.</summary>
    public IEnumerator<Wait?> OyunBaslangic()
    {
        Camera?.Targets.Add(Transform, 1, 0.5f, 0, Vector2.Zero);
        yield return Wait.Seconds(1.65f);
        karaktertozefekt?.SetActive(true);
        yield return Wait.Seconds(2.05f);
        ReleaseHero();
        yield return Wait.Seconds(0.185f);
        karakterindi = true;
        karaktertozefekt?.SetActive(false);
        StartRun();
        yield return Wait.Seconds(1.5f);
        RotorSound?.SetActive(false);
        yield return Wait.Seconds(2);
        indirmetamam = true;
    }
}
