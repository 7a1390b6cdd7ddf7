using Rotorwash.Engine.Scenes;
using Rotorwash.Game.Menu;

namespace Rotorwash.Game.Menu.Credits;

/// <summary>The credits scene's controller: the way back shows once the roll has ended.</summary>
public sealed class CreditsExampleScript : Component
{
    public SceneObject? GeriGelBut { get; set; }
    public LoadingPanel Loading { get; set; } = new(null, null, null);

    protected override void Start()
    {
        if (Credits._instance is { } roll)
        {
            roll.endListeners += creditsEnded;
            if (roll.Ended) creditsEnded(roll);
        }
    }

    public void creditsEnded(Credits c)
    {
        Log.Info("Credit roll finished!");
        GeriGelBut?.SetActive(true);
    }

    /// <summary>The back button ("open the main screen"): to a scene behind the loading screen.</summary>
    public void AnaEkraniAc(int index) => StartRoutine(LoadingRoutine.Run(Runtime.Scenes, index, Loading, new LoadingStyle(HoldActivation: true)));
}
