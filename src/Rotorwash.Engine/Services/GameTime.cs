namespace Rotorwash.Engine.Services;

/// <summary>Frame and step time, the global time scale and the frame count.</summary>
public sealed class GameTime
{
    public const float FixedDeltaTime = 0.02f;
    private float _timeScale = 1;

    /// <summary>Scaled seconds of this frame; inside a physics step, the step's length.</summary>
    public float DeltaTime { get; internal set; }
    public float UnscaledDeltaTime { get; internal set; }
    /// <summary>Scaled seconds since the game began.</summary>
    public double Time { get; internal set; }
    public double UnscaledTime { get; internal set; }
    public long FrameCount { get; internal set; }
    public bool InFixedStep { get; internal set; }
    /// <summary>How far drawing stands between the last physics step and the next, 0 to 1.</summary>
    public float StepBlend { get; internal set; }

    public float TimeScale
    {
        get => _timeScale;
        set => _timeScale = value < 0 || float.IsNaN(value) ? 0 : value;
    }
}
