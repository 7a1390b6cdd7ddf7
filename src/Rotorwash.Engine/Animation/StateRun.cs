namespace Rotorwash.Engine.Animation;

/// <summary>A state bound to one animator: its clips' slots and, for a blend, this frame's clip weights.</summary>
internal sealed class StateRun
{
    private readonly float[] _thresholds;
    private readonly int _blendParameter;

    public StateRun(AnimatorState state, PoseSlots slots, ParameterSet parameters)
    {
        State = state;
        Clips = [.. state.Clips.Select(slots.Bind)];
        _thresholds = [.. state.Blend.Select(p => p.Threshold)];
        _blendParameter = state.BlendParameter is { } name ? parameters.IndexOf(name) : -1;
        Weights = new float[Clips.Length];
        if (Weights.Length > 0) Weights[0] = 1;
    }

    public AnimatorState State { get; }
    public ClipBinding[] Clips { get; }
    public float[] Weights { get; }
    /// <summary>The clip with the greatest weight: the one whose events fire.</summary>
    public int Leading { get; private set; }

    /// <summary>Weighs the blend's clips by the parameter and gives the seconds of one pass at that mix.</summary>
    public float Weigh(float[] parameterValues)
    {
        if (_blendParameter >= 0 && Clips.Length > 1)
        {
            Array.Clear(Weights);
            var v = parameterValues[_blendParameter];
            var last = _thresholds.Length - 1;
            if (v <= _thresholds[0]) Weights[0] = 1;
            else if (v >= _thresholds[last]) Weights[last] = 1;
            else
            {
                var i = 0;
                while (v > _thresholds[i + 1]) i++;
                var t = (v - _thresholds[i]) / (_thresholds[i + 1] - _thresholds[i]);
                Weights[i] = 1 - t;
                Weights[i + 1] = t;
            }
        }
        float length = 0;
        Leading = 0;
        for (var i = 0; i < Clips.Length; i++)
        {
            length += Clips[i].Clip.Length * Weights[i];
            if (Weights[i] > Weights[Leading]) Leading = i;
        }
        return length;
    }

    /// <summary>Adds this state's pose at a play head (in passes) to a layer's pose.</summary>
    public void AddTo(LayerPose pose, double normalized, float weight)
    {
        for (var i = 0; i < Clips.Length; i++)
            pose.Add(Clips[i], Clips[i].Clip.TimeAt(normalized), Weights[i] * weight);
    }
}
