using System.Globalization;
using Rotorwash.Engine.Scenes;
using Rotorwash.Engine.Ui;

namespace Rotorwash.Game.Menu.Ads;

/// <summary>
/// Shows the local stand-in's advertisements: a panel that says it is a placeholder, with the time until a
/// rewarded one pays, and a close button. The game stands still beneath it.
/// </summary>
public sealed class AdStandInPanel : Component
{
    private float _timeScale = 1;

    public LocalAdPlatform? Platform { get; set; }
    public SceneObject? Panel { get; set; }
    public UiLabel? Countdown { get; set; }
    /// <summary>The countdown's words, "{0}" standing for the whole seconds left.</summary>
    public string RewardIn { get; set; } = "{0}";
    public string RewardEarned { get; set; } = "";
    public string NoReward { get; set; } = "";

    protected override void Awake()
    {
        if (Platform is not null) Platform.Shown += Open;
    }

    protected override void Start()
    {
        // It outlives the menu, as the service it shows does.
        if (Object.Parent is null) Runtime.Scenes.KeepAcrossLoads(Object);
    }

    protected override void OnDestroy()
    {
        if (Platform is not null) Platform.Shown -= Open;
    }

    protected override void Update()
    {
        Platform?.Tick(Time.UnscaledDeltaTime);
        if (Panel is not { ActiveSelf: true }) return;
        if (Platform?.Showing is not { } shown)
        {
            Shut();
            return;
        }
        Countdown?.Text = !shown.Rewarded ? NoReward
            : shown.Elapsed >= shown.RewardAfter ? RewardEarned
            : string.Format(CultureInfo.InvariantCulture, RewardIn, (int)MathF.Ceiling(shown.RewardAfter - shown.Elapsed));
    }

    /// <summary>The close button: a rewarded one closed before its time pays nothing.</summary>
    public void Close() => Platform?.Showing?.Close();

    private void Open(ShownAd shown)
    {
        _timeScale = Time.TimeScale;
        Time.TimeScale = 0;
        Panel?.SetActive(true);
    }

    private void Shut()
    {
        Panel?.SetActive(false);
        // A reward that set the game going again keeps it going.
        if (Time.TimeScale == 0) Time.TimeScale = _timeScale;
    }
}
