/*
 * Gathers one layer's share of the pose in arrays indexed by slot number. Each frame starts with
 * Clear, then Add runs for the clips with their weights, and PoseWriter divides Sum by Weight when
 * it stacks the layers. The constructor fixes the array sizes, so the layer's clips must be bound
 * to slots before it runs.
 */
namespace Rotorwash.Engine.Animation;

/// <summary>The pose one layer asks for this frame: weighted sums of curve values and the strongest stepped key.</summary>
internal sealed class LayerPose
{
    private readonly bool[] _coversCurve;
    private readonly bool[] _coversStepped;

    public LayerPose(PoseSlots slots, AnimatorLayer layer)
    {
        _coversCurve = [.. slots.Curves.Select(s => layer.Covers(s.Path))];
        _coversStepped = [.. slots.Stepped.Select(s => layer.Covers(s.Path))];
        Sum = new float[_coversCurve.Length];
        Weight = new float[_coversCurve.Length];
        Choice = new object?[_coversStepped.Length];
        ChoiceWeight = new float[_coversStepped.Length];
    }

    public float[] Sum { get; }
    public float[] Weight { get; }
    /// <summary>
    /// Null can be a real choice, meaning no sprite; a ChoiceWeight above 0 is what marks a slot as
    /// chosen.
    /// </summary>
    public object?[] Choice { get; }
    public float[] ChoiceWeight { get; }

    public void Clear()
    {
        Array.Clear(Sum);
        Array.Clear(Weight);
        Array.Clear(Choice);
        Array.Clear(ChoiceWeight);
    }

    public void Add(ClipBinding binding, float time, float weight)
    {
        if (weight <= 0) return;
        var clip = binding.Clip;
        for (var i = 0; i < binding.Curves.Length; i++)
        {
            var slot = binding.Curves[i];
            if (slot < 0 || !_coversCurve[slot]) continue;
            // A value of 10 at weight 0.25 and one of 20 at 0.75 give Sum 17.5 and Weight 1.
            Sum[slot] += clip.Curves[i].Curve.Evaluate(time) * weight;
            Weight[slot] += weight;
        }
        for (var i = 0; i < binding.Stepped.Length; i++)
        {
            var slot = binding.Stepped[i];
            // Stepped values can't be mixed: the pose with the greater share shows.
            if (slot < 0 || !_coversStepped[slot] || weight <= ChoiceWeight[slot]) continue;
            // Weights are compared one Add at a time, not summed per value, and a tie keeps the
            // earlier choice.
            Choice[slot] = binding.SteppedValues[i][clip.Stepped[i].KeyAt(time)];
            ChoiceWeight[slot] = weight;
        }
    }
}
