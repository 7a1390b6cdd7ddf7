namespace Rotorwash.Engine.Animation;

/// <summary>The state a layer plays (during a cross-fade, the one fading in) and how far it is.</summary>
/// <param name="NormalizedTime">Passes played: 0.5 is halfway through the first, 2.25 a quarter into the third.</param>
/// <param name="Length">Seconds of one pass at the current blend.</param>
public readonly record struct AnimatorStateInfo(string Name, double NormalizedTime, float Length)
{
    public bool IsName(string name) => Name == name;
}
