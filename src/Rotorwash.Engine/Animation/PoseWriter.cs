using System.Numerics;
using Rotorwash.Engine.Rendering;

namespace Rotorwash.Engine.Animation;

/// <summary>Stacks the layers' poses and writes the result, touching only what some layer animated.</summary>
internal sealed class PoseWriter(PoseSlots slots)
{
    private readonly float[] _value = new float[slots.Curves.Count];
    private bool[] _touched = new bool[slots.Curves.Count];
    private bool[] _touchedBefore = new bool[slots.Curves.Count];
    private readonly object?[] _choice = new object?[slots.Stepped.Count];
    private bool[] _chosen = new bool[slots.Stepped.Count];
    private bool[] _chosenBefore = new bool[slots.Stepped.Count];

    public void Begin()
    {
        (_touched, _touchedBefore) = (_touchedBefore, _touched);
        (_chosen, _chosenBefore) = (_chosenBefore, _chosen);
        Array.Clear(_touched);
        Array.Clear(_chosen);
    }

    /// <summary>Lays a layer over what lies below, by its weight and by how much of the layer animates each slot.</summary>
    public void Stack(LayerPose pose, float layerWeight, LayerBlending blending)
    {
        for (var s = 0; s < _value.Length; s++)
        {
            var weight = pose.Weight[s];
            if (weight <= 0) continue;
            var rest = slots.Curves[s].Rest;
            var below = _touched[s] ? _value[s] : rest;
            var value = pose.Sum[s] / weight;
            var share = MathF.Min(weight, 1) * layerWeight;
            _value[s] = blending == LayerBlending.Additive ? below + (value - rest) * share : below + (value - below) * share;
            _touched[s] = true;
        }
        for (var s = 0; s < _choice.Length; s++)
        {
            if (pose.ChoiceWeight[s] <= 0) continue;
            if (_chosen[s] && pose.ChoiceWeight[s] * layerWeight < 0.5f) continue;
            _choice[s] = pose.Choice[s];
            _chosen[s] = true;
        }
    }

    /// <summary>
    /// Writes what the layers animated. A property that they stopped animating this frame goes back to its
    /// rest pose once, so a faded-out strike doesn't leave the arm where it was; then it is the game's again.
    /// </summary>
    public void Write()
    {
        for (var s = 0; s < _value.Length; s++)
            if (_touched[s]) Write(slots.Curves[s], _value[s]);
            else if (_touchedBefore[s]) Write(slots.Curves[s], slots.Curves[s].Rest);
        for (var s = 0; s < _choice.Length; s++)
            if (_chosen[s]) Write(slots.Stepped[s], _choice[s]);
            else if (_chosenBefore[s]) Write(slots.Stepped[s], slots.Stepped[s].Rest);
    }

    /// <summary>Puts every bound property back to its value at binding.</summary>
    public void Restore()
    {
        foreach (var slot in slots.Curves) Write(slot, slot.Rest);
        foreach (var slot in slots.Stepped) Write(slot, slot.Rest);
    }

    private static void Write(in PoseSlots.SteppedSlot slot, object? value)
    {
        if (slot.Property == SteppedProperty.Active) slot.Target!.SetActive(ReferenceEquals(value, PoseSlots.On));
        else slot.Renderer!.Sprite = value as TextureRegion;
    }

    private static void Write(in PoseSlots.CurveSlot slot, float v)
    {
        if (slot.Property >= AnimatedProperty.ColorR)
        {
            var c = slot.Renderer!.Color;
            slot.Renderer.Color = slot.Property switch
            {
                AnimatedProperty.ColorR => c with { R = v },
                AnimatedProperty.ColorG => c with { G = v },
                AnimatedProperty.ColorB => c with { B = v },
                _ => c with { A = v },
            };
            return;
        }
        var t = slot.Transform!;
        switch (slot.Property)
        {
            case AnimatedProperty.X: t.LocalPosition = t.LocalPosition with { X = v }; break;
            case AnimatedProperty.Y: t.LocalPosition = t.LocalPosition with { Y = v }; break;
            case AnimatedProperty.Rotation: t.LocalRotation = v; break;
            case AnimatedProperty.ScaleX: t.LocalScale = new Vector2(v, t.LocalScale.Y); break;
            default: t.LocalScale = new Vector2(t.LocalScale.X, v); break;
        }
    }
}
