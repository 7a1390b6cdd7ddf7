using Rotorwash.Engine.Scenes;
using Rotorwash.Game.Hero.Profile;

namespace Rotorwash.Game.Menu;

/// <summary>The level map's loader: it shows the loading panel, holds the new scene until the bar is full, then lets it in.</summary>
public sealed class SceneLoader : Component
{
    public static SceneLoader? Instance => Single<SceneLoader>.Instance;

    public LoadingPanel Panel { get; set; } = new(null, null, null);
    /// <summary>Called when a load has finished, if the loader outlives the scene change.</summary>
    public Action? LoadingCallBack { get; set; }

    protected override void Awake()
    {
        if (Instance is not null && Instance != this)
        {
            Object.Destroy();
            return;
        }
        Single<SceneLoader>.Instance = this;
    }

    /// <summary>Loads a scene; story levels and the rope puzzle (above 3) stop the music first.</summary>
    public void LoadScene(int scene, Action callback)
    {
        LoadingCallBack = callback;
        if (scene > 3) Scene.FindObjectOfType<MuzikCalar>()?.TumMuzikleriDurdur();
        LoadScene(scene);
    }

    public void LoadScene(int scene) => StartRoutine(AsyncLoad(scene));

    /// <summary>The map's back button: to the main menu.</summary>
    public void GeriDonButon() => Instance?.LoadScene(0);

    public IEnumerator<Wait?> AsyncLoad(int scene) => LoadingRoutine.Run(Runtime.Scenes, scene, Panel, new LoadingStyle(HoldActivation: true, AtEnd: End));

    private void End()
    {
        Panel.Panel?.SetActive(false);
        LoadingCallBack?.Invoke();
    }
}
