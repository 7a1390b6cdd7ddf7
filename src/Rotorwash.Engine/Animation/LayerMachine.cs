namespace Rotorwash.Engine.Animation;

/// <summary>One layer's state machine as it runs: the state playing, the one fading out, and the moves between them.</summary>
internal sealed class LayerMachine
{
    private const int MostPassesPerFrame = 64;

    private readonly StateRun[] _states;
    /// <summary>For each state, the moves that may leave it, in the order they are tried: an animator tests them every frame.</summary>
    private readonly Move[][] _movesFrom;
    private readonly ParameterSet _parameters;
    private double _fromTime;
    private float _fadeElapsed, _fadeLength;

    private readonly record struct Test(int Parameter, ConditionMode Mode, float Threshold);
    private sealed record Move(int From, int To, Test[] Tests, float? ExitTime, float Fade);

    public LayerMachine(AnimatorLayer layer, PoseSlots slots, ParameterSet parameters)
    {
        Layer = layer;
        Weight = layer.Weight;
        _parameters = parameters;
        _states = [.. layer.States.Select(s => new StateRun(s, slots, parameters))];
        Move[] moves = [.. layer.Transitions.Select(t => new Move(
            t.From is null ? -1 : IndexOf(t.From), IndexOf(t.To),
            [.. t.Conditions.Select(c => new Test(parameters.IndexOf(c.Parameter), c.Mode, c.Threshold))],
            t.ExitTime, t.Fade))];
        _movesFrom = [.. _states.Select((_, state) => moves.Where(m => m.From < 0 ? m.To != state : m.From == state).ToArray())];
        Pose = new LayerPose(slots, layer);
        Current = layer.DefaultState is { } start ? IndexOf(start) : 0;
    }

    public AnimatorLayer Layer { get; }
    public LayerPose Pose { get; }
    public float Weight { get; set; }
    public int Current { get; private set; }
    /// <summary>The play head of the current state in passes: 2.25 is a quarter into the third.</summary>
    public double Time { get; private set; }
    /// <summary>The state fading out, or -1.</summary>
    public int From { get; private set; } = -1;
    /// <summary>Changes whenever the state changes, so an event that switches state stops the rest of the old clip's events.</summary>
    public int Generation { get; private set; }
    public StateRun CurrentState => _states[Current];

    public int IndexOf(string state)
    {
        for (var i = 0; i < _states.Length; i++)
            if (_states[i].State.Name == state) return i;
        return -1;
    }

    public void Play(int state, double normalizedTime)
    {
        Current = state;
        Time = normalizedTime;
        From = -1;
        Generation++;
    }

    /// <summary>Takes a transition whose tests hold, then moves the play heads on.</summary>
    public void Advance(float seconds, Action<LayerMachine, StateRun, double, double> crossed)
    {
        TakeTransition();
        var values = _parameters.Values;
        if (From >= 0)
        {
            var from = _states[From];
            _fromTime += Step(from, seconds, from.Weigh(values));
            _fadeElapsed += seconds;
            if (_fadeElapsed >= _fadeLength) From = -1;
        }
        var state = _states[Current];
        var before = Time;
        Time += Step(state, seconds, state.Weigh(values));
        // A huge frame could lap a short loop thousands of times; its events fire for the last laps only.
        crossed(this, state, Math.Max(before, Math.Floor(Time) - MostPassesPerFrame), Time);
    }

    public void Sample()
    {
        Pose.Clear();
        var fromShare = From >= 0 ? 1 - Math.Clamp(_fadeElapsed / _fadeLength, 0, 1) : 0;
        if (From >= 0) _states[From].AddTo(Pose, _fromTime, fromShare);
        _states[Current].AddTo(Pose, Time, 1 - fromShare);
    }

    private static double Step(StateRun state, float seconds, float length) =>
        length > 0 ? seconds * state.State.Speed / length : 0;

    private void TakeTransition()
    {
        foreach (var move in _movesFrom[Current])
        {
            // Any-state moves may cut into a cross-fade; a state's own moves wait for it to end.
            if (move.From >= 0 && From >= 0) continue;
            if (move.ExitTime is { } exit && Time < exit) continue;
            if (!Holds(move.Tests)) continue;
            foreach (var test in move.Tests)
                if (test.Mode == ConditionMode.Trigger) _parameters.Values[test.Parameter] = 0;
            Begin(move);
            return;
        }
    }

    private bool Holds(Test[] tests)
    {
        foreach (var test in tests)
            if (!_parameters.Holds(test.Parameter, test.Mode, test.Threshold)) return false;
        return true;
    }

    private void Begin(Move move)
    {
        if (move.Fade > 0)
        {
            From = Current;
            _fromTime = Time;
            _fadeElapsed = 0;
            _fadeLength = move.Fade;
        }
        else From = -1;
        Current = move.To;
        Time = 0;
        Generation++;
    }
}
