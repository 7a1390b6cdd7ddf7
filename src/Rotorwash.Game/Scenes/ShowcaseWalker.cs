using System.Numerics;
using Rotorwash.Engine.Animation;
using Rotorwash.Engine.Scenes;

namespace Rotorwash.Game.Scenes;

/// <summary>Walks the menu's hero left and right by the movement keys, turning to face the way he goes.</summary>
internal sealed class ShowcaseWalker : Component
{
    public float Speed { get; set; } = 4;

    protected override void Update()
    {
        var input = Input.GetAxis(Controls.Horizontal);
        Get<Animator>()?.SetFloat("Karakterhiz", Math.Abs(input));
        if (input == 0) return;
        var p = Transform.Position;
        Transform.Position = p with { X = p.X + input * Speed * Time.DeltaTime };
        var scale = Transform.LocalScale;
        Transform.LocalScale = scale with { X = MathF.Abs(scale.X) * MathF.Sign(input) };
    }
}
