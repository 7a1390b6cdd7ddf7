using Rotorwash.Engine.Rendering;
using Rotorwash.Engine.Scenes;

namespace Rotorwash.Engine.Animation;

/// <summary>
/// Runs a state machine of clips on its object's descendants, driven by named parameters. It writes only the
/// properties its clips animate, before the after-animation calls, so the game can still turn an arm itself.
/// </summary>
public sealed class Animator : Component, IAnimated
{
    private AnimatorController? _controller;
    private ParameterSet _parameters = new([], () => "", () => null);
    private LayerMachine[] _layers = [];
    private PoseSlots? _slots;
    private PoseWriter? _writer;
    private EventDispatcher? _events;
    private readonly Action<LayerMachine, StateRun, double, double> _crossed;

    public Animator() => _crossed = FireCrossed;

    public AnimatorController? Controller
    {
        get => _controller;
        set
        {
            value?.Validate();
            _controller = value;
            _parameters = new ParameterSet(value?.Parameters ?? [], () => Object?.Name ?? "", () => Object is null ? null : Log);
            _layers = [];
            _slots = null;
        }
    }

    /// <summary>Finds the sprites that clips swap in, by name; the engine holds no atlas itself. Read when the clips are bound.</summary>
    public Func<string, TextureRegion?>? Sprites { get; set; }

    /// <summary>When set, plays on while the game is paused (menus).</summary>
    public bool UnscaledTime { get; set; }

    public int LayerCount => _controller?.Layers.Count ?? 0;

    public void SetBool(string name, bool value) => _parameters.Set(name, ParameterKind.Bool, value ? 1 : 0);
    public void SetInteger(string name, int value) => _parameters.Set(name, ParameterKind.Int, value);
    public void SetFloat(string name, float value) => _parameters.Set(name, ParameterKind.Float, value);
    public void SetTrigger(string name) => _parameters.Set(name, ParameterKind.Trigger, 1);
    public void ResetTrigger(string name) => _parameters.Set(name, ParameterKind.Trigger, 0);
    public bool GetBool(string name) => _parameters.Get(name, ParameterKind.Bool) != 0;
    public int GetInteger(string name) => (int)_parameters.Get(name, ParameterKind.Int);
    public float GetFloat(string name) => _parameters.Get(name, ParameterKind.Float);

    public float GetLayerWeight(int layer) => Layers[layer].Weight;
    public void SetLayerWeight(int layer, float weight) => Layers[layer].Weight = Math.Clamp(weight, 0, 1);

    /// <summary>Jumps to a state at once, from a point of it in passes, ending any cross-fade.</summary>
    public void Play(string state, int layer = 0, float normalizedTime = 0)
    {
        var machine = Layers[layer];
        var index = machine.IndexOf(state);
        if (index < 0) Log.Warning($"Animator on '{Name}' has no state '{state}' in layer {layer}.");
        else machine.Play(index, normalizedTime);
    }

    public AnimatorStateInfo GetCurrentState(int layer = 0)
    {
        var machine = Layers[layer];
        var state = machine.CurrentState;
        return new AnimatorStateInfo(state.State.Name, machine.Time, state.Weigh(_parameters.Values));
    }

    public bool IsInTransition(int layer = 0) => Layers[layer].From >= 0;

    /// <summary>Binds the clips' paths again, after the rig has swapped the objects or renderers they name.</summary>
    public void Rebind()
    {
        _writer?.Restore();
        _slots = null;
        if (_layers.Length > 0) Bind(keepStates: true);
    }

    void IAnimated.Animate(float deltaTime, float unscaledDeltaTime)
    {
        if (_controller is null) return;
        var layers = Layers;
        var seconds = UnscaledTime ? unscaledDeltaTime : deltaTime;
        foreach (var layer in layers) layer.Advance(seconds, _crossed);
        // An event handler that rebound the rig or changed the controller leaves this frame's pose to the next.
        if (layers != _layers) return;
        _writer!.Begin();
        for (var i = 0; i < layers.Length; i++)
        {
            var layer = layers[i];
            layer.Sample();
            _writer.Stack(layer.Pose, i == 0 ? 1 : layer.Weight, layer.Layer.Blending);
        }
        _writer.Write();
    }

    private LayerMachine[] Layers
    {
        get
        {
            if (_controller is null) throw new InvalidOperationException($"Animator on '{Name}' has no controller.");
            if (_slots is null) Bind(keepStates: _layers.Length > 0);
            return _layers;
        }
    }

    private void Bind(bool keepStates)
    {
        var old = _layers;
        _slots = new PoseSlots(Object, Sprites, Log);
        // Layer poses size themselves from the slots, so every clip is bound before the first layer is made.
        foreach (var clip in _controller!.Layers.SelectMany(l => l.States).SelectMany(s => s.Clips)) _slots.Bind(clip);
        _layers = [.. _controller.Layers.Select(l => new LayerMachine(l, _slots, _parameters))];
        _writer = new PoseWriter(_slots);
        if (!keepStates) return;
        for (var i = 0; i < old.Length; i++)
        {
            _layers[i].Play(old[i].Current, old[i].Time);
            _layers[i].Weight = old[i].Weight;
        }
    }

    private void FireCrossed(LayerMachine machine, StateRun state, double from, double to)
    {
        var generation = machine.Generation;
        if (state.Clips.Length == 0 || to <= from) return;
        var clip = state.Clips[state.Leading].Clip;
        if (clip.Events.Count == 0) return;
        _events ??= new EventDispatcher(Object, () => Log);
        var first = clip.Loop ? Math.Floor(from) : 0;
        var last = clip.Loop ? Math.Floor(to) : 0;
        for (var pass = first; pass <= last; pass++)
            for (var i = 0; i < clip.Events.Count; i++)
            {
                var e = clip.Events[i];
                var at = pass + e.Time / clip.Length;
                if (at < from || at >= to) continue;
                _events.Fire(e);
                // A handler that changed the state ends the old clip's events.
                if (machine.Generation != generation || Array.IndexOf(_layers, machine) < 0) return;
            }
    }
}
