using Rotorwash.Engine.Scenes;

namespace Rotorwash.Game.Menu.Rewards;

/// <summary>What the daily reward and the timed gift both keep: the last amounts as shown, and the dates they compare.</summary>
public abstract class RewardClock : Component
{
    public string diamond { get; protected set; } = "";
    public string coins { get; protected set; } = "";
    /// <summary>The time since the stored date ("the difference").</summary>
    public TimeSpan farkhesapla { get; protected set; }
    /// <summary>The stored date as text.</summary>
    public string eskitarih { get; protected set; } = "";
    public DateTime simdikitarihh { get; protected set; }
    public DateTime eskitarihh { get; protected set; } = DateTime.MinValue;
    /// <summary>The date written at the last claim.</summary>
    public string sDate { get; protected set; } = "";
}
