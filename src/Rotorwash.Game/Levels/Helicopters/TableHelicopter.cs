using Rotorwash.Engine.Scenes;

namespace Rotorwash.Game.Levels.Helicopters;

/// <summary>The helicopter of levels 2 to 8: its drop-off follows its table of positions.</summary>
public abstract class TableHelicopter : Helicopter
{
    /// <summary>The hero has not yet been let down ("enter once").</summary>
    public bool birkezgir { get; private set; } = true;

    protected abstract DropOffTable Drop { get; }

    protected override void Start() => Camera?.Targets.Add(Transform, 1, 1, 0, new System.Numerics.Vector2(0, -2));

    protected override void DropOff()
    {
        var at = Transform.Position2;
        if (!karakterindi)
        {
            if (hedef is not null) MoveToward(hedef.Position2, Drop.DescentK);
            at = Transform.Position2;
            if (Drop.Dust(at)) { karaktertozefekt?.SetActive(true); return; }
            if (Drop.Release(at) && birkezgir)
            {
                birkezgir = false;
                ReleaseHero();
                StartRun();
                return;
            }
            if (Drop.Landed(at)) karakterindi = true;
            return;
        }
        if (hedef2 is not null) MoveToward(hedef2.Position2, Drop.ClimbK);
        at = Transform.Position2;
        if (Drop.DustOff(at) && !birkezgir)
        {
            birkezgir = true;
            karaktertozefekt?.SetActive(false);
            return;
        }
        if (!Drop.Leave(at)) return;
        RotorSound?.SetActive(false);
        helikopter?.SetActive(false);
        asama = 20;
    }
}

/// <summary>A level's table helicopter, its scene's single instance of its kind.</summary>
public abstract class TableHelicopter<TSelf> : TableHelicopter where TSelf : TableHelicopter<TSelf>
{
    public static TSelf? heli => Single<TSelf>.Instance;

    protected sealed override void Start()
    {
        Single<TSelf>.Instance = (TSelf)this;
        base.Start();
    }
}
