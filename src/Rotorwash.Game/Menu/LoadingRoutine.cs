using Rotorwash.Engine.Scenes;
using Rotorwash.Engine.Ui;

namespace Rotorwash.Game.Menu;

/// <summary>The parts of a loading screen that the routine drives; each may be absent.</summary>
public sealed record LoadingPanel(SceneObject? Panel, UiImage? Bar, UiLabel? Label);

/// <summary>How one screen's copy of the loading routine differs from the others.</summary>
/// <param name="HoldActivation">Keep the built scene waiting until the bar has shown 100 % for a second.</param>
public sealed record LoadingStyle(bool HoldActivation, Action<int>? BeforeLoad = null, Action? AtEnd = null);

/// <summary>Follows a background scene load with a bar and a percentage, as every loading screen of the game does.</summary>
public static class LoadingRoutine
{
    public const float FirstWait = 0.2f;
    public const float Tick = 0.1f;
    public const float FullWait = 1f;

    /// <summary>Whole percent shown for a progress: the bar fills at 0.9, when the scene is built.</summary>
    public static float Bar(float progress) => Math.Clamp(progress / 0.9f, 0, 1);

    public static string Percent(float bar) => $"{(int)(bar * 100)}%";

    public static IEnumerator<Wait?> Run(SceneManager scenes, int sceneIndex, LoadingPanel panel, LoadingStyle style)
    {
        panel.Panel?.SetActive(true);
        yield return Wait.Seconds(FirstWait);
        style.BeforeLoad?.Invoke(sceneIndex);
        var load = scenes.LoadInBackground(sceneIndex);
        load.AllowActivation = !style.HoldActivation;
        while (true)
        {
            if (load.IsDone)
            {
                style.AtEnd?.Invoke();
                yield break;
            }
            if (load.Progress >= 0.9f && !load.AllowActivation) load.AllowActivation = true;
            yield return Wait.Seconds(Tick);
            var bar = Bar(load.Progress);
            if (panel.Bar is { } image) image.FillAmount = bar;
            if (panel.Label is { } label) label.Text = Percent(bar);
            if (bar > 0.98f) yield return Wait.Seconds(FullWait);
        }
    }
}
