using Rotorwash.Engine.Scenes;

namespace Rotorwash.Game.Levels.Helicopters;

/// <summary>The helicopter of levels 2 to 8: its drop-off follows its table of positions.</summary>
public abstract class TableHelicopter : Helicopter
{
    protected abstract DropOffTable Drop { get; }

    protected override void Start() => Camera?.Targets.Add(Transform, 1, 1, 0, new System.Numerics.Vector2(0, -2));

    protected override void DropOff()
    {
        if (!FlyDropOff(Drop)) return;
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
