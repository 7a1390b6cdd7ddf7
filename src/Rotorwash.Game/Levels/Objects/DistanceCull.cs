using System.Numerics;
using Rotorwash.Engine.Scenes;

namespace Rotorwash.Game.Levels.Objects;

/// <summary>Keeps the first child of its object on only while the hero is near, so that far decorations and lights cost nothing.</summary>
public abstract class DistanceCull : Component
{
    /// <summary>The hero, found by his tag when the cull starts.</summary>
    public Transform? player { get; set; }
    /// <summary>World units within which the child is on, measured in x and y.</summary>
    public abstract float viewDistance { get; set; }
    /// <summary>The child that is switched.</summary>
    public Transform? TargetTrans { get; private set; }

    protected override void Start()
    {
        player ??= Scene.FindWithTag(ObjectTags.Player)?.Transform;
        TargetTrans = Transform.Children.FirstOrDefault();
    }

    protected override void Update()
    {
        // The hero may come into the scene after the scenery; look for him now and then until he does.
        if (player is null && Time.FrameCount % 30 == 0) player = Scene.FindWithTag(ObjectTags.Player)?.Transform;
        if (player is null || TargetTrans is null) return;
        var near = Vector2.Distance(player.Position2, Transform.Position2) <= viewDistance;
        if (TargetTrans.Object.ActiveSelf != near) TargetTrans.Object.SetActive(near);
    }
}

/// <summary>The cull of scenery and props ("scene optimisation by amount").</summary>
public sealed class MiktarliOptimizasyonSahne : DistanceCull
{
    public override float viewDistance { get; set; } = 33;
}

/// <summary>The cull of lights ("light optimisation"), which reach less far.</summary>
public sealed class IsikOptimizasyon : DistanceCull
{
    public override float viewDistance { get; set; } = 28;
}
